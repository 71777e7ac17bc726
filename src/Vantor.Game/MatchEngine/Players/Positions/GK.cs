using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players;

/// <summary>
/// The goalkeeper: his own short decision list, a secure area in front of his goal, a harder ball-control roll
/// (helped by a dive), and hands: a ball he takes from an opponent, or inside his area, cannot be tackled, and a
/// team-mate's ball he keeps at his feet outside it must leave within two to three seconds.
/// </summary>
public sealed class GK : PlayerBase
{
    /// <summary>Metres: depth of the secure area from the goal line, and its width about the goal's middle.</summary>
    public const float SECURE_X_SIZE = 14;
    public const float SECURE_Z_SIZE = 34.5f;

    public const float GK_BALL_CONTROL_IMPULSE_POW = 3;

    /// <summary>Seconds between two control attempts.</summary>
    public const float NEXT_BALL_TOUCH_OFFSET = 1;

    public const float BALL_HEIGHT_TO_IMPACT_MOD = 10;

    /// <summary>Metres: below this ball height a catch is a low save.</summary>
    public const float MAX_BALL_HEIGHT_FOR_LOW_SAVE = 0.6f;

    private readonly BaseBehaviour[] m_behaviours;
    private readonly KeyframeCurve ballHeightToImpactCurve = new(new CurveKey(0, 2), new CurveKey(0.5f, 10),
        new CurveKey(1, 25), new CurveKey(1.5f, 60), new CurveKey(2, 120));

    private float nextBallTouch;
    private bool canWeSecureTheBall;
    private float _holdStartTime = -1;
    private float _degageDelay;

