namespace Vantor.Platform.Maths;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y (positive turns right).</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => FromAngles(new Vector3(pitch, yaw, roll));

    /// <inheritdoc cref="FromAngles(float, float, float)"/>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    /// <summary>Points the forward axis along a direction, head up; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vectors.Up);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return Between(Vectors.Forward, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var w = 1 + Vector3.Dot(a, b);
        return w < 1e-6f
            ? About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vectors.Right : Vectors.Up), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
    }

    /// <summary>From a to b by the shortest way; the fraction is held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Scalar.Clamp01(fraction)));

    /// <summary>The size of the turn from a to b, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>The heading, 0 to 360.</summary>
    public static float Yaw(this Quaternion q) =>
        Wrapped(MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y)));

    /// <summary>Pitch, yaw and roll as x, y and z, each 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion q) => new(
        Wrapped(MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1))),
        q.Yaw(),
        Wrapped(MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    private static float Wrapped(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360);
}
