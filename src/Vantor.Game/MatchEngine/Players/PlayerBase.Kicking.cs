using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

// Kicking: a behaviour asks for a kick, the body plays the kick clip, and the ball leaves at the clip's hit frame.
public abstract partial class PlayerBase
{
    /// <summary>Asks for a pass to a point; speedMod scales its ideal launch speed.</summary>
    public void Pass(Vector3 target, float speedMod, PlayerBase? receiver)
    {
        PassingTarget = receiver;
        RequestKick(BallHitAnimationEvent.Pass, target, speedMod,
            IsThrowHolder ? PlayerAnimatorVariable.Throw_R : PlayerAnimatorVariable.Pass_R);
    }

    /// <summary>Asks for a cross or long ball that comes down at a point.</summary>
    public void Cross(Vector3 target, PlayerBase? receiver)
    {
        PassingTarget = receiver;
        RequestKick(BallHitAnimationEvent.LongBall, target, 1,
            IsThrowHolder ? PlayerAnimatorVariable.Throw_R : PlayerAnimatorVariable.LongBall_R);
    }

    /// <summary>Asks for a shot with a ready launch velocity.</summary>
    public void Shoot(Vector3 velocity)
    {
        PassingTarget = null;
        RequestKick(BallHitAnimationEvent.Shoot, velocity, 1, PlayerAnimatorVariable.Shoot_R);
    }

    private void RequestKick(BallHitAnimationEvent kind, Vector3 target, float speed, PlayerAnimatorVariable clip)
    {
        ballHitAnimationEvent = kind;
        targetBallHitVector = target;
        targetBallHitSpeed = speed;
        latestHitAnim = clip;
        PlayerController.InstantStop();
        PlayerController.Animator.Play(clip);
    }

    /// <summary>The hit frame of his kick clip: the pending kick leaves, if he still has the ball.</summary>
    public virtual void BallHitEvent()
    {
        var kind = ballHitAnimationEvent;
        ballHitAnimationEvent = BallHitAnimationEvent.None;
        var ball = Ball.Current;
        if (kind == BallHitAnimationEvent.None || ball is null || ball.HolderPlayer != this ||
            MatchManager.Current?.MatchFlags == Enums.MatchStatus.NotPlaying)
        {
            return;
        }

        var throwIn = IsThrowHolder;
        if (throwIn)
        {
            PlayerController.Animator.SetThrowInIdle(false);
        }

        switch (kind)
        {
            case BallHitAnimationEvent.Pass:
                ball.Pass(targetBallHitVector, targetBallHitSpeed, this, ignoreOffside: throwIn);
                break;
            case BallHitAnimationEvent.LongBall:
                ball.Cross(targetBallHitVector, this, ignoreOffside: throwIn);
                break;
            case BallHitAnimationEvent.Shoot:
                ball.Shoot(targetBallHitVector, this);
                break;
        }

        IsThrowHolder = IsGoalKickHolder = IsCornerHolder = false;
        IsGKUntouchable = false;
        if (PassingTarget is { } receiver && receiver != this)
        {
            receiver.ActivateBehaviour(nameof(Players.Behaviours.BallChasingWithoutCondition));
        }

        if (kind != BallHitAnimationEvent.Shoot && !throwIn &&
            GameTeam.Team.TeamTactics.RollPassAndRunChance(GameTeam.BallProgress))
        {
            ActivateBehaviour(nameof(Players.Behaviours.PassAndRunBehaviour));
        }
    }
}
