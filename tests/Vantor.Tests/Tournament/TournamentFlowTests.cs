/*
 * Checks the country tournament from the draw to the group table: the eight groups, the pool for
 * each knockout round, the stage the menu offers, the next opponent, the fixture list and the
 * popup that shows it. The flow keeps its state in the static GameSession, so tests set the user's
 * team, the pool or the match count there before they call into it. Tests that store or read
 * results also take a fresh profile, so that no earlier result leaks in.
 */
using Vantor.Content.Screens;
using Vantor.Data;
using Vantor.Database;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;

namespace Vantor.Tests.Tournament;

public class TournamentFlowTests
{
    [Fact]
    public void Eight_groups_of_four_take_thirty_two_different_national_teams()
    {
        using var game = new TestRuntime();
        var data = CountryTournamentData.FromDatabase();
        Assert.Equal(["GroupA", "GroupB", "GroupC", "GroupD", "GroupE", "GroupF", "GroupG", "GroupH"],
            data.groups.Select(group => group.groupName));
        Assert.All(data.groups, group => Assert.Equal(4, group.teamsInGroup.Count));
        var teams = data.groups.SelectMany(group => group.teamsInGroup).ToList();
        // Eight groups of four make 32, so one team drawn twice would lower the distinct count.
        Assert.Equal(32, teams.Distinct().Count());
        Assert.All(teams, team => Assert.Equal(TeamType.Country, team.TeamType));
    }

    /// <summary>
    /// The pool halves with each round: 2 to the power of 6 − round, from 16 teams in round 2 to 2
    /// in round 5.
    /// </summary>
    [Theory]
    [InlineData(2, 16)]
    [InlineData(3, 8)]
    [InlineData(4, 4)]
    [InlineData(5, 2)]
    public void A_round_draws_a_pool_of_distinct_teams_with_the_user_in_it(int round, int size)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        var user = DatabaseService.LoadTeamsByType(TeamType.Country)[5];
        GameSession.UserTeam = user;
        // The user's team has to be set by now, since the pool is drawn around it. StartRound
        // comes first, then BuildPool fills GameSession.GroupTeams and leaves no round marked as
        // starting.
        TournamentFlow.StartRound(round);
        RoundInitializer.BuildPool();
        var pool = GameSession.GroupTeams!;
        Assert.Equal(size, pool.Count);
        Assert.Equal(size, pool.Distinct().Count());
        Assert.Contains(user, pool);
        Assert.False(GameSession.IsStartingAnyRound);
    }

    /// <summary>
    /// Three matches played lead to Round2 and five to Round4, even with the flag off. Seven still
    /// give Round5, the last stage offered.
    /// </summary>
    [Theory]
    [InlineData(0, false, TournamentStage.NoTournament)]
    [InlineData(2, true, TournamentStage.GroupStage)]
    [InlineData(3, true, TournamentStage.Round2)]
    [InlineData(5, false, TournamentStage.Round4)]
    [InlineData(7, true, TournamentStage.Round5)]
    public void The_menu_offers_the_step_that_follows_the_matches_played(int played, bool underWay,
        TournamentStage expected)
    {
        using var game = new TestRuntime();
        GameSession.MatchesPlayed = played;
        GameSession.FIrstTournamentMatchCompleted = underWay;
        GameSession.UserTeam = DatabaseService.LoadTeamsByType(TeamType.Country)[0];
        Assert.Equal(expected, TournamentFlow.Stage());
    }

    [Fact]
    public void Past_the_last_opponent_the_first_one_plays()
    {
        using var game = new TestRuntime();
        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);
        GameSession.GroupTeams = [countries[0], countries[1], countries[2], countries[3]];
        GameSession.UserTeam = countries[2];
        // The index counts opponents, not pool places: without the user they are countries 0, 1
        // and 3, so 1 picks country 1.
        GameSession.NextOpponentIndex = 1;
        Assert.Same(countries[1], TournamentFlow.NextOpponent());
        // Past the end the choice falls back to the first opponent and does not wrap round: 5
        // modulo 3 would be 2 and pick country 3.
        GameSession.NextOpponentIndex = 5;
        Assert.Same(countries[0], TournamentFlow.NextOpponent());
    }

    [Fact]
    public void The_schedule_lists_the_user_first_with_his_stored_results()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);
        var group = new List<TeamEntry> { countries[0], countries[1], countries[2], countries[3] };
        // Result keys count from zero in the user's own fixtures, so number 1 fills the second
        // row, and rows without a stored result show "--".
        Platform.Storage.SettingsStore.SetString(string.Format(GameSession.ResultKey, 1), "Draw");
        var fixtures = GroupSchedule.Build(group, countries[2])!;
        // Four teams meeting once each make 4 × 3 / 2 = 6 fixtures: the user's three, then those
        // among the others, ending with the last two teams of the group.
        Assert.Equal(6, fixtures.Count);
        Assert.All(fixtures.Take(3), fixture => Assert.Equal(countries[2].TeamName, fixture.Home));
        Assert.Equal(["--", "Draw", "--"], fixtures.Take(3).Select(fixture => fixture.Result));
        Assert.Equal((countries[1].TeamName, countries[3].TeamName), (fixtures[5].Home, fixtures[5].Away));

        // Three teams give null and a logged error instead of a shortened list.
        Assert.Null(GroupSchedule.Build(group.Take(3).ToList(), countries[2]));
        game.ExpectError("Group must have exactly 4 teams!");
    }

    [Theory]
    [InlineData(true, 4, null)]
    [InlineData(false, 4, "GroupSchedulePopup: pointTablePopup is not assigned!")]
    [InlineData(true, 3, "PointTablePopup: teamsname[] must have length >= 4.")]
    public void Continuing_from_the_schedule_fills_the_group_table_or_says_what_it_lacks(bool hasTable, int rows,
        string? error)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);
        var group = new List<TeamEntry> { countries[0], countries[1], countries[2], countries[3] };
        var popup = SchedulePopup.Build(Canvas.Create("Setup", 0).Widget);
        game.Step();
        // Each broken case takes away one thing the table needs: the panel itself, or the fourth
        // name label.
        popup.TablePanel = hasTable ? popup.TablePanel : null;
        popup.TeamNames = popup.TeamNames[..rows];
        var continued = false;
        Assert.True(popup.ShowSchedule(group, countries[2]));
        popup.OnContinue = () => continued = true;
        popup.OnContinueClicked();

        // Continuing has to work even when the table cannot be filled, or the player would be
        // stuck on the schedule.
        Assert.True(continued);
        if (error is null)
        {
            // The user's team moves to the top and the others keep their group order.
            Assert.Equal([countries[2].TeamName, countries[0].TeamName, countries[1].TeamName, countries[3].TeamName],
                popup.TeamNames.Select(label => label.Text));
        }
        else
        {
            game.ExpectError(error);
        }
    }
}
