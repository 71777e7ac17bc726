using Vantor.Data;
using Vantor.Database;
using Vantor.Menu;

namespace Vantor.Tournament;

/// <summary>
/// Builds a knockout round's pool in the tournament's set-up scene, before the pickers choose: the user's team and
/// 15, 7, 3 or 1 national teams drawn at random, shuffled together.
/// </summary>
public sealed class RoundInitializer : Component
{
    protected override void OnCreated() => BuildPool();

    /// <summary>Builds the pool of the round asked for, if any, and clears the request.</summary>
    public static void BuildPool()
    {
        if (!GameSession.IsStartingAnyRound)
        {
            return;
        }

        GameSession.LoadTournamentState();
        if (GameSession.UserTeam is not { } user)
        {
            Log.Error("RoundInitializer: UserTeam is null!");
            GameSession.ClearRoundFlags();
            return;
        }

        var others = DatabaseService.LoadTeamsByType(TeamType.Country).Where(team => team.TeamName != user.TeamName)
            .ToList();
        Shuffle(others);
        var count = GameSession.IsStartingRound2 ? 15 : GameSession.IsStartingRound3 ? 7
            : GameSession.IsStartingRound4 ? 3 : 1;
        var pool = others.Take(count).ToList();
        pool.Add(user);
        Shuffle(pool);
        GameSession.GroupTeams = pool;
        GameSession.ClearRoundFlags();
    }

    // Fisher–Yates on the looks stream, which leaves the stream that decides play untouched.
    private static void Shuffle(List<TeamEntry> list)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var j = Dice.Looks.Integer(0, n);
            (list[n - 1], list[j]) = (list[j], list[n - 1]);
        }
    }
}
