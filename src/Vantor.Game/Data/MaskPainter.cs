using Vantor.Platform.Rendering;

namespace Vantor.Data;

/// <summary>
/// Paints the two-colour masks of kits and crests. A mask's red, green and blue give the share of the second colour
/// (0 the first colour, 255 the second) and its alpha the coverage, so that one mask serves any pair of colours.
/// </summary>
internal static class MaskPainter
{
    /// <summary>Samples each pixel's centre, with u across and v down, both 0 to 1.</summary>
    public static byte[] Paint(int size, Func<float, float, (bool Second, bool Covered)> sample)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (second, covered) = sample((x + 0.5f) / size, (y + 0.5f) / size);
                var at = (y * size + x) * 4;
                var value = second ? (byte)255 : (byte)0;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (value, value, value);
                pixels[at + 3] = covered ? (byte)255 : (byte)0;
            }
        }

        return pixels;
    }

    /// <summary>Whether a point lies inside a polygon, by the even-odd rule.</summary>
    public static bool InPolygon(float x, float y, ReadOnlySpan<Vector2> corners)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
