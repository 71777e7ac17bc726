namespace Vantor.Platform.Physics;

/// <summary>
/// Where a moving sphere first meets a solid. A sphere swept against a solid is a ray against the solid grown by the
/// sphere's radius, so every test here is a ray test; a radius of 0 gives plain ray casts.
/// </summary>
internal static partial class Geometry
{
    private const float Parallel = 1e-12f;

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var s = lengthSquared < Parallel ? 0 : Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0, 1);
        return a + ab * s;
    }

    /// <summary>
    /// Where a sphere moving from <paramref name="start"/> by <paramref name="delta"/> first touches a solid, as a
    /// fraction of the move, with the solid's outward normal there. A sphere already within
    /// <paramref name="skin"/> of the solid hits at once if it moves inward, and misses if it moves away.
    /// </summary>
    public static bool Sweep(
        in ShapePose shape, Vector3 start, Vector3 delta, float radius, float skin, out float fraction,
        out Vector3 normal)
    {
        var closest = shape.ClosestPoint(start);
        var away = start - closest;
        var distance = away.Length();
        if (distance <= radius + skin)
        {
            normal = distance > 1e-6f ? away / distance : InsideNormal(shape, start);
            fraction = 0;
            return Vector3.Dot(delta, normal) < 0;
        }

        return Ray(shape, start, delta, radius, out fraction, out normal);
    }

    /// <summary>The first hit in 0..1 of a ray from outside a solid grown by <paramref name="grow"/>.</summary>
    public static bool Ray(in ShapePose shape, Vector3 start, Vector3 delta, float grow, out float fraction,
        out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Sphere:
                return RaySphere(shape.Center, shape.Radius + grow, start, delta, out fraction, out normal);
            case ShapeKind.Capsule:
                return RayCapsule(shape.CapA, shape.CapB, shape.Radius + grow, start, delta, out fraction, out normal);
            default:
                var local = shape.Rotation.Unrotate(start - shape.Center);
                var localDelta = shape.Rotation.Unrotate(delta);
                if (!RayRoundedBox(shape.HalfSize, grow, local, localDelta, out fraction, out normal))
                {
                    return false;
                }

                normal = shape.Rotation.Rotate(normal);
                return true;
        }
    }

    public static bool RaySphere(Vector3 center, float radius, Vector3 start, Vector3 delta, out float fraction,
        out Vector3 normal)
    {
        (fraction, normal) = (0, default);
        var m = start - center;
        var b = Vector3.Dot(m, delta);
        var c = m.LengthSquared() - radius * radius;
        var a = delta.LengthSquared();
        if (c < 0 || b >= 0 || a < Parallel)
        {
            return false;
        }

        var discriminant = b * b - a * c;
        if (discriminant < 0)
        {
            return false;
        }

        fraction = (-b - MathF.Sqrt(discriminant)) / a;
        if (fraction > 1)
        {
            return false;
        }

        fraction = MathF.Max(0, fraction);
        normal = Vector3.Normalize(m + delta * fraction);
        return true;
    }

    public static bool RayCapsule(Vector3 capA, Vector3 capB, float radius, Vector3 start, Vector3 delta,
        out float fraction, out Vector3 normal)
    {
        var hit = RaySphere(capA, radius, start, delta, out fraction, out normal);
        if (RaySphere(capB, radius, start, delta, out var other, out var otherNormal) && (!hit || other < fraction))
        {
            (hit, fraction, normal) = (true, other, otherNormal);
        }

        if (RayCylinder(capA, capB, radius, start, delta, out other, out otherNormal) && (!hit || other < fraction))
        {
            (hit, fraction, normal) = (true, other, otherNormal);
        }

        return hit;
    }

    private static bool RayCylinder(Vector3 capA, Vector3 capB, float radius, Vector3 start, Vector3 delta,
        out float fraction, out Vector3 normal)
    {
        (fraction, normal) = (0, default);
        var axis = capB - capA;
        var length = axis.Length();
        if (length < 1e-6f)
        {
            return false;
        }

        axis /= length;
        var m = start - capA;
        var mAcross = m - axis * Vector3.Dot(m, axis);
        var dAcross = delta - axis * Vector3.Dot(delta, axis);
        var a = dAcross.LengthSquared();
        var b = Vector3.Dot(mAcross, dAcross);
        var c = mAcross.LengthSquared() - radius * radius;
        if (a < Parallel || c < 0 || b >= 0)
        {
            return false;
        }

        var discriminant = b * b - a * c;
        if (discriminant < 0)
        {
            return false;
        }

        fraction = MathF.Max(0, (-b - MathF.Sqrt(discriminant)) / a);
        var along = Vector3.Dot(m + delta * fraction, axis);
        if (fraction > 1 || along < 0 || along > length)
        {
            return false;
        }

        normal = Vector3.Normalize(mAcross + dAcross * fraction);
        return true;
    }

    /// <summary>The outward direction for a point inside a solid: out by the shortest way.</summary>
    private static Vector3 InsideNormal(in ShapePose shape, Vector3 point)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Sphere:
                return (point - shape.Center).Normalized() is { } fromCenter && fromCenter != Vector3.Zero
                    ? fromCenter
                    : Vector3.UnitY;
            case ShapeKind.Capsule:
                var across = point - ClosestOnSegment(shape.CapA, shape.CapB, point);
                var direction = across.Normalized();
                return direction != Vector3.Zero ? direction : Vector3.Cross(shape.Axis, Vector3.UnitX).Normalized()
                    is { } side && side != Vector3.Zero ? side : Vector3.UnitY;
            default:
                var local = shape.Rotation.Unrotate(point - shape.Center);
                var depth = shape.HalfSize - Vector3.Abs(local);
                var axis = depth.X < depth.Y && depth.X < depth.Z ? Vector3.UnitX * MathF.Sign(local.X)
                    : depth.Y < depth.Z ? Vector3.UnitY * MathF.Sign(local.Y) : Vector3.UnitZ * MathF.Sign(local.Z);
                return shape.Rotation.Rotate(axis == Vector3.Zero ? Vector3.UnitY : axis);
        }
    }
}
