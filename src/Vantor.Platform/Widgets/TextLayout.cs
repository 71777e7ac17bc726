using SkiaSharp;

namespace Vantor.Platform.Widgets;

/// <summary>A laid-out line: its characters, its advance and where it starts, from the box's top left.</summary>
public readonly record struct TextLine(string Text, float Width, float X, float Baseline);

/// <summary>
/// A label's text broken into lines for one rectangle, with the size it was finally set at (after shrinking) and
/// the place of every line. Positions are in points from the rectangle's top left, going down.
/// </summary>
public sealed class TextLayout
{
    private const string Ellipsis = "…";

    private TextLayout(Key key) => For = key;

    /// <summary>Everything a layout depends on.</summary>
    public readonly record struct Key(string Text, float FontSize, FontWeight Weight, bool Wraps,
        TextOverflow Overflow, bool Headline, bool FixedDigits, float LineSpacing, float SmallestShrink,
        Alignment Align, Vector2 Box);

    public Key For { get; }

    /// <summary>The size the text was set at, which shrinking may have made smaller than asked.</summary>
    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public IReadOnlyList<TextLine> Lines { get; private set; } = [];

    /// <summary>The widest line's advance and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width of a digit's cell when digits are fixed.</summary>
    public float DigitCell { get; private set; }

    /// <summary>Breaks, shrinks, shortens and places text for a box.</summary>
    public static TextLayout Make(Key key)
    {
        var layout = new TextLayout(key);
        var size = MathF.Max(1, key.FontSize);
        // Never below a point, or a box of no height would shrink the text for ever.
        var smallest = MathF.Max(1, key.FontSize * Scalar.Clamp01(key.SmallestShrink));
        var maxWidth = key.Wraps ? key.Box.X : float.PositiveInfinity;
        while (true)
        {
            using var font = TextStyle.MakeFont(key.Weight, size, key.Headline);
            var cell = key.FixedDigits ? TextStyle.DigitCell(font) : 0;
            var measure = new Measure(font, key.FixedDigits, cell);
            var lines = Break(key.Text, maxWidth, measure);
            var lineHeight = size * key.LineSpacing;
            var widest = 0f;
            foreach (var line in lines)
            {
                widest = MathF.Max(widest, TextStyle.Width(font, line, key.FixedDigits, cell));
            }

            var fits = widest <= key.Box.X + 0.01f && lines.Count * lineHeight <= key.Box.Y + 0.01f;
            if (key.Overflow == TextOverflow.Shrink && !fits && size * 0.95f >= smallest)
            {
                size *= 0.95f;
                continue;
            }

            if (key.Overflow == TextOverflow.Ellipsis)
            {
                Shorten(lines, key, lineHeight, measure);
            }

            layout.Finish(font, lines, size, lineHeight, cell);
            return layout;
        }
    }

    /// <summary>Places the lines in the box by the alignment: across per line, and up and down as a block.</summary>
    private void Place(Alignment align)
    {
        var lines = (TextLine[])Lines;
        var block = lines.Length * LineHeight;
        var top = (For.Box.Y - block) * (1 - align.Up());
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var x = (For.Box.X - line.Width) * align.Across();
            lines[i] = line with { X = x, Baseline = top + (i * LineHeight) + BaselineInLine };
        }
    }

    private float BaselineInLine { get; set; }

    private void Finish(SKFont font, List<string> texts, float size, float lineHeight, float cell)
    {
        (FontSize, LineHeight, DigitCell) = (size, lineHeight, cell);

        // Capitals sit in the middle of the line, which is where the eye expects a button's word.
        var capHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : size * 0.7f;
        BaselineInLine = (lineHeight + capHeight) / 2;
        var lines = new TextLine[texts.Count];
        var widest = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = TextStyle.Width(font, texts[i], For.FixedDigits, cell);
            lines[i] = new TextLine(texts[i], width, 0, 0);
            widest = MathF.Max(widest, width);
        }

        Lines = lines;
        Size = new Vector2(widest, lines.Length * lineHeight);
        Place(For.Align);
    }

    private static List<string> Break(string text, float maxWidth, Measure width)
    {
        var lines = new List<string>();
        if (float.IsPositiveInfinity(maxWidth) && !text.Contains('\n'))
        {
            // The common case, a single line that is not wrapped, needs no splitting.
            lines.Add(text);
            return lines;
        }

        foreach (var paragraph in text.Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth))
            {
                lines.Add(paragraph);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var joined = line.Length == 0 ? word : line + " " + word;
                if (width.Of(joined) <= maxWidth || joined.Length == word.Length && word.Length <= 1)
                {
                    line = joined;
                    continue;
                }

                if (line.Length > 0)
                {
                    lines.Add(line);
                }

                // A word longer than the line is cut wherever it has to be.
                line = word;
                while (line.Length > 1 && width.Of(line) > maxWidth)
                {
                    var cut = line.Length - 1;
                    while (cut > 1 && width.Of(line[..cut]) > maxWidth)
                    {
                        cut--;
                    }

                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    private static void Shorten(List<string> lines, Key key, float lineHeight, Measure width)
    {
        var maxLines = Math.Max(1, (int)MathF.Floor((key.Box.Y + 0.01f) / lineHeight));
        var cutShort = lines.Count > maxLines;
        if (cutShort)
        {
            lines.RemoveRange(maxLines, lines.Count - maxLines);
        }

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var last = i == lines.Count - 1;
            if (width.Of(line) <= key.Box.X + 0.01f && !(last && cutShort))
            {
                continue;
            }

            var keep = line.TrimEnd();
            while (keep.Length > 0 && width.Of(keep + Ellipsis) > key.Box.X + 0.01f)
            {
                keep = keep[..^1].TrimEnd();
            }

            lines[i] = keep + Ellipsis;
        }
    }

    // How wide a run of text is in one font: a value rather than a lambda, so that a layout makes no closure.
    private readonly struct Measure(SKFont font, bool fixedDigits, float cell)
    {
        public float Of(string text) => TextStyle.Width(font, text, fixedDigits, cell);
    }
}
