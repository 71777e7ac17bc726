namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A protected keeper holds the ball, standing and facing the pitch, while an opponent is behind him and a second
/// longer; then the hold has expired and the drop kick follows.
/// </summary>
public sealed class GKBallHoldStay : BaseBehaviour
{
    /// <summary>Seconds of the random part of the hold and metres of the near-opponent test; both 0.</summary>
    public const float BALL_HOLD_TIME_MIN = 0;
    public const float BALL_HOLD_TIME_MAX = 0;
    public const float CLOSER_OPPONENT_RADIUS = 0;

    private float timer;
    private bool expired;

    /// <summary>The game time until which he holds; 0 when no hold runs.</summary>
    public float TimerValue => timer;

    public bool HasExpired => expired;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable || !Player.IsHoldingBall)
        {
            (timer, expired) = (0, false);
            return false;
        }

        if (expired)
        {
            return false;
        }

        if (timer == 0)
        {
            timer = time + Dice.Play.Between(BALL_HOLD_TIME_MIN, BALL_HOLD_TIME_MAX);
        }

        // He waits for the opponents behind him to clear his area; a keeper who took the ball out beyond his area
        // would wait for ever on those who stand at their places for his kick, so he does not wait there.
        var inArea = Player is GK { CanSecureBall: true };
        for (var i = 0; i < opponents.Length && inArea; i++)
        {
            // Behind him: nearer his own goal line than he is, along the pitch. One off the pitch beyond the line is
            // no threat to his kick, and may not be able to come back past the net for a while.
            var x = opponents[i].Position.X;
            if ((x - Player.Position.X) * Player.toGoalXDirection < 0 && x >= 0 && x <= fieldEndX)
            {
                timer = time + 1;
                break;
            }
        }

        Player.Stop(deltaTime);
        Player.LookTo(goalNet.Direction);
        expired = timer <= time;
        return timer > time;
    }
}

/// <summary>
/// The drop kick: once the hold is over, a protected keeper stands still, lets the ball drop from his hands, turns
/// to a forward and sends it long beyond him.
/// </summary>
public sealed class GKDegage : GKPassBehaviour
{
    /// <summary>Seconds between dropping the ball and kicking it.</summary>
    public const float BALL_HIT_DELAYER = 0;

    private float timer;
    private bool hitter;
    private PlayerBase? target;

    /// <summary>The ball has been dropped for the kick and is not yet taken again.</summary>
    public bool IsDropping => hitter;

    public override bool Behave(bool isAlreadyActive)
    {
        if (hitter && ball.HolderPlayer is { } holder)
        {
            // Someone took the dropped ball, or play was restarted: the kick is off.
            (hitter, timer, ForceBehaviour, target) = (false, 0, false, null);
            if (holder != Player && Player.IsHoldingBall)
            {
                Player.OnBallRelease();
            }

            return false;
        }

        // The hold is over: the ball he has dropped for the kick still counts as his. Only then: once the kick has
        // left, the ball in flight is nobody's to take back.
        var keeper = Player as GK;
        if (keeper?.HoldStay is { TimerValue: > 0, HasExpired: true } && (hitter || Player.IsHoldingBall))
        {
            if (!Player.IsHoldingBall && ball.HolderPlayer is null)
            {
                Player.OnBallHold();
            }

            keeper.SetUntouchable(true);
        }

        if (Player.IsGoalKickHolder || !Player.IsHoldingBall && !hitter || !isAlreadyActive && !Player.IsGKUntouchable)
        {
            return false;
        }

        if (Player.MoveSpeed > 0.1f)
        {
            Player.Stop(deltaTime);
            return true;
        }

        if (!hitter)
        {
            timer = time + BALL_HIT_DELAYER;
            ball.Release();
            ForceBehaviour = true;
            hitter = true;
        }

        if (timer > time)
        {
            return true;
        }

        var receiver = target ??= FindAOpponentToPass();
        if (receiver is null)
        {
            return false;
        }

        var u = (receiver.Position - Player.Position).Normalized();
        if (!LookTowards(u))
        {
            return true;
        }

        (hitter, timer, ForceBehaviour) = (false, 0, false);
        ball.Hold(Player);
        KickBeyond(receiver);
        target = null;
        return true;
    }
}
