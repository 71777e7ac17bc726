namespace Vantor.Platform.Rendering;

/// <summary>
/// A light: the sun or moon (directional), a lamp (point) or a floodlight (spot). It shines along its forward axis.
/// </summary>
public sealed class Light : Component
{
    public static LiveList<Light> Live { get; } = new();

    public LightKind Kind { get; set; } = LightKind.Directional;

    /// <summary>sRGB, as a designer picks it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier of the colour; 1 is a clear midday sun for a directional light.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres; point and spot lights fade to nothing there.</summary>
    public float Range { get; set; } = 30;

    /// <summary>Degrees across the whole cone of a spot light.</summary>
    public float SpotAngle { get; set; } = 40;

    /// <summary>Only a directional light casts shadows; one at a time, the brightest.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>How dark its shadows are: 0 none, 1 the light is wholly blocked.</summary>
    public float ShadowStrength { get; set; } = 1;

    public Vector3 Direction => Owner.Forward;

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);
}

/// <summary>The shape of a <see cref="Light"/>.</summary>
public enum LightKind
{
    Directional,
    Point,
    Spot,
}
