namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The head's surface, by angle around (0 in front, a quarter turn at his right) and height on the reference
/// figure: a rounded skull section with the face's forms pressed into it — brow, sockets, nose, cheekbones,
/// lips and chin. Hair and beards are laid over the same surface.
/// </summary>
internal static class HeadShape
{
    public const float EyeHeight = 1.684f;
    public const float EyeApart = 0.0335f;

    public static Vector3 Surface(float angle, float y)
    {
        var shape = BodyMeasures.Head.At(y);
        var flat = BodyMeasures.Section(shape, angle);
        var radius = flat.Length();
        var direction = radius > 1e-6f ? flat / radius : Vector2.UnitY;
        var forward = MathF.Max(0, direction.Y);
        var x = flat.X;
        var lift = Face(x, y) * forward * forward;
        return new Vector3(flat.X + direction.X * lift * 0.3f, y, flat.Y + lift);
    }

    /// <summary>The outward normal, from the surface's slopes.</summary>
    public static Vector3 Normal(float angle, float y)
    {
        const float Step = 0.002f;
        var along = Surface(angle + Step * 8, y) - Surface(angle - Step * 8, y);
        var up = Surface(angle, y + Step) - Surface(angle, y - Step);
        var normal = Vector3.Normalize(Vector3.Cross(up, along));
        var flat = Surface(angle, y) with { Y = 0 };
        return Vector3.Dot(normal, flat) < 0 ? -normal : normal;
    }

    /// <summary>How far the face stands forward of the plain skull at a point, in metres.</summary>
    private static float Face(float x, float y)
    {
        var ax = MathF.Abs(x);

        // The nose: a ridge from the brow to a rounded tip, wider at the wings.
        var along = Scalar.Clamp01((1.702f - y) / (1.702f - 1.638f));
        var noseWidth = 0.0065f + 0.0095f * along * along;
        var noseHeight = 0.004f + 0.024f * MathF.Pow(along, 1.5f);
        var underTip = y < 1.638f ? MathF.Exp(-MathF.Pow((1.638f - y) / 0.006f, 2)) : 1;
        var nose = noseHeight * Bump(x, noseWidth) * underTip * (y < 1.706f ? 1 : 0);
        var wings = 0.0075f * Bump(ax - 0.015f, 0.0065f) * Bump(y - 1.638f, 0.007f);

        var sockets = -0.0075f * Bump(ax - EyeApart, 0.016f) * Bump(y - EyeHeight, 0.011f);
        var brow = 0.0065f * Bump(ax - 0.03f, 0.03f) * Bump(y - 1.704f, 0.007f);
        var cheeks = 0.005f * Bump(ax - 0.047f, 0.016f) * Bump(y - 1.66f, 0.014f);
        var upperLip = 0.004f * Bump(x, 0.02f) * Bump(y - 1.611f, 0.005f);
        var lowerLip = 0.0035f * Bump(x, 0.016f) * Bump(y - 1.598f, 0.005f);
        var chin = 0.0075f * Bump(x, 0.026f) * Bump(y - 1.578f, 0.012f);
        var philtrum = -0.0015f * Bump(ax - 0.022f, 0.01f) * Bump(y - 1.62f, 0.01f);
        return nose + wings + sockets + brow + cheeks + upperLip + lowerLip + chin + philtrum;
    }

    private static float Bump(float offset, float width) => MathF.Exp(-(offset * offset) / (width * width));
}
