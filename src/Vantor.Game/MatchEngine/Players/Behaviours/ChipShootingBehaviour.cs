using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>A chip over a keeper who has come far off his line: it keeps its aim and comes down in the goal.</summary>
public sealed class ChipShootingBehaviour : BaseBehaviour
{
    /// <summary>Degrees of launch: steep enough to clear a keeper, short enough to dip under the bar.</summary>
    private const float ChipAngle = 38;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay() || BallProgress < 0.7f)
        {
            return false;
        }

        var distance = DistanceToTargetGoal;
        PlayerBase? keeper = null;
        foreach (var opponent in opponents)
        {
            keeper = opponent.IsGK ? opponent : keeper;
        }

        if (keeper is null || distance is < 14 or > 30 ||
            Vector3.Distance(keeper.Position, targetGoalNet.Position) < 8 || Dice.Play.Integer(0, 100) >= 8)
        {
            return false;
        }

        var aim = targetGoalNet.Position + new Vector3(0, 0, Dice.Play.Between(-2.5f, 2.5f)) - targetGoalNet.Direction;
        var velocity = Ball.calcBallisticVelocityVector(ball.Position, aim, ChipAngle);
        Player.LookTo(velocity);
        Player.Shoot(velocity);
        EventManager.Trigger(new PlayerChipShootEvent(Player));
        return true;
    }
}
