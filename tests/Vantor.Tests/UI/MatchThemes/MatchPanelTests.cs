/*
 * Drives the match's panels through a whole match: the request, the pre-match panel, kick-off,
 * pause, scoreboards, tactics and the closing statistics. Most tests follow one order on
 * MatchScreensRuntime, Request and then KickOff, because the panels and the MatchManager they look
 * up exist only after those steps. Events are raised straight on EventManager and scores are set
 * by hand, so a test needs no real play to reach its state. Settings, session and pause are static
 * state, which a test sets before the step that reads it. The clock, distance and result texts are
 * checked on static methods, without a running match.
 */
using System.Globalization;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Tactics;
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.UI.MatchThemes;

namespace Vantor.Tests.UI.MatchThemes;

/// <summary>The match's panels from the request to the statistics: what they show and what they leave behind.</summary>
public class MatchPanelTests
{
    /// <summary>
    /// 12.9999 minutes are 779.994 seconds: truncated they read 12:59, while rounding would show
    /// 13:00 before the minute is full.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(0.5f, "00:30")]
    [InlineData(45.5f, "45:30")]
    [InlineData(12.9999f, "12:59")]
    [InlineData(90f, "90:00")]
    public void The_clock_shows_match_minutes_and_seconds_truncated(float minutes, string shown) =>
        Assert.Equal(shown, ScoreboardPanel.ClockText(minutes));

    /// <summary>
    /// The unit is picked before rounding: 999.6 is below 1000, so it stays in metres and reads
    /// 1000 METERS. Kilometres keep at most two decimals and drop trailing zeros, so 1234.56 gives
    /// 1.23 and 2500 gives 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, "0 METERS")]
    [InlineData(12.34f, "12 METERS")]
    [InlineData(87.5f, "88 METERS")]
    [InlineData(999.6f, "1000 METERS")]
    [InlineData(1000f, "1 KM")]
    [InlineData(1234.56f, "1.23 KM")]
    [InlineData(4792f, "4.79 KM")]
    [InlineData(2500f, "2.5 KM")]
    public void A_distance_reads_in_metres_below_a_kilometre_and_in_kilometres_above(float units, string text)
    {
        // The expected texts use a decimal point, so the culture is pinned for the call and put
        // back in the finally block, even when the assertion throws; otherwise the changed culture
        // could reach later tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(text, MatchStatistics.LocalizedDistance(units));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Kick_off_completes_the_request_with_the_settings_and_starts_one_match_in_the_kits_shown()
    {
        using var game = new MatchScreensRuntime();
        (MatchSettings.AILEVEL, MatchSettings.DAYTIMES) = (2, 0);
        game.Request(side: 0);
        var panel = game.PreMatch;
        Assert.True(panel.IsActive);
        // Both in red in their usual pairing, the visitors open in their white home kit.
        Assert.Equal((false, false), (panel.Kits[0], panel.Kits[1]));
        // One switch turns the home side to its away kit; two switches bring the visitors back to
        // their home kit. From (false, false) that makes the (true, false) expected at the end.
        panel.SwitchKit(0);
        panel.SwitchKit(1);
        panel.SwitchKit(1);
        // KickOff below presses StartMatch once more, so the request and the match details must
        // hold good after three presses.
        panel.StartMatch();
        panel.StartMatch();
        var manager = game.KickOff();

        // A side of None plays as Home; the level and the light come from the settings at the press.
        var request = MatchEngineLoader.LastMatchRequest;
        Assert.Equal(MatchCreateRequest.UserTeam.Home, request.userTeam);
        // The 2 and 0 stored before the request come back as Professional and Morning.
        Assert.Equal((AILevel.Professional, DayTimes.Morning), (request.aiLevel, request.dayTime));
        Assert.Equal(request.userTeam, panel.EventObject!.details.userTeam);
        // The kits must reach the match itself, not only the panel that showed them.
        Assert.Equal((true, false), (MatchManager.CurrentMatchDetails!.homeKitSelection,
            MatchManager.CurrentMatchDetails.awayKitSelection));
        Assert.Same(manager.GameTeam1, manager.UserTeam);
    }

    // A dark navy shirt on the navy card gets a lighter disc behind it; a shirt that stands out gets none.
    [Fact]
    public void A_shirt_as_dark_as_its_card_stands_on_a_lighter_disc()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        var card = game.PreMatch.Teams[1]!;
        var argentina = Array.Find(Vantor.Database.DatabaseService.LoadTeams(), t => t.TeamName == "Argentina")!;
        // The first kit returns at the end, so the disc must come on again after it has been off,
        // and not merely start in the right state.
        foreach (var (kit, lit) in new[] { (argentina.AwayKit, true), (argentina.HomeKit, false),
            (game.Home.HomeKit, false), (argentina.AwayKit, true) })
        {
            card.SetKit(kit);
            Assert.Equal(lit, card.KitBacking!.Enabled);
        }
    }

