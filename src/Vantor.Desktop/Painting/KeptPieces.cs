using Silk.NET.OpenGL;
using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// The painted pictures of the panels' pieces, kept from frame to frame by the widget that begins the piece and
/// painted again only when the piece's fingerprint changes: small ones side by side in one atlas, a large one in a
/// texture of its own. The pictures are laid over the window by our own small program, so that a frame in which
/// nothing changed leaves the painting library idle. A picture not shown for a while is let go.
/// </summary>
internal sealed class KeptPieces(GL gl, GRContext context) : IDisposable
{
    /// <summary>Frames a picture is kept unshown, so that a pop-up that comes and goes is not made afresh.</summary>
    private const int KeepFrames = 120;

    /// <summary>Pixels of the largest changing piece painted on the processor.</summary>
    private const int MostRastered = 128 * 128;

    private readonly Dictionary<Widget, Kept> kept = [];
    private readonly List<Widget> gone = [];
    private readonly List<Kept?> shown = [];
    private readonly List<int> uploads = [];
    private readonly PieceCompositor compositor = new(gl);
    private readonly PieceAtlas atlas = new(gl);
    private int frame;

    /// <summary>Pieces painted afresh since the count was last taken.</summary>
    public int Painted { get; private set; }

    /// <summary>Pieces shown from a kept picture since the count was last taken.</summary>
    public int Reused { get; private set; }

    /// <summary>
    /// Shows every piece on the window in order: a steady piece from its kept picture, painted first when it
    /// changed; any other painted straight onto the window's canvas, which <paramref name="window"/> gives.
    /// </summary>
    public void Show(int width, int height, IReadOnlyList<PanelPiece> pieces, WidgetDrawing drawing,
        Func<SKCanvas> window)
    {
        frame++;

        // A full atlas is cleared and filled with this frame's pieces; if they alone fill it, it grows.
        for (var attempt = 0; !Find(pieces, lastTry: attempt == 2); attempt++)
        {
            atlas.Reset(grow: attempt == 1);
            ForgetAtlas();
        }

        Paint(pieces, drawing);
        compositor.Interrupt();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (shown[i] is { } picture)
            {
                if (!compositor.Begun)
                {
                    compositor.Begin(width, height);
                }

                picture.Seen = frame;
                Reused += picture.Painted == frame ? 0 : 1;
                var slot = picture.Slot;
                var texel = picture.Own is null ? new SKPointI(slot.Left, atlas.Height - slot.Bottom) : default;
                compositor.Add(picture.Own?.Texture ?? atlas.Texture, piece.Bounds, texel);
                continue;
            }

            compositor.Interrupt();
            var canvas = window();
            context.ResetContext();
            drawing.DrawPiece(canvas, piece, inPlace: true);
            canvas.Flush();
            context.Flush();
            Painted++;
        }

        compositor.Flush();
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

    public void Dispose()
    {
        LetGo(int.MaxValue);
        atlas.Dispose();
        compositor.Dispose();
    }

    // Finds or makes the picture of every steady piece; false when the atlas is full, unless this is the last try,
    // when a piece that finds no place gets a texture of its own.
    private bool Find(IReadOnlyList<PanelPiece> pieces, bool lastTry)
    {
        shown.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (!piece.Steady)
            {
                shown.Add(null);
                continue;
            }

            var size = piece.Bounds.Size;
            if (kept.TryGetValue(piece.First, out var picture) && picture.Size == size)
            {
                shown.Add(picture);
                continue;
            }

            picture?.Dispose(gl);
            kept.Remove(piece.First);
            var slot = PieceAtlas.Fits(size) ? atlas.Place(size) : null;
            if (slot is null && PieceAtlas.Fits(size) && !lastTry)
            {
                return false;
            }

            picture = slot is { } place
                ? new Kept(size, place, null)
                : new Kept(size, SKRectI.Create(size), new PieceTexture(PieceTexture.Make(gl, size.Width, size.Height)));
            kept[piece.First] = picture;
            shown.Add(picture);
        }

        return true;
    }

    // Paints the pictures that changed, with the library's own calls after ours and after it has forgotten what
    // state it left. A small changing piece of shapes and text (the clock) is painted on the processor instead and
    // its pixels copied into its place: a tick then sets the library's GPU state and its pictures aside.
    private void Paint(IReadOnlyList<PanelPiece> pieces, WidgetDrawing drawing)
    {
        var painting = false;
        uploads.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (shown[i] is not { } picture || picture.Signature == piece.Signature)
            {
                continue;
            }

            if (piece.Changing && picture.Own is null && picture.Size.Width * picture.Size.Height <= MostRastered
                && !drawing.ShowsTextures(piece))
            {
                uploads.Add(i);
                continue;
            }

            if (!painting)
            {
                context.ResetContext();
                painting = true;
            }

            var surface = picture.Own is { } own ? own.Surface(context, picture.Size) : atlas.Surface(context);
            if (surface is null)
            {
                shown[i] = null;
                continue;
            }

            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(picture.Slot);
            canvas.Clear(SKColors.Transparent);
            drawing.DrawPiece(canvas, piece, new SKPointI(picture.Slot.Left, picture.Slot.Top));
            canvas.Restore();
            (picture.Signature, picture.Painted) = (piece.Signature, frame);
            Painted++;
        }

        if (painting)
        {
            context.Flush();
        }

        for (var u = 0; u < uploads.Count; u++)
        {
            var (piece, picture) = (pieces[uploads[u]], shown[uploads[u]]!);
            picture.Raster ??= new RasterPicture(picture.Size);
            picture.Raster.Paint(gl, drawing, piece, atlas.Texture, new SKPointI(picture.Slot.Left,
                atlas.Height - picture.Slot.Bottom));
            (picture.Signature, picture.Painted) = (piece.Signature, frame);
            Painted++;
        }
    }

    private void ForgetAtlas()
    {
        gone.Clear();
        foreach (var (widget, picture) in kept)
        {
            if (picture.Own is null)
            {
                picture.Dispose(gl);
                gone.Add(widget);
            }
        }

        foreach (var widget in gone)
        {
            kept.Remove(widget);
        }
    }

    private void LetGo(int seenBefore)
    {
        gone.Clear();
        foreach (var (widget, picture) in kept)
        {
            if (picture.Seen < seenBefore)
            {
                picture.Dispose(gl);
                gone.Add(widget);
            }
        }

        foreach (var widget in gone)
        {
            kept.Remove(widget);
        }
    }

    /// <summary>A picture's place: in the atlas, or the whole of a texture of its own.</summary>
    private sealed class Kept(SKSizeI size, SKRectI slot, PieceTexture? own)
    {
        public SKSizeI Size { get; } = size;

        /// <summary>Where the picture lies on its surface, y down.</summary>
        public SKRectI Slot { get; } = slot;

        public PieceTexture? Own { get; } = own;

        public ulong? Signature { get; set; }

        public int Seen { get; set; }

        /// <summary>The frame the picture was last painted in.</summary>
        public int Painted { get; set; }

        /// <summary>The processor's picture of a changing piece, made when it first changes.</summary>
        public RasterPicture? Raster { get; set; }

        public void Dispose(GL gl)
        {
            Own?.Dispose(gl);
            Raster?.Dispose();
        }
    }
}
