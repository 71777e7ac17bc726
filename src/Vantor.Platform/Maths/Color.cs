using System.Globalization;

namespace Vantor.Platform.Maths;

/// <summary>A colour as a designer picks it: sRGB, 0 to 1 a channel, alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From a literal such as <c>0xB8F135</c>.</summary>
    public static Color FromRgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string text)
    {
        if (text is not ['#', ..] or not { Length: 7 or 9 }
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            throw new FormatException($"'{text}' is not a colour like \"#B8F135\".");
        }

        return text.Length == 7 ? FromRgb(bits) : FromRgb(bits >> 8, (bits & 255) / 255f);
    }

    /// <inheritdoc cref="Scalar.Lerp"/>
    public static Color Lerp(Color a, Color b, float fraction)
    {
        var mix = Vector4.Lerp(a.ToVector(), b.ToVector(), Scalar.Clamp01(fraction));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as amounts of light, which is what lighting adds and multiplies.</summary>
    public Vector4 ToLinear() => new(Linear(R), Linear(G), Linear(B), A);

    /// <summary>How bright the colour looks, 0 to 1, in linear light.</summary>
    public float Luminance() => Vector4.Dot(ToLinear(), new Vector4(0.2126f, 0.7152f, 0.0722f, 0));

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
