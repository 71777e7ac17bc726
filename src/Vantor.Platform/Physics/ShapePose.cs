/*
 * Holds a sphere, capsule or box as placed in the world, and tells whether its bounds meet another
 * box and which of its points is nearest to a given one. The factories fill the fields their kind
 * uses and pass through Finish, which derives Min and Max. Changing a field afterwards leaves
 * those bounds stale.
 */
namespace Vantor.Platform.Physics;

/// <summary>A collider's solid where it stands in the world this step, with its bounds.</summary>
internal struct ShapePose
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;

    /// <summary>Metres, half of each side, along the box's own axes.</summary>
    public Vector3 HalfSize;

    /// <summary>Metres; the sphere's, or the capsule's round.</summary>
    public float Radius;

    /// <summary>Metres from the middle to the centre of either cap.</summary>
    public float HalfLength;

    /// <summary>The capsule's long axis in the world.</summary>
    public Vector3 Axis;

    public Vector3 Min;
    public Vector3 Max;

    public static ShapePose Sphere(Vector3 center, float radius) => Finish(new ShapePose
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        Rotation = Quaternion.Identity,
        Radius = radius,
    });

    /// <summary>
    /// The axis must have length 1: the caps and the bounds scale it by halfLength, and nothing
    /// here normalises it.
    /// </summary>
    public static ShapePose Capsule(Vector3 center, Vector3 axis, float radius, float halfLength) =>
        Finish(new ShapePose
        {
            Kind = ShapeKind.Capsule,
            Center = center,
            Rotation = Quaternion.Identity,
            Axis = axis,
            Radius = radius,
            HalfLength = halfLength,
        });

    public static ShapePose Box(Vector3 center, Quaternion rotation, Vector3 halfSize) => Finish(new ShapePose
    {
        Kind = ShapeKind.Box,
        Center = center,
        Rotation = rotation,
        HalfSize = halfSize,
    });

    public readonly Vector3 CapA => Center - Axis * HalfLength;

    public readonly Vector3 CapB => Center + Axis * HalfLength;

    /// <summary>
    /// Faces that just meet count as touching. It compares bounds, so true does not prove that the
    /// solids themselves meet.
    /// </summary>
    public readonly bool Touches(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;

    /// <summary>The point of the solid nearest to a point; the point itself when it lies inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                var offset = point - Center;
                var length = offset.Length();
                // A point at the very centre has length 0 and returns here as inside, before the
                // division.
                return length <= Radius ? point : Center + offset * (Radius / length);
            case ShapeKind.Capsule:
                var onAxis = Geometry.ClosestOnSegment(CapA, CapB, point);
                var away = point - onAxis;
                var distance = away.Length();
                return distance <= Radius ? point : onAxis + away * (Radius / distance);
            default:
                // Clamping along the box's own axes leaves an inside point where it was, apart
                // from rounding in the turns.
                var local = Rotation.Unrotate(point - Center);
                var clamped = Vector3.Clamp(local, -HalfSize, HalfSize);
                return Center + Rotation.Rotate(clamped);
        }
    }

    private static ShapePose Finish(ShapePose pose)
    {
        Vector3 reach;
        switch (pose.Kind)
        {
            case ShapeKind.Sphere:
                reach = new Vector3(pose.Radius);
                break;
            case ShapeKind.Capsule:
                // An axis of (0.6, 0.8, 0) with HalfLength 1 and Radius 0.5 reaches 1.1, 1.3 and
                // 0.5.
                reach = Vector3.Abs(pose.Axis * pose.HalfLength) + new Vector3(pose.Radius);
                break;
            default:
                // Turns the three half sides into the world and adds their absolute parts: halves
                // of 2, 1, 1 turned a quarter about Z reach 1, 2, 1.
                var x = Vector3.Abs(pose.Rotation.Rotate(Vector3.UnitX * pose.HalfSize.X));
                var y = Vector3.Abs(pose.Rotation.Rotate(Vector3.UnitY * pose.HalfSize.Y));
                var z = Vector3.Abs(pose.Rotation.Rotate(Vector3.UnitZ * pose.HalfSize.Z));
                reach = x + y + z;
                break;
        }

        pose.Min = pose.Center - reach;
        pose.Max = pose.Center + reach;
        return pose;
    }
}
