using Vantor.Data;
using Vantor.Menu;

namespace Vantor.Tournament;

/// <summary>The group stage's six fixtures, the user's three first, and the group table's order.</summary>
public static class GroupSchedule
{
    /// <summary>One fixture; <see cref="Result"/> is the user's stored result, or "--", for his own three.</summary>
    public readonly record struct Fixture(string Home, string Away, string? Result);

    /// <summary>The six fixtures, or null (with an error) for a group without four teams or without the user.</summary>
    public static IReadOnlyList<Fixture>? Build(IReadOnlyList<TeamEntry> groupTeams, TeamEntry userTeam)
    {
        if (groupTeams.Count != 4)
        {
            Log.Error("Group must have exactly 4 teams!");
            return null;
        }

        if (!groupTeams.Contains(userTeam))
        {
            Log.Error("User team not found in group!");
            return null;
        }

        var o = groupTeams.Where(team => team != userTeam).ToArray();
        var fixtures = new List<Fixture>();
        for (var i = 0; i < 3; i++)
        {
            var stored = GameSession.StoredResult(i);
            fixtures.Add(new Fixture(userTeam.TeamName, o[i].TeamName, stored.Length == 0 ? "--" : stored));
        }

        fixtures.Add(new Fixture(o[0].TeamName, o[1].TeamName, null));
        fixtures.Add(new Fixture(o[0].TeamName, o[2].TeamName, null));
        fixtures.Add(new Fixture(o[1].TeamName, o[2].TeamName, null));
        return fixtures;
    }

    /// <summary>The table's rows: the user's team first, the others in the group's order.</summary>
    public static IReadOnlyList<TeamEntry>? Table(IReadOnlyList<TeamEntry> groupTeams, TeamEntry userTeam) =>
        groupTeams.Count == 4 && groupTeams.Contains(userTeam)
            ? [userTeam, .. groupTeams.Where(team => team != userTeam)]
            : null;
}
