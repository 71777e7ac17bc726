using Vantor.Input;
using Vantor.Penalty.Flow;
using Vantor.Platform.Animation;
using Vantor.Platform.Input.Actions;

namespace Vantor.Penalty.Keeping;

/// <summary>
/// The user's goalkeeper in the keeping half: side steps while a move key or button is held, and five dives from
/// the keys of the "Goalkeeper" map or from on-screen buttons. Left is always the screen's left.
/// </summary>
public sealed partial class GoalKeeperControl1 : Component
{
    public Animator? animator { get; set; }

    /// <summary>Seconds of a dive's flight.</summary>
    public float diveDuration { get; set; } = 1;

    /// <summary>Seconds down on the ground after a dive's flight, before he gets up.</summary>
    public float diveHold { get; set; } = 0.6f;

    public float moveBackSpeed { get; set; } = 5;

    /// <summary>Metres the feet travel in the two side dives.</summary>
    public float DiveCoverDistance { get; set; } = 4;

    public float moveSpeed { get; set; } = 3;

    /// <summary>The world direction of the screen's left, level; set from the half's camera.</summary>
    public Vector3 screenLeft { get; set; } = -Vector3.UnitX;

    public Vector3 originalPosition { get; private set; }

    public bool isDiving { get; private set; }

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    public Engine inputActions { get; private set; } = null!;

    public string? CurrentDive { get; private set; }

    /// <summary>The computer's ball, which a side dive stretches for when it comes that way.</summary>
    public PenaltyBall? ball { get; set; }

    private KeeperBody keeper = null!;
    private bool subscribed;

    public void OnDiveLeftButton() => TriggerDive("diveLeft");

    public void OnDiveRightButton() => TriggerDive("diveRight");

    public void OnJumpUpButton() => TriggerDive("JumpUp");

    public void OnDownwardDiveLeftButton() => TriggerDive("downLeftdive");

    public void OnDownwardDiveRightButton() => TriggerDive("downRightdive");

    public void OnLeftButtonDown() => moveLeft = true;

    public void OnLeftButtonUp() => moveLeft = false;

    public void OnRightButtonDown() => moveRight = true;

    public void OnRightButtonUp() => moveRight = false;

    /// <summary>Starts a dive by its name, unless one is running or the keeper is not yet in play.</summary>
    public void TriggerDive(string dive)
    {
        if (!isDiving && IsLive && DivePose.Of(dive) is { } pose)
        {
            Run(Dive(dive, pose));
        }
    }

    protected override void OnCreated() => inputActions = new Engine();

    protected override void OnEnabled()
    {
        inputActions.Goalkeeper.Enable();
        if (subscribed)
        {
            return;
        }

        subscribed = true;
        var map = inputActions.Goalkeeper;
        map.DiveLeft.Performed += _ => TriggerDive("diveLeft");
        map.DiveRight.Performed += _ => TriggerDive("diveRight");
        map.JumpUp.Performed += _ => TriggerDive("JumpUp");
        map.DownDiveLeft.Performed += _ => TriggerDive("downLeftdive");
        map.DownDiveRight.Performed += _ => TriggerDive("downRightdive");
        map.MoveLeft.Started += _ => moveLeft = true;
        map.MoveLeft.Canceled += _ => moveLeft = false;
        map.MoveRight.Started += _ => moveRight = true;
        map.MoveRight.Canceled += _ => moveRight = false;
    }

    protected override void OnDisabled()
    {
        inputActions.Goalkeeper.Disable();
        (moveLeft, moveRight) = (false, false);
    }

    protected override void OnStart()
    {
        keeper = Owner.Get<KeeperBody>();
        originalPosition = Owner.Position;
        ResetAnimations();
        SetBool("Idle", true);
    }

    protected override void OnDestroyed() => inputActions.Dispose();
}
