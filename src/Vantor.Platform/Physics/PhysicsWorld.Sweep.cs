namespace Vantor.Platform.Physics;

// The ball is moved by our own sweep: the solver's steps let a small fast ball through posts and nets, and its
// continuous mode stops the ball dead instead of letting it rebound. Each pass moves the ball to its first touch,
// answers the touch and goes on with the rest of the step.
public static partial class PhysicsWorld
{
    private const int MostTouchesInAStep = 8;
    private static readonly List<Collider> NearSolids = [];
    private static readonly List<Collider> NearTriggers = [];

    /// <summary>Metres: a ball this close to a solid touches it.</summary>
    private const float Skin = 1e-4f;

    /// <summary>Metres per second: a slower closing does not bounce, so a ball settles on the ground.</summary>
    private const float RestingSpeed = 0.35f;

    /// <summary>Metres per second of slip below which a ball on the ground counts as rolling.</summary>
    private const float StillSlipping = 0.05f;

    /// <summary>The share of its sliding speed that a solid ball loses before it rolls.</summary>
    private const float RollingShare = 2f / 7;

    private static void SweepBall(RigidBody ball, float step)
    {
        if (ball.IsKinematic || BallSphere(ball) is not { } sphere)
        {
            return;
        }

        var owner = ball.Owner;
        var radius = sphere.WorldRadius;
        var position = sphere.Pose.Center;
        var velocity = ball.Velocity * MathF.Max(0, 1 - ball.Drag * step);
        var spin = ball.AngularVelocity;
        if (ball.UsesGravity)
        {
            velocity += Gravity * step;
        }

        velocity = ball.Frozen(velocity);
        ball.StepVelocity = velocity;
        GatherNear(sphere, position, radius, velocity, step);
        var floor = Vector3.Zero;
        var left = 1f;
        for (var pass = 0; left > 0; pass++)
        {
            var move = velocity * (step * left);
            if (pass == MostTouchesInAStep)
            {
                // Wedged between solids: it waits where it is for the rest of the step rather than pass through.
                TouchTriggers(sphere, position, Vector3.Zero, radius);
                break;
            }

            if (!FirstTouch(position, move, radius, step * left, out var fraction, out var normal, out var solid,
                    out var solidVelocity))
            {
                TouchTriggers(sphere, position, move, radius);
                position += move;
                break;
            }

            TouchTriggers(sphere, position, move * fraction, radius);
            position += move * fraction;
            left *= 1 - fraction;
            if (Rebound(ball, sphere, solid, position, normal, solidVelocity, radius, ref velocity, ref spin) &&
                normal.Y > 0.7f)
            {
                floor = normal;
            }
        }

        // The air slows the spin of a ball in flight; a rolling ball's spin goes with its speed.
        if (floor != Vector3.Zero)
        {
            Roll(ball, floor, radius, step, ref velocity, ref spin);
        }
        else
        {
            spin *= MathF.Max(0, 1 - ball.AngularDrag * step);
        }

        var turn = spin.Length() * step;
        var rotation = turn > 1e-7f
            ? Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / spin.Length(), turn) * owner.Rotation)
            : owner.Rotation;
        owner.Place(position - rotation.Rotate(sphere.Center * owner.Scale), rotation);
        ball.PlacedVersion = owner.PlacementVersion;
        ball.MovedVelocity = velocity;
        ball.SetState(velocity, spin);
    }

    /// <summary>
    /// Picks out, once a step, the solids and triggers that the ball could reach in it: as far as its speed takes it,
    /// and twice as far again as the fastest body could knock it.
    /// </summary>
    private static void GatherNear(SphereCollider sphere, Vector3 position, float radius, Vector3 velocity, float step)
    {
        NearSolids.Clear();
        NearTriggers.Clear();
        var reach = new Vector3((velocity.Length() + 2 * fastestBody + 1) * step + radius + Skin);
        var (min, max) = (position - reach, position + reach);
        for (var i = 0; i < StepSolids.Count; i++)
        {
            var solid = StepSolids[i];
            var carried = new Vector3(solid.Body?.MovedVelocity.Length() * step ?? 0);
            if (solid.Body is not { IsSwept: true } && MayTouch(sphere, solid) &&
                solid.Pose.Touches(min - carried, max + carried))
            {
                NearSolids.Add(solid);
            }
        }

        for (var i = 0; i < StepTriggers.Count; i++)
        {
            if (MayTouch(sphere, StepTriggers[i]) && StepTriggers[i].Pose.Touches(min, max))
            {
                NearTriggers.Add(StepTriggers[i]);
            }
        }
    }

    private static SphereCollider? BallSphere(RigidBody ball)
    {
        var components = ball.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SphereCollider { IsLive: true, IsTrigger: false } sphere)
            {
                return sphere;
            }
        }

        return null;
    }

    /// <summary>
    /// The earliest solid the ball meets over the rest of the step. A moving solid is taken where it ends the step,
    /// and the ball's path is taken relative to it.
    /// </summary>
    private static bool FirstTouch(Vector3 position, Vector3 move, float radius, float time, out float fraction,
        out Vector3 normal, out Collider solid, out Vector3 solidVelocity)
    {
        (fraction, normal, solid, solidVelocity) = (2, default, null!, default);
        for (var i = 0; i < NearSolids.Count; i++)
        {
            var other = NearSolids[i];
            var otherVelocity = other.Body?.LibraryBody is not null ? other.Body.MovedVelocity : Vector3.Zero;
            var shift = otherVelocity * time;
            var start = position + shift;
            var relative = move - shift;
            ref readonly var pose = ref other.Pose;
            var (end, reach) = (start + relative, new Vector3(radius + Skin));
            if (!pose.Touches(Vector3.Min(start, end) - reach, Vector3.Max(start, end) + reach))
            {
                continue;
            }

            if (Geometry.Sweep(pose, start, relative, radius, Skin, out var at, out var towards) && at < fraction)
            {
                (fraction, normal, solid, solidVelocity) = (at, towards, other, otherVelocity);
            }
        }

        return fraction <= 1;
    }

    /// <summary>
    /// Answers a touch: the closing speed comes back by the bounce, and grip works on the slip of the ball's skin
    /// against the solid until the ball rolls. Says whether the ball merely rests on the solid.
    /// </summary>
    private static bool Rebound(RigidBody ball, SphereCollider sphere, Collider solid, Vector3 position,
        Vector3 normal, Vector3 solidVelocity, float radius, ref Vector3 velocity, ref Vector3 spin)
    {
        var relative = velocity - solidVelocity;
        var closing = Vector3.Dot(relative, normal);
        if (closing >= 0)
        {
            return false;
        }

        var material = PhysicsMaterial.ForBall(sphere.Material, solid.Material);
        var bounce = -closing < RestingSpeed ? 0 : material.Bounce;
        var pushed = solid.Body is { IsKinematic: false, LibraryBody: not null } body ? body : null;

        // The ball's share of the change: all of it against what stands or is carried, less against a light body.
        var share = pushed is null ? 1 : pushed.Mass / (pushed.Mass + ball.Mass);
        var across = -(1 + bounce) * closing * share;
        var skin = relative + Vector3.Cross(spin, -normal * radius);
        var slip = skin - normal * Vector3.Dot(skin, normal);
        var slipSpeed = slip.Length();
        var grip = MathF.Min(material.Friction * across, RollingShare * slipSpeed * share);
        var held = slipSpeed > 1e-6f ? slip * (-grip / slipSpeed) : Vector3.Zero;
        velocity = ball.Frozen(velocity + normal * across + held);

        // A solid ball's grip turns it as well as slowing it: its spin takes five halves of the change per radius.
        spin = ball.FrozenTurn(spin + Vector3.Cross(held, normal) * (2.5f / radius));
        var impulse = (normal * across + held) * ball.Mass;
        if (pushed is not null)
        {
            pushed.Velocity -= impulse / pushed.Mass;
        }

        AddTouch(sphere, solid, position - normal * radius, normal, impulse.Length(), relative, false);
        return bounce == 0;
    }

    /// <summary>
    /// Resting on the ground, a ball that no longer slips rolls: it slows steadily until it stops, and its spin goes
    /// with its speed. A ball that still slips is left to grip.
    /// </summary>
    private static void Roll(RigidBody ball, Vector3 floor, float radius, float step, ref Vector3 velocity,
        ref Vector3 spin)
    {
        var along = velocity - floor * Vector3.Dot(velocity, floor);
        var skin = along + Vector3.Cross(spin, -floor * radius);
        if ((skin - floor * Vector3.Dot(skin, floor)).Length() > StillSlipping)
        {
            return;
        }

        var speed = along.Length();
        var slower = MathF.Max(0, speed - ball.RollingResistance * step);
        var rolled = speed > 1e-6f ? along * (slower / speed) : Vector3.Zero;
        velocity += rolled - along;
        spin = ball.FrozenTurn(Vector3.Cross(floor, rolled) / radius);
    }

    private static void TouchTriggers(SphereCollider sphere, Vector3 start, Vector3 move, float radius)
    {
        var reach = new Vector3(radius);
        var (min, max) = (Vector3.Min(start, start + move) - reach, Vector3.Max(start, start + move) + reach);
        for (var i = 0; i < NearTriggers.Count; i++)
        {
            var trigger = NearTriggers[i];
            if (trigger.Pose.Touches(min, max) && Geometry.Touches(trigger.Pose, start, move, radius))
            {
                AddTouch(sphere, trigger, start, Vector3.Zero, 0, Vector3.Zero, true);
            }
        }
    }

    private static void GatherTriggers()
    {
        for (var i = 0; i < StepTriggers.Count; i++)
        {
            var trigger = StepTriggers[i];
            ref readonly var zone = ref trigger.Pose;
            for (var j = 0; j < StepSolids.Count; j++)
            {
                var other = StepSolids[j];
                if (other.Body is not { IsSwept: false })
                {
                    continue;
                }

                ref readonly var solid = ref other.Pose;
                if (zone.Touches(solid.Min, solid.Max) && MayTouch(trigger, other) && Geometry.Overlap(zone, solid))
                {
                    AddTouch(trigger, other, solid.Center, Vector3.Zero, 0, Vector3.Zero, true);
                }
            }
        }
    }
}
