using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

// Contests for the ball: the ball-control roll when a loose ball hits him, the slide tackle with its skill rolls,
// the lost duel, and the short disable after a failure.
public abstract partial class PlayerBase
{
    /// <summary>Clips during which a failed tackle does not spin the holder round.</summary>
    public static readonly string[] spinBlockers = ["Spin"];

    /// <summary>
    /// The ball-control roll, when a loose ball hits him: true when he takes hold of it. The difficulty grows with
    /// the ball's height and its speed; a roll between half the difficulty and all of it must stay under his ball
    /// control. A failed control costs him a moment.
    /// </summary>
    public virtual bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (ball.HolderPlayer == this)
        {
            DisablePlayerForAWhile(BALL_CONTROL_FAIL_DISABLING_TIME);
            return false;
        }

        Log.Info($"Ball control: impulse:{impulse}, height:{touchHeight}");
        var settings = EngineSettings.Current!;
        var capped = MathF.Min(impulse, settings.BallControlMaxBallImpulse);
        var difficulty = settings.BallControlHeightMultiplierCurve.Evaluate(touchHeight) *
            settings.BallControlDifficultyCurveByImpactPulseCurve.Evaluate(capped);
        if (Dice.Play.Between(difficulty / 2, difficulty) < MatchPlayer.ActualBallControl)
        {
            return true;
        }

        DisablePlayerForAWhile(BALL_CONTROL_FAIL_DISABLING_TIME);
        return false;
    }

    /// <summary>He has just become the holder: his next decision is made afresh, with the ball.</summary>
    public virtual void OnBallHold()
    {
        IsHoldingBall = true;
        ballHoldTime = Clock.Time;
        NextBehaviour = 0;
        // By index: a foreach over the read-only list would box its enumerator.
        var behaviours = Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            behaviour.ForceBehaviour = false;
        }

        ActiveBehaviour = null;
    }

    public virtual void OnBallRelease() => IsHoldingBall = false;

    /// <summary>Slides in on whoever holds the ball; nothing when nobody does.</summary>
    public void Tackle(Ball ball)
    {
        if (ball.HolderPlayer is not null)
        {
            DoTackle(ball);
        }
    }

    /// <summary>
    /// The slide tackle: he goes down at once, and a quarter of a second later his tackling is rolled against the
    /// holder's ball keeping, if the holder is still an opponent within reach. Won, the ball is loose where it is
    /// and the holder is down longer than he is.
    /// </summary>
    public void DoTackle(Ball ball)
    {
        if (ball.HolderPlayer is not { } holder || holder == this)
        {
            return;
        }

        EventManager.Trigger(new PlayerSlideTackleEvent(this));
        CurrentAct = Acts.Tackling;
        PlayerController.IsPhysicsEnabled = false;
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackling);
        DirtRenderer.Current?.SetPosition(1, Position, Rotation);
        if (holder.IsGK)
        {
            StartContestTimer(TACKLING_RECOVERY_TIME_FOR_TACKLER, ContestTimer.GetUp);
            return;
        }

        StartContestTimer(TACKLING_RESPONSE_TIME, ContestTimer.TackleOutcome);
    }

    // The tackle's outcome, a quarter of a second after he went in.
    private void DecideTackle()
    {
        StartContestTimer(TACKLING_RECOVERY_TIME_FOR_TACKLER, ContestTimer.GetUp);
        if (Ball.Current is not { HolderPlayer: { } holder } ball || holder.IsGKUntouchable ||
            holder.GameTeam == GameTeam || Vector3.Distance(holder.Position, Position) >= TACKLING_DISTANCE)
        {
            return;
        }

        var keeping = holder.MatchPlayer.ActualBallKeeping;
        var keep = Dice.Play.Between(keeping / 2f, keeping);
        var tackling = MatchPlayer.ActualTackling;
        var win = Dice.Play.Between(tackling / EngineSettings.Current!.Tackling_Difficulty, tackling);
        if (keep < win)
        {
            EventManager.Trigger(new PlayerWinTheBallEvent(this));
            EventManager.Trigger(new PlayerLossTheBallEvent(holder));
            EventManager.Trigger(new PlayerTackledEvent(holder));
            holder.PlayerController.IsPhysicsEnabled = false;
            holder.ballHitAnimationEvent = BallHitAnimationEvent.None;
            holder.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackled);
            holder.StartContestTimer(TACKLING_RECOVERY_TIME_FOR_TACKLED, ContestTimer.Recover);
            ball.Release();
            return;
        }

        if (holder.Velocity.Length() > 2 && holder.ballHitAnimationEvent == BallHitAnimationEvent.None &&
            !holder.PlayerController.IsAnimationABlocker(spinBlockers))
        {
            holder.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Spin);
        }

        CurrentAct = Acts.TacklingFailed;
    }

    /// <summary>He loses a duel: off balance, without the ball or his kick, out of play for a moment.</summary>
    public void Struggle()
    {
        ballHitAnimationEvent = BallHitAnimationEvent.None;
        if (IsHoldingBall && Ball.Current is { } ball && ball.HolderPlayer == this)
        {
            ball.Release();
        }

        EventManager.Trigger(new PlayerDisbalancedEvent(this));
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Struggle);
        DisablePlayerForAWhile(STRUGGLE_TIME);
    }
}
