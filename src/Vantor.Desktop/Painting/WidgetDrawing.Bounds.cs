using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

// What a widget paints and where, as the piece planner needs to know it before anything is drawn.
public sealed partial class WidgetDrawing
{
    // Pixels round a widget's box that its paint may reach: smoothed edges and the focus ring's gap.
    private const int Margin = 2;

    // Whether the widget puts any paint down, as DrawWidget and what it calls decide.
    private static bool Paints(Widget widget)
    {
        var alpha = widget.GroupAlpha;
        var components = widget.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsLive: true } image:
                    var fillShown = image.Fill == FillMethod.None || image.FillAmount > 0;
                    if ((fillShown && image.Color.A * alpha > 0.002f)
                        || (image.OutlineWidth > 0 && image.OutlineColor.A > 0 && fillShown)
                        || (image.RingWidth > 0 && image.RingColor.A > 0))
                    {
                        return true;
                    }

                    break;
                case Label { IsLive: true } label when label.Color.A * alpha > 0.002f:
                    return true;
                case Shine { IsLive: true } shine when shine.Location is > 0 and < 1:
                    return true;
            }
        }

        return false;
    }

    // The window pixels a widget may paint, y down: its box, its lines of text where they run past it, and its ring;
    // cut to its clip.
    private static SKRectI PaintBounds(Widget widget, Matrix3x2 toPixels, Box whole, SKRectI window)
    {
        var box = widget.Box;
        var boxSpace = new Matrix3x2(1, 0, 0, -1, box.Min.X, box.Max.Y) * widget.ToCanvas * toPixels;
        var (low, high) = (Vector2.Zero, box.Size);
        var outside = 0f;
        // By index: a foreach over the read-only lists would box their enumerators, every widget, every frame.
        var components = widget.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Label { IsLive: true } label)
            {
                // Letters rise about a font size above the baseline and hang a third below; a headline leans.
                var layout = label.LayoutFor(box.Size);
                var size = layout.FontSize;
                var lines = layout.Lines;
                for (var j = 0; j < lines.Count; j++)
                {
                    var line = lines[j];
                    low = Vector2.Min(low, new Vector2(line.X - (size * 0.25f), line.Baseline - (size * 1.1f)));
                    high = Vector2.Max(high, new Vector2(line.X + line.Width + (size * 0.25f),
                        line.Baseline + (size * 0.4f)));
                }
            }
            else if (component is Image { IsLive: true } image)
            {
                outside = MathF.Max(outside, RingGap + image.RingWidth + image.OutlineWidth);
            }
        }

        low -= new Vector2(outside);
        high += new Vector2(outside);
        var a = Vector2.Transform(low, boxSpace);
        var b = Vector2.Transform(high, boxSpace);
        var c = Vector2.Transform(new Vector2(low.X, high.Y), boxSpace);
        var d = Vector2.Transform(new Vector2(high.X, low.Y), boxSpace);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var bounds = new SKRectI((int)MathF.Floor(min.X) - Margin, (int)MathF.Floor(min.Y) - Margin,
            (int)MathF.Ceiling(max.X) + Margin, (int)MathF.Ceiling(max.Y) + Margin);
        if (widget.ClipBox != whole)
        {
            var clipLow = Vector2.Transform(widget.ClipBox.Min, toPixels);
            var clipHigh = Vector2.Transform(widget.ClipBox.Max, toPixels);
            bounds.Intersect(new SKRectI((int)MathF.Floor(clipLow.X), (int)MathF.Floor(clipHigh.Y),
                (int)MathF.Ceiling(clipHigh.X), (int)MathF.Ceiling(clipLow.Y)));
        }

        bounds.Intersect(window);
        return bounds;
    }
}
