using Vantor.MatchEngine.Players;

namespace Vantor.Tests.MatchEngine.Input;

// How he reads the pitch: whom to pass to, who is nearest the ball, and where he faces.
public sealed partial class ScriptedPlayer
{
    // The free team-mate ahead of him, or the nearest one when nobody is ahead.
    private PlayerBase? BestMate(PlayerBase me)
    {
        PlayerBase? best = null;
        var bestScore = float.MinValue;
        foreach (var mate in me.GameTeam.GamePlayers)
        {
            if (mate == me || mate.IsGK || !mate.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var distance = (mate.Position - me.Position).Flat().Length();
            var ahead = (mate.Position.X - me.Position.X) * me.toGoalXDirection;
            var room = mate.NearestOf(match.Opponent.GamePlayers, mate.Position).Distance;
            var score = ahead * 0.5f + MathF.Min(room, 8) - MathF.Abs(distance - 15) * 0.3f;
            if (score > bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        return best;
    }

    // A team-mate well ahead with room around him and a clear lane to him.
    private PlayerBase? RunnerAhead(PlayerBase me)
    {
        foreach (var mate in me.GameTeam.GamePlayers)
        {
            var ahead = (mate.Position.X - me.Position.X) * me.toGoalXDirection;
            if (mate == me || mate.IsGK || ahead < 8 || (mate.Position - me.Position).Flat().Length() > 30 ||
                mate.IsInOffside)
            {
                continue;
            }

            var room = mate.NearestOf(match.Opponent.GamePlayers, mate.Position).Distance;
            if (room > 4 && LaneIsClear(me.Position, mate.Position, match.Opponent.GamePlayers))
            {
                return mate;
            }
        }

        return null;
    }

    // No opponent within 1.3 m of the line, plus 8 % of his distance along it.
    private static bool LaneIsClear(Vector3 from, Vector3 to, PlayerBase[] opponents)
    {
        var line = (to - from).Flat();
        var length = line.Length();
        if (length < 0.01f)
        {
            return true;
        }

        var along = line / length;
        foreach (var opponent in opponents)
        {
            var rel = (opponent.Position - from).Flat();
            var t = Vector3.Dot(rel, along);
            if (t >= 0 && t <= length + 1 && (rel - along * t).Length() < 1.3f + t * 0.08f)
            {
                return false;
            }
        }

        return true;
    }

    private PlayerBase? NearestToBall()
    {
        PlayerBase? best = null;
        var bestTime = float.MaxValue;
        foreach (var player in match.User.GamePlayers)
        {
            if (player.IsGK || !player.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var time = player.ReachTime(match.Ball.BallPosition(player, 0));
            if (time < bestTime)
            {
                (best, bestTime) = (player, time);
            }
        }

        return best;
    }

    private static bool Facing(PlayerBase me, Vector3 toward, float degrees) =>
        Vectors.Angle(me.PlayerController.Forward.Flat(), toward) <= degrees;
}
