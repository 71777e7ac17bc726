using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// The footballer's body: turns the last order (run to a point, look a way, stop) into speed and facing, and moves
/// the capsule through the physics by velocity, so that bodies push rather than pass through each other.
/// </summary>
public sealed class CodeBasedController : Component, IPlayerController, ICollisionEnterHandler
{
    private RigidBody body = null!;
    private CapsuleCollider capsule = null!;
    private Vector3 target;
    private bool hasTarget;
    private MovementType movementType;
    private Vector3 lookDirection;
    private bool physicsEnabled = true;
    private Vector3 lastPosition;
    private float lastSpeed;
    private float progressShare = 1;
    private float targetSpeed;
    private PlayerUI? ui;

    /// <summary>Metres per second of top running speed, and per second squared of acceleration.</summary>
    public float TopSpeed { get; set; } = 7;

    public float Acceleration { get; set; } = 5;

    /// <summary>Degrees per second of turning.</summary>
    public float TurnRate { get; set; } = 540;

    /// <summary>Speed factor while holding the ball.</summary>
    public float DribbleFactor { get; set; } = 0.85f;

    public PlayerAnimator Animator { get; private set; } = null!;

    /// <summary>The footballer or official this body is.</summary>
    public PlayerBase? BasePlayer { get; private set; }

    /// <summary>Told when the body starts touching another collider; the footballer's body duel by default.</summary>
    public Action<Collision>? CollisionEnterEvent { get; set; }

    public void OnCollisionEnter(in Collision collision) => (CollisionEnterEvent ?? BodyDuel)(collision);

    private void BodyDuel(Collision collision)
    {
        if (BasePlayer is { } player && collision.OtherObject.Layer == Owner.Layer &&
            collision.OtherObject.Find<CodeBasedController>() is { BasePlayer: { } other })
        {
            BodyDuels.Collide(player, other);
        }
    }

    /// <summary>A linesman's body carries a flag; the presentation shows it.</summary>
    public bool IsLineReferee { get; private set; }

    public void SetAsLineReferee() => IsLineReferee = true;

    /// <summary>The billboard over the body, when it is drawn with one.</summary>
    public PlayerUI? UI => ui is { IsAlive: true } ? ui : ui = Owner.FindBelow<PlayerUI>(includeInactive: true);

    public void SetOffside(bool value) => UI?.ShowOffside(value);

    public void SetUI(bool value) => UI?.ShowName(value);

    /// <summary>Metres: the radius and full height of the body's capsule, which the ball meets.</summary>
    public float Radius => capsule.Radius;

    public float Height => capsule.Height;

    public SceneObject Object => Owner;

    public Vector3 Position => Owner.Position;

    public Quaternion Rotation => Owner.Rotation;

    public Vector3 Forward => Owner.Forward;

    public Vector3 Direction { get; private set; } = Vector3.UnitZ;

    public float MoveSpeed { get; private set; }

    /// <summary>The speed the order asks for, as a share of his top speed.</summary>
    public float TargetMoveSpeed => targetSpeed / TopSpeed;

    public bool IsPhysicsEnabled
    {
        get => physicsEnabled;
        set
        {
            physicsEnabled = value;
            capsule.Enabled = value;
            if (!value)
            {
                body.Velocity = Vector3.Zero;
            }
        }
    }

    protected override void OnCreated()
    {
        body = Owner.Get<RigidBody>();
        capsule = Owner.Get<CapsuleCollider>();
        Animator = Owner.Get<PlayerAnimator>();
    }

    /// <summary>
    /// Sizes the capsule to the footballer: as wide as his weight makes him (a keeper's half as wide, since he meets
    /// the ball with his hands), as tall as his height and spring.
    /// </summary>
    public void SetPlayer(PlayerBase player)
    {
        Log.Info("[PlayerBase] Set Player ()");
        BasePlayer = player;
        if (EngineOptions_BallHitAnimations.Current is { } kicks)
        {
            Animator.Settings = BallHitAnimationSettings.From(kicks);
        }

        var (weight, height) = (player.MatchPlayer.Player.weight, player.MatchPlayer.Player.height);
        var jump = player.MatchPlayer.ActualJump;
        var keeper = (player.MatchPlayer.Position & Vantor.Data.Positions.GK) != 0;
        var width = weight * 0.01375f;
        capsule.Radius = weight / 180f * (keeper ? 0.5f : 1) * 1.25f * width;
        var tall = (height / 125f + jump * 0.4f / 100) * height * 0.0058f;
        capsule.Height = MathF.Max(tall, 2 * capsule.Radius);
        capsule.Center = new Vector3(0, capsule.Height / 2, 0);
        if (Log.Level <= LogLevel.Info)
        {
            Log.Info($"Height: {height} - Weight {weight}");
        }
    }

    public void MoveTo(Vector3 position, MovementType type)
    {
        (target, hasTarget, movementType) = (position with { Y = 0 }, true, type);
    }

