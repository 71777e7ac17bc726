using Vantor.Platform.Rendering;

namespace Vantor.Platform.Widgets;

/// <summary>How an <see cref="Image"/> shows only part of itself.</summary>
public enum FillMethod
{
    /// <summary>All of it, whatever the fill amount.</summary>
    None,

    /// <summary>From the left edge (or the right, when the fill is reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, when reversed).</summary>
    Vertical,

    /// <summary>A sweep round the middle, clockwise from the top (anticlockwise when reversed).</summary>
    Radial,
}

/// <summary>
/// A filled shape in its widget's rectangle: a colour, a texture or a gradient, with rounded corners, an outline,
/// an icon path and a partial fill. The colour multiplies the texture.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Texture? Texture { get; set; }

    /// <summary>Points, clamped to half the shorter side.</summary>
    public float CornerRadius { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Points, drawn inside the edge.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>When set, the colour fades from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? GradientBottom { get; set; }

    /// <summary>
    /// An icon: SVG path data ("M 0 0 L 24 12 Z") in a square of <see cref="PathViewSize"/> units, y down as in an
    /// icon editor, drawn filled and fitted into the rectangle. Null draws the rectangle itself.
    /// </summary>
    public string? Path { get; set; }

    public float PathViewSize { get; set; } = 24;

    /// <summary>When above 0, the path is drawn as lines of this many view units rather than filled.</summary>
    public float PathStroke { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>0 to 1: how much of the image the fill shows.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public bool FillReversed { get; set; }

    /// <summary>A ring drawn just outside the edge; the look of a focused control.</summary>
    public Color RingColor { get; set; } = Color.Clear;

    /// <summary>Points.</summary>
    public float RingWidth { get; set; }

    /// <summary>Whether a texture keeps its proportions inside the rectangle, centred.</summary>
    public bool KeepsAspect { get; set; }
}
