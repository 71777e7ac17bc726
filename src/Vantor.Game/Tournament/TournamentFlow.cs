using Vantor.Data;
using Vantor.Menu;
using Vantor.Platform.Storage;

namespace Vantor.Tournament;

/// <summary>
/// The country tournament's rules: a new tournament in a group, resuming it, the knockout rounds and their pools,
/// the next opponent and the result of a match. Seven matches: three in the group, then rounds 2 to 5 with pools of
/// 16, 8, 4 and 2. Every match opens the next step whatever its result.
/// </summary>
public static class TournamentFlow
{
    /// <summary>The menu's start: reads back a stored tournament and the chosen group's teams.</summary>
    public static TournamentStage MenuStart(CountryTournamentData data)
    {
        GameSession.ReadBackTournament();
        GameSession.GroupTeams = data.LoadGroupTeamsFor(GameSession.SelectedGroupName);
        if (GameSession.GroupTeams.Count == 0)
        {
            // A stored group the game does not know: the player is offered a new tournament, not a dead resume.
            (GameSession.MatchesPlayed, GameSession.FIrstTournamentMatchCompleted) = (0, false);
            GameSession.SelectedGroupName = data.groups.Count > 0 ? data.groups[0].groupName : "GroupA";
            GameSession.GroupTeams = data.LoadGroupTeamsFor(GameSession.SelectedGroupName);
        }

        var stage = Stage();
        if (GameSession.MatchesPlayed == 3)
        {
            GameSession.FIrstTournamentMatchCompleted = false;
        }

        return stage;
    }

    /// <summary>What the menu offers, from the matches played so far.</summary>
    public static TournamentStage Stage() => GameSession.MatchesPlayed switch
    {
        >= 6 => TournamentStage.Round5,
        5 => TournamentStage.Round4,
        4 => TournamentStage.Round3,
        3 => TournamentStage.Round2,
        _ when GameSession.FIrstTournamentMatchCompleted && GameSession.UserTeam is not null =>
            TournamentStage.GroupStage,
        _ => TournamentStage.NoTournament,
    };

    /// <summary>A new tournament in a group: the last tournament's progress and results are forgotten.</summary>
    public static void NewTournament(CountryTournamentData data, string groupName)
    {
        Log.Info($"{groupName} pressed");
        GameSession.SelectedGroupName = groupName;
        GameSession.GroupTeams = data.LoadGroupTeamsFor(groupName);
        (GameSession.NextOpponentIndex, GameSession.MatchesPlayed) = (0, 0);
        GameSession.FIrstTournamentMatchCompleted = false;
        GameSession.UserTeam = null;
        GameSession.LastGameMode = GameSession.GameMode.Tournament;
        GameSession.ClearRoundFlags();
        GameSession.ClearStoredResults();
        SettingsStore.SetInt(GameSession.InProgressKey, 0);
        SettingsStore.Save();
    }

    /// <summary>
    /// Resumes the stored tournament's group stage; false, with an error, when there is none to resume.
    /// </summary>
    public static bool Resume(CountryTournamentData data)
    {
        GameSession.LoadTournamentState();
        GameSession.GroupTeams = data.LoadGroupTeamsFor(GameSession.SelectedGroupName);
        var name = SettingsStore.GetString(GameSession.UserTeamKey, "");
        GameSession.UserTeam = GameSession.GroupTeams.FirstOrDefault(team => team.TeamName == name);
        if (GameSession.GroupTeams.Count == 0 || GameSession.UserTeam is null)
        {
            Log.Error("No tournament data found to resume or user team not found!");
            return false;
        }

        GameSession.LastGameMode = GameSession.GameMode.Tournament;
        return true;
    }

    /// <summary>
    /// Asks for the start of a knockout round (2 to 5); its pool is built in the tournament's set-up scene.
    /// </summary>
    public static void StartRound(int round)
    {
        GameSession.ClearRoundFlags();
        GameSession.IsStartingRound2 = round == 2;
        GameSession.IsStartingRound3 = round == 3;
        GameSession.IsStartingRound4 = round == 4;
        GameSession.IsStartingRound5 = round == 5;
        GameSession.LastGameMode = GameSession.GameMode.Tournament;
    }

    /// <summary>The round a stage starts; 0 for none.</summary>
    public static int RoundOf(TournamentStage stage) => stage switch
    {
        TournamentStage.Round2 => 2,
        TournamentStage.Round3 => 3,
        TournamentStage.Round4 => 4,
        TournamentStage.Round5 => 5,
        _ => 0,
    };

    /// <summary>Pool sizes of rounds 2 to 5.</summary>
    public static int PoolSize(int round) => round switch
    {
        2 => 16,
        3 => 8,
        4 => 4,
        _ => 2,
    };

    /// <summary>The next opponent: the pool's other teams at the opponent index, or the first past their end.</summary>
    public static TeamEntry? NextOpponent()
    {
        if (GameSession.GroupTeams is not { } pool || GameSession.UserTeam is not { } user)
        {
            return null;
        }

        var opponents = pool.Where(team => team != user).ToList();
        if (opponents.Count == 0)
        {
            return null;
        }

        var index = GameSession.NextOpponentIndex;
        return index >= 0 && index < opponents.Count ? opponents[index] : opponents[0];
    }

    /// <summary>After a tournament match: stores its result, moves to the next opponent and saves.</summary>
    public static void RecordResult(string result)
    {
        if (!GameSession.IsTournament)
        {
            return;
        }

        SettingsStore.SetString(string.Format(GameSession.ResultKey, GameSession.NextOpponentIndex), result);
        GameSession.FIrstTournamentMatchCompleted = true;
        GameSession.NextOpponentIndex++;
        GameSession.SaveTournamentState();
    }
}
