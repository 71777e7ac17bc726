using Vantor.Data;
using Vantor.Database;
using Vantor.Tournament;

namespace Vantor.Menu;

/// <summary>What the set-up screen's pickers offer in each mode, and the steps of its Play.</summary>
public static class SetupRules
{
    /// <summary>
    /// The home picker's teams: clubs for a club friendly, countries for a national friendly, the group before a
    /// tournament's first finished match and the user's team alone after it.
    /// </summary>
    public static List<TeamEntry> HomeTeams(CountryTournamentData? data) => TeamsFor(data, home: true);

    /// <summary>The away picker's teams, before the home pick is taken out.</summary>
    public static List<TeamEntry> AwayTeams(CountryTournamentData? data) => TeamsFor(data, home: false);

    /// <summary>Whether the group schedule is offered: only before a tournament's first match, in its group.</summary>
    public static bool ShowsSchedule =>
        GameSession.IsTournament && GameSession.MatchesPlayed == 0 && !GameSession.FIrstTournamentMatchCompleted
        && !GameSession.IsStartingAnyRound;

    /// <summary>The overall bar: 0.21 at 60 and below, a tenth more every three points, full at 84.</summary>
    public static float OverallFill(int overall) => 0.21f + (0.1f * ((Math.Clamp(overall, 60, 84) - 60) / 3));

    /// <summary>Play's bookkeeping before the match is asked for: counts a tournament match and stores it.</summary>
    public static MatchSetup Confirm(TeamEntry home, TeamEntry away, int side)
    {
        if (GameSession.IsTournament)
        {
            GameSession.MatchesPlayed++;
            Log.Info($"Tournament match played. Total: {GameSession.MatchesPlayed}");
        }
        else
        {
            Log.Info("Non-tournament match. Match count not increased.");
        }

        GameSession.UserTeam = home;
        GameSession.SaveTournamentState();
        return new MatchSetup(home, away, side);
    }

    private static List<TeamEntry> TeamsFor(CountryTournamentData? data, bool home)
    {
        switch (GameSession.LastGameMode)
        {
            case GameSession.GameMode.Club:
                return [.. DatabaseService.LoadTeamsByType(TeamType.Club)];
            case GameSession.GameMode.KickOff:
                return [.. DatabaseService.LoadTeamsByType(TeamType.Country)];
            case GameSession.GameMode.Tournament when !GameSession.FIrstTournamentMatchCompleted
                && GameSession.GroupTeams is { Count: > 0 } group && GameSession.MatchesPlayed < 3:
                return [.. group];
            case GameSession.GameMode.Tournament:
                if (GameSession.UserTeam is not { } user || TournamentFlow.NextOpponent() is not { } next)
                {
                    Log.Error("Tournament state missing! Did you forget to set GroupTeams or UserTeam?");
                    return data is null ? [] : [.. GroupOrAll(data)];
                }

                return home ? [user] : [next];
            default:
                return [];
        }
    }

    private static IEnumerable<TeamEntry> GroupOrAll(CountryTournamentData data) =>
        data.Find(GameSession.SelectedGroupName)?.teamsInGroup
        ?? (IEnumerable<TeamEntry>)DatabaseService.LoadTeamsByType(TeamType.Country);
}
