using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop.Painting;

/// <summary>A texture of a large piece's own, and the library's surface on it.</summary>
internal sealed class PieceTexture(uint texture)
{
    public const uint Rgba8 = 0x8058;
    public const uint Texture2D = 0x0DE1;

    private GRBackendTexture? backend;
    private SKSurface? surface;

    public uint Texture { get; } = texture;

    /// <summary>A texture of the size with no mipmaps, read texel by texel.</summary>
    public static unsafe uint Make(GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return texture;
    }

    public SKSurface? Surface(GRContext context, SKSizeI size)
    {
        if (surface is null)
        {
            backend = new GRBackendTexture(size.Width, size.Height, false,
                new GRGlTextureInfo(Texture2D, Texture, Rgba8));

            // Rows from the bottom up, as the window's, so that the compositor reads the texels as it lays them.
            surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    public void Dispose(GL gl)
    {
        surface?.Dispose();
        backend?.Dispose();
        gl.DeleteTexture(Texture);
    }
}
