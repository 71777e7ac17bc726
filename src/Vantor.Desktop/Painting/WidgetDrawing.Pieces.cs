using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// A run of widgets, one after another in drawing order, whose paint lies within the first one's pixels: a card and
/// what is on it. <see cref="Signature"/> changes whenever what the run paints does, so that a painter may keep the
/// run's picture while it stands still. <see cref="Steady"/> is false for a run that shows a picture changing without
/// telling (a render texture), which must be painted every frame.
/// </summary>
public readonly record struct PanelPiece(Widget First, SKRectI Bounds, ulong Signature, bool Steady, int Start,
    int Count);

// The canvases cut into pieces: laid over each other in order, the pieces' pictures make the whole, since painting
// over is the same whether the layers below were painted one by one or together. A backdrop over half the window is
// a piece of its own, or a screen would be one piece painted again whenever anything on it changed.
public sealed partial class WidgetDrawing
{
    // Pixels round a widget's box that its paint may reach: smoothed edges and the focus ring's gap.
    private const int Margin = 2;

    private readonly List<PanelPiece> pieces = [];
    private readonly List<(Widget Widget, Canvas Canvas)> pieceWidgets = [];
    private int planWidth;
    private int planHeight;

    /// <summary>Cuts what <see cref="Draw"/> would paint at this size into pieces, after layout.</summary>
    public IReadOnlyList<PanelPiece> Plan(int width, int height)
    {
        pieces.Clear();
        pieceWidgets.Clear();
        (planWidth, planHeight) = (width, height);
        var pixelsPerPoint = PixelsPerPoint(width);
        var window = new SKRectI(0, 0, width, height);
        var size = Signatures.Mix(Signatures.Mix(Signatures.Start, width, height), pixelsPerPoint);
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
                if (!Shows(widget) || !Paints(widget))
                {
                    continue;
                }

                var bounds = PaintBounds(widget, toPixels, whole, window);
                if (bounds.Width <= 0 || bounds.Height <= 0)
                {
                    continue;
                }

                var steady = true;
                var hash = Signatures.OfWidget(Signatures.Mix(size, canvas.Scale), widget, ref steady);
                if (pieces.Count > 0 && pieces[^1] is var last && last.Bounds.Contains(bounds)
                    && (long)last.Bounds.Width * last.Bounds.Height <= (long)width * height / 2)
                {
                    pieces[^1] = last with
                    {
                        Signature = Signatures.Mix(last.Signature, (int)hash, (int)(hash >> 32)),
                        Steady = last.Steady && steady,
                        Count = last.Count + 1,
                    };
                }
                else
                {
                    var placed = Signatures.Mix(Signatures.Mix(hash, bounds.Left, bounds.Top), bounds.Right,
                        bounds.Bottom);
                    pieces.Add(new PanelPiece(widget, bounds, placed, steady, pieceWidgets.Count, 1));
                }

                pieceWidgets.Add((widget, canvas));
            }
        }

        return pieces;
    }

    /// <summary>
    /// Paints a piece of the last <see cref="Plan"/> onto a surface whose top left lies at the piece's top left, or
    /// at the window's when <paramref name="inPlace"/>.
    /// </summary>
    public void DrawPiece(SKCanvas surface, PanelPiece piece, bool inPlace = false)
    {
        var pixelsPerPoint = PixelsPerPoint(planWidth);
        var origin = inPlace ? SKPointI.Empty : new SKPointI(piece.Bounds.Left, piece.Bounds.Top);
        for (var i = piece.Start; i < piece.Start + piece.Count; i++)
        {
            var (widget, canvas) = pieceWidgets[i];
            DrawWidget(surface, widget, ToPixels(canvas, pixelsPerPoint, planHeight, origin), canvas.Widget.Box);
        }
    }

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
        foreach (var component in widget.Owner.Components)
        {
            if (component is Label { IsLive: true } label)
            {
                // Letters rise about a font size above the baseline and hang a third below; a headline leans.
                var layout = label.LayoutFor(box.Size);
                var size = layout.FontSize;
                foreach (var line in layout.Lines)
                {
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
