/*
 * Checks how a tournament is started, stored and read back by GameSession and TournamentFlow. The
 * usual path is NewTournament, then SetupRules.Confirm for the two teams, then RecordResult;
 * MenuStart later rebuilds the session from storage and tells which stage the menu opens at. A
 * restart is played by disposing one TestRuntime and opening another over the same
 * ThrowAwayProfile, so the profile has to outlive both.
 */
using Vantor.Data;
using Vantor.Database;
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.Tournament;

namespace Vantor.Tests.Menu;

public class GameSessionTests
{
    /// <summary>
    /// Hands back the data it used, so a test can start another group from the same object and
    /// compare the teams it loads.
    /// </summary>
    private static CountryTournamentData StartGroup(string group = "GroupB")
    {
        var data = CountryTournamentData.FromDatabase();
        TournamentFlow.NewTournament(data, group);
        return data;
    }

    [Fact]
    public void A_fresh_installation_has_no_tournament_under_way()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        GameSession.LoadTournamentState();
        Assert.Equal("GroupA", GameSession.SelectedGroupName);
        Assert.Equal(0, GameSession.NextOpponentIndex);
        Assert.False(GameSession.FIrstTournamentMatchCompleted);
        Assert.Equal(TournamentStage.NoTournament, TournamentFlow.MenuStart(CountryTournamentData.FromDatabase()));
    }

    [Fact]
    public void A_tournament_match_is_read_back_after_a_restart_and_a_friendly_between_leaves_it_alone()
    {
        using var profile = new ThrowAwayProfile();
        string user;
        using (new TestRuntime())
        {
            var data = StartGroup();
            var group = GameSession.GroupTeams!;
            // The user plays from slot 2 of the group, so a restore that fell back to the first
            // team would fail the name check after the restart.
            SetupRules.Confirm(group[2], group[0], 1);
            TournamentFlow.RecordResult("Won");
            user = group[2].TeamName;

            // A friendly in between: its Play stores nothing of the tournament.
            GameSession.LastGameMode = GameSession.GameMode.Club;
            SetupRules.Confirm(DatabaseService.LoadTeamsByType(TeamType.Club)[0],
                DatabaseService.LoadTeamsByType(TeamType.Club)[1], 1);
            _ = data;
        }

        using (new TestRuntime())
        {
            var stage = TournamentFlow.MenuStart(CountryTournamentData.FromDatabase());
            Assert.Equal(TournamentStage.GroupStage, stage);
            Assert.Equal(user, GameSession.UserTeam!.TeamName);
            Assert.Equal(1, GameSession.MatchesPlayed);
            Assert.Equal("GroupB", GameSession.SelectedGroupName);
            Assert.True(TournamentFlow.Resume(CountryTournamentData.FromDatabase()));
            // Club was the last mode set before the restart; Resume has to put Tournament in its
            // place.
            Assert.Equal(GameSession.GameMode.Tournament, GameSession.LastGameMode);
            Assert.NotEqual(user, TournamentFlow.NextOpponent()!.TeamName);
        }
    }

    [Fact]
    public void Choosing_a_group_forgets_the_last_tournament_and_its_results()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        var data = StartGroup();
        SetupRules.Confirm(GameSession.GroupTeams![0], GameSession.GroupTeams[1], 1);
        TournamentFlow.RecordResult("Lost");
        Assert.Equal("Lost", GameSession.StoredResult(0));

        TournamentFlow.NewTournament(data, "GroupE");
        // Slot 0 read "Lost" a moment ago, so the new tournament must clear stored results as well
        // as the counters.
        Assert.Equal("", GameSession.StoredResult(0));
        Assert.Equal((0, 0, false), (GameSession.MatchesPlayed, GameSession.NextOpponentIndex,
            GameSession.FIrstTournamentMatchCompleted));
        Assert.Equal(data.LoadGroupTeamsFor("GroupE"), GameSession.GroupTeams);
    }

    /// <summary>
    /// A count outside the range is pulled to its nearer end: -4 becomes 0 and 99 becomes 7, which
    /// opens at Round5. An unknown country or group cannot be mended, so the tournament is dropped
    /// and the stored 2 comes back as 0.
    /// </summary>
    [Theory]
    [InlineData(-4, "", "GroupB", 0, TournamentStage.GroupStage)]
    [InlineData(2, "No Such Country", "GroupB", 0, TournamentStage.NoTournament)]
    [InlineData(99, "", "GroupB", 7, TournamentStage.Round5)]
    [InlineData(2, "", "Group?", 0, TournamentStage.NoTournament)]
    public void Stored_nonsense_comes_back_as_something_playable(int played, string team, string group,
        int expectedPlayed, TournamentStage expected)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        var real = DatabaseService.LoadTeamsByType(TeamType.Country)[0].TeamName;
        SettingsStore.SetInt(GameSession.InProgressKey, 1);
        SettingsStore.SetInt(GameSession.MatchesPlayedKey, played);
        // The same bad index goes into each row; -7 has to come back as 0 whether or not the
        // tournament survives.
        SettingsStore.SetInt(GameSession.NextOpponentKey, -7);
        // An empty team in a row means "use a real country", so that row tests the count or the
        // group alone.
        SettingsStore.SetString(GameSession.UserTeamKey, team.Length == 0 ? real : team);
        SettingsStore.SetString(GameSession.GroupNameKey, group);
        var stage = TournamentFlow.MenuStart(CountryTournamentData.FromDatabase());
        // The unknown group is also reported as an error, which the test has to announce; the
        // unknown country needs no such call.
        if (group == "Group?")
        {
            game.ExpectError("Group Group? not found");
        }

        if (team.Length > 0)
        {
            Assert.Null(GameSession.UserTeam);
        }

        Assert.Equal(expected, stage);
        Assert.Equal(expectedPlayed, GameSession.MatchesPlayed);
        Assert.Equal(0, GameSession.NextOpponentIndex);
    }
}
