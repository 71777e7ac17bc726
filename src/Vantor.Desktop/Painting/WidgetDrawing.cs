using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Draws every canvas that the last layout produced onto a Skia canvas of a pixel size: on the window's surface, or
/// on a raster surface for a picture without a window. Each widget is drawn in its own box space, which has its
/// origin at the box's top left and y going down, as text and images expect.
/// </summary>
public sealed partial class WidgetDrawing : IDisposable
{
    private readonly PaintCache cache = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundRect = new();
    private readonly PieCache pies = new();

    /// <summary>Null for raster drawing.</summary>
    public GRContext? Gpu
    {
        get => cache.Gpu;
        set => cache.Gpu = value;
    }

    /// <inheritdoc cref="PaintCache.RenderTextureHandle"/>
    public Func<Vantor.Platform.Rendering.Texture, uint>? RenderTextureHandle
    {
        get => cache.RenderTextureHandle;
        set => cache.RenderTextureHandle = value;
    }

    /// <summary>Draws the canvases in order; layout must already have run.</summary>
    public void Draw(SKCanvas surface, int width, int height)
    {
        var pixelsPerPoint = PixelsPerPoint(width);
        var canvases = WidgetSystem.CanvasesInOrder;
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (!canvas.IsLive)
            {
                continue;
            }

            var toPixels = ToPixels(canvas, pixelsPerPoint, height, SKPointI.Empty);
            var whole = canvas.Widget.Box;
            var drawn = canvas.DrawOrder;
            for (var i = 0; i < drawn.Count; i++)
            {
                var widget = drawn[i];
                if (Shows(widget))
                {
                    DrawWidget(surface, widget, toPixels, whole);
                }
            }
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        pies.Dispose();
        cache.Dispose();
    }

    private static float PixelsPerPoint(int width) => (float)width / Math.Max(1, Display.SizeInPoints.X);

    // From a canvas's points, y up, to the pixels of a surface whose top left lies at the given window pixel.
    private static Matrix3x2 ToPixels(Canvas canvas, float pixelsPerPoint, int height, SKPointI origin)
    {
        var scale = canvas.Scale * pixelsPerPoint;
        return new Matrix3x2(scale, 0, 0, -scale, -origin.X, height - origin.Y);
    }

    private static bool Shows(Widget widget) => widget.IsLive && widget.GroupAlpha > 0.002f;

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private void DrawWidget(SKCanvas surface, Widget widget, Matrix3x2 toPixels, Box whole)
    {
        var box = widget.Box;
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        surface.Save();
        var clip = widget.ClipBox;
        if (clip != whole)
        {
            if (clip.Width <= 0 || clip.Height <= 0)
            {
                surface.Restore();
                return;
            }

            var low = Vector2.Transform(clip.Min, toPixels);
            var high = Vector2.Transform(clip.Max, toPixels);
            surface.ClipRect(new SKRect(low.X, high.Y, high.X, low.Y));
        }

        var boxSpace = new Matrix3x2(1, 0, 0, -1, box.Min.X, box.Max.Y) * widget.ToCanvas * toPixels;
        surface.SetMatrix(ToSkia(boxSpace));
        var size = box.Size;
        var alpha = widget.GroupAlpha;
        var components = widget.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsLive: true } image:
                    DrawImage(surface, image, size, alpha);
                    break;
                case Label { IsLive: true } label:
                    DrawLabel(surface, label, size, alpha);
                    break;
                case Shine { IsLive: true } shine:
                    DrawShine(surface, shine, widget.Owner.Find<Image>(), size, alpha);
                    break;
            }
        }

        surface.Restore();
    }

    private static SKColor ToSkia(Color color, float alpha) => new(
        (byte)(Scalar.Clamp01(color.R) * 255 + 0.5f),
        (byte)(Scalar.Clamp01(color.G) * 255 + 0.5f),
        (byte)(Scalar.Clamp01(color.B) * 255 + 0.5f),
        (byte)(Scalar.Clamp01(color.A * alpha) * 255 + 0.5f));
}
