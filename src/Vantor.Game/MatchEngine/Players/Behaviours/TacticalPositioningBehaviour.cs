using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Takes up his tactical spot, jogging when near it and running when far, and watches the ball. Every outfield
/// list ends with it, so a footballer always has somewhere to be.
/// </summary>
public class TacticalPositioningBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall)
        {
            return false;
        }

        var mateHasBall = ball.HolderPlayer?.GameTeam == Player.GameTeam;
        var spot = Adjust(Player.GetFieldPosition(mateHasBall, teamBehaviour, fieldEndX, fieldEndY, ball.Position,
            Player.MarkingTarget, offsideLine, goalNet, targetGoalNet), mateHasBall);
        var distance = (spot - Player.Position).Flat().Length();
        if (distance < 0.6f)
        {
            Player.Stop(deltaTime);
        }
        else
        {
            Player.MoveTo(spot, distance > 12 ? MovementType.BestHeCanDo : distance > 4 ? MovementType.Normal
                : MovementType.Relax);
        }

        Player.LookTo(ball.Position - Player.Position);
        Player.CurrentAct = Acts.Positioning;
        return true;
    }

    protected virtual Vector3 Adjust(Vector3 spot, bool mateHasBall) => spot;
}

/// <summary>A defender's positioning: the same spot, but he keeps level with his back line when defending.</summary>
public sealed class DefensiveTacticalPositioningBehaviour : TacticalPositioningBehaviour
{
    // Half way to the line the back four set, so that they step up and drop together.
    protected override Vector3 Adjust(Vector3 spot, bool mateHasBall) =>
        mateHasBall ? spot : spot with { X = spot.X + (ourOffsideLine - spot.X) * 0.5f };
}

/// <summary>A striker's positioning: the same spot, kept onside.</summary>
public sealed class StrikerTacticalPositioningBehaviour : TacticalPositioningBehaviour;
