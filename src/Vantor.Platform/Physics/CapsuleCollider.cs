/*
 * Builds one capsule in two forms: a world-space ShapePose and a shape for the Jitter2 solver.
 * Both take their scaled radius and half length from Measure, and both follow Axis, so a change to
 * sizes or axes must keep the two in step.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantor.Platform.Physics;

/// <summary>A rounded rod: a footballer's body, a post or a crossbar.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Metres, before scaling: the widest of the object's two cross scales scales it.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Metres from end to end, caps included, before the scale along the axis.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    public override ShapeKind Kind => ShapeKind.Capsule;

    internal override ShapePose MakePose()
    {
        var (radius, halfLength) = Measure(Owner.Scale);
        var axis = Owner.Rotation.Rotate(LocalAxis);
        return ShapePose.Capsule(WorldCenter, axis, radius, halfLength);
    }

    internal override RigidBodyShape MakeLibraryShape()
    {
        var (radius, halfLength) = Measure(Owner.Scale);
        // The library's capsule lies along y, so the turn's second column is where y must land:
        // (1, 0, 0) for X, (0, 0, 1) for Z.
        var turn = Axis switch
        {
            CapsuleAxis.X => JMatrix.FromColumns(new JVector(0, -1, 0), new JVector(1, 0, 0), new JVector(0, 0, 1)),
            CapsuleAxis.Z => JMatrix.FromColumns(new JVector(1, 0, 0), new JVector(0, 0, 1), new JVector(0, -1, 0)),
            _ => JMatrix.Identity,
        };
        var offset = (Center * Owner.Scale).ToLibrary();
        return new TransformedShape(new CapsuleShape(radius, halfLength * 2), offset, turn);
    }

    private Vector3 LocalAxis => Axis switch
    {
        CapsuleAxis.X => Vector3.UnitX,
        CapsuleAxis.Z => Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    private (float Radius, float HalfLength) Measure(Vector3 scale)
    {
        var scale3 = Vector3.Abs(scale);
        var (along, across) = Axis switch
        {
            CapsuleAxis.X => (scale3.X, MathF.Max(scale3.Y, scale3.Z)),
            CapsuleAxis.Z => (scale3.Z, MathF.Max(scale3.X, scale3.Y)),
            _ => (scale3.Y, MathF.Max(scale3.X, scale3.Z)),
        };
        var radius = MathF.Max(1e-4f, Radius * across);
        // Height counts the caps, so one radius comes off each half: at scale 1, height 2 and
        // radius 0.5 give 1 - 0.5 = 0.5. A height below twice the radius stops at 0, which leaves
        // a sphere of that radius.
        return (radius, MathF.Max(0, Height * along * 0.5f - radius));
    }
}
