namespace Vantor.Platform.Maths;

/// <summary>What the game needs of vectors beyond <see cref="Vector3"/>. Angles are in degrees.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

    /// <summary>The vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <inheritdoc cref="Scalar.Lerp"/>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float fraction) => a + (b - a) * Scalar.Clamp01(fraction);

    public static Vector3 Approach(Vector3 point, Vector3 target, float maxDistance) =>
        Vector3.Distance(point, target) <= maxDistance ? target : point + (target - point).Normalized() * maxDistance;

    /// <summary>0 to 180; 0 when either vector has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Scalar.RadiansToDegrees;
    }

    /// <summary>The angle from a to b, negative when b lies to the left of a as seen from above.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b) => a.Z * b.X - a.X * b.Z < 0 ? -Angle(a, b) : Angle(a, b);
}
