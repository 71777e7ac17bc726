using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// The footballer's body: holds the last order (a run direction and a share of top speed), and each frame turns it
/// into speed, position and the animator's running values. The capsule is sized to the footballer and relays its
/// collisions; the solver only keeps bodies from standing inside each other.
/// </summary>
public sealed partial class CodeBasedController : Component, IPlayerController, ICollisionEnterHandler
{
    private RigidBody body = null!;
    private CapsuleCollider capsule = null!;
    private bool physicsEnabled = true;
    private Vector3 lastPosition;
    private PlayerUI? ui;

    // Made once: a method group turned into a delegate is a new one at every collision.
    private Action<Collision>? bodyDuel;

    /// <summary>Metres per second of top running speed.</summary>
    public float TopSpeed { get; set; } = 7;

    /// <summary>Per second: the share of the gap to the wanted speed closed in a second, speeding up.</summary>
    public float Acceleration { get; set; } = 5;

    /// <summary>Per second: how fast he turns toward a new way before the hardness curves slow it.</summary>
    public float Agility { get; set; } = 60;

    /// <summary>Speed factor while holding the ball.</summary>
    public float DribbleFactor { get; set; } = 0.85f;

    public PlayerAnimator Animator { get; private set; } = null!;

    /// <summary>The footballer or official this body is.</summary>
    public PlayerBase? BasePlayer { get; private set; }

    /// <summary>Told when the body starts touching another collider; the footballer's body duel by default.</summary>
    public Action<Collision>? CollisionEnterEvent { get; set; }

    public void OnCollisionEnter(in Collision collision) =>
        (CollisionEnterEvent ?? (bodyDuel ??= BodyDuel))(collision);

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

    /// <summary>Whether the clip playing now is one of the named ones.</summary>
    public bool IsAnimationABlocker(IReadOnlyList<string> clipNames) => Animator.IsCurrentClipBlocker(clipNames);

    /// <summary>Turns the head toward a world point, with a look weight of 0 to 1.</summary>
    public void SetHeadLook(float deltaTime, Vector3 target, float weight) =>
        Animator.SetLook(deltaTime, target, weight);

    /// <summary>Metres: the radius and full height of the body's capsule, which the ball meets.</summary>
    public float Radius => capsule.Radius;

    public float Height => capsule.Height;

    public SceneObject BodyObject => Owner;

    public Vector3 Position => Owner.Position;

    public Quaternion Rotation => Owner.Rotation;

    public Vector3 Forward => Owner.Forward;

    public bool IsPhysicsEnabled
    {
        get => physicsEnabled;
        set
        {
            physicsEnabled = value;
            capsule.Enabled = value;
            body.Velocity = Vector3.Zero;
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

    public bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable,
        ref PlayerAnimatorVariable result, ref float ballHoldTime, bool disableVolley) =>
        Animator.PlayBallHitAnimation(targetVelocity, animatorVariable, ref result, ref ballHoldTime, disableVolley);

    /// <summary>Puts him on the ground at a point at once.</summary>
    public void SetInstantPosition(Vector3 position)
    {
        body.Teleport(position with { Y = 0 }, Owner.Rotation);
        body.Velocity = Vector3.Zero;
        lastPosition = position with { Y = 0 };
    }

    public void SetInstantRotation(Quaternion rotation) => body.Teleport(Owner.Position, rotation);

    // The physics should never leave a body without a number for its place; should it all the same, he goes back to
    // where he last stood, still, before the next step takes him up again, and the log says so.
    private void RecoverFromSolver()
    {
        var p = Owner.Position;
        var r = Owner.Rotation;
        if (float.IsFinite(p.X + p.Y + p.Z) && float.IsFinite(r.X + r.Y + r.Z + r.W))
        {
            lastPosition = p;
            return;
        }

        Log.Warning($"{Owner.Name} was lost by the physics at {p}; put back at {lastPosition}.");
        var facing = float.IsFinite(Direction.X + Direction.Z) && Direction.Flat().Normalized() != Vector3.Zero
            ? Direction.Flat() : Vector3.UnitZ;
        body.Velocity = Vector3.Zero;
        body.Teleport(lastPosition, Rotations.Look(facing));

        // An order given while he had no place has no number either: he starts again from a stand.
        MoveSpeed = TargetMoveSpeed = 0;
        Direction = Velocity = Vector3.Zero;
    }
}
