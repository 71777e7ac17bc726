using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.MatchEngine.Input;

// Choosing the footballer to steer: the holder of his side; against an opponent holder, the team-mate pressing
// him; with a loose ball, the receiver running for it, else the chaser who reaches it soonest.
public sealed partial class TeamInputListener
{
    /// <summary>Picks the footballer to steer; a goalkeeper never.</summary>
    public void AssignPlayer()
    {
        var ball = Ball.Current;
        var holder = ball?.HolderPlayer;
        if (holder is not null && holder == m_ActivePlayer)
        {
            return;
        }

        if (holder is not null && holder.GameTeam == GameTeam && !holder.IsGK)
        {
            ActivePlayer = holder;
            return;
        }

        if (ball is null)
        {
            return;
        }

        if (holder is not null && holder.GameTeam != GameTeam)
        {
            // The team-mate pressing the holder soonest; with nobody pressing, the one he has stays.
            var presser = Soonest(ball, holder.Position, static b => b is TryToTackleBehaviour or BallChasingBehaviour);
            if (presser is not null || m_ActivePlayer is null)
            {
                ActivePlayer = presser ?? Soonest(ball, holder.Position, null);
            }

            return;
        }

        var receiver = Soonest(ball, null, static b => b is BallChasingWithoutCondition);
        var chaser = receiver ?? Soonest(ball, null, static b => b is BallChasingBehaviour);
        if ((chaser ?? Soonest(ball, null, null)) is { } chosen)
        {
            ActivePlayer = chosen;
        }
    }

    // Among the outfield footballers other than the one steered now (whose active behaviour passes the filter,
    // when one is given), the one who reaches the point (or the ball's meeting point) first; squad order on a tie.
    private PlayerBase? Soonest(Ball ball, Vector3? point, Func<BaseBehaviour, bool>? filter)
    {
        PlayerBase? best = null;
        var bestTime = float.MaxValue;
        foreach (var player in GameTeam.GamePlayers)
        {
            if (player.IsGK || player == m_ActivePlayer || !player.PlayerController.IsPhysicsEnabled ||
                filter is not null && (player.ActiveBehaviour is not { } active || !filter(active)))
            {
                continue;
            }

            var time = player.ReachTime(point ?? ball.BallPosition(player, 0));
            if (time < bestTime)
            {
                (best, bestTime) = (player, time);
            }
        }

        return best;
    }
}
