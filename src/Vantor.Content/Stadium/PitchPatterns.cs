namespace Vantor.Content.Stadium;

/// <summary>
/// The grass's broad patches and its worn places as shapes over the field, in metres along its length from the home
/// goal line and across from the near touchline; each gives 0 to 1.
/// </summary>
public static class PitchPatterns
{
    /// <summary>Broad patches of lusher and thinner grass, from a few waves tens of metres long.</summary>
    public static float Broad(Vector2 p) =>
        0.5f + 0.18f * (Wave(p.X * 0.11f + Wave(p.Y * 0.07f) * 2) + Wave(p.Y * 0.13f + Wave(p.X * 0.05f) * 2))
        + 0.14f * Wave((p.X + p.Y) * 0.31f);

    /// <summary>
    /// Where feet wear the turf thin: the goalmouths most, the penalty spots and the centre a little, and the
    /// assistant referees' runs just outside the touchlines.
    /// </summary>
    public static float Wear(Vector2 p, float length, float width)
    {
        var c = width / 2;
        var e = new Vector2(MathF.Min(p.X, length - p.X), p.Y);
        var w = Bump((e - new Vector2(2.4f, c)) / new Vector2(6, 7)) * 0.95f;
        w = MathF.Max(w, Bump((e - new Vector2(11, c)) / new Vector2(2.2f, 1.9f)) * 0.55f);
        w = MathF.Max(w, Bump((p - new Vector2(length / 2, c)) / new Vector2(4, 3)) * 0.35f);
        var outward = MathF.Min(MathF.Abs(p.Y + 1.6f), MathF.Abs(p.Y - width - 1.6f));
        if (p.X > 0 && p.X < length)
        {
            w = MathF.Max(w, Bump(new Vector2(outward, 0)) * 0.3f);
        }

        return w;
    }

    private static float Bump(Vector2 offset)
    {
        var r = Scalar.Clamp01(1 - Vector2.Dot(offset, offset));
        return r * r;
    }

    // A sine's shape from a parabola a period.
    private static float Wave(float x)
    {
        var t = (x * 0.15915494f + 0.5f - MathF.Floor(x * 0.15915494f + 0.5f)) * 2 - 1;
        return 4 * t * (1 - MathF.Abs(t));
    }
}
