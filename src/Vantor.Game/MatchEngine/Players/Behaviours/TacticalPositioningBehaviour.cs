using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Taking up a spot in the side's shape. The spot he walks to is smoothed, so that a jump of the tactical spot
/// (a new situation, a restart) is approached over about a second.
/// </summary>
public abstract class AbstractTacticalPositioning : BaseBehaviour
{
    public const float TARGET_POSITION_MIN_LERP_SPEED = 0.5f;
    public const float TARGET_POSITION_MAX_LERP_SPEED = 1.5f;

    private Vector3 m_TargetPosition;

    protected Vector3 targetPosition
    {
        get => m_TargetPosition;
        set
        {
            if (m_TargetPosition.LengthSquared() < 1e-10f)
            {
                m_TargetPosition = value;
                return;
            }

            var r = Dice.Play.Between(TARGET_POSITION_MIN_LERP_SPEED, TARGET_POSITION_MAX_LERP_SPEED);
            m_TargetPosition = Vector3.Lerp(m_TargetPosition, value, Scalar.Clamp01(deltaTime * r));
        }
    }

    /// <summary>Walk when near, run when further, flat out when far.</summary>
    public static MovementType RequiredMovementType(Vector3 start, Vector3 end)
    {
        var d = Vector3.Distance(start, end);
        return d > 4 ? MovementType.BestHeCanDo : d > 2 ? MovementType.Normal : MovementType.Relax;
    }

    protected Vector3 FieldSpot(PlayerBase? markingTarget) => Player.GetFieldPosition(
        ball.HolderPlayer is { } holder && holder.GameTeam == Player.GameTeam, teamBehaviour, fieldEndX, fieldEndY,
        ball.Position, markingTarget, offsideLine, goalNet, targetGoalNet);

    /// <summary>Stores the spot, walks to the smoothed one (bent around team-mates if asked) and watches the ball.</summary>
    protected void Walk(Vector3 spot, MovementType effort, bool bend)
    {
        targetPosition = spot;
        var walkTo = targetPosition;
        if (bend)
        {
            Player.AvoidMarkers(teammates, ref walkTo, 3);
        }

        Player.MoveTo(deltaTime, walkTo, false, Player.CaughtInOffside ? MovementType.Relax : effort);
        Player.FocusToBall(deltaTime, ball);
    }
}

/// <summary>Takes up his tactical spot and watches the ball. It always applies: the last resort of a list.</summary>
public sealed class TacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.TacticalPositioning;
        var spot = FieldSpot(Player.MarkingTarget);
        var effort = teamBehaviour == TeamBehaviour.WaitingForOpponentGK ? MovementType.BestHeCanDo
            : RequiredMovementType(Player.Position, targetPosition);
        Walk(spot, effort, true);
        return true;
    }
}

/// <summary>A forward in an attack: his spot, but never behind the ball, and flat out when play is ahead of him.</summary>
public sealed class StrikerTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (teamBehaviour != TeamBehaviour.Attacking || Player.IsHoldingBall)
        {
            return false;
        }

        Player.CurrentAct = Acts.StrikerTacticalBehaviour;
        var spot = FieldSpot(null);
        var back = goalNet.Direction.X;
        var limit = ball.Position.X - back;
        if (back > 0 && spot.X < limit || back < 0 && spot.X > limit)
        {
            spot.X = limit;
        }

        var effort = Player.IsFrontOfMe(ball.Position, 0) ? MovementType.BestHeCanDo
            : RequiredMovementType(Player.Position, targetPosition);
        Walk(spot, effort, true);
        return true;
    }
}
