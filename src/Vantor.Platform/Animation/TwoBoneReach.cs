namespace Vantor.Platform.Animation;

/// <summary>
/// Places the end of a two-bone limb (shoulder, elbow, hand; or hip, knee, foot) on a point by turning the upper
/// and lower bones in world space. A point out of reach gets the limb stretched straight toward it. The bend keeps
/// the limb's present plane, or turns toward a hint point for the elbow or knee when one is given.
/// </summary>
internal static class TwoBoneReach
{
    // Stops just short of straight, where the bend would lose its direction.
    private const float MostStretch = 0.99999f;

    public static void Solve(SceneObject upper, SceneObject lower, SceneObject end, Vector3 target, Vector3? hint)
    {
        var (a, b, c) = (upper.Position, lower.Position, end.Position);
        var (upperLength, lowerLength) = (Vector3.Distance(a, b), Vector3.Distance(b, c));
        if (upperLength < 1e-5f || lowerLength < 1e-5f || !float.IsFinite(target.X + target.Y + target.Z))
        {
            return;
        }

        var reach = Math.Clamp(
            Vector3.Distance(a, target),
            MathF.Abs(upperLength - lowerLength) + 1e-5f,
            (upperLength + lowerLength) * MostStretch);

        // 1. Bend the elbow to the angle that makes the shoulder-to-hand distance the reach (law of cosines).
        var bendAxis = Vector3.Cross(b - a, c - b).Normalized();
        if (bendAxis == Vector3.Zero)
        {
            bendAxis = Vector3.Cross(b - a, (hint ?? target) - a).Normalized();
        }

        if (bendAxis == Vector3.Zero)
        {
            var across = MathF.Abs((b - a).Normalized().Y) < 0.9f ? Vectors.Up : Vectors.Right;
            bendAxis = Vector3.Cross(b - a, across).Normalized();
        }

        var inner = Angle(a - b, c - b);
        var cosine = ((upperLength * upperLength) + (lowerLength * lowerLength) - (reach * reach)) /
            (2 * upperLength * lowerLength);
        var wanted = MathF.Acos(Math.Clamp(cosine, -1, 1));
        Turn(lower, Quaternion.CreateFromAxisAngle(bendAxis, inner - wanted));

        // 2. Swing the whole limb about the shoulder so that the hand lies on the line to the target.
        Turn(upper, Rotations.Between(end.Position - a, target - a));

        // 3. Roll the limb about that line until the elbow points toward the hint.
        if (hint is { } pole)
        {
            var line = (target - a).Normalized();
            var elbow = Across(lower.Position - a, line);
            var toward = Across(pole - a, line);
            if (elbow != Vector3.Zero && toward != Vector3.Zero && line != Vector3.Zero)
            {
                var roll = MathF.Atan2(Vector3.Dot(Vector3.Cross(elbow, toward), line), Vector3.Dot(elbow, toward));
                Turn(upper, Quaternion.CreateFromAxisAngle(line, roll));
            }
        }
    }

    private static void Turn(SceneObject bone, Quaternion worldTurn) =>
        bone.Rotation = Quaternion.Normalize(worldTurn * bone.Rotation);

    private static float Angle(Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized(), to.Normalized()), -1, 1));

    /// <summary>The part of a vector across a unit line, made unit length (zero when it has none).</summary>
    private static Vector3 Across(Vector3 vector, Vector3 line) =>
        (vector - Vector3.Dot(vector, line) * line).Normalized();
}
