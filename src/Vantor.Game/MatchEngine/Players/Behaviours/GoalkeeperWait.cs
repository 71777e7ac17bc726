using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>The walk to the tactical spot while a keeper holds the ball, its effort by the way still to go.</summary>
public abstract class GoalkeeperWaitBehaviour : BaseBehaviour
{
    /// <summary>
    /// Effort rises linearly from Relax at the first distance, to Normal at the second and flat out at the third,
    /// rounded to the nearest effort with halves to the even one.
    /// </summary>
    protected bool Walk(TeamBehaviour situation, float relaxAt, float normalAt, float sprintAt)
    {
        var spot = Player.GetFieldPosition(false, situation, fieldEndX, fieldEndY, ball.Position, null, offsideLine,
            goalNet, targetGoalNet);
        var d = Vector3.Distance(Player.Position, spot);
        var value = d <= relaxAt ? 0 : d <= normalAt ? (d - relaxAt) / (normalAt - relaxAt)
            : d <= sprintAt ? 1 + (d - normalAt) / (sprintAt - normalAt) : 2;
        var effort = (MovementType)(int)MathF.Round(value, MidpointRounding.ToEven);
        Player.MoveTo(deltaTime, spot, false, effort);
        Player.FocusToBall(deltaTime, ball);
        return true;
    }
}
