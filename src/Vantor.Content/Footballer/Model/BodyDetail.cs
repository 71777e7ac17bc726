namespace Vantor.Content.Footballer.Model;

/// <summary>
/// How finely a body is cut: the full body for near views, a low twin of the same outline and bones for distant
/// figures, and a plainer one still for the shadow.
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
            1.572f, 1.59f, 1.605f, 1.618f, 1.63f, 1.641f, 1.652f, 1.664f, 1.677f, 1.69f, 1.703f, 1.718f, 1.738f,
            1.762f, 1.782f, 1.795f,
        ],
        LegHeights = [0.80f, 0.62f, 0.555f, 0.50f, 0.465f, 0.32f, 0.23f, 0.13f],
        UpperArmStations = [0.18f, 0.235f, 0.275f],
        ForearmStations = [0.04f, 0.09f, 0.15f, 0.21f],
        HandStations = [0.03f, 0.075f, 0.108f],
        ShoulderRings = 4,
        BootAround = 10,
        BootSections = [-0.06f, -0.04f, -0.01f, 0.03f, 0.075f, 0.12f, 0.16f, 0.19f, 0.205f],
        Faces = true,
        Hems = true,
    };

    public static readonly BodyDetail Low = new()
    {
        Around = 12,
        HoleWide = 2,
        HoleHigh = 1,
        TrunkHeights = [1.09f, 1.24f],
        ShoulderHeights = [1.49f],
        HeadHeights = [1.59f, 1.64f, 1.69f, 1.74f, 1.78f],
        LegHeights = [0.80f, 0.53f, 0.30f, 0.15f],
        UpperArmStations = [0.2f],
        ForearmStations = [0.12f],
        HandStations = [0.06f, 0.14f],
        ShoulderRings = 2,
        BootAround = 6,
        BootSections = [-0.045f, 0.05f, 0.17f],
        Faces = false,
    };

    // Only the sun sees this one, through a shadow map of some ten texels a metre: the outline of the limbs and the
    // head is all that shows, so every ring that only changes colour is left out.
    public static readonly BodyDetail Shadow = new()
    {
        Around = 8,
        HoleWide = 1,
        HoleHigh = 1,
        TrunkHeights = [1.2f],
        ShoulderHeights = [1.49f],
        HeadHeights = [1.64f, 1.76f],
        LegHeights = [0.5f, 0.2f],
        UpperArmStations = [],
        ForearmStations = [],
        HandStations = [0.1f],
        ShoulderRings = 2,
        BootAround = 4,
        BootSections = [-0.04f, 0.17f],
        Faces = false,
        Colours = false,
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

    /// <summary>Cloth standing off the skin, with a lip at each hem; a low body changes colour at a plain ring.</summary>
    public bool Hems { get; init; }

    /// <summary>Rings that only mark where one colour gives way to another, as at the sock's top and its tape.</summary>
    public bool Colours { get; init; } = true;
}