    [Fact]
    public void Closing_the_pause_resumes_a_paused_match_and_never_pauses_a_running_one()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        game.KickOff();
        // The frames that follow give the pause panel time to open before it is looked at.
        MatchPause.Pause();
        game.Step(20);
        Assert.True(game.Pause.IsActive);
        Assert.True(Vantor.Input.InputMobile.IsPausePanelShown());
        game.Step();
        // Closing by the panel's own hook must undo the whole pause: the flag, the time scale and
        // the input map.
        game.Pause.OnClose();
        game.Step(20);
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(Vantor.Input.GameInput.MatchEngineMap, Vantor.Input.GameInput.ActiveMap);

        // A second press of the pause key resumes; the panel's close that follows must not pause again.
        MatchPause.Pause();
        game.Step(20);
        // Pause works as a toggle: the first call stops the match and this one resumes it. If the
        // closing panel toggled once more, IsPaused would be true again below.
        MatchPause.Pause();
        game.Step(20);
        Assert.False(game.Pause.IsActive);
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_match_left_from_the_pause_is_not_kept_by_the_touch_overlay()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        game.KickOff();
        MatchPause.Pause();
        game.Step(20);
        var panel = game.Pause;
        // A delegate's Target is the instance it is bound to, so as long as the static delegate
        // points at this panel, the panel and what it refers to cannot be collected.
        Assert.Same(panel, Vantor.Input.InputMobile.IsPausePanelShown.Target);