    public void LookTo(Vector3 direction)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() > 1e-6f)
        {
            lookDirection = Vector3.Normalize(flat);
        }
    }

    public void Stop(float deltaTime)
    {
        hasTarget = false;
        MoveSpeed = MathF.Max(0, MoveSpeed - Acceleration * 2 * deltaTime);
        targetSpeed = 0;
    }

    public void InstantStop()
    {
        hasTarget = false;
        MoveSpeed = 0;
        targetSpeed = 0;
        body.Velocity = Vector3.Zero;
    }

    public bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable,
        ref PlayerAnimatorVariable result, ref float ballHoldTime, bool disableVolley) =>
        Animator.PlayBallHitAnimation(targetVelocity, animatorVariable, ref result, ref ballHoldTime, disableVolley);

    public void SetInstantPosition(Vector3 position)
    {
        body.Teleport(position with { Y = 0 }, Owner.Rotation);
        body.Velocity = Vector3.Zero;
        lastPosition = position with { Y = 0 };
    }

    public void SetInstantRotation(Quaternion rotation)
    {
        body.Teleport(Owner.Position, rotation);
        Direction = rotation.Rotate(Vector3.UnitZ).Flat().Normalized();
        lookDirection = Direction;
    }

    public void Up(float deltaTime, bool holdingBall)
    {
        RecoverFromSolver();
        if (!physicsEnabled)
        {
            body.Velocity = Vector3.Zero;
            MoveSpeed = 0;
            return;
        }

        var wanted = Direction;
        if (hasTarget)
        {
            var to = (target - Owner.Position).Flat();
            var distance = to.Length();
            var factor = movementType switch
            {
                MovementType.Relax => 0.45f,
                MovementType.Normal => 0.75f,
                _ => 1f,
            };
            var top = TopSpeed * factor * (holdingBall ? DribbleFactor : 1);

            // Slows down to arrive rather than overshoot: the speed from which he can still stop in the distance.
            targetSpeed = MathF.Min(top, MathF.Sqrt(2 * Acceleration * 1.5f * MathF.Max(distance - 0.2f, 0)));
            if (distance > 0.05f)
            {
                wanted = to / distance;
            }
        }
        else
        {
            targetSpeed = 0;
        }

        // A holder whom another body holds up is not running, whatever his legs do: he stands, and so may turn.
        // The share of his running that moved him, eased over a few frames; standing, it comes back within a second.
        var moved = (Owner.Position - lastPosition).Flat().Length() / MathF.Max(deltaTime, 1e-4f);
        progressShare = !holdingBall ? 1
            : lastSpeed > 1 ? progressShare + (MathF.Min(moved / lastSpeed, 1) - progressShare) * 0.1f
            : MathF.Min(1, progressShare + deltaTime * 1.5f);
        if (progressShare < 0.3f)
        {
            MoveSpeed = MathF.Min(MoveSpeed, moved);
        }

        var turn = TurnRate * deltaTime * (holdingBall ? 0.6f : 1) * (1.3f - 0.6f * Scalar.Clamp01(MoveSpeed / 9));
        Direction = TurnToward(Direction, wanted, turn);
        var change = Acceleration * deltaTime * (targetSpeed < MoveSpeed ? 1.5f : 1);
        MoveSpeed = Scalar.Approach(MoveSpeed, targetSpeed, change);

        // Running a way he does not face costs speed.
        var along = Vector3.Dot(Direction, wanted);
        var velocity = Direction * MoveSpeed * (0.6f + 0.4f * MathF.Max(along, 0));
        body.Velocity = velocity;
        (lastPosition, lastSpeed) = (Owner.Position, velocity.Length());
        var face = MoveSpeed > 1.5f && !holdingBall || lookDirection == Vector3.Zero ? Direction : lookDirection;
        if (holdingBall && MoveSpeed > 0.5f)
        {
            face = Direction;
        }

        var forward = Owner.Forward.Flat().Normalized();
        var facing = TurnToward(forward, face, TurnRate * deltaTime);

        // A turn the eye cannot see is not made: each new rotation costs the physics a new placement of the body.
        if (facing != Vector3.Zero && Vector3.Dot(facing, forward) < 0.9999995f)
        {
            Owner.Rotation = Rotations.Look(facing);
        }

        var local = Owner.Rotation.Unrotate(velocity);
        Animator.SetMovement(local.X, local.Z, MoveSpeed);
        Animator.SetBool(PlayerAnimatorVariable.IsHoldingBall, holdingBall);
    }

    // Two bodies driven deep into each other can leave the solver with no way apart and no number for either's
    // place; such a body goes back to where it last stood, still, before the next step takes it up again.
    private void RecoverFromSolver()
    {
        var p = Owner.Position;
        var r = Owner.Rotation;
        if (float.IsFinite(p.X + p.Y + p.Z) && float.IsFinite(r.X + r.Y + r.Z + r.W))
        {
            return;
        }

        Log.Warning($"{Owner.Name} was lost by the physics at {p}; put back at {lastPosition}.");
        var facing = float.IsFinite(Direction.X + Direction.Z) && Direction != Vector3.Zero ? Direction : Vector3.UnitZ;
        body.Velocity = Vector3.Zero;
        body.Teleport(lastPosition, Rotations.Look(facing));
        MoveSpeed = 0;
    }

    private static Vector3 TurnToward(Vector3 from, Vector3 to, float maxDegrees)
    {
        if (from == Vector3.Zero)
        {
            return to;
        }

        var angle = Vectors.SignedAngle(from, to);
        if (MathF.Abs(angle) <= maxDegrees)
        {
            return to;
        }

        // Turns the same way as the signed angle counts: from forward (z) toward right (x) is positive.
        var step = MathF.Sign(angle) * maxDegrees * Scalar.DegreesToRadians;
        var (sin, cos) = MathF.SinCos(step);
        return new Vector3(from.X * cos + from.Z * sin, 0, -from.X * sin + from.Z * cos).Normalized();
    }
}
