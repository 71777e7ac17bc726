namespace Vantor.Content.Footballer.Model;

/// <summary>
/// A footballer's build: his height, and how broad and how muscular he is against the athletic figure that the
/// body is drawn for (1.80 m, 80 kg). The body is drawn at 1.80 m and scaled; breadth and muscle change its shape.
/// </summary>
public readonly record struct BodyBuild(float Height, float Bulk, float Muscle)
{
    /// <summary>Metres; the height the body's measurements are given for.</summary>
    public const float ReferenceHeight = 1.8f;

    public static BodyBuild Standard => new(ReferenceHeight, 1, 1);

    /// <summary>The scale of the skeleton and mesh from the reference figure.</summary>
    public float Scale => Height / ReferenceHeight;

    /// <summary>
    /// From the record: centimetres, kilograms and a strength of 0 to 100. Bulk is the weight over the height less
    /// a metre (1 for an ordinary build), so that a heavy short man and a light tall one differ as they should.
    /// </summary>
    public static BodyBuild FromRecord(int heightCm, int weightKg, int strength = 50)
    {
        var height = Math.Clamp(heightCm, 150, 210) / 100f;
        var bulk = Math.Clamp(weightKg, 45, 100) / MathF.Max(1, Math.Clamp(heightCm, 150, 210) - 100f);
        var muscle = 0.94f + Math.Clamp(strength, 0, 100) / 100f * 0.12f;
        return new BodyBuild(height, Math.Clamp(bulk, 0.75f, 1.3f), muscle);
    }

    /// <summary>The same build rounded, so that near builds share one mesh.</summary>
    public BodyBuild Rounded() => new(
        MathF.Round(Height * 50) / 50, MathF.Round(Bulk * 20) / 20, MathF.Round(Muscle * 25) / 25);

    /// <summary>How much wider the trunk is: a heavy build thickens the waist most.</summary>
    internal float Girth => 1 + (Bulk - 1) * 0.45f;

    internal float Waist => 1 + (Bulk - 1) * 0.8f;

    /// <summary>How much thicker the shoulders, arms and thighs are.</summary>
    internal float Limbs => (1 + (Bulk - 1) * 0.35f) * Muscle;
}
