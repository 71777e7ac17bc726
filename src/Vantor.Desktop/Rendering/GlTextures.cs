using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The GPU copies of textures: uploaded on first use and again when their version rises, render textures with a
/// framebuffer of their own. Every colour texture is GL_SRGB8_ALPHA8, so that sampling it gives linear light; data
/// textures are plain GL_RGBA8.
/// </summary>
internal sealed unsafe partial class GlTextures : IDisposable
{
    public const int ShadowUnit = 0;
    public const int SkinUnit = 1;
    public const int SourceUnit = 2;
    public const int FirstMaterialUnit = 3;

    // GL_TEXTURE_MAX_ANISOTROPY, core only from 4.6 but offered by nearly every 3.3 driver.
    private const TextureParameterName AnisotropyParameter = (TextureParameterName)0x84FE;

    private readonly GL gl;
    private float anisotropy = 1;
    private readonly GpuCache<Texture, GlTexture> cache;

    public GlTextures(GL gl)
    {
        this.gl = gl;
        cache = new GpuCache<Texture, GlTexture>(Free);
        White = MakeSolid(255, 255, 255, 255);
    }

    /// <summary>Stands in for a texture a material lacks, so that it multiplies by one.</summary>
    public uint White { get; }

    /// <summary>The GL texture of a texture, uploaded or made as needed.</summary>
    public uint Handle(Texture texture) => Prepare(texture).Texture;

    /// <summary>The framebuffer that draws into a render texture, made or resized as needed.</summary>
    public GlTexture Prepare(Texture texture)
    {
        var entry = cache.Find(texture);
        if (entry is null)
        {
            entry = new GlTexture { Texture = gl.GenTexture() };
            cache.Add(texture, entry);
        }

        if (texture is RenderTexture target)
        {
            PrepareTarget(target, entry);
        }
        else if (entry.Version != texture.Version || !entry.Uploaded)
        {
            Upload(texture, entry);
        }

        return entry;
    }

    public void Release(Texture texture) => cache.Drop(texture);

    /// <summary>Whether the texture's pixels are on the GPU at their latest version.</summary>
    public bool IsUploaded(Texture texture) =>
        cache.Find(texture) is { Uploaded: true } entry && entry.Version == texture.Version;

    /// <summary>
    /// Sets how many samples smooth textures take along slanted surfaces (the pitch seen low), 1 for none. It is
    /// costly on a software driver, so it follows the quality level.
    /// </summary>
    public void SetAnisotropy(float samples)
    {
        if (samples == anisotropy)
        {
            return;
        }

        anisotropy = samples;
        cache.ForEach((texture, entry) =>
        {
            if (texture is not RenderTexture && texture.Smooth && entry.Uploaded)
            {
                gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
                gl.TexParameter(TextureTarget.Texture2D, AnisotropyParameter, samples);
            }
        });
        _ = gl.GetError();
    }

    public void Sweep() => cache.Sweep();

    /// <summary>The GPU copies of meshes or textures that still exist.</summary>
    public IEnumerable<GlTexture> Live() => cache.Live();

    public void Dispose()
    {
        cache.Clear();
        gl.DeleteTexture(White);
    }

    private void Upload(Texture texture, GlTexture entry)
    {
        var pixels = texture.Pixels;
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (pixels is not null && pixels.Length != texture.Width * texture.Height * 4)
        {
            Log.Error($"Texture '{texture.Name}' made {pixels.Length} bytes for {texture.Width}×{texture.Height}.");
        }

        var (width, height) = (texture.Width, texture.Height);
        if (pixels is null || pixels.Length != width * height * 4)
        {
            (pixels, width, height) = ([255, 255, 255, 255], 1, 1);
            Define(1, 1, pixels, false);
        }
        else
        {
            Define(width, height, pixels, texture.Data);
        }

        var wrap = (int)(texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        if (texture.Smooth && !texture.Reduced)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        }
        else if (texture.Smooth)
        {
            DefineReduced(width, height, pixels, texture.Data);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
                (int)(texture.BlendSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, AnisotropyParameter, anisotropy);
        }
        else
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }

        _ = gl.GetError(); // the anisotropy is refused where the driver lacks it
        (entry.Version, entry.Uploaded) = (texture.Version, true);
    }

    private void Define(int width, int height, ReadOnlySpan<byte> pixels, bool plain, int level = 0)
    {
        fixed (byte* data = pixels)
        {
            var format = plain ? InternalFormat.Rgba8 : InternalFormat.Srgb8Alpha8;
            gl.TexImage2D(TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    // Every reduced size down to one pixel, made on the processor rather than drawn by the driver.
    private void DefineReduced(int width, int height, byte[] pixels, bool plain)
    {
        var level = 0;
        while (MipChain.Below(width, height) is var (halfWidth, halfHeight))
        {
            pixels = MipChain.Halve(pixels, width, height, plain);
            (width, height) = (halfWidth, halfHeight);
            Define(width, height, pixels, plain, ++level);
        }
    }

    private uint MakeSolid(byte r, byte g, byte b, byte a)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Define(1, 1, [r, g, b, a], false);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        return handle;
    }

    private void Free(GlTexture entry)
    {
        gl.DeleteTexture(entry.Texture);
        if (entry.Paint != 0)
        {
            gl.DeleteTexture(entry.Paint);
        }

        if (entry.PaintBuffer != 0)
        {
            gl.DeleteFramebuffer(entry.PaintBuffer);
        }

        if (entry.Framebuffer != 0)
        {
            gl.DeleteFramebuffer(entry.Framebuffer);
        }

        if (entry.Depth != 0)
        {
            gl.DeleteRenderbuffer(entry.Depth);
        }
    }
}
