using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

// The takers of restarts: each plays once play may go on (WaitingForKickOff) and the ball is at his feet.

/// <summary>The throw-in taker throws to the best free team-mate within reach of a throw.</summary>
public sealed class ThrowInBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsThrowHolder || !Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff)
        {
            return false;
        }

        var target = PassChoice.Find(Player, teammates, opponents, ball, fieldEndX, fieldEndY, 4,
            PlayerBase.MAX_THROWIN_DISTANCE, forwardOnly: false);
        if (target.ActualTarget is null)
        {
            target = PassChoice.Nearest(Player, teammates);
        }

        Player.CurrentAct = Acts.ThrowIn;
        if (target.ActualTarget is null || !TurnTo(target.Position, 60))
        {
            return true;
        }

        Player.Pass(target.Position, 1, target.ActualTarget);

        // Heard once, when the throw is under way (or already gone): a refused throw is tried again next frame.
        if (Player.ballHitAnimationEvent != BallHitAnimationEvent.None || !Player.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerThrowInEvent(Player));
        }

        return true;
    }
}

/// <summary>The corner taker crosses into the box, toward a team-mate there or the penalty spot.</summary>
public sealed class CornerBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsCornerHolder || !Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff)
        {
            return false;
        }

        var spot = targetGoalNet.Position + targetGoalNet.Direction * 11;
        PlayerBase? best = null;
        var bestScore = float.MaxValue;
        foreach (var mate in teammates)
        {
            var d = Vector3.Distance(mate.Position, spot);
            var score = d + Dice.Play.Between(0, 6);
            if (mate != Player && !mate.IsGK && d < 14 && score < bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        var target = best?.Position ?? spot;
        target += new Vector3(Dice.Play.Between(-2, 2), 0, Dice.Play.Between(-2, 2));
        Player.CurrentAct = Acts.ThrowIn;
        if (!TurnTo(target, 90))
        {
            return true;
        }

        Player.Cross(target, best);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }
}

/// <summary>The kick-off taker plays the ball to the nearest team-mate.</summary>
public sealed class KickOffBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || matchStatus != MatchStatus.WaitingForKickOff || Player.IsThrowHolder ||
            Player.IsCornerHolder || Player.IsGoalKickHolder || Player.IsGK)
        {
            return false;
        }

        var target = PassChoice.Nearest(Player, teammates);
        if (target.ActualTarget is null)
        {
            return false;
        }

        if (!TurnTo(target.Position, 60))
        {
            return true;
        }

        Player.Pass(target.Position, 1, target.ActualTarget);
        return true;
    }
}

/// <summary>
/// The goal kick's taker sends the ball long; everyone else takes up his spot while his own keeper holds the ball.
/// </summary>
public sealed class OurGKDegageBehaviour : GoalkeeperWaitBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder && Player.IsHoldingBall && matchStatus == MatchStatus.WaitingForKickOff)
        {
            return GoalkeeperKicks.Clear(this, Player, teammates, opponents, ball, fieldEndX, fieldEndY);
        }

        return !Player.IsGK && IsOurGoalKeeperHasTheBallWithProtection() &&
            Walk(TeamBehaviour.WaitingForTeamGK, 5, 10, 15);
    }
}

/// <summary>While the other keeper holds the ball, everyone takes up his spot, hurrying the further he has to go.</summary>
public sealed class OpponentGKDegageBehaviour : GoalkeeperWaitBehaviour
{
    public override bool Behave(bool isAlreadyActive) => IsOpponentGoalKeeperHasTheBallWithProtection() &&
        Walk(TeamBehaviour.WaitingForOpponentGK, 5, 15, 25);
}
