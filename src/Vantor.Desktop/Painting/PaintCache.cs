using SkiaSharp;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// What painting makes once and keeps: fonts, shaped lines of text, icon paths and uploaded images. Text and paths
/// are keyed by content, so a label that changes its words makes one new entry; the text store starts afresh when it
/// grows past a limit, which only a screen of ever-changing numbers reaches.
/// </summary>
internal sealed class PaintCache : IDisposable
{
    private const int MostLines = 4096;

    private readonly Dictionary<(FontWeight, float, bool), SKFont> fonts = [];
    private readonly Dictionary<(string, FontWeight, float, bool), SKTextBlob?> lines = [];
    private readonly Dictionary<string, SKPath> paths = [];
    private readonly Dictionary<Texture, (int Version, uint Handle, SKImage Image)> images = [];
    private readonly Dictionary<(SKColor, SKColor, float, bool), SKShader> gradients = [];

    public GRContext? Gpu { get; set; }

    /// <summary>The GL texture name of a texture that only the renderer fills, or 0 when it has none yet.</summary>
    public Func<Texture, uint>? RenderTextureHandle { get; set; }

    public SKFont Font(FontWeight weight, float size, bool headline)
    {
        var key = (weight, size, headline);
        if (!fonts.TryGetValue(key, out var font))
        {
            fonts[key] = font = TextStyle.MakeFont(weight, size, headline);
        }

        return font;
    }

    public SKTextBlob? Line(string text, FontWeight weight, float size, bool headline)
    {
        var key = (text, weight, size, headline);
        if (!lines.TryGetValue(key, out var blob))
        {
            if (lines.Count >= MostLines)
            {
                ClearLines();
            }

            lines[key] = blob = text.Length == 0 ? null : SKTextBlob.Create(text, Font(weight, size, headline));
        }

        return blob;
    }

    /// <summary>
    /// A gradient over a length from the origin: top to bottom from the first colour to the second, or across, as a
    /// band that rises from nothing to the first colour in its middle and falls back.
    /// </summary>
    public SKShader Gradient(SKColor first, SKColor second, float length, bool across)
    {
        var key = (first, second, length, across);
        if (!gradients.TryGetValue(key, out var shader))
        {
            if (gradients.Count >= 256)
            {
                DisposeAll(gradients.Values);
                gradients.Clear();
            }

            gradients[key] = shader = across
                ? SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(length, 0),
                    [first.WithAlpha(0), first, first.WithAlpha(0)], SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, length), [first, second],
                    SKShaderTileMode.Clamp);
        }

        return shader;
    }

    public SKPath Path(string data)
    {
        if (!paths.TryGetValue(data, out var path))
        {
            paths[data] = path = SKPath.ParseSvgPathData(data) ?? new SKPath();
        }

        return path;
    }

    /// <summary>The picture of a texture, uploaded again when its pixels change; null while it has none.</summary>
    public SKImage? Image(Texture texture)
    {
        var handle = texture.Pixels is null ? RenderTextureHandle?.Invoke(texture) ?? 0 : 0;
        if (images.TryGetValue(texture, out var kept) && kept.Version == texture.Version && kept.Handle == handle)
        {
            return kept.Image;
        }

        var image = texture.Pixels is { } pixels ? FromPixels(texture, pixels) : FromRenderTexture(texture, handle);
        if (kept.Image is not null)
        {
            kept.Image.Dispose();
            images.Remove(texture);
        }

        if (image is not null)
        {
            images[texture] = (texture.Version, handle, image);
        }

        return image;
    }

    public void Dispose()
    {
        ClearLines();
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }

        DisposeAll(paths.Values);
        DisposeAll(gradients.Values);
        gradients.Clear();

        foreach (var kept in images.Values)
        {
            kept.Image.Dispose();
        }

        fonts.Clear();
        paths.Clear();
        images.Clear();
    }

    private SKImage? FromPixels(Texture texture, byte[] pixels)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var raster = SKImage.FromPixelCopy(info, pixels);
        return Gpu is null ? SKImage.FromPixelCopy(info, pixels) : raster?.ToTextureImage(Gpu);
    }

    private SKImage? FromRenderTexture(Texture texture, uint handle)
    {
        if (Gpu is null || handle == 0)
        {
            return null;
        }

        const uint rgba8 = 0x8058;
        const uint texture2D = 0x0DE1;
        var backend = new GRBackendTexture(texture.Width, texture.Height, false,
            new GRGlTextureInfo(texture2D, handle, rgba8));

        // A render target's rows run from the bottom up.
        return SKImage.FromTexture(Gpu, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private static void DisposeAll<T>(IEnumerable<T> items)
        where T : IDisposable
    {
        foreach (var item in items)
        {
            item.Dispose();
        }
    }

    private void ClearLines()
    {
        foreach (var blob in lines.Values)
        {
            blob?.Dispose();
        }

        lines.Clear();
    }
}
