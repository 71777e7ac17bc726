using Silk.NET.OpenGL;
using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// The painted pictures of the panels' pieces, each in a texture of its own size, kept from frame to frame by the
/// widget that begins the piece and painted again only when the piece's fingerprint changes. The pictures are laid
/// over the window by our own small program, so that a frame in which nothing changed leaves the painting library
/// idle. A picture not shown for a while is let go.
/// </summary>
internal sealed class KeptPieces(GL gl, GRContext context) : IDisposable
{
    /// <summary>Frames a picture is kept unshown, so that a pop-up that comes and goes is not made afresh.</summary>
    private const int KeepFrames = 120;

    private const uint Rgba8 = 0x8058;
    private const uint Texture2D = 0x0DE1;

    private readonly Dictionary<Widget, Kept> kept = [];
    private readonly List<Widget> gone = [];
    private readonly List<Kept?> shown = [];
    private readonly PieceCompositor compositor = new(gl);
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
        shown.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            shown.Add(pieces[i].Steady ? Picture(pieces[i]) : null);
        }

        // The library's own calls come after ours, and after it has forgotten what state it left.
        var painting = false;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (shown[i] is not { } picture || (picture.Surface is not null && picture.Signature == piece.Signature))
            {
                continue;
            }

            if (!painting)
            {
                context.ResetContext();
                painting = true;
            }

            if (picture.Surface is null && !picture.MakeSurface(context))
            {
                shown[i] = null;
                continue;
            }

            picture.Surface!.Canvas.Clear(SKColors.Transparent);
            drawing.DrawPiece(picture.Surface.Canvas, piece);
            (picture.Signature, picture.Painted) = (piece.Signature, frame);
            Painted++;
        }

        if (painting)
        {
            context.Flush();
        }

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
                compositor.Draw(picture.Texture, piece.Bounds.Left, piece.Bounds.Top, piece.Bounds.Width,
                    piece.Bounds.Height);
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
        compositor.Dispose();
    }

    // The piece's kept picture, or a new texture for it, whose surface the library makes when it next paints.
    private Kept Picture(PanelPiece piece)
    {
        var size = piece.Bounds.Size;
        if (kept.TryGetValue(piece.First, out var picture) && picture.Size == size)
        {
            return picture;
        }

        picture?.Dispose(gl);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        picture = new Kept(texture, size) { Seen = frame };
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
                picture.Dispose(gl);
                gone.Add(widget);
            }
        }

        foreach (var widget in gone)
        {
            kept.Remove(widget);
        }
    }

    private sealed class Kept(uint texture, SKSizeI size)
    {
        private GRBackendTexture? backend;

        public SKSurface? Surface { get; private set; }

        public uint Texture { get; } = texture;

        public SKSizeI Size { get; } = size;

        public ulong? Signature { get; set; }

        public int Seen { get; set; }

        /// <summary>The frame the picture was last painted in.</summary>
        public int Painted { get; set; }

        public bool MakeSurface(GRContext context)
        {
            backend = new GRBackendTexture(Size.Width, Size.Height, false,
                new GRGlTextureInfo(Texture2D, Texture, Rgba8));

            // Rows from the bottom up, as the window's: the compositor reads texels at the window's own pixels.
            Surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            return Surface is not null;
        }

        public void Dispose(GL gl)
        {
            Surface?.Dispose();
            backend?.Dispose();
            gl.DeleteTexture(Texture);
        }
    }
}
