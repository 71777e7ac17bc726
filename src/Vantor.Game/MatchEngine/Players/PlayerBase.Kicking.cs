using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

// Kicking, in two steps: a behaviour asks for a kick and the body starts the kick clip, which leaves the kick
// pending; at the clip's hit frame the pending kick is played on the ball.
public abstract partial class PlayerBase
{
    /// <summary>The least agility the pause after a header or volley is reckoned with: ten times its length.</summary>
    private const float LeastAgilityForBlocks = 10;

    /// <summary>Asks for a pass to a point; speedMod scales its launch speed. The receiver, if any, runs to it.</summary>
    public void Pass(Vector3 targetPoint, float speedMod, PlayerBase? receiver)
    {
        var clip = IsThrowHolder ? PlayerAnimatorVariable.Throw_R : PlayerAnimatorVariable.Pass_R;
        if (!IsHoldingBall || !PlayBallHitAnimation(targetPoint - Position, clip, disableVolley: true))
        {
            return;
        }

        Log.Info($"[PlayerBase] Pass to {targetPoint}");
        (targetBallHitVector, targetBallHitSpeed) = (targetPoint, speedMod);
        RequestKick(BallHitAnimationEvent.Pass, receiver);
    }

    /// <summary>
    /// Turns toward a point and, once he faces it, asks for a plain pass there; true once facing. A throw-in taker
    /// must face within 10 degrees, a holder within 60 plus 60 a metre of the ball's height, anyone else within 60.
    /// </summary>
    public bool PassToTarget(float deltaTime, Vector3 targetPosition)
    {
        if (!LookTo(deltaTime, (targetPosition - Position).Flat()))
        {
            return false;
        }

        Pass(targetPosition, 1, null);
        return true;
    }

    /// <summary>
    /// Asks for a long ball (a cross, a clearance, a keeper's kick) that comes down at a point; the pass speed of an
    /// earlier request is left as it was.
    /// </summary>
    public void Cross(Vector3 targetPoint, PlayerBase? receiver)
    {
        var clip = IsThrowHolder ? PlayerAnimatorVariable.Throw_R
            : IsGK && IsGKUntouchable ? PlayerAnimatorVariable.GKDegage_R
            : PlayerAnimatorVariable.LongBall_R;
        if (!IsHoldingBall || !PlayBallHitAnimation(targetPoint - Position, clip, disableVolley: true))
        {
            return;
        }

        Log.Info($"[PlayerBase] LongBall (Cross)!");
        targetBallHitVector = targetPoint;
        RequestKick(BallHitAnimationEvent.LongBall, receiver);
    }

    /// <summary>Asks for a shot with a ready launch velocity.</summary>
    public void Shoot(Vector3 targetVelocity)
    {
        if (!IsHoldingBall || !PlayBallHitAnimation(targetVelocity, PlayerAnimatorVariable.Shoot_R, false))
        {
            return;
        }

        targetBallHitVector = targetVelocity;
        Log.Info($"[PlayerBase] Shoot!");
        RequestKick(BallHitAnimationEvent.Shoot, null);
    }

    /// <summary>
    /// Asks the body for the kick clip; false, and nothing started, while a clip that blocks kicks plays. A
    /// header, volley or ground header costs him a moment out of play, shorter the more agile he is.
    /// </summary>
    public bool PlayBallHitAnimation(Vector3 velocity, PlayerAnimatorVariable request, bool disableVolley)
    {
        var chosen = latestHitAnim;
        var held = ballHoldTime;
        if (!PlayerController.HitBall(velocity, request, ref chosen, ref held, disableVolley))
        {
            return false;
        }

        (latestHitAnim, ballHoldTime) = (chosen, held);
        Log.Info($"Ball hit animation: {chosen}");
        var options = EngineOptions_BallHitAnimations.Current;
        var agility = MathF.Max(MatchPlayer.ActualAgility, LeastAgilityForBlocks) / 100;
        var block = options is null ? 0 : chosen switch
        {
            PlayerAnimatorVariable.Header_R => options.BlockForHeader,
            PlayerAnimatorVariable.Volley_R => options.BlockForVolley,
            PlayerAnimatorVariable.GroundHeader_R => options.BlockForGroundHeader,
            _ => 0,
        };
        if (block > 0)
        {
            DisablePlayerForAWhile(block / agility);
        }

        return true;
    }

    /// <summary>The pass-speed factor of his running: quicker footballers are given firmer passes.</summary>
    public float SpeedModForPassing() => EngineSettings.Current!.PassPowerReceiverSpeedCurve.Evaluate(
        0.2f * MatchPlayer.ActualAcceleration + 0.8f * MatchPlayer.ActualTopSpeed);

    // A body that shows no clips has no hit frame to wait for: the kick leaves at once.
    private void RequestKick(BallHitAnimationEvent kind, PlayerBase? receiver)
    {
        ballHitAnimationEvent = kind;
        PassingTarget = receiver ?? PassingTarget;
        if (!PlayerController.Animator.PlaysClips)
        {
            BallHitEvent();
        }
    }

    /// <summary>The hit frame of his kick clip: the pending kick leaves, if he still has the ball.</summary>
    public virtual void BallHitEvent()
    {
        var ball = Ball.Current;
        if (MatchManager.Current?.MatchFlags == MatchStatus.NotPlaying || ball is null)
        {
            return;
        }

        if (ball.HolderPlayer != this)
        {
            ballHitAnimationEvent = BallHitAnimationEvent.None;
            return;
        }

        var kind = ballHitAnimationEvent;
        if (kind == BallHitAnimationEvent.None)
        {
            return;
        }

        var throwIn = IsThrowHolder;
        var target = targetBallHitVector;
        if (kind == BallHitAnimationEvent.Pass && throwIn && Vector3.Distance(Position, target) > MAX_THROWIN_DISTANCE)
        {
            target = Position + Vector3.Normalize(target - Position) * MAX_THROWIN_DISTANCE;
        }

        if (kind == BallHitAnimationEvent.Shoot &&
            latestHitAnim is PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R)
        {
            target *= EngineOptions_BallHitAnimations.Current?.Header_VelMulti ?? 1;
        }

        switch (kind)
        {
            case BallHitAnimationEvent.Pass:
                var runOn = !throwIn && GameTeam.Team.TeamTactics.RollPassAndRunChance(GameTeam.BallProgress);
                ball.Pass(target, targetBallHitSpeed, this, ignoreOffside: throwIn);
                if (runOn)
                {
                    ActivateBehaviour(nameof(PassAndRunBehaviour));
                }

                break;
            case BallHitAnimationEvent.LongBall:
                ball.Cross(target, this, ignoreOffside: throwIn);
                break;
            case BallHitAnimationEvent.Shoot:
                ball.Shoot(target, this);
                break;
        }

        if (PassingTarget is { } receiver)
        {
            if (receiver != this)
            {
                receiver.ActivateBehaviour(nameof(BallChasingWithoutCondition));
            }

            PassingTarget = null;
        }

        IsThrowHolder = IsGoalKickHolder = IsCornerHolder = IsGKUntouchable = false;
        ballHitAnimationEvent = BallHitAnimationEvent.None;
    }
}
