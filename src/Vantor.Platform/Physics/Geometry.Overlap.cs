/*
 * Answers yes or no to whether two posed solids share a point, or whether a moving sphere meets
 * one. A sphere needs only its distance to the other solid's closest point. Pairs of capsules and
 * boxes are rebuilt as the library's support shapes and passed, with their turns and centres, to
 * its narrow phase.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantor.Platform.Physics;

internal static partial class Geometry
{
    /// <summary>Whether a sphere moving by <paramref name="delta"/> touches a solid anywhere along the way.</summary>
    public static bool Touches(in ShapePose shape, Vector3 start, Vector3 delta, float radius) =>
        Vector3.DistanceSquared(shape.ClosestPoint(start), start) <= radius * radius ||
        Ray(shape, start, delta, radius, out _, out _);

    /// <summary>Whether two solids share any point.</summary>
    public static bool Overlap(in ShapePose a, in ShapePose b)
    {
        // The closest point to a centre inside the other solid is the centre itself, so the
        // distance is 0 and deep overlap counts. Just touching counts too: radius 0.5 at distance
        // 0.5 gives 0.25 <= 0.25.
        if (a.Kind == ShapeKind.Sphere)
        {
            return Vector3.DistanceSquared(b.ClosestPoint(a.Center), a.Center) <= a.Radius * a.Radius;
        }

        if (b.Kind == ShapeKind.Sphere)
        {
            return Vector3.DistanceSquared(a.ClosestPoint(b.Center), b.Center) <= b.Radius * b.Radius;
        }

        // Spheres have returned by now, so below, whatever is not a capsule is treated as a box.
        var (turnA, turnB) = (Turn(a), Turn(b));
        var (atA, atB) = (a.Center.ToLibrary(), b.Center.ToLibrary());
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind.Capsule, ShapeKind.Capsule) =>
                NarrowPhase.Overlap(Capsule(a), Capsule(b), turnA, turnB, atA, atB),
            (ShapeKind.Capsule, _) => NarrowPhase.Overlap(Capsule(a), Box(b), turnA, turnB, atA, atB),
            (_, ShapeKind.Capsule) => NarrowPhase.Overlap(Box(a), Capsule(b), turnA, turnB, atA, atB),
            _ => NarrowPhase.Overlap(Box(a), Box(b), turnA, turnB, atA, atB),
        };
    }

    private static SupportPrimitives.Capsule Capsule(in ShapePose shape) => new(shape.Radius, shape.HalfLength);

    private static SupportPrimitives.Box Box(in ShapePose shape) => new(shape.HalfSize.ToLibrary());

    /// <summary>The library's capsules lie along their y axis; ours lie along any.</summary>
    private static JQuaternion Turn(in ShapePose shape) => shape.Kind == ShapeKind.Capsule
        ? JQuaternion.CreateFromToRotation(JVector.UnitY, shape.Axis.ToLibrary())
        : shape.Rotation.ToLibrary();
}
