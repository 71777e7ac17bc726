using Vantor.MatchEngine.Enums;

namespace Vantor.MatchEngine.Players.PlayerController;

// The orders (run, look, stop) and the frame's movement step that carries them out.
public sealed partial class CodeBasedController
{
    private const float Tiny = 1e-10f;

    /// <summary>Metres the goal's net reaches behind the goal line.</summary>
    private const float NetDepth = 2;
    private float horizontal;
    private float vertical;

    /// <summary>The way he means to run: a unit vector while running, eased toward his facing as he stops.</summary>
    public Vector3 Direction { get; private set; }

    /// <summary>Metres per second of running now.</summary>
    public float MoveSpeed { get; private set; }

    /// <summary>The speed the order asks for, as a share of his top speed (0 to 1).</summary>
    public float TargetMoveSpeed { get; private set; }

    /// <summary>
    /// Metres per second that he moved at in the last step. While he slows, his speed eases down more slowly than
    /// he does, so the way times the speed would tell of a run that a stopped footballer no longer makes.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The last point he was sent to.</summary>
    public Vector3 TargetPosition { get; private set; }

    /// <summary>
    /// How fast he turns toward a way, per second, and the angle to it in degrees: his agility, made harder the
    /// faster he runs and the sharper the turn.
    /// </summary>
    public (float Rate, float Angle) AgileToDirection(Vector3 targetDirection)
    {
        if (Vector3.DistanceSquared(Direction, targetDirection) < Tiny)
        {
            return (1, 0);
        }

        var angle = MathF.Abs(Vectors.SignedAngle(Direction, targetDirection));
        var settings = EngineSettings.Current;
        var speedHardness = settings?.AgileToDirectionMoveSpeedHardness.Evaluate(MoveSpeed) ?? 0;
        var angleHardness = settings?.AgileToDirectionAngleDifferencyHardness.Evaluate(angle) ?? 0;
        return (Agility / ((speedHardness * angleHardness) + 1), angle);
    }

    /// <summary>
    /// Runs toward a point at an effort; true once he stands within his radius of it. A turn costs speed: straight
    /// ahead he asks for the effort's share, a reversal for nothing until he has come round.
    /// </summary>
    public bool MoveTo(float deltaTime, Vector3 to, bool faceTowards, MovementType movementType)
    {
        TargetPosition = to;
        var position = Owner.Position;
        to = RoundTheGoal(position, to);
        var offset = new Vector3(to.X - position.X, 0, to.Z - position.Z);
        var length = offset.Length();
        var run = length > 1e-5f ? offset / length : Vector3.Zero;
        if (length <= capsule.Radius)
        {
            Stop(deltaTime);
            if (faceTowards)
            {
                LookTo(deltaTime, offset);
            }

            return true;
        }

        if (run.Length() <= float.Epsilon)
        {
            run = Forward;
        }

        var (rate, angle) = AgileToDirection(run);
        Direction = Direction.Length() > float.Epsilon ? TurnedToward(Direction, run, rate * deltaTime) : run;
        var share = (1 - (angle / 180)) * movementType switch
        {
            MovementType.Relax => 0.25f,
            MovementType.Normal => 0.75f,
            _ => 1f,
        };
        TargetMoveSpeed = MathF.Min(share, 1);
        if (faceTowards)
        {
            LookTo(deltaTime, offset);
        }

        return false;
    }

    /// <summary>
    /// Turns his facing toward a way by one step; true once he faces it closely enough to act: within 10 degrees
    /// for a throw, 60 and more the higher the ball for a holder, 60 otherwise.
    /// </summary>
    public bool LookTo(float deltaTime, Vector3 to)
    {
        if (to.LengthSquared() < Tiny || Vector3.DistanceSquared(Forward, to) < Tiny)
        {
            return true;
        }

        var flat = new Vector3(to.X, 0, to.Z);
        var holder = BasePlayer is { IsHoldingBall: true };
        var rate = AgileToDirection(flat).Rate;
        if (holder)
        {
            rate *= EngineSettings.Current?.AgileToDirectionWhenHoldingBallModifier ?? 1;
        }

        var forward = Forward.Flat();
        var facing = TurnedToward(forward, flat, deltaTime * rate);

        // A turn the eye cannot see is not made: each new rotation costs the physics a new placement of the body.
        if (facing != Vector3.Zero && Vector3.Dot(facing, forward.Normalized()) < 0.9999995f)
        {
            Owner.Rotation = Rotations.Look(facing);
            forward = facing;
        }

        var tolerance = BasePlayer is { IsThrowHolder: true } ? 10
            : holder ? 60 + (60 * MathF.Max(0, MatchManager.Current?.ball.Height ?? 0))
            : 60;
        return MathF.Abs(Vectors.SignedAngle(forward, flat)) <= tolerance;
    }

    /// <summary>Eases the wanted speed to nothing and the run's way to his facing; an endless step does it at once.</summary>
    public void Stop(float deltaTime)
    {
        var k = Math.Clamp(5 * deltaTime, 0, 1);
        TargetMoveSpeed += (0 - TargetMoveSpeed) * k;
        Direction = Vector3.Lerp(Direction, Forward, k);
    }

    /// <summary>Stands him still at once, with no way to run and the running values at rest.</summary>
    public void InstantStop()
    {
        (horizontal, vertical) = (0, 0);
        Animator.SetRunBlend(0, 0, MathF.Max(MoveSpeed, 0.5f));
        MoveSpeed = TargetMoveSpeed = 0;
        Direction = Velocity = Vector3.Zero;
    }

