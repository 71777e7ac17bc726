using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.Platform.Physics;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// The match ball: a swept rigid body and the record of who has it. It carries itself to its holder's feet or
/// hands, lets a footballer whose body it meets try to take it, and tells of goals, balls out of play and touches of
/// the goal.
/// </summary>
public sealed partial class Ball : SceneObjectSingleton<Ball>, ITriggerEnterHandler, ITriggerStayHandler,
    ICollisionEnterHandler, ICollisionStayHandler
{
    public const float Radius = 0.11f;

    /// <summary>Seconds during which the ball ignores the body of the footballer who released it.</summary>
    public const float IGNORE_COLLISION_TIME_FOR_BALL_HITTER = 1;

    /// <summary>Seconds between two touch checks, and the length of the hold blocker after a release.</summary>
    public const float BALL_COLLIDE_DELAY = 0.25f;

    /// <summary>Metres and metres per second: bounds of every coordinate and velocity component.</summary>
    public const float MAX_WORLD_POW = 200;

    public const float MAX_VELOCTIY_POW = 200;

    private float nextCollision;
    private float holdBlockerUntil = -1;
    private PlayerBase? ignoredHitter;
    private float ignoredHitterUntil;
    private Vector3 holdedPosition;
    private float followSpeedProgress;

    /// <summary>Blend from where the ball was taken to the holder's ball point, by the share of the way done.</summary>
    public KeyframeCurve followSpeedCurve = KeyframeCurve.Straight(0, 0, 0.25f, 1);

    /// <summary>Share of the way to the ball point done per second.</summary>
    public float holdedBallFollowSpeed = 1;

    public RigidBody Body { get; private set; } = null!;

    public PlayerBase? HolderPlayer { get; private set; }

    public GameTeam? HolderTeam => HolderPlayer?.GameTeam;

    /// <summary>The footballer who held the ball before the last release.</summary>
    public PlayerBase? LastHolder { get; private set; }

    /// <summary>The last footballer whose body met the ball or who took it.</summary>
    public PlayerBase? LastTouchedPlayer { get; private set; }

    public Vector3 Position => Owner.Position;

    public Vector3 Velocity => Body.Velocity;

    public float Speed => Body.Velocity.Length();

    public float Height => Owner.Position.Y - Radius;

    /// <summary>True while the hold blocker after a release runs: nobody may take the ball.</summary>
    public bool IsHoldBlocked => Clock.RealTime < holdBlockerUntil;

    protected override void OnCreated() => Body = Owner.Get<RigidBody>();

    /// <summary>Gives the ball to a footballer: it goes to his feet or hands until he kicks or loses it.</summary>
    public void Hold(PlayerBase player)
    {
        if (HolderPlayer is not null)
        {
            Release();
        }

        LastTouchedPlayer = player;
        MatchManager.Current?.ResetOffsides();
        HolderPlayer = player;
        holdedPosition = Position;
        Body.IsKinematic = true;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        followSpeedProgress = 0;
        player.OnBallHold();
        if (MatchManager.Current is not null)
        {
            MatchManager.ResetBehaviours();
        }
    }

    /// <summary>The holder lets go; the ball is free again, and nobody takes it for a quarter of a second.</summary>
    public void Release()
    {
        Body.IsKinematic = false;
        var holder = HolderPlayer;
        if (holder is not null)
        {
            ignoredHitter = holder;
            ignoredHitterUntil = Clock.RealTime + IGNORE_COLLISION_TIME_FOR_BALL_HITTER;
        }

        LastHolder = holder;
        HolderPlayer = null;
        holder?.OnBallRelease();
        holdBlockerUntil = Clock.RealTime + BALL_COLLIDE_DELAY;
    }

    /// <summary>Puts the ball dead on a spot, 0.1 m up unless the spot says higher, free and nobody's.</summary>
    public void ResetBall(Vector3 position)
    {
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        Body.Teleport(position with { Y = MathF.Max(position.Y, 0.1f) }, Quaternion.Identity);
        previousPosition = Position;
        LastHolder = null;
        LastTouchedPlayer = null;
        IsOnCrossMode = false;
        Release();
    }

    /// <summary>Marks who touched the ball last without taking it.</summary>
    public void Touched(PlayerBase player) => LastTouchedPlayer = player;

    protected override void OnFixedStep()
    {
        var manager = MatchManager.Current;
        if (manager is null)
        {
            return;
        }

        if (HolderPlayer is { } holder)
        {
            HolderBehave(manager, holder);
        }
        else if ((manager.MatchFlags & MatchStatus.Playing) != 0)
        {
            CheckContacts();
        }

        previousPosition = Position;
    }

    // The ball goes from where it was taken to the holder's ball point over a short blend, then stays there. Only
    // in open play, or overhead for a throw-in: a ball handed to a corner or kick-off taker stays on its spot, which
    // his feet, a step behind it, would put beyond the line.
    private void HolderBehave(MatchManager manager, PlayerBase holder)
    {
        var status = manager.MatchFlags;
        if (status != MatchStatus.Playing && !holder.IsThrowHolder)
        {
            return;
        }

        followSpeedProgress = MathF.Min(1, followSpeedProgress + Clock.Delta * holdedBallFollowSpeed *
            FollowSpeedMod(holder));
        var t = Scalar.Clamp01(followSpeedCurve.Evaluate(followSpeedProgress));
        var point = Vector3.Lerp(holdedPosition, BallPoint(holder), t);
        if ((status & MatchStatus.Playing) != 0)
        {
            point.X = Math.Clamp(point.X, 0, manager.fieldEndX);
            point.Z = Math.Clamp(point.Z, 0, manager.fieldEndY);
        }

        Body.Velocity = Vector3.Zero;
        Body.Teleport(point, Owner.Rotation);
    }

    /// <summary>
    /// A high ball is drawn down more slowly while he means to kick it, so that a header or volley can meet it.
    /// </summary>
    private float FollowSpeedMod(PlayerBase holder) =>
        holder.ActiveBehaviour is AbstractShootingBehaviour or PassingBehaviour or CrossingBehaviour
            ? Math.Clamp(1 - Height, 0.4f, 1)
            : 1;

    /// <summary>Where the holder carries the ball: overhead for a throw-in, in a keeper's hands, else ahead.</summary>
    private static Vector3 BallPoint(PlayerBase holder)
    {
        var forward = holder.PlayerController.Forward;
        if (holder.IsThrowHolder)
        {
            return holder.Position + forward * 0.2f + new Vector3(0, 2.1f, 0);
        }

        return holder.IsGK && holder.IsGKUntouchable && !holder.IsGoalKickHolder
            ? holder.Position + forward * 0.35f + new Vector3(0, 1.2f, 0)
            : holder.Position + forward * 0.55f + new Vector3(0, Radius, 0);
    }

    /// <summary>Which end zone a point beyond a goal line lies in: -1 within the length, else 0 to 3.</summary>
    public static int GetCornerIndex(Vector3 position, float length, float width)
    {
        if (position.X >= 0 && position.X <= length)
        {
            return -1;
        }

        var far = position.Z > width / 2;
        return position.X < 0 ? far ? 1 : 0 : far ? 3 : 2;
    }

    protected override void OnLateFrame()
    {
        UpdateLooks();
        var p = Owner.Position;
        var clamped = Vector3.Clamp(p, new Vector3(-MAX_WORLD_POW), new Vector3(MAX_WORLD_POW));
        var v = Body.Velocity;
        var limited = Vector3.Clamp(v, new Vector3(-MAX_VELOCTIY_POW), new Vector3(MAX_VELOCTIY_POW));
        if (clamped != p || float.IsNaN(p.X + p.Y + p.Z))
        {
            Body.Teleport(float.IsNaN(p.X + p.Y + p.Z) ? previousPosition : clamped, Owner.Rotation);
        }

        if (limited != v)
        {
            Body.Velocity = limited;
        }
    }
}
