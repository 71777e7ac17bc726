/*
 * Checks the starting conditions once, then fixes runDirection and sets ForceBehaviour, which lets
 * later frames skip those checks. The target is his current position plus that fixed direction, so
 * it moves ahead with him and the run has no end point of its own. The exits for lost possession
 * and offside clear the flag, so that the next run must qualify afresh.
 */
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A forward just short of the offside line, near enough to the holder, sets off toward goal and keeps running
/// until his side loses the ball, he gets it, or he strays offside.
/// </summary>
public sealed class RunBehindDefenseLineBehaviour : BaseBehaviour
{
    public const float MIN_DISTANCE_TO_HOLDER = 30;
    public const float MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN = 5;
    public const float MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN = 10;

    private Vector3 runDirection;

    public override bool Behave(bool isAlreadyActive)
    {
        var holder = ball.HolderPlayer;
        if (holder is null || holder == Player || holder.GameTeam != Player.GameTeam)
        {
            ForceBehaviour = false;
            return false;
        }

        if (!isAlreadyActive && !ForceBehaviour)
        {
            if (Player.IsInOffside)
            {
                ForceBehaviour = false;
                return false;
            }

            // Both bounds are exclusive: at 7 m from the line he may go, at exactly 5 or 10 he may
            // not.
            var d = MathF.Abs(Player.Position.X - offsideLine);
            if (!(d < MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN &&
                  Vector3.Distance(Player.Position, holder.Position) < MIN_DISTANCE_TO_HOLDER &&
                  d > MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN))
            {
                return false;
            }

            runDirection = (targetGoalNet.Position - Player.Position).Flat().Normalized() * 5;
            ForceBehaviour = true;
        }

        // Tested again on each frame, since the run itself can take him past the line.
        if (Player.IsInOffside)
        {
            ForceBehaviour = false;
            return false;
        }

        Player.CurrentAct = Acts.RunningBehindTheDefenseLine;
        var spot = Player.Position + runDirection;
        Player.AvoidMarkers(teammates, ref spot, 5);
        // Comes after AvoidMarkers, which may have moved the spot.
        KeepInField(ref spot);
        Player.MoveTo(deltaTime, spot, true, MovementType.BestHeCanDo);
        return true;
    }
}
