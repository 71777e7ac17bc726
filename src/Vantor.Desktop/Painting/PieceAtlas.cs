using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop.Painting;

/// <summary>
/// One texture that holds the pictures of many small pieces side by side on shelves, so that all of them are laid
/// over the window with a single draw. Places are handed out and never given back one by one: when the texture is
/// full, every place is given up and the pieces are painted again into new ones, which happens when pop-ups have
/// come and gone for a while.
/// </summary>
internal sealed class PieceAtlas(GL gl) : IDisposable
{
    public const int Width = 2048;

    /// <summary>The tallest the texture grows; a piece taller than half of it has a texture of its own.</summary>
    public const int MostHeight = 2048;

    private const int FirstHeight = 512;

    // Shelf heights are rounded up to this, so that pieces of nearly one height share a shelf.
    private const int Step = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private GRBackendTexture? backend;
    private int bottom;

    /// <summary>The GL texture, or 0 before the first piece is placed.</summary>
    public uint Texture { get; private set; }

    public int Height { get; private set; }

    /// <summary>The library's surface on the texture; made by <see cref="Surface(GRContext)"/>.</summary>
    public SKSurface? Canvas { get; private set; }

    /// <summary>Whether a piece of this size belongs in the atlas at all.</summary>
    public static bool Fits(SKSizeI size) => size.Width <= Width && size.Height <= MostHeight / 2;

    /// <summary>A place for a picture of the size, top left with y down; null when the texture is full.</summary>
    public SKRectI? Place(SKSizeI size)
    {
        if (Texture == 0)
        {
            Make(FirstHeight);
        }

        var height = (size.Height + Step - 1) / Step * Step;
        for (var i = 0; i < shelves.Count; i++)
        {
            var (top, shelf, used) = shelves[i];
            if (shelf >= height && shelf <= height * 2 && Width - used >= size.Width)
            {
                shelves[i] = (top, shelf, used + size.Width);
                return SKRectI.Create(used, top, size.Width, size.Height);
            }
        }

        if (bottom + height > Height)
        {
            return null;
        }

        shelves.Add((bottom, height, size.Width));
        bottom += height;
        return SKRectI.Create(0, bottom - height, size.Width, size.Height);
    }

    /// <summary>Gives up every place, and when asked makes the texture taller if it may grow.</summary>
    public void Reset(bool grow)
    {
        shelves.Clear();
        bottom = 0;
        if (grow && Texture != 0 && Height < MostHeight)
        {
            var taller = Math.Min(MostHeight, Height * 2);
            Drop();
            Make(taller);
        }
    }

    /// <summary>The library's surface on the texture, made once the library's state has been reset.</summary>
    public SKSurface? Surface(GRContext context)
    {
        if (Canvas is null && Texture != 0)
        {
            backend = new GRBackendTexture(Width, Height, false, new GRGlTextureInfo(PieceTexture.Texture2D, Texture,
                PieceTexture.Rgba8));

            // Rows from the bottom up, as the window's, so that the compositor reads the texels as it lays them.
            Canvas = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return Canvas;
    }

    public void Dispose()
    {
        Drop();
        shelves.Clear();
        bottom = 0;
    }

    private void Make(int height)
    {
        Texture = PieceTexture.Make(gl, Width, height);
        Height = height;
    }

    private void Drop()
    {
        Canvas?.Dispose();
        backend?.Dispose();
        (Canvas, backend) = (null, null);
        if (Texture != 0)
        {
            gl.DeleteTexture(Texture);
            Texture = 0;
        }
    }
}
