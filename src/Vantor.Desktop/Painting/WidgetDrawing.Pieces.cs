using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// A run of widgets, one after another in drawing order, whose paint lies within the first one's pixels: a card and
/// what is on it. <see cref="Signature"/> changes whenever what the run paints does, so that a painter may keep the
/// run's picture while it stands still. <see cref="Steady"/> is false for a run that shows a picture changing without
/// telling (a render texture), which must be painted every frame. <see cref="Changing"/> marks a widget that keeps
/// changing on a still card, and what lies on it.
/// </summary>
public readonly record struct PanelPiece(Widget First, SKRectI Bounds, ulong Signature, bool Steady, int Start,
    int Count, bool Changing = false);

// The canvases cut into pieces: laid over each other in order, the pieces' pictures make the whole, since painting
// over is the same whether the layers below were painted one by one or together. A backdrop over half the window is
// a piece of its own, or a screen would be one piece painted again whenever anything on it changed. A widget that
// keeps changing on a card that stands still (a running clock) begins a piece of its own with what lies on it, and
// the rest of the card after it another, so that a tick paints the clock alone.
public sealed partial class WidgetDrawing
{
    private readonly List<PanelPiece> pieces = [];
    private readonly List<(Widget Widget, Canvas Canvas)> pieceWidgets = [];
    private readonly LookChanges changes = new();
    private PanelPiece open;
    private Card card;
    private int planWidth;
    private int planHeight;

    /// <summary>Cuts what <see cref="Draw"/> would paint at this size into pieces, after layout.</summary>
    public IReadOnlyList<PanelPiece> Plan(int width, int height)
    {
        pieces.Clear();
        pieceWidgets.Clear();
        changes.NextFrame();
        card = default;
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
                Place(new PanelPiece(widget, bounds, hash, steady, 0, 1), changes.Changing(widget, hash),
                    (long)width * height / 2);
                pieceWidgets.Add((widget, canvas));
            }
        }

        Close();
        changes.Forget();
        return pieces;
    }

    /// <summary>
    /// Paints a piece of the last <see cref="Plan"/> onto a surface whose top left lies at the piece's top left, or
    /// at the window's when <paramref name="inPlace"/>.
    /// </summary>
    public void DrawPiece(SKCanvas surface, PanelPiece piece, bool inPlace = false) =>
        DrawPiece(surface, piece, inPlace ? new SKPointI(piece.Bounds.Left, piece.Bounds.Top) : SKPointI.Empty);

    /// <summary>Paints a piece of the last <see cref="Plan"/> with its top left at a point of the surface.</summary>
    public void DrawPiece(SKCanvas surface, PanelPiece piece, SKPointI at)
    {
        var pixelsPerPoint = PixelsPerPoint(planWidth);
        var origin = new SKPointI(piece.Bounds.Left - at.X, piece.Bounds.Top - at.Y);
        for (var i = piece.Start; i < piece.Start + piece.Count; i++)
        {
            var (widget, canvas) = pieceWidgets[i];
            DrawWidget(surface, widget, ToPixels(canvas, pixelsPerPoint, planHeight, origin), canvas.Widget.Box);
        }
    }

    /// <summary>Whether a piece of the last plan shows a texture, which only the GPU may draw.</summary>
    public bool ShowsTextures(PanelPiece piece)
    {
        for (var i = piece.Start; i < piece.Start + piece.Count; i++)
        {
            var components = pieceWidgets[i].Widget.Owner.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is Image { IsLive: true, Texture: not null })
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Puts the next widget, given as a piece of its own with its look's fingerprint, into the open piece or a new one.
    private void Place(PanelPiece own, bool changing, long half)
    {
        var bounds = own.Bounds;
        if (card.Open && card.Bounds.Contains(bounds))
        {
            if (card.Ticking && card.Tick.Contains(bounds))
            {
                Join(own);
            }
            else if (changing && !card.Changing)
            {
                Close();
                open = own with { Changing = true };
                card = card with { Ticking = true, Tick = bounds };
            }
            else if (card.Ticking)
            {
                // The rest of the card, after the clock: painted over it as before, and kept while it stands.
                Close();
                open = own;
                card = card with { Ticking = false };
            }
            else
            {
                Join(own);
            }

            return;
        }

        Close();
        open = own;

        // A card whose own look keeps changing (one that slides or fades) is painted again whole.
        var large = (long)bounds.Width * bounds.Height > half;
        card = new Card(!large, bounds, changing, false, default);
    }

    private void Join(PanelPiece own)
    {
        var hash = own.Signature;
        var bounds = open.Bounds;
        bounds.Union(own.Bounds);
        open = open with
        {
            Bounds = bounds,
            Signature = Signatures.Mix(open.Signature, (int)hash, (int)(hash >> 32)),
            Steady = open.Steady && own.Steady,
            Count = open.Count + 1,
        };
    }

    private void Close()
    {
        if (open.First is null)
        {
            return;
        }

        var bounds = open.Bounds;
        var placed = Signatures.Mix(Signatures.Mix(open.Signature, bounds.Left, bounds.Top), bounds.Right,
            bounds.Bottom);
        pieces.Add(open with { Signature = placed, Start = pieceWidgets.Count - open.Count });
        open = default;
    }

    // The card that the open piece lies on: the first widget of a piece that others may join, and the changing
    // widget on it whose piece is open, if any.
    private readonly record struct Card(bool Open, SKRectI Bounds, bool Changing, bool Ticking, SKRectI Tick);
}
