/*
 * Chooses the opponent to mark through ShouldIBeware when the behaviour starts and holds him in
 * targetPlayer while it stays active. The spot is worked out anew each frame from that opponent's
 * current position, so the marker follows him. The attack and progress checks come first each
 * frame and can end the marking.
 */
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>While his side attacks from mid-length on, one of the deepest stays 5 m goal-side of an attacker.</summary>
public sealed class MarkTheLastGuy : AbstractTeammatesShouldBeware
{
    public const float TO_GOAL_NET_FACTOR = 5;
    public const float MIN_BALL_PROGRESS = 0.5f;

    private PlayerBase? targetPlayer;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || !ShouldIAttackWhenNotHoldingTheBall() || BallProgress < MIN_BALL_PROGRESS)
        {
            return false;
        }

        if (!isAlreadyActive || targetPlayer is null)
        {
            var (beware, opponent) = ShouldIBeware(false);
            if (!beware || opponent is null)
            {
                return false;
            }

            targetPlayer = opponent;
        }

        Player.CurrentAct = Acts.MarkTheLastGuy;
        var toGoal = goalNet.Position - targetPlayer.Position;
        // On the goal point itself the direction is zero, which puts the spot on the opponent
        // rather than at NaN.
        var u = toGoal.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(toGoal);
        var spot = (targetPlayer.Position + u * TO_GOAL_NET_FACTOR) with { Y = 0 };
        Player.AvoidMarkers(teammates, ref spot, 3);
        Player.FocusToBall(deltaTime, ball);
        Player.MoveTo(deltaTime, spot, false, MovementType.BestHeCanDo);
        return true;
    }
}
