using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

// Contests for the ball: the ball-control roll when he reaches a moving ball, and the tackle.
public abstract partial class PlayerBase
{
    /// <summary>
    /// The ball-control roll: true when he takes hold of the ball. A hard, high ball is harder to control; a
    /// failed control knocks the ball away and costs him a moment.
    /// </summary>
    public virtual bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        var settings = EngineSettings.Current!;
        var capped = MathF.Min(impulse, settings.BallControlMaxBallImpulse);
        var difficulty = settings.BallControlDifficultyCurveByImpactPulseCurve.Evaluate(capped) *
            settings.BallControlHeightMultiplierCurve.Evaluate(touchHeight);
        var roll = Dice.Play.Between(MatchPlayer.ActualBallControl * 0.25f, 100) * difficulty;
        if (roll <= MatchPlayer.ActualBallControl)
        {
            return true;
        }

        DisableFor(BALL_CONTROL_FAIL_DISABLING_TIME);
        return false;
    }

    /// <summary>He has just become the holder.</summary>
    public virtual void OnBallHold()
    {
        IsHoldingBall = true;
        ballHoldTime = Clock.Time;
        foreach (var behaviour in Behaviours)
        {
            behaviour.ForceBehaviour = false;
        }

        ActiveBehaviour = null;
        NextBehaviour = 0;
    }

    public virtual void OnBallRelease() => IsHoldingBall = false;

    /// <summary>
    /// A tackle on the holder: his tackling against the holder's ball keeping. Won, the ball runs loose the
    /// tackler's way; either way the tackler goes down for a moment.
    /// </summary>
    public void Tackle(PlayerBase holder, bool slide)
    {
        var ball = Ball.Current!;
        if (slide)
        {
            EventManager.Trigger(new PlayerSlideTackleEvent(this));
            PlayerController.Animator.Play(PlayerAnimatorVariable.Tackling);
        }

        var settings = EngineSettings.Current!;
        var attack = Dice.Play.Between(MatchPlayer.ActualTackling / settings.Tackling_Difficulty,
            MatchPlayer.ActualTackling);
        var keep = Dice.Play.Between(holder.MatchPlayer.ActualBallKeeping / 2f, holder.MatchPlayer.ActualBallKeeping);
        if (attack > keep && ball.HolderPlayer == holder)
        {
            ball.Release();
            ball.Touched(this);
            var away = (ball.Position - holder.Position).Flat().Normalized();
            var poke = (PlayerController.Forward.Flat() * 0.6f + away * 0.4f).Normalized();
            ball.Body.Velocity = poke * Dice.Play.Between(3, 6);
            holder.DisableFor(slide ? TACKLING_RECOVERY_TIME_FOR_TACKLED : STRUGGLE_TIME * 0.5f);
            EventManager.Trigger(new PlayerWinTheBallEvent(this));
            EventManager.Trigger(new PlayerLossTheBallEvent(holder));
            EventManager.Trigger(new PlayerTackledEvent(holder));
            if (!slide)
            {
                return;
            }
        }

        DisableFor(slide ? TACKLING_RECOVERY_TIME_FOR_TACKLER : STRUGGLE_TIME * 0.5f);
    }
}
