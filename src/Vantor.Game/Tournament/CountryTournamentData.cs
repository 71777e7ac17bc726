using Vantor.Data;
using Vantor.Database;

namespace Vantor.Tournament;

/// <summary>
/// The tournament's eight groups, drawn from the national teams: the 32 strongest are dealt into four pots by
/// rating and each group takes one team from each pot, so that every group is about as hard as the others.
/// </summary>
public sealed class CountryTournamentData
{
    public const int GroupCount = 8;
    public const int TeamsPerGroup = 4;

    public CountryTournamentData(IReadOnlyList<GroupData> groups) => this.groups = groups;

    public IReadOnlyList<GroupData> groups { get; }

    /// <summary>
    /// Groups from the shipped teams; ties in rating keep database order, so the draw is always the same.
    /// </summary>
    public static CountryTournamentData FromDatabase()
    {
        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);
        var ranked = countries.Select((team, order) => (team, order))
            .OrderByDescending(static entry => entry.team.Overall).ThenBy(static entry => entry.order)
            .Select(static entry => entry.team).Take(GroupCount * TeamsPerGroup).ToList();
        var groups = new List<GroupData>();
        for (var g = 0; g < GroupCount; g++)
        {
            var teams = new List<TeamEntry>();
            for (var pot = 0; pot < TeamsPerGroup; pot++)
            {
                // Alternate the deal in each pot, so group A does not always get the strongest of every pot.
                var slot = pot % 2 == 0 ? g : GroupCount - 1 - g;
                if ((pot * GroupCount) + slot < ranked.Count)
                {
                    teams.Add(ranked[(pot * GroupCount) + slot]);
                }
            }

            groups.Add(new GroupData($"Group{(char)('A' + g)}", teams));
        }

        return new CountryTournamentData(groups);
    }

    /// <summary>A new list of the named group's teams; empty, with an error, when there is no such group.</summary>
    public List<TeamEntry> LoadGroupTeamsFor(string name)
    {
        foreach (var group in groups)
        {
            if (group.groupName == name)
            {
                return [.. group.teamsInGroup];
            }
        }

        Log.Error($"Group {name} not found in tournament data!");
        return [];
    }

    public GroupData? Find(string name) => groups.FirstOrDefault(group => group.groupName == name);
}
