namespace Vantor.Platform.Widgets;

/// <summary>Text in its widget's rectangle, in the game's typeface, measured alike with or without a window.</summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private TextLayout? unwrapped;

    // Layout asks for wrapped text at more than one width in a pass (measuring, then at the width it gives).
    private TextLayout? wrappedA;
    private TextLayout? wrappedB;

    public string Text { get; set; } = "";

    /// <summary>Points, before any shrinking.</summary>
    public float FontSize { get; set; } = 20;

    public FontWeight Weight { get; set; } = FontWeight.Regular;

    public Alignment Align { get; set; } = Alignment.Left;

    /// <summary>Whether lines break at spaces to stay within the width.</summary>
    public bool Wraps { get; set; }

    public TextOverflow Overflow { get; set; } = TextOverflow.Visible;

    /// <summary>The slanted, condensed bold of titles and scores.</summary>
    public bool Headline { get; set; }

    /// <summary>Digits in cells of one width, so that a running clock does not jitter.</summary>
    public bool FixedDigits { get; set; }

    /// <summary>Line pitch as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>The smallest fraction of <see cref="FontSize"/> that shrinking goes down to.</summary>
    public float SmallestShrink { get; set; } = 0.5f;

    /// <summary>The text as laid out in the widget's current rectangle.</summary>
    public TextLayout Layout => LayoutFor(Widget.Box.Size);

    /// <summary>Lays out the text for a rectangle of a size, reusing the last layout when nothing changed.</summary>
    public TextLayout LayoutFor(Vector2 box)
    {
        var key = KeyFor(box, Overflow);
        if (layout is null || layout.For != key)
        {
            layout = TextLayout.Make(key);
        }

        return layout;
    }

    /// <summary>The size the text takes without wrapping, or wrapped at the given width.</summary>
    internal Vector2 PreferredSize(float width)
    {
        var unwrapped = Measure(float.PositiveInfinity);
        return Wraps && width > 0 ? new Vector2(unwrapped.X, Measure(width).Y) : unwrapped;
    }

    private Vector2 Measure(float width)
    {
        var key = KeyFor(new Vector2(width, float.PositiveInfinity), TextOverflow.Visible);
        if (float.IsPositiveInfinity(width))
        {
            return (unwrapped = Reuse(unwrapped, key)).Size;
        }

        if (wrappedA?.For == key)
        {
            return wrappedA.Size;
        }

        (wrappedA, wrappedB) = (Reuse(wrappedB, key), wrappedA);
        return wrappedA.Size;
    }

    private static TextLayout Reuse(TextLayout? kept, TextLayout.Key key) =>
        kept is not null && kept.For == key ? kept : TextLayout.Make(key);

    private TextLayout.Key KeyFor(Vector2 box, TextOverflow overflow) =>
        new(Text, FontSize, Weight, Wraps, overflow, Headline, FixedDigits, LineSpacing, SmallestShrink, Align, box);
}