    public GK(GameTeam team, MatchPlayer player, object? kit)
        : base(team, player, kit)
    {
        Shield = new GKShieldBehaviour();
        HoldStay = new GKBallHoldStay();
        PassChooser = new GKGoalKick();
        Degage = new GKDegage();
        m_behaviours =
        [
            PassChooser, HoldStay, Degage,
            new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.Wingman,
                RunForwardWithBallBehaviour.BewareMod.Normal, false, 0.8f, 0.65f, MovementType.BestHeCanDo),
            new GKSendAway(), new BallChasingWithoutCondition(), new TryToTackleBehaviour(), Shield,
        ];
    }

    /// <summary>His guarding behaviour, which knows whether he is in a dive.</summary>
    public GKShieldBehaviour Shield { get; }

    /// <summary>His holding behaviour, whose timer tells the drop kick that the hold is over.</summary>
    public GKBallHoldStay HoldStay { get; }

    /// <summary>His drop kick, which lets the ball fall from his hands before he kicks it.</summary>
    public GKDegage Degage { get; }

    /// <summary>The first of his kicking behaviours: it chooses the receiver of a forced clearance.</summary>
    public GKPassBehaviour PassChooser { get; }

    /// <summary>The secure area in front of his goal: least x, least z, and its sizes along x and z.</summary>
    public (float MinX, float MinZ, float SizeX, float SizeZ) SecureArea { get; private set; }

    public bool CanSecureBall => canWeSecureTheBall;

    /// <summary>The game time at which a ball kept at his feet will be cleared; -1 when none is pending.</summary>
    public float ForcedClearanceTime => _holdStartTime < 0 ? -1 : _holdStartTime + _degageDelay;

    protected override BaseBehaviour[] PrivateBehaviours => [];

    public override IReadOnlyList<BaseBehaviour> Behaviours => m_behaviours;

    public void ForceUntouchable() => IsGKUntouchable = true;

    public void SetUntouchable(bool value) => IsGKUntouchable = value;

    /// <summary>A metre in front of the middle of his goal.</summary>
    public override Vector3 GetFieldPosition(bool teammateHasTheBall, TeamBehaviour teamBehaviour, int fieldEndX,
        int fieldEndY, Vector3 ballPosition, PlayerBase? markingTarget, float offsideLine, GoalNet goalNet,
        GoalNet targetGoalNet) => goalNet.Position + goalNet.Direction;

    public override void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY,
        MatchStatus matchStatus, TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet,
        GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        base.Behave(isInputControlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine,
            ball, goalNet, targetGoalNet, teammates, opponents);
        if (IsHoldingBall && ball.HolderPlayer != this && !Degage.IsDropping)
        {
            // He cannot be the holder of a ball that someone else has or that lies free.
            OnBallRelease();
        }

        var line = goalNet.Position;
        SecureArea = (goalNet.Direction.X > 0 ? line.X : line.X - SECURE_X_SIZE, line.Z - SECURE_Z_SIZE / 2,
            SECURE_X_SIZE, SECURE_Z_SIZE);
        if (_holdStartTime >= 0 && IsHoldingBall && !IsGKUntouchable && time >= _holdStartTime + _degageDelay)
        {
            ForcedClearance(time, ball);
        }

        var area = SecureArea;
        var p = Position;
        canWeSecureTheBall = p.X >= area.MinX && p.X < area.MinX + area.SizeX && p.Z >= area.MinZ &&
            p.Z < area.MinZ + area.SizeZ;
    }

    // A team-mate's ball kept at his feet too long goes long, 15 metres beyond a forward.
    private void ForcedClearance(float time, Ball ball)
    {
        Log.Info($"[GK] {time - _holdStartTime:F2}s elapsed → instant degage!");
        ball.Release();
        if (PassChooser.FindAOpponentToPass() is { } receiver)
        {
            var u = (receiver.Position - Position).Normalized();
            LookTo(u);
            ball.Hold(this);
            Cross(receiver.Position + GKPassBehaviour.DEGAGE_SPEED_MOD * u, null);
        }

        _holdStartTime = -1;
    }

    /// <summary>His control roll: the impact counts cubed, at most one attempt a second, and a dive helps.</summary>
    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        var now = Clock.Time;
        if (now < nextBallTouch)
        {
            return false;
        }

        nextBallTouch = now + NEXT_BALL_TOUCH_OFFSET;
        var rolled = MathF.Pow(impulse, GK_BALL_CONTROL_IMPULSE_POW);
        if (Shield.IsOnJump)
        {
            rolled += ballHeightToImpactCurve.Evaluate(ball.Height) * BALL_HEIGHT_TO_IMPACT_MOD;
        }

        if (!base.OnBallTouch(touchHeight, rolled, ball))
        {
            return false;
        }

        StartClearanceTimer(now);
        Log.Info($"[GK] Caught ball — will degage in {_degageDelay:F2}s");
        return true;
    }

    public override void OnBallHold()
    {
        base.OnBallHold();
        var ball = Ball.Current!;
        Log.Info($"Ball hold {canWeSecureTheBall}");
        Log.Info($"Last holder {ball.LastHolder?.GetType().FullName}");
        if (canWeSecureTheBall)
        {
            StartClearanceTimer(Clock.Time);
            Log.Info($"[GK] Ball secured—will force degage in {_degageDelay:F2}s");
            IsGKUntouchable = true;
        }

        var fromOpponent = ball.LastHolder is not { } last || last.GameTeam != GameTeam;
        if (fromOpponent)
        {
            IsGKUntouchable = true;
        }

        // His hands close on the ball whenever he holds it protected, but a goal kick is taken from the ground.
        if (!IsGKUntouchable || IsGoalKickHolder)
        {
            return;
        }

        PlayerController.Animator.GKIKController?.LerpTo(1);
        if (fromOpponent && ball.Height < MAX_BALL_HEIGHT_FOR_LOW_SAVE && !Shield.IsOnJump)
        {
            PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.GKBallSave_Low);
        }
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        _holdStartTime = -1;
        IsGKUntouchable = false;
        PlayerController.Animator.GKIKController?.LerpTo(0);
        Log.Info($"Ball released.");
    }

    private void StartClearanceTimer(float now)
    {
        _holdStartTime = now;
        _degageDelay = Dice.Play.Between(2, 3);
    }
}
