using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop.Painting;

/// <summary>
/// A small piece's picture painted on the processor and copied into its place in a texture, for a piece that
/// changes most frames: a copy of a few kilobytes costs less than a round of the painting library's GPU work.
/// </summary>
internal sealed class RasterPicture(SKSizeI size) : IDisposable
{
    private readonly SKBitmap bitmap = new(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888,
        SKAlphaType.Premul));

    // The rows turned over: the texture's run from the bottom up.
    private readonly byte[] rows = new byte[size.Width * size.Height * 4];
    private SKCanvas? canvas;

    /// <summary>Paints the piece and copies it into the texture with its bottom left at the texel.</summary>
    public unsafe void Paint(GL gl, WidgetDrawing drawing, PanelPiece piece, uint texture, SKPointI texel)
    {
        canvas ??= new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        drawing.DrawPiece(canvas, piece, SKPointI.Empty);
        canvas.Flush();

        var stride = size.Width * 4;
        var pixels = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), stride * size.Height);
        for (var row = 0; row < size.Height; row++)
        {
            pixels.Slice(row * stride, stride).CopyTo(rows.AsSpan((size.Height - 1 - row) * stride, stride));
        }

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipRows, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        fixed (byte* data = rows)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, texel.X, texel.Y, (uint)size.Width, (uint)size.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap.Dispose();
    }
}
