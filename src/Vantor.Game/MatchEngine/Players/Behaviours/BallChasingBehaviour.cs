using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Goes for a loose ball or the opponent who holds it, when he is among the few of his side (as many as the
/// preset says) who would reach it first.
/// </summary>
public class BallChasingBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || matchStatus != MatchStatus.Playing || !IsRoughValidated())
        {
            return false;
        }

        var holder = ball.HolderPlayer;
        if (holder is not null && (holder.GameTeam == Player.GameTeam || holder.IsGKUntouchable))
        {
            return false;
        }

        var preset = Player.GameTeam.Team.TeamTactics.GetTacticSettings(Player.GameTeam.Team.TacticPresetType,
            teamBehaviour);
        var chasers = Math.Max(1, preset.HowManyPlayersWillChaseTheBall(BallProgress));
        var point = ball.BallPosition(Player, 0);
        if (!AmITheChaser(point, chasers))
        {
            return false;
        }

        Player.MoveTo(point, MovementType.BestHeCanDo);
        Player.LookTo(ball.Position - Player.Position);
        Player.CurrentAct = Acts.ChasingBall;
        return true;
    }

    /// <summary>Whether fewer than <paramref name="chasers"/> team-mates would reach the point before him.</summary>
    protected bool AmITheChaser(Vector3 point, int chasers)
    {
        var mine = Player.ReachTime(point);
        var before = 0;
        foreach (var mate in teammates)
        {
            if (mate == Player || mate.IsGK || !mate.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var theirs = mate.ReachTime(ball.BallPosition(mate, 0));
            if (theirs < mine || theirs == mine && Array.IndexOf(teammates, mate) < Array.IndexOf(teammates, Player))
            {
                before++;
            }
        }

        return before < chasers;
    }
}

/// <summary>Runs for the ball whoever else does: the receiver of a pass, until someone holds the ball.</summary>
public sealed class BallChasingWithoutCondition : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!isAlreadyActive || ball.HolderPlayer is not null || matchStatus != MatchStatus.Playing ||
            teamBehaviour is TeamBehaviour.TeamThrowIn or TeamBehaviour.OpponentThrowIn)
        {
            return false;
        }

        var point = ball.BallPosition(Player, 0.2f);
        Player.MoveTo(point, MovementType.BestHeCanDo);
        Player.LookTo(ball.Position - Player.Position);
        Player.CurrentAct = Acts.ChasingBall;
        return true;
    }
}
