using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>
/// The ball of a half. Each shot it is launched once, decided once (a goal, a save or a miss) and brought back to
/// the spot once, however it ends: in the net, off the keeper, off a post, over the bar, wide or stopping short.
/// </summary>
public abstract partial class PenaltyBall : Component, ITriggerEnterHandler, ICollisionEnterHandler
{
    public const string BallTag = "Ball";
    public const string NetTag = "Net";
    public const string GroundTag = "Ground";
    public const string KeeperTag = "Keeper";

    public RigidBody ballRigidbody { get; private set; } = null!;

    /// <summary>Seconds from the decision to the ball's stop, and from the stop to its return.</summary>
    public float stopDelay { get; set; } = 1.5f;

    public float respawnDelay { get; set; } = 2;

    /// <summary>Seconds after a goal before the ball comes back though it never came to ground.</summary>
    public float autoRespawnTimeout { get; set; } = 3;

    /// <summary>Seconds after the strike after which a shot is over however it still moves.</summary>
    public float flightLimit { get; set; } = 10;

    /// <summary>Metres per second under which a ball has stopped short.</summary>
    public float stoppedSpeed { get; set; } = 0.6f;

    public GoalMouth mouth { get; set; } = GoalMouth.Standard(11);

    /// <summary>The net whose goals go to <see cref="ScoreCollectorScript1.myScore"/>.</summary>
    public string countingNetName { get; set; } = "Net01";

    public ScoreCollectorScript1? scoreCollectorScript { get; set; }

    public GoalManager1? goalManager { get; set; }

    public IEffect? goalHitParticles { get; set; }

    public ShotPhase Phase { get; private set; }

    public ShotOutcome Outcome { get; private set; }

    /// <summary>Whether the keeper's body touched the ball in this shot.</summary>
    public bool KeeperTouched { get; private set; }

    public Vector3 originalPosition { get; private set; }

    public Quaternion originalRotation { get; private set; }

    /// <summary>Told once per shot, as soon as it is decided.</summary>
    public event Action<ShotOutcome>? Decided;

    /// <summary>Told when the ball first meets a keeper's body in flight, with the keeper's object.</summary>
    public event Action<SceneObject>? KeeperTouch;

    /// <summary>Told once per shot, when the ball is back on the spot.</summary>
    public event Action? Returned;

    /// <summary>The log line of the ball's stop on its way back; each half says what stopped it.</summary>
    protected abstract string StoppedLine { get; }

    /// <summary>The log line of a goal's return that nothing else started.</summary>
    protected abstract string FallbackLine { get; }

    /// <summary>Whether the ball came to ground in the net in this shot.</summary>
    protected bool TouchedGround { get; private set; }

    private SceneObject? goalNet;
    private float flightTime;
    private float stillTime;
    private int shot;

    protected abstract PenaltyKicker? Kicker { get; }

    public bool IsOnSpot => Phase == ShotPhase.OnSpot;

    /// <summary>Strikes the ball from the spot; false when it is not on the spot.</summary>
    public bool Launch(Vector3 velocity, float spin)
    {
        if (Phase != ShotPhase.OnSpot)
        {
            return false;
        }

        Phase = ShotPhase.InFlight;
        (Outcome, KeeperTouched, flightTime, stillTime, goalNet) = (ShotOutcome.None, false, 0, 0, null);
        ballRigidbody.IsKinematic = false;
        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.AngularVelocity = Vector3.Zero;
        ballRigidbody.AddImpulse(velocity * ballRigidbody.Mass);
        ballRigidbody.AddTorqueImpulse(Ballistics.Spin(velocity, spin));
        return true;
    }

    /// <summary>Ends a shot that went wide (a save, if the keeper tipped it); a decided shot is left alone.</summary>
    public void TriggerRespawnFromOutside() => Decide(KeeperTouched ? ShotOutcome.Saved : ShotOutcome.Wide);

    protected override void OnStart()
    {
        ballRigidbody = Owner.Get<RigidBody>();
        (originalPosition, originalRotation) = (Owner.Position, Owner.Rotation);
    }
}
