using Vantor.Data;
using Vantor.Database;

namespace Vantor.Menu;

/// <summary>
/// The mode the player paid for last and the country tournament's progress, for the whole run of the game. The
/// tournament's part is stored after every tournament match and read back at the menu's start, so a tournament
/// survives quitting the game.
/// </summary>
public static partial class GameSession
{
    /// <summary>Matches of a whole tournament: three in the group, then one in each of four rounds.</summary>
    public const int TournamentLength = 7;

    static GameSession() => Runtime.OnReset(ResetSession);

    public enum GameMode
    {
        None = 0,
        Tournament = 1,
        KickOff = 2,
        Club = 3,
    }

    /// <summary>Tournament matches started since the group was chosen.</summary>
    public static int MatchesPlayed { get; set; }

    public static string SelectedGroupName { get; set; } = "GroupA";

    /// <summary>The user's team: the home pick of the last match started.</summary>
    public static TeamEntry? UserTeam { get; set; }

    /// <summary>The next opponent's place among the pool's other teams, and the slot of the next result.</summary>
    public static int NextOpponentIndex { get; set; }

    /// <summary>The chosen group's four teams, or the pool of the knockout round being started.</summary>
    public static List<TeamEntry>? GroupTeams { get; set; }

    public static GameMode LastGameMode { get; set; }

    /// <summary>A tournament is under way: one of its matches has finished, or a stored one was read back.</summary>
    public static bool FIrstTournamentMatchCompleted { get; set; }

    public static bool IsStartingRound2 { get; set; }

    public static bool IsStartingRound3 { get; set; }

    public static bool IsStartingRound4 { get; set; }

    public static bool IsStartingRound5 { get; set; }

    public static bool IsStartingAnyRound =>
        IsStartingRound2 || IsStartingRound3 || IsStartingRound4 || IsStartingRound5;

    public static bool IsTournament => LastGameMode == GameMode.Tournament;

    public static void ClearRoundFlags() =>
        (IsStartingRound2, IsStartingRound3, IsStartingRound4, IsStartingRound5) = (false, false, false, false);

    /// <summary>
    /// The first country team of that name, or null: stored names may belong to teams no longer shipped.
    /// </summary>
    public static TeamEntry? FindCountry(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        foreach (var team in DatabaseService.LoadTeamsByType(TeamType.Country))
        {
            if (team.TeamName == name)
            {
                return team;
            }
        }

        return null;
    }

    private static void ResetSession()
    {
        (MatchesPlayed, SelectedGroupName, UserTeam, NextOpponentIndex) = (0, "GroupA", null, 0);
        (GroupTeams, LastGameMode, FIrstTournamentMatchCompleted) = (null, GameMode.None, false);
        ClearRoundFlags();
    }
}
