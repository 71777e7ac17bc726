namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The footballer's colours as the match's tone mapping will show them. Its filmic curve squeezes each channel on
/// its own, so a bright channel loses more than a dim one: an orange shirt drifts toward yellow, a pink one and a
/// light skin toward white. Kit, skin and hair colours are turned before they go on the body so that, in daylight
/// on a sunlit surface, the channels come out of the curve in the proportions chosen: orange reads as orange.
/// </summary>
public static class LookTone
{
    // The light a shirt in a match shows at, as a multiple of its colour: read off an orange kit seen through the
    // television camera on an afternoon. A shirt in full sun gets more, its shaded side less; the hue errs either
    // side by less than it did uncorrected at full sun.
    public const float MatchLevel = 0.8f;

    /// <summary>The colour to put on the body for a colour to read as itself; white, greys and primaries stay.</summary>
    public static Color ForSurface(Color kit)
    {
        var linear = kit.ToLinear();
        var top = MathF.Max(linear.X, MathF.Max(linear.Y, linear.Z));
        if (top <= 1e-4f)
        {
            return kit;
        }

        var shown = Curve(top * MatchLevel);
        return new Color(Channel(kit.R, linear.X, top, shown), Channel(kit.G, linear.Y, top, shown),
            Channel(kit.B, linear.Z, top, shown), kit.A);
    }

    // The brightest channel stays; another becomes what the curve must be given to show it in the same share of
    // the brightest as the designer's colour has.
    private static float Channel(float channel, float value, float top, float shown) =>
        value >= top ? channel : Srgb(Uncurve(value / top * shown) / MatchLevel);

    /// <summary>The match's filmic curve, as the shaders apply it.</summary>
    public static float Curve(float x) => x * (2.51f * x + 0.03f) / (x * (2.43f * x + 0.59f) + 0.14f);

    // The curve's inverse on 0 to 1: the root of (2.51 - 2.43 t) x² + (0.03 - 0.59 t) x - 0.14 t = 0.
    private static float Uncurve(float t)
    {
        var (a, b, c) = (2.51f - 2.43f * t, 0.03f - 0.59f * t, -0.14f * t);
        return (-b + MathF.Sqrt(b * b - 4 * a * c)) / (2 * a);
    }

    private static float Srgb(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