        panel.LoadMenu();
        // Leaving takes several frames, so the test waits for both the panel and the match manager
        // to go.
        game.RunUntil(() => !panel.IsAlive && MatchManager.Current is null, 20);
        Assert.False(panel.IsAlive);
        Assert.NotSame(panel, Vantor.Input.InputMobile.IsPausePanelShown.Target);
        // The delegate must still be callable after the match is gone, and answer false.
        Assert.False(Vantor.Input.InputMobile.IsPausePanelShown());
    }

    [Fact]
    public void The_stored_camera_mode_is_applied_in_every_match()
    {
        using var game = new MatchScreensRuntime();
        SettingsStore.SetInt(MatchPausePanel.SETTING_CAMERA, 2);
        // The second round shows that the stored mode outlives leaving a match and is applied to a
        // newly built camera; one round would not tell that apart from a setting used once.
        for (var match = 0; match < 2; match++)
        {
            game.Request();
            game.KickOff();
            Assert.Equal("Tele", CameraSystem.Current!.CurrentCameraType);
            // Applying the mode must not write another value over the stored one.
            Assert.Equal(2, SettingsStore.GetInt(MatchPausePanel.SETTING_CAMERA, 0));
            game.Pause.LoadMenu();
            game.RunUntil(() => SceneDirector.CurrentName == "Menu" && MatchManager.Current is null, 5);
        }
    }

    [Fact]
    public void The_boards_count_the_goals_they_hear_and_the_big_board_lists_the_scorers_in_order()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        var manager = game.KickOff();
        var scorer = manager.GameTeam2.GamePlayers[9].MatchPlayer.Player;
        // No goal falls on the pitch: the events alone drive both boards. The scorer is in
        // GameTeam2, so two events must give 0 to 2 and two rows on the away side, in the order
        // they were raised.
        EventManager.Trigger(new GoalScoredEvent(true, scorer, 23));
        EventManager.Trigger(new GoalScoredEvent(true, scorer, 61));
        var live = game.Find<LiveScoreboardPanel>();
        var big = game.Find<BigScorePanel>();
        Assert.Equal((0, 2), (live.HomeScore, live.AwayScore));
        Assert.Equal("2", live.AwayScoreText!.Text);
        Assert.Equal(["23'", "61'"], big.AwayRows.Select(row => row.MinuteText!.Text));
        Assert.All(big.AwayRows, row => Assert.Equal(scorer.Name, row.ScorerNameText!.Text));
        Assert.Empty(big.HomeRows);
        // The rows are filled as the goals come in, but this event brings them into view; half a
        // second lets them all appear.
        EventManager.Trigger(new Vantor.UI.Events.InfoboardEvent());
        game.Run(0.5f);
        Assert.All(big.AwayRows, row => Assert.True(row.IsShown));
    }

    [Fact]
    public void A_cards_two_names_share_one_size_that_fits_the_longer()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        game.KickOff();
        var card = game.Find<LiveStatistics>();
        card.EnableStatistics("Player to Watch", "180 cm", "175 cm", -1, -1);
        card.Appear();
        // Both face holders are switched on by hand so that both names are in view and can be
        // fitted together.
        foreach (var side in card.Sides)
        {
            side.FaceHolder!.Active = true;
        }

        var (home, away) = (card.Sides[0].GeneralFace.PlayerName!, card.Sides[1].GeneralFace.PlayerName!);
        (home.Text, away.Text) = ("9 Ian Roe", "10 Maximiliano Fernández");
        // A few frames pass because the size is fitted as the card updates, not when the text is
        // set.
        game.Step(3);
        // The short name would fit at 16 by itself; it must shrink along with the long one.
        Assert.Equal(home.FontSize, away.FontSize);
        Assert.True(away.FontSize < 16, $"the long name stands at {away.FontSize}");
        // The layout has to carry the reduced size too, or the text would be measured at one size
        // and drawn at another.
        Assert.Equal(away.FontSize, away.Layout.FontSize);

        // Two names that fit take the full size back.
        (home.Text, away.Text) = ("9 Ian Roe", "4 Li");
        game.Step(3);
        Assert.Equal(16, home.FontSize);
        Assert.Equal(16, away.FontSize);
    }

    [Fact]
    public void The_tactics_indicator_shows_the_users_preset_at_the_start_and_stays_four_seconds_after_a_change()
    {
        using var game = new MatchScreensRuntime();
        game.Request();
        var manager = game.KickOff();
        var tactics = game.Find<TeamTacticsUI>();
        var (home, away) = (tactics.HomeTacticPresenter!, tactics.AwayTacticPresenter!);
        // A second of play lets the marker finish its move before its place and colour are
        // compared.
        game.Run(1);
        Assert.True(tactics.IsActive && home.IsActive);
        Assert.Equal("Balanced", home.TacticText!.Text);
        Assert.Equal(home.XPoints[3], home.ImageRect!.Position.X, 0.5f);
        // The colour point goes with the marker's place: index 3 of XPoints pairs with 4/6, and
        // index 1, for Defensive below, with 2/6.
        Assert.Equal(4 / 6f, home.ColorPoint, 0.01f);

        // A change by the away side may touch only its own presenter; the home text must stay as
        // it was.
        EventManager.Trigger(new TeamChangedTactic(manager.GameTeam2, TacticPresetTypes.ParkTheBus));
        Assert.Equal("ParkTheBus", away.TacticText!.Text);
        Assert.Equal("Balanced", home.TacticText.Text);

        // Two changes a second apart: the marker ends at the second, four seconds of play after it.
        EventManager.Trigger(new TeamChangedTactic(manager.GameTeam1, TacticPresetTypes.Offensive));
        game.Run(1);
        EventManager.Trigger(new TeamChangedTactic(manager.GameTeam1, TacticPresetTypes.Defensive));
        // CloseIn is a moment on the game clock, not a time left. Read right after the second
        // change it must be now plus OpenFor, which shows that the change restarted the wait
        // instead of keeping the first one's end.
        Assert.Equal(Clock.Time + TacticPresenter.OpenFor, home.CloseIn, 0.01f);
        game.Run(1);
        Assert.Equal("Defensive", home.TacticText.Text);
        // The marker was still under way to Offensive's place or just there when the second change
        // came, and must end at the second target.
        Assert.Equal(home.XPoints[1], home.ImageRect.Position.X, 0.5f);
        Assert.Equal(2 / 6f, home.ColorPoint, 0.01f);
    }

    [Theory]
    [InlineData(GameSession.GameMode.Club)]
    [InlineData(GameSession.GameMode.Tournament)]
    public void The_statistics_write_a_result_only_after_a_tournament_match_and_quitting_moves_on_once(
        GameSession.GameMode mode)
    {
        using var game = new MatchScreensRuntime();
        GameSession.LastGameMode = mode;
        // With the user's team at 0 and the opponent at 1, the result is expected under index 1
        // and the next opponent would be 2.
        GameSession.GroupTeams = [game.Home, game.Away];
        GameSession.UserTeam = game.Home;
        GameSession.NextOpponentIndex = 1;
        game.Request();
        var manager = game.KickOff();
        // The score is set directly, so the whistle finds a 2 to 1 win for the home side, which
        // the user plays.
        manager.homeTeamScore = 2;
        manager.awayTeamScore = 1;
        game.Whistle();
        var statistics = game.Statistics;
        Assert.Equal("You Won!", statistics.MatchResultText!.Text);
        Assert.True(statistics.QuitMatchButton!.Active);
        Assert.True(MatchStatistics.IsVisible);
        Assert.True(Vantor.Input.InputMobile.IsStatisticsVisible());
        var tournament = mode == GameSession.GameMode.Tournament;
        // The result is stored at the whistle, but the opponent index has not moved yet; it
        // advances only when the match is quit.
        Assert.Equal(tournament ? "Won" : "", GameSession.StoredResult(1));
        Assert.Equal(1, GameSession.NextOpponentIndex);

        // Quitting twice must count once: a second advance would make the tournament index 3
        // instead of 2. In Club mode it stays at 1 and no key is written, so the read below gives
        // its default of 0.
        statistics.QuitMatch();
        statistics.QuitMatch();
        game.RunUntil(() => SceneDirector.CurrentName == "Menu", 5);
        Assert.Equal(tournament ? 2 : 1, GameSession.NextOpponentIndex);
        Assert.Equal(tournament ? 2 : 0, SettingsStore.GetInt(GameSession.NextOpponentKey, 0));
        Assert.False(MatchStatistics.IsVisible);
    }

    [Fact]
    public void An_away_side_reads_its_own_result()
    {
        // The reader's own goals come first. An away side that loses 2 to 1 passes (1, 2) and
        // reads a defeat, the first text being the one shown and the second the one stored.
        Assert.Equal(("You Lost!", "Lost"), MatchStatistics.ResultOf(1, 2));
        Assert.Equal(("Draw!", "Draw"), MatchStatistics.ResultOf(0, 0));
        Assert.Equal(("You Won!", "Won"), MatchStatistics.ResultOf(3, 1));
    }
}
