using Vantor.Penalty.Flow;
using Vantor.Platform.Animation;

namespace Vantor.Penalty.Shooting;

/// <summary>
/// The computer's goalkeeper in the shooting half. He does not read the ball: at the strike he picks a jump or a
/// dive to either side at random, goes, stays down a moment, gets up and walks back to his place.
/// </summary>
public sealed partial class KeeperTest1 : Component
{
    public enum State
    {
        Idle,
        Diving,
        WaitingAfterDive,
        MovingBack,
    }

    public enum DiveDirection
    {
        JumpUp,
        Left,
        Right,
    }

    public const float reachThreshold = 0.05f;

    public Animator? animator { get; set; }

    /// <summary>Metres the feet travel sideways in a dive.</summary>
    public float diveDistance { get; set; } = 3;

    /// <summary>Metres per second of the feet in a dive.</summary>
    public float diveSpeed { get; set; } = 3;

    public float moveBackSpeed { get; set; } = 5;

    /// <summary>Seconds on the ground after a dive, or in the air and landing after a jump.</summary>
    public float waitAfterDiveDuration { get; set; } = 2;

    /// <summary>Seconds that a jump takes up and down again.</summary>
    public float jumpDuration { get; set; } = 0.8f;

    /// <summary>Degrees of lean at the end of a dive, and metres the body leaves the ground in it.</summary>
    public float diveLean { get; set; } = 65;

    public float diveLift { get; set; } = 0.7f;

    public float jumpLift { get; set; } = 0.35f;

    /// <summary>The ball he stretches for once it is struck, if it comes the way he guessed.</summary>
    public PenaltyBall? ball { get; set; }

    /// <summary>Degrees of lean of the dive under way.</summary>
    public float DiveLean { get; private set; }

    public State currentState { get; private set; }

    public DiveDirection LastMove { get; private set; }

    public Vector3 originalPosition { get; private set; }

    public Vector3 diveTargetPosition { get; private set; }

    public float waitTimer { get; private set; }

    private KeeperBody keeper = null!;
    private Vector3 diveStart;
    private float moveTime;

    /// <summary>Picks a move at random, when standing; called at the strike.</summary>
    public void OnBallKicked()
    {
        if (currentState == State.Idle)
        {
            ExecuteDive((DiveDirection)Dice.Play.Integer(0, 3), from: keeper.Feet);
        }
    }

    public void ExecuteDive(DiveDirection move) => ExecuteDive(move, originalPosition);

    public void ResetState()
    {
        keeper.Teleport(originalPosition);
        ResetAllAnimations();
        SetBool("Idle", true);
        currentState = State.Idle;
    }

    public void ResetAllAnimations()
    {
        foreach (var name in (ReadOnlySpan<string>)["Idle", "JumpUp", "diveLeft", "diveRight", "MoveBack"])
        {
            SetBool(name, false);
        }
    }

    protected override void OnStart()
    {
        keeper = Owner.Get<KeeperBody>();
        originalPosition = Owner.Position;
        ResetAllAnimations();
        SetBool("Idle", true);
    }

    private void ExecuteDive(DiveDirection move, Vector3 from)
    {
        ResetAllAnimations();
        LastMove = move;
        diveStart = from;
        (diveTargetPosition, var parameter) = move switch
        {
            DiveDirection.JumpUp => (from, "JumpUp"),
            DiveDirection.Left => (from - (Vector3.UnitX * diveDistance), "diveLeft"),
            _ => (from + (Vector3.UnitX * diveDistance), "diveRight"),
        };
        SetBool(parameter, true);
        var side = move == DiveDirection.Left ? -1 : 1;
        DiveLean = DiveReach.Lean(ball, from, side, diveDistance, diveDistance / diveSpeed, diveLift, diveLean);
        currentState = State.Diving;
        moveTime = 0;
    }

    private void SetBool(string name, bool value) => animator?.SetBool(name, value);
}