    /// <summary>Sets the animator's running values to rest at once, the speed left as it is.</summary>
    public void RestBlend()
    {
        (horizontal, vertical) = (0, 0);
        Animator.SetRunBlend(0, 0, MathF.Max(MoveSpeed, 0.5f));
    }

    /// <summary>
    /// The frame's step on the last order: the speed eased toward the wanted one (at his acceleration up, at 3 a
    /// second down), the body carried along its way at the lower of the two, and the animator's running values.
    /// Nobody moves while the ball is dead, but the speed still eases.
    /// </summary>
    public void ProcessMovement(float time, float deltaTime)
    {
        RecoverFromSolver();
        var holding = BasePlayer is { IsHoldingBall: true };
        var wanted = TargetMoveSpeed * TopSpeed * (holding ? DribbleFactor : 1);
        var before = MoveSpeed;
        var rate = wanted < before ? 3 : Acceleration;
        MoveSpeed = before + ((wanted - before) * Math.Clamp(rate * deltaTime, 0, 1));
        var status = MatchManager.Current?.MatchFlags ?? MatchStatus.Playing;
        var active = Enabled && (status & (MatchStatus.Playing | MatchStatus.Special)) != 0;

        var blend = Vector2.Zero;
        if (active)
        {
            var theta = Vectors.SignedAngle(Forward.Flat(), Direction) * Scalar.DegreesToRadians;
            var (sin, cos) = MathF.SinCos(theta);
            blend = new Vector2(MathF.Abs(cos) < 0.001f ? 0 : cos, MathF.Abs(sin) < 0.001f ? 0 : sin) * TargetMoveSpeed;
        }

        var k = Math.Clamp(4 * deltaTime, 0, 1);
        horizontal += (blend.Y - horizontal) * k;
        vertical += (blend.X - vertical) * k;
        Animator.SetRunBlend(horizontal, vertical, MathF.Max(MoveSpeed, 0.5f));
        Animator.SetBool(PlayerAnimatorVariable.IsHoldingBall, holding);

        var velocity = Vector3.Zero;
        if (active && (wanted > before || MoveSpeed > 0.5f))
        {
            velocity = Direction.Normalized() * MathF.Min(wanted, MoveSpeed);
        }

        Velocity = velocity;
        if (physicsEnabled)
        {
            // The solver carries him this step, so that he is held up by a body in his way rather than put in it.
            body.Velocity = velocity;
        }
        else
        {
            body.Velocity = Vector3.Zero;
            if (velocity != Vector3.Zero)
            {
                body.Teleport((Owner.Position + (velocity * deltaTime)) with { Y = 0 }, Owner.Rotation);
            }
        }
    }

    // A footballer behind a goal cannot run through the back of its net: while he stands farther behind a goal line
    // than the net is deep, within the width of the goal, and his point lies on the pitch side of him, he first makes
    // for a point a metre clear of the nearer post. Inside the goal the way out through its mouth is open. Level with
    // the net, beside it, he cannot cross its side either: while he stands behind the line, or so near it that he
    // would meet the post, and his point lies across the goal, he first steps a metre clear out in front of the line.
    private Vector3 RoundTheGoal(Vector3 position, Vector3 to)
    {
        if (MatchManager.Current is not { } manager ||
            position.X >= capsule.Radius && position.X <= manager.fieldEndX - capsule.Radius)
        {
            return to;
        }

        var nearZero = position.X < manager.fieldEndX / 2f;
        var goal = nearZero == manager.goalNet1.Position.X < manager.fieldEndX / 2f ? manager.goalNet1
            : manager.goalNet2;
        var (low, high) = (goal.leftLimit.Position.Z, goal.rightLimit.Position.Z);
        (low, high) = (MathF.Min(low, high) - capsule.Radius, MathF.Max(low, high) + capsule.Radius);
        if (position.X >= -NetDepth && position.X <= manager.fieldEndX + NetDepth)
        {
            // Pressed against the side netting his middle lies within a radius of the post, so beside the goal is
            // measured from the posts themselves. The way crosses the goal when it is still level with the net, a
            // radius in front of the line, across the nearer post.
            var r = capsule.Radius;
            var front = nearZero ? r : manager.fieldEndX - r;
            var share = (front - position.X) / (to.X - position.X);
            var level = share is > 0 and < 1 ? position.Z + ((to.Z - position.Z) * share) : to.Z;
            var across = position.Z < low + r ? level > low : position.Z > high - r && level < high;
            return across ? new Vector3(nearZero ? r + 1 : manager.fieldEndX - r - 1, 0, position.Z) : to;
        }

        var beyond = position.X < 0 ? to.X > position.X + capsule.Radius : to.X < position.X - capsule.Radius;
        if (!beyond || position.Z <= low || position.Z >= high)
        {
            return to;
        }

        var side = position.Z - low < high - position.Z ? low - 1 : high + 1;
        return new Vector3(position.X, 0, side);
    }

    // The way turned from a toward b by a share of the angle between them, as a turn about the vertical.
    private static Vector3 TurnedToward(Vector3 from, Vector3 to, float share)
    {
        var a = from.Flat().Normalized();
        var b = to.Flat().Normalized();
        if (a == Vector3.Zero)
        {
            return b;
        }

        if (share >= 1)
        {
            return b == Vector3.Zero ? a : b;
        }

        var step = Vectors.SignedAngle(a, b) * MathF.Max(share, 0) * Scalar.DegreesToRadians;
        var (sin, cos) = MathF.SinCos(step);
        return new Vector3((a.X * cos) + (a.Z * sin), 0, (-a.X * sin) + (a.Z * cos)).Normalized();
    }
}
