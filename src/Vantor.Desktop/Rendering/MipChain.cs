namespace Vantor.Desktop.Rendering;

/// <summary>
/// The reduced sizes of a texture, each half the one before down to a single pixel, made on the processor. A
/// software driver makes them by drawing every size as a picture, which costs tens of milliseconds a texture and
/// most of a match's first frame; this costs a millisecond or two. Colours are averaged in linear light, as the
/// driver averages an sRGB texture; data textures as the plain numbers they are.
/// </summary>
internal static class MipChain
{
    // Steps of linear light in the table back to sRGB: fine enough that the darkest sRGB steps stay apart.
    private const int LinearSteps = 1 << 14;

    private static readonly float[] ToLinear = MakeToLinear();
    private static readonly byte[] ToSrgb = MakeToSrgb();

    /// <summary>The size below one of <paramref name="width"/> × <paramref name="height"/>, or null at one pixel.</summary>
    public static (int Width, int Height)? Below(int width, int height) =>
        width == 1 && height == 1 ? null : (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// The next size down of straight RGBA pixels: each pixel the mean of the two by two it covers (one by two, or
    /// two by one, where the size above is a single pixel across). Odd sizes drop their last row or column.
    /// </summary>
    /// <param name="plain">True for data, averaged as numbers; false for sRGB colours, averaged as light.</param>
    public static byte[] Halve(ReadOnlySpan<byte> source, int width, int height, bool plain)
    {
        var (halfWidth, halfHeight) = Below(width, height) ?? (1, 1);
        var (stepX, stepY) = (width > 1 ? 1 : 0, height > 1 ? 1 : 0);
        var reduced = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            var top = 2 * y * width * 4;
            var bottom = top + (stepY * width * 4);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * 4, (2 * x + stepX) * 4);
                var at = ((y * halfWidth) + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var (a, b) = (source[top + left + channel], source[top + right + channel]);
                    var (c, d) = (source[bottom + left + channel], source[bottom + right + channel]);
                    reduced[at + channel] = plain || channel == 3
                        ? (byte)((a + b + c + d + 2) >> 2)
                        : Encode((ToLinear[a] + ToLinear[b] + ToLinear[c] + ToLinear[d]) * 0.25f);
                }
            }
        }

        return reduced;
    }

    private static byte Encode(float linear) => ToSrgb[(int)((linear * (LinearSteps - 1)) + 0.5f)];

    private static float[] MakeToLinear()
    {
        var table = new float[256];
        for (var i = 0; i < table.Length; i++)
        {
            var c = i / 255f;
            table[i] = c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        }

        return table;
    }

    private static byte[] MakeToSrgb()
    {
        var table = new byte[LinearSteps];
        for (var i = 0; i < table.Length; i++)
        {
            var l = (float)i / (LinearSteps - 1);
            var c = l <= 0.0031308f ? l * 12.92f : (1.055f * MathF.Pow(l, 1 / 2.4f)) - 0.055f;
            table[i] = (byte)Math.Clamp((int)((c * 255) + 0.5f), 0, 255);
        }

        return table;
    }
}
