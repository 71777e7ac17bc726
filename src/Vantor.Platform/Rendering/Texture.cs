namespace Vantor.Platform.Rendering;

/// <summary>
/// An image for materials and widgets. Its pixels are made only when a renderer or painter first asks, so a headless
/// game never pays for them. Straight (not premultiplied) RGBA, 8 bits a channel, rows from the top.
/// </summary>
public class Texture
{
    private readonly Func<byte[]>? makePixels;

    // Held while the pixels are made, so that a worker and the main thread never both make them.
    private readonly Lock making = new();
    private volatile byte[]? pixels;

    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height, this.makePixels) = (width, height, makePixels);
    }

    /// <summary>
    /// A texture painted a pixel at a time with no state between pixels, large enough to be worth painting in bands
    /// of rows on several workers at once: <paramref name="paintRows"/> fills the rows from the first to before the
    /// second of the width × height × 4 bytes, and touches nothing else.
    /// </summary>
    public Texture(int width, int height, Action<byte[], int, int> paintRows)
        : this(width, height, () => PaintInBands(width, height, paintRows))
    {
    }

    /// <summary>For textures that only a renderer fills, such as render targets.</summary>
    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public string Name { get; init; } = "";

    /// <summary>Rises whenever the pixels change, so that a renderer knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>False for pixel art and lookup tables, which must not be smoothed.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>
    /// Whether a smooth texture drawn small blends its two nearest reduced sizes. Noise such as the grass's grain
    /// looks the same from the nearer size alone, which a software driver reads at little more than half the cost.
    /// </summary>
    public bool BlendSizes { get; init; } = true;

    /// <summary>
    /// Whether the bytes are plain numbers for a shader (noise, maps of the ground) rather than sRGB colours. They are
    /// read as they are, which a software driver does markedly faster than decoding colours.
    /// </summary>
    public bool Data { get; init; }

    /// <summary>
    /// Whether a smooth texture keeps reduced sizes for when it is drawn small. A map whose every feature spans many
    /// pixels needs none, and a software driver reads it faster without.
    /// </summary>
    public bool Reduced { get; init; } = true;

    /// <summary>Whether samples beyond the edge repeat the image (true) or take its border (false).</summary>
    public bool Repeat { get; init; }

    /// <summary>Width × height × 4 bytes, made on first use. Null for a texture that only a renderer fills.</summary>
    public byte[]? Pixels
    {
        get
        {
            if (pixels is not null || makePixels is null)
            {
                return pixels;
            }

            lock (making)
            {
                return pixels ??= makePixels();
            }
        }
    }

    /// <summary>
    /// Makes the pixels on a worker while the main thread goes on (see <see cref="Preparation"/>), for a texture that
    /// will be drawn soon; a draw before they are done waits for them.
    /// </summary>
    public void PrepareAside()
    {
        if (pixels is null && makePixels is not null)
        {
            Preparation.Start(() => Pixels);
        }
    }

    public override string ToString() => $"{Name} {Width}×{Height}";

    private static byte[] PaintInBands(int width, int height, Action<byte[], int, int> paintRows)
    {
        // Rows enough in a band that handing it to a worker costs little beside painting it.
        const int fewestRows = 16;
        var pixels = new byte[width * height * 4];
        var bands = Math.Clamp(height / fewestRows, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            paintRows(pixels, 0, height);
            return pixels;
        }

        Parallel.For(0, bands, band => paintRows(pixels, height * band / bands, height * (band + 1) / bands));
        return pixels;
    }
}
