using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Physics;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// The match ball: a swept rigid body and the record of who has it. It carries itself at its holder's feet, decides
/// whether a footballer who reaches it takes it, and tells of goals, balls out of play and touches of the goal.
/// </summary>
public sealed partial class Ball : SceneObjectSingleton<Ball>, ITriggerEnterHandler, ITriggerStayHandler,
    ICollisionEnterHandler, ICollisionStayHandler
{
    public const float Radius = 0.11f;

    /// <summary>Seconds during which the last kicker cannot touch the ball he kicked.</summary>
    private const float KickerIgnoreTime = 0.3f;

    /// <summary>Seconds after a kick in which nobody touches the ball: it has left the foot.</summary>
    private const float LeaveFootTime = 0.1f;

    /// <summary>Seconds during which a footballer who failed to control the ball cannot touch it again.</summary>
    private const float DeflectorIgnoreTime = 0.25f;

    private float kickerIgnoreUntil;
    private float nobodyUntil;
    private float deflectorIgnoreUntil;
    private PlayerBase? lastKicker;
    private PlayerBase? lastDeflector;

    public RigidBody Body { get; private set; } = null!;

    public PlayerBase? HolderPlayer { get; private set; }

    public GameTeam? HolderTeam => HolderPlayer?.GameTeam;

    public PlayerBase? LastHolder { get; private set; }

    public PlayerBase? LastToucher { get; private set; }

    public Vector3 Position => Owner.Position;

    public Vector3 Velocity => Body.Velocity;

    public float Speed => Body.Velocity.Length();

    public float Height => Owner.Position.Y - Radius;

    /// <summary>True while a cross flies toward its marker.</summary>
    public bool CrossMode { get; private set; }

    public Vector3 CrossTarget { get; private set; }

    protected override void OnCreated() => Body = Owner.Get<RigidBody>();

    /// <summary>Gives the ball to a footballer: it goes to his feet and stays there until he kicks or loses it.</summary>
    public void Hold(PlayerBase player)
    {
        var before = HolderPlayer;
        if (before is not null && before != player)
        {
            before.OnBallRelease();
        }

        HolderPlayer = player;
        LastHolder = player;
        LastToucher = player;
        CrossMode = false;
        Body.IsKinematic = true;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        CarryTo(player);
        player.OnBallHold();
    }

    /// <summary>The holder lets go; the ball is free again.</summary>
    public void Release()
    {
        var holder = HolderPlayer;
        HolderPlayer = null;
        Body.IsKinematic = false;
        holder?.OnBallRelease();
    }

    /// <summary>Puts the ball still at a spot (0.1 m up unless the spot says higher), free and nobody's.</summary>
    public void ResetBall(Vector3 position)
    {
        Release();
        LastHolder = null;
        LastToucher = null;
        lastKicker = null;
        lastDeflector = null;
        CrossMode = false;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        Body.Teleport(position with { Y = MathF.Max(position.Y, 0.1f) }, Quaternion.Identity);
    }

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
            return;
        }

        if ((manager.MatchFlags & MatchStatus.Playing) != 0 && Clock.Time >= nobodyUntil)
        {
            TouchCheck(manager);
        }
    }

    private void HolderBehave(MatchManager manager, PlayerBase holder)
    {
        var status = manager.MatchFlags;
        if (status is MatchStatus.WaitingForKickOff or MatchStatus.NotPlaying && !holder.IsThrowHolder)
        {
            return;
        }

        CarryTo(holder);
    }

    private void CarryTo(PlayerBase holder)
    {
        var feet = holder.IsThrowHolder || holder.IsGK && holder.IsGKUntouchable
            ? holder.Position + holder.PlayerController.Forward * 0.35f + new Vector3(0, 1.2f, 0)
            : holder.Position + holder.PlayerController.Forward * 0.55f + new Vector3(0, Radius, 0);
        Body.Teleport(feet, Owner.Rotation);
    }

    /// <summary>Marks who touched the ball last without taking it.</summary>
    public void Touched(PlayerBase player) => LastToucher = player;

    private void TouchCheck(MatchManager manager)
    {
        var players = MatchManager.AllPlayers;
        var position = Position;
        PlayerBase? taker = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < players.Length; i++)
        {
            var player = players[i];
            if (!player.PlayerController.IsPhysicsEnabled || player.CaughtInOffside ||
                player == lastKicker && Clock.Time < kickerIgnoreUntil ||
                player == lastDeflector && Clock.Time < deflectorIgnoreUntil)
            {
                continue;
            }

            var reach = player.TouchReach;
            var flat = (player.Position - position).Flat();
            var distance = flat.Length();
            if (distance < reach && Height < player.TouchHeight && distance < nearest)
            {
                (taker, nearest) = (player, distance);
            }
        }

        if (taker is null)
        {
            return;
        }

        var impulse = (Velocity - taker.Velocity).Length() * Body.Mass;
        var speed = Speed;
        if (taker.OnBallTouch(Height, impulse, this))
        {
            Hold(taker);
            manager.ResetOffsides();
            MatchManager.ResetBehaviours();
            if (taker.IsGK)
            {
                EventManager.Trigger(new KeeperSavesTheBallEvent(taker, impulse));
            }
            else
            {
                EventManager.Trigger(new PlayerControlBallEvent(taker, impulse));
            }
        }
        else
        {
            LastToucher = taker;
            lastDeflector = taker;
            deflectorIgnoreUntil = Clock.Time + DeflectorIgnoreTime;
            Deflect(taker);
            if (taker.IsGK)
            {
                EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(taker, speed));
            }
        }
    }

    // A touch that is not controlled knocks the ball away from the footballer, losing most of its pace. A keeper
    // beats it out wide or over, keeping more of its pace.
    private void Deflect(PlayerBase player)
    {
        if (player.IsGK)
        {
            var v = Velocity;
            var wide = Dice.Play.Between(5, 11) * (Dice.Play.Chance(0.5f) ? 1 : -1);
            Body.Velocity = new Vector3(v.X * Dice.Play.Between(-0.3f, 0.45f), Dice.Play.Between(2, 6),
                v.Z * 0.3f + wide);
            return;
        }

        var away = (Position - player.Position).Flat().Normalized();
        if (away == Vector3.Zero)
        {
            away = player.PlayerController.Forward;
        }

        var keep = Speed * Dice.Play.Between(0.35f, 0.7f);
        var sideways = Dice.Play.Between(-0.6f, 0.6f);
        var direction = (away + Vector3.Cross(Vector3.UnitY, away) * sideways).Normalized();
        Body.Velocity = direction * MathF.Max(keep, 2) + new Vector3(0, Dice.Play.Between(0.5f, 3), 0);
    }

    public void OnTriggerEnter(Collider own, Collider other) => OnTriggerStay(own, other);

    public void OnTriggerStay(Collider own, Collider other)
    {
        var manager = MatchManager.Current;
        if (manager is null || (manager.MatchFlags & MatchStatus.Playing) == 0 || HolderPlayer is not null)
        {
            return;
        }

        var tag = other.Owner.Tag;
        var p = Position;
        if (tag == Tags.GOAL_ACTION_TAG)
        {
            EventManager.Trigger(new GoalEvent(p.X <= manager.fieldEndX * 0.5f));
        }
        else if (tag == Tags.OUT_ACTION_TAG)
        {
            var farHalf = p.Z > manager.fieldEndY / 2f;
            if (p.X < 0)
            {
                EventManager.Trigger(new OutEvent(farHalf ? 1 : 0));
            }
            else if (p.X > manager.fieldEndX)
            {
                EventManager.Trigger(new OutEvent(farHalf ? 3 : 2));
            }
        }
        else if (tag == Tags.THROW_IN_ACTION_TAG)
        {
            var toMiddle = p.Z < manager.fieldEndY * 0.5f ? 0.1f : -0.1f;
            EventManager.Trigger(new ThrowInEvent(p with { Z = p.Z + toMiddle }));
        }
    }

    public void OnCollisionEnter(in Collision collision) => OnCollisionStay(collision);

    public void OnCollisionStay(in Collision collision)
    {
        var tag = collision.Other.Owner.Tag;
        if (tag == Tags.GOALNET_TAG)
        {
            EventManager.Trigger(new BallHitNetEvent(collision.Impulse));
        }
        else if (tag == Tags.GOALOUT_TAG)
        {
            EventManager.Trigger(new BallOutByNetEvent(collision.Impulse));
        }
        else if (tag == Tags.WOODWORK_TAG)
        {
            EventManager.Trigger(new BallHitTheWoodWorkEvent(collision.Impulse));
        }

        if (CrossMode && tag.Length > 0)
        {
            CrossMode = false;
        }
    }
}
