using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantor.Platform.Physics;

// Squares up the normals of touches between bodies that can neither rise, fall nor tilt.
public static partial class PhysicsWorld
{
    /// <summary>The share of a normal's length, out of one, below which its level part counts as none.</summary>
    private const float LeastLevel = 1e-3f;

    /// <summary>What a footballer's upright body may not do, nor anything that stands still.</summary>
    private const MotionAxes Held = MotionAxes.LinearY | MotionAxes.Angular;

    /// <summary>
    /// Makes the normal of a touch between two held bodies exactly level, or exactly upright when it is all but
    /// upright. The solver divides each push by how freely the bodies move along the normal and the two ways of
    /// friction built on it. A box's face met by a capsule gives a normal a rounding error off level, and one way of
    /// friction as far off upright: along it a held body is all but unable to move, the inverse overflows to
    /// infinity, and at rest the push is infinity times nothing, which is no number and then the body's place.
    /// Exactly level, every way built on the normal is exactly level or exactly upright, and an upright way, which a
    /// held body cannot go, weighs nothing and pushes nothing.
    /// </summary>
    private static void SquareNormal(Jitter2.Dynamics.RigidBody a, Jitter2.Dynamics.RigidBody b, ref JVector normal)
    {
        if (!IsHeld(a) || !IsHeld(b))
        {
            return;
        }

        var level = MathF.Sqrt(normal.X * normal.X + normal.Z * normal.Z);
        normal = level < LeastLevel
            ? new JVector(0, normal.Y < 0 ? -1 : 1, 0)
            : new JVector(normal.X / level, 0, normal.Z / level);
    }

    private static bool IsHeld(Jitter2.Dynamics.RigidBody body) =>
        body.MotionType == MotionType.Static || (body.AllowedMotion & Held) == 0;

    /// <summary>Lets the solver's own check pass or drop each touch first, then squares its normal.</summary>
    private sealed class NormalFilter(INarrowPhaseFilter? inner) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
            ref JVector normal, ref float penetration)
        {
            if (inner is not null && !inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            {
                return false;
            }

            SquareNormal(shapeA.RigidBody, shapeB.RigidBody, ref normal);
            return true;
        }
    }
}
