namespace Vantor.Platform.Maths;

/// <summary>Everyday arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From a to b; the fraction is held to 0..1.</summary>
    public static float Lerp(float a, float b, float fraction) => a + (b - a) * Clamp01(fraction);

    /// <summary>How far a value lies from a to b, held to 0..1.</summary>
    public static float Fraction(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        var s = Clamp01(fraction);
        return s * s * (3 - 2 * s);
    }

    public static float Approach(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + MathF.CopySign(1, target - value) * maxChange;

    /// <summary>Wraps a value into 0..length, from either side.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The nearest integer; a value exactly halfway goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
