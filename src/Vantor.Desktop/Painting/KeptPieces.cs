using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// The painted pictures of the panels' pieces, each on a surface of its own size, kept from frame to frame by the
/// widget that begins the piece and painted again only when the piece's fingerprint changes. A picture not shown for
/// a while is let go.
/// </summary>
internal sealed class KeptPieces(GRContext context) : IDisposable
{
    /// <summary>Frames a picture is kept unshown, so that a pop-up that comes and goes is not made afresh.</summary>
    private const int KeepFrames = 120;

    private readonly Dictionary<Widget, Kept> kept = [];
    private readonly List<Widget> gone = [];
    private int frame;

    /// <summary>Pieces painted afresh since the count was last taken.</summary>
    public int Painted { get; private set; }

    /// <summary>Pieces shown from a kept picture since the count was last taken.</summary>
    public int Reused { get; private set; }

    /// <summary>
    /// Shows every piece on the window's canvas in order: a steady piece from its kept picture, painted first when it
    /// changed; any other painted straight onto the window.
    /// </summary>
    public void Show(SKCanvas window, IReadOnlyList<PanelPiece> pieces, WidgetDrawing drawing)
    {
        frame++;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (!piece.Steady || Picture(piece) is not { } picture)
            {
                drawing.DrawPiece(window, piece, inPlace: true);
                Painted++;
                continue;
            }

            if (picture.Signature != piece.Signature)
            {
                picture.Surface.Canvas.Clear(SKColors.Transparent);
                drawing.DrawPiece(picture.Surface.Canvas, piece);
                picture.Signature = piece.Signature;
                Painted++;
            }
            else
            {
                Reused++;
            }

            picture.Seen = frame;
            window.DrawSurface(picture.Surface, piece.Bounds.Left, piece.Bounds.Top);
        }

        if (frame % KeepFrames == 0)
        {
            LetGo(frame - KeepFrames);
        }
    }

    public (int Painted, int Reused) TakeCounts()
    {
        var counts = (Painted, Reused);
        (Painted, Reused) = (0, 0);
        return counts;
    }

    public void Dispose() => LetGo(int.MaxValue);

    private Kept? Picture(PanelPiece piece)
    {
        var size = piece.Bounds.Size;
        if (kept.TryGetValue(piece.First, out var picture) && picture.Size == size)
        {
            return picture;
        }

        picture?.Surface.Dispose();
        kept.Remove(piece.First);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(context, true, info, 0, GRSurfaceOrigin.BottomLeft) is not { } surface)
        {
            return null;
        }

        picture = new Kept(surface, size) { Seen = frame };
        kept[piece.First] = picture;
        return picture;
    }

    private void LetGo(int seenBefore)
    {
        gone.Clear();
        foreach (var (widget, picture) in kept)
        {
            if (picture.Seen < seenBefore)
            {
                picture.Surface.Dispose();
                gone.Add(widget);
            }
        }

        foreach (var widget in gone)
        {
            kept.Remove(widget);
        }
    }

    private sealed class Kept(SKSurface surface, SKSizeI size)
    {
        public SKSurface Surface { get; } = surface;

        public SKSizeI Size { get; } = size;

        public ulong? Signature { get; set; }

        public int Seen { get; set; }
    }
}
