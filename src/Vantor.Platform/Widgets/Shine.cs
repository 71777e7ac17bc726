namespace Vantor.Platform.Widgets;

/// <summary>
/// A band of light that sweeps across its object's image as <see cref="Location"/> runs from 0 (before the left
/// edge) to 1 (past the right edge). Whatever drives it sets the location; the band is cut to the image's shape.
/// </summary>
public sealed class Shine : Component
{
    public float Location
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    /// <summary>The band's width as a fraction of the widget's width.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>The band's slant from upright, in degrees.</summary>
    public float Slant { get; set; } = 20;

    /// <summary>The colour at the band's middle; it fades to nothing at its sides.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 0.45f);
}
