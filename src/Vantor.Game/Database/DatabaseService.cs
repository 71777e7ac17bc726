using Vantor.Data;

namespace Vantor.Database;

/// <summary>The team database: every team that ships with the game, loaded once and kept for the run.</summary>
public static class DatabaseService
{
    private static TeamEntry[]? loadedTeams;

    static DatabaseService() => Runtime.OnReset(static () => loadedTeams = null);

    /// <summary>
    /// Every team, in the order of their files. A bad file is logged and left out, and so is a team whose name an
    /// earlier team already bears. The same array every time: callers must not change it.
    /// </summary>
    public static TeamEntry[] LoadTeams()
    {
        if (loadedTeams is not null)
        {
            return loadedTeams;
        }

        var teams = new List<TeamEntry>();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var team in AssetStore.LoadAll<TeamEntry>(TeamFiles.Folder))
        {
            if (names.Add(team.TeamName))
            {
                teams.Add(team);
            }
            else
            {
                Log.Error($"[DatabaseService] {team.Source}: teamName: '{team.TeamName}' is already taken; "
                    + "the team is left out.");
            }
        }

        return loadedTeams = [.. teams];
    }

    /// <summary>A new array of the teams of one type, in database order; the teams in it are shared.</summary>
    public static TeamEntry[] LoadTeamsByType(TeamType type) =>
        Array.FindAll(LoadTeams(), team => team.TeamType == type);

    /// <summary>One of the eight colours whose channels are each 0 or 1.</summary>
    public static Color RandomColor() =>
        new(Dice.Looks.Integer(0, 2), Dice.Looks.Integer(0, 2), Dice.Looks.Integer(0, 2));
}
