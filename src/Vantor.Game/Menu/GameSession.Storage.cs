using Vantor.Platform.Storage;

namespace Vantor.Menu;

// The tournament's keys in the settings store.
public static partial class GameSession
{
    public const string GroupTeamKey = "TournamentGroupTeam{0}";
    public const string MatchesPlayedKey = "TournamentMatchesPlayed";
    public const string UserTeamKey = "TournamentUserTeam";
    public const string GroupNameKey = "TournamentGroupName";
    public const string NextOpponentKey = "TournamentNextOpponentIndex";
    public const string InProgressKey = "TournamentInProgress";
    public const string ResultKey = "TournamentMatchResult{0}";

    /// <summary>
    /// Stores the tournament and saves the store. Only a tournament match may call it: a friendly in between leaves
    /// the stored tournament alone.
    /// </summary>
    public static void SaveTournamentState()
    {
        if (!IsTournament)
        {
            Log.Info("[GameSession] Not a tournament match: the stored tournament is left as it is.");
            return;
        }

        var teams = GroupTeams ?? [];
        for (var i = 0; i < teams.Count; i++)
        {
            SettingsStore.SetString(string.Format(GroupTeamKey, i), teams[i].TeamName);
        }

        SettingsStore.SetInt(MatchesPlayedKey, MatchesPlayed);
        SettingsStore.SetString(UserTeamKey, UserTeam?.TeamName ?? "");
        SettingsStore.SetString(GroupNameKey, SelectedGroupName);
        SettingsStore.SetInt(NextOpponentKey, NextOpponentIndex);
        SettingsStore.SetInt(InProgressKey, 1);
        SettingsStore.Save();
    }

    /// <summary>Reads back the group, the next opponent and whether a tournament is under way.</summary>
    public static void LoadTournamentState()
    {
        SelectedGroupName = SettingsStore.GetString(GroupNameKey, "GroupA");
        NextOpponentIndex = Math.Clamp(SettingsStore.GetInt(NextOpponentKey, 0), 0, TournamentLength);
        FIrstTournamentMatchCompleted = SettingsStore.GetInt(InProgressKey, 0) == 1;
    }

    /// <summary>
    /// Reads back a stored tournament in full, the count of its matches and the user's team included, so that it
    /// goes on after the game was quit. Nonsense (a negative count, a team no longer shipped) comes back harmless.
    /// </summary>
    public static void ReadBackTournament()
    {
        if (SettingsStore.GetInt(InProgressKey, 0) != 1)
        {
            return;
        }

        LoadTournamentState();
        MatchesPlayed = Math.Clamp(SettingsStore.GetInt(MatchesPlayedKey, 0), 0, TournamentLength);
        UserTeam = FindCountry(SettingsStore.GetString(UserTeamKey, ""));
        if (UserTeam is null)
        {
            Log.Warning("[GameSession] The stored tournament's team is not in the game; a new tournament is offered.");
            FIrstTournamentMatchCompleted = false;
            MatchesPlayed = 0;
        }
    }

    /// <summary>The stored result of a tournament match, "Won", "Lost", "Draw", or empty.</summary>
    public static string StoredResult(int index) => SettingsStore.GetString(string.Format(ResultKey, index), "");

    /// <summary>Forgets the results of the last tournament, so that a new one starts with none.</summary>
    public static void ClearStoredResults()
    {
        for (var i = 0; i < TournamentLength; i++)
        {
            SettingsStore.Delete(string.Format(ResultKey, i));
        }
    }
}
