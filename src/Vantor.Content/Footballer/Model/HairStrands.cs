using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The grain of hair and beards as a small tiling texture painted on the processor: noise drawn out along the hair
/// so that it reads as strands, in soft locks that waver a little. Its reduced sizes average the strands away with
/// distance, so a head seen small keeps its colour instead of flickering in stripes. Red is the fine strands, green
/// the locks, blue a threshold that differs from hair to hair, by which a beard's thin edge lets the skin through.
/// </summary>
public static class HairStrands
{
    /// <summary>Across the hair, texels: it runs along v.</summary>
    public const int Width = 256;

    public const int Height = 64;

    private static Texture? texture;

    static HairStrands() => Runtime.OnReset(static () => texture = null);

    public static Texture Texture
    {
        get
        {
            if (texture is null)
            {
                texture = new Texture(Width, Height, Paint) { Name = "Hair strands", Data = true, Repeat = true };
                // Painted on a worker while the match loads, not in its first frame.
                if (World.IsDrawn)
                {
                    texture.PrepareAside();
                }
            }

            return texture;
        }
    }

    private static void Paint(byte[] pixels, int from, int to)
    {
        for (var y = from; y < to; y++)
        {
            var v = (float)y / Height;
            for (var x = 0; x < Width; x++)
            {
                var u = (float)x / Width;
                // The hair wavers across as it runs along, locks more than single hairs.
                var sway = 0.012f * MathF.Sin(MathF.Tau * (v + 3 * Noise(u, v, 4, 1, 7)));
                var fine = 0.55f * Noise(u + sway, v, 96, 3, 1) + 0.3f * Noise(u + sway, v, 192, 5, 2)
                    + 0.15f * Noise(u + sway, v, 48, 2, 3);
                var lockNoise = Noise(u + sway * 2, v, 14, 1, 4);
                // Locks are full in the middle and part at a darker seam between them.
                var locks = Scalar.Clamp01(1.6f * (0.65f - MathF.Abs(lockNoise - 0.5f) * 1.3f));
                var parting = Noise(u + sway, v, 160, 6, 5);
                var at = (y * Width + x) * 4;
                pixels[at] = Byte(Scalar.Clamp01((fine - 0.5f) * 1.8f + 0.5f));
                pixels[at + 1] = Byte(locks);
                pixels[at + 2] = Byte(parting);
                pixels[at + 3] = 255;
            }
        }
    }

    private static byte Byte(float share) => (byte)MathF.Round(Scalar.Clamp01(share) * 255);

    // Smooth value noise of period one in both directions, with a lattice of columns by rows; the seed picks one
    // of many independent fields.
    private static float Noise(float u, float v, int columns, int rows, int seed)
    {
        var (fx, fy) = (Wrap(u) * columns, Wrap(v) * rows);
        var (x0, y0) = ((int)fx, (int)fy);
        var (tx, ty) = (Fade(fx - x0), Fade(fy - y0));
        var (x1, y1) = ((x0 + 1) % columns, (y0 + 1) % rows);
        var bottom = Scalar.Lerp(Lattice(x0, y0, seed), Lattice(x1, y0, seed), tx);
        var top = Scalar.Lerp(Lattice(x0, y1, seed), Lattice(x1, y1, seed), tx);
        return Scalar.Lerp(bottom, top, ty);
    }

    private static float Wrap(float share) => share - MathF.Floor(share);

    private static float Fade(float t) => t * t * (3 - 2 * t);

    private static float Lattice(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
