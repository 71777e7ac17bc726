namespace Vantor.Content.Footballer.Model;

/// <summary>
/// How finely a body is cut: the full body for near views, and a low twin of the same outline and bones for
/// shadows and distant figures.
/// </summary>
internal sealed record BodyDetail
{
    public static readonly BodyDetail Full = new()
    {
        Around = 24,
        HoleWide = 4,
        HoleHigh = 2,
        TrunkHeights = [0.92f, 0.965f, 1.04f, 1.09f, 1.14f, 1.19f, 1.24f, 1.29f],
        ShoulderHeights = [1.478f, 1.50f],
        HeadHeights =
        [
            1.57f, 1.585f, 1.60f, 1.612f, 1.624f, 1.636f, 1.646f, 1.656f, 1.667f, 1.678f, 1.689f, 1.70f, 1.712f,
            1.726f, 1.742f, 1.758f, 1.772f, 1.785f, 1.795f,
        ],
        LegHeights = [0.835f, 0.77f, 0.64f, 0.58f, 0.535f, 0.50f, 0.465f, 0.33f, 0.28f, 0.22f, 0.16f, 0.115f],
        UpperArmStations = [0.18f, 0.235f, 0.275f],
        ForearmStations = [0.04f, 0.09f, 0.15f, 0.21f],
        HandStations = [0.03f, 0.075f, 0.105f, 0.14f, 0.17f],
        ShoulderRings = 4,
        BootAround = 12,
        BootSections = [-0.06f, -0.045f, -0.02f, 0.015f, 0.05f, 0.09f, 0.13f, 0.16f, 0.185f, 0.205f],
        Faces = true,
    };

    public static readonly BodyDetail Low = new()
    {
        Around = 12,
        HoleWide = 2,
        HoleHigh = 1,
        TrunkHeights = [0.965f, 1.09f, 1.24f],
        ShoulderHeights = [1.49f],
        HeadHeights = [1.585f, 1.625f, 1.665f, 1.705f, 1.745f, 1.78f],
        LegHeights = [0.80f, 0.58f, 0.50f, 0.33f, 0.16f],
        UpperArmStations = [0.2f],
        ForearmStations = [0.12f],
        HandStations = [0.06f, 0.14f],
        ShoulderRings = 2,
        BootAround = 6,
        BootSections = [-0.05f, 0.02f, 0.11f, 0.185f],
        Faces = false,
    };

    /// <summary>Points around the trunk, neck and head; even.</summary>
    public int Around { get; init; }

    /// <summary>The arm's opening in the trunk: quads across and rings up; the arm has 2 × (wide + high) sides.</summary>
    public int HoleWide { get; init; }

    public int HoleHigh { get; init; }

    /// <summary>Metres on the reference figure, between the hips and the armpits.</summary>
    public float[] TrunkHeights { get; init; } = [];

    /// <summary>Metres, between the top of the arm's opening and the collar.</summary>
    public float[] ShoulderHeights { get; init; } = [];

    public float[] HeadHeights { get; init; } = [];

    /// <summary>Metres, from the crotch down; hems, knee and ankle rings are added to these.</summary>
    public float[] LegHeights { get; init; } = [];

    /// <summary>Metres along the bone from the shoulder, elbow and wrist.</summary>
    public float[] UpperArmStations { get; init; } = [];

    public float[] ForearmStations { get; init; } = [];

    public float[] HandStations { get; init; } = [];

    /// <summary>Rings that turn the arm from the trunk's side down over the shoulder.</summary>
    public int ShoulderRings { get; init; }

    public int BootAround { get; init; }

    /// <summary>Metres along the foot from the ankle.</summary>
    public float[] BootSections { get; init; } = [];

    /// <summary>Eyes, ears and thumbs.</summary>
    public bool Faces { get; init; }
}
