using SkiaSharp;

namespace Vantor.Platform.Widgets;

/// <summary>
/// Makes the fonts that text is measured and drawn with, so that a headless layout measures exactly what the
/// painter draws. No hinting and linear metrics keep widths proportional to the size at every scale.
/// </summary>
public static class TextStyle
{
    /// <summary>How much narrower a headline's letters are.</summary>
    public const float HeadlineScaleX = 0.8f;

    /// <summary>The slant of a headline, as a shear of x by y.</summary>
    public const float HeadlineSkewX = -0.18f;

    private const string Digits = "0123456789";

    /// <summary>A font of the game's typeface. The caller owns it.</summary>
    public static SKFont MakeFont(FontWeight weight, float size, bool headline)
    {
        var font = new SKFont(Fonts.Get(headline ? FontWeight.Bold : weight), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        if (headline)
        {
            (font.ScaleX, font.SkewX, font.Embolden) = (HeadlineScaleX, HeadlineSkewX, true);
        }

        return font;
    }

    /// <summary>The width of one digit's cell when digits are drawn in fixed cells: the widest digit.</summary>
    public static float DigitCell(SKFont font)
    {
        var widest = 0f;
        for (var i = 0; i < Digits.Length; i++)
        {
            widest = MathF.Max(widest, font.MeasureText(Digits.AsSpan(i, 1)));
        }

        return widest;
    }

    /// <summary>The advance of a run of text, with digits in fixed cells when asked.</summary>
    public static float Width(SKFont font, string text, bool fixedDigits, float digitCell)
    {
        if (!fixedDigits)
        {
            return font.MeasureText(text);
        }

        var width = 0f;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || char.IsAsciiDigit(text[i]))
            {
                width += i > start ? font.MeasureText(text.AsSpan(start, i - start)) : 0;
                width += i < text.Length ? digitCell : 0;
                start = i + 1;
            }
        }

        return width;
    }
}
