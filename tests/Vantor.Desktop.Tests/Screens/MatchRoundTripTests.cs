/*
 * Drives three whole matches through FrontEnd, by keyboard, by gamepad, and by mouse with touch,
 * and checks the screens, the session and the pause state at each stage. Each test finds its own
 * way to the pre-match cards and then uses the same helpers in a fixed order: KickedOff waits for
 * play and hands back the match's manager, ToStatistics passes until the final whistle and waits
 * for the statistics, and BackInMenu checks that the match is gone. The clock is sped up only
 * between the first two, once the checks that need a running match are done.
 */
using SDL;
using Vantor.MatchEngine;
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.UI.MatchThemes;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>
/// From the set-up screen's kick-off through a whole match to its statistics and back to the menu, worked by device
/// events alone. The match clock runs fast, so that the ninety minutes pass in a few seconds.
/// </summary>
public class MatchRoundTripTests
{
    // Match minutes a second: ninety minutes in three seconds.
    private const float FastClock = 30;

    [Fact]
    public void A_club_friendly_by_keyboard_goes_from_kick_off_to_the_statistics_and_back_to_the_menu()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(5);
        Assert.Equal("Play", front.Focused);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);

        // The pre-match cards show the teams the pickers showed.
        front.Game.RunUntil(() => front.Shows("PreMatch"), 5);
        front.Game.Step(20);
        Assert.Equal("KickOff", front.Focused);
        // The request made by leaving the set-up screen is the reference: both cards must name its
        // teams.
        var setup = MatchHandOff.LastRequest!;
        Assert.Equal(setup.Home.TeamName, Label(front, "HomeCard", "Team"));
        Assert.Equal(setup.Away.TeamName, Label(front, "AwayCard", "Team"));
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        var manager = KickedOff(front);

        // Escape pauses, and Escape again resumes.
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.True(MatchPause.IsPaused);
        Assert.True(front.Shows("PauseMenu"));
        Assert.Equal("Resume", front.Focused);
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        front.Game.Step(20);
        Assert.False(MatchPause.IsPaused);
        // Resuming must also bring time back to its normal rate, or the rest of the match would
        // not run as the frame counts below expect.
        Assert.Equal(1, Clock.Scale);
        Assert.False(front.Shows("PauseMenu"));

        manager.matchSpeed = FastClock;
        ToStatistics(front, manager, () => front.Key(SDL_Scancode.SDL_SCANCODE_S));
        Assert.Equal(GameSession.GameMode.Club, GameSession.LastGameMode);
        Assert.Equal("", GameSession.StoredResult(0));
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        BackInMenu(front);
    }

    [Fact]
    public void A_tournament_match_by_gamepad_stores_its_result_and_moves_the_tournament_on_once()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        // Focus opens on the club friendly, so two steps right pass the national friendly and
        // reach the tournament; the South presses then open it, continue, and choose the group.
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.Step(20);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.Step(20);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(10);
        // West is Kick off's shortcut on the set-up screen. In a tournament it brings up the
        // schedule first, and the South press after it goes on to the pre-match cards.
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST);
        front.Game.Step(20);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => front.Shows("PreMatch"), 5);
        front.Game.Step(20);

        // The kit switch nearest Kick off flips the away side out of the kit it opened in; the match is played in
        // the flipped one.
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP);
        Assert.Equal("Kit", front.Focused);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        // Focus is still on the kit switch, where South would flip the kit back, so the kick-off
        // goes through the West shortcut.
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST);
        var manager = KickedOff(front);
        var played = MatchEngineLoader.LastMatchRequest;
        // The expected kit is the opposite of the one KitChoice gives for these teams: if it gives
        // true for the away side, the match must hold false.
        Assert.Equal(!KitChoice.For(played.homeTeam, played.awayTeam).Away,
            MatchManager.CurrentMatchDetails!.awayKitSelection);
        Assert.Equal(MatchEngineLoader.LastMatchRequest.homeTeam.TeamName, GameSession.UserTeam!.TeamName);

        manager.matchSpeed = FastClock;
        ToStatistics(front, manager, () => front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));
        var statistics = World.Find<MatchStatistics>()!;
        Assert.Equal(statistics.Result, GameSession.StoredResult(0));
        // The result is already stored while the statistics are up, but the opponent index is
        // still 0. Leaving the screen is what moves it to 1, so a second advance anywhere on the
        // way would show as 2 below.
        Assert.Equal(0, GameSession.NextOpponentIndex);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        BackInMenu(front);
        Assert.Equal(1, GameSession.NextOpponentIndex);
        Assert.True(GameSession.FIrstTournamentMatchCompleted);
        // The step must reach the settings store too, not just the session's own value.
        Assert.Equal(1, SettingsStore.GetInt(GameSession.NextOpponentKey, 0));
    }

    [Fact]
    public void A_national_friendly_by_mouse_and_touch_pauses_from_the_overlay_and_returns_to_the_menu()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Click("NationalFriendly");
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Click("Play");
        front.Game.RunUntil(() => front.Shows("PreMatch"), 5);
        front.Game.Step(20);
        front.Click("Kit");
        // Tapped, not clicked: the last device used before the match has to be touch for the
        // schema check below.
        front.Tap("KickOff");
        var manager = KickedOff(front);

        // The overlay's pause button pauses; Resume on the panel resumes and brings the overlay back.
        Assert.Equal("Touch", Input.GameInput.ActiveSchema);
        front.Game.RunUntil(() => front.Shows("TouchPause"), 10);
        front.Tap("Pause");
        front.Game.Step(20);
        Assert.True(MatchPause.IsPaused);
        Assert.True(front.Shows("PauseMenu"));
        front.Tap("Resume");
        front.Game.Step(20);
        Assert.False(MatchPause.IsPaused);
        // If the overlay stayed forced hidden after Resume, the taps on Pass below would find no
        // shown widget and fail the test.
        Assert.False(World.Find<Input.InputMobile>()!.ForceHidden);

        manager.matchSpeed = FastClock;
        ToStatistics(front, manager, () => front.Tap("Pass"));
        Assert.False(front.Shows("TouchPause"));
        front.Tap("Continue");
        BackInMenu(front);
    }

    /// <summary>
    /// Goes through the named card because both cards hold a child of the same name, so looking for
    /// "Team" alone would not say which side it belongs to.
    /// </summary>
    private static string Label(FrontEnd front, string card, string name) =>
        front.Find(card).Owner.FindChild(name)!.Get<Platform.Widgets.Label>().Text;

    private static MatchManager KickedOff(FrontEnd front)
    {
        // The test for nonzero is needed beside the mask: flags of 0 have no NotPlaying bit
        // either, and would pass for a match under way.
        front.Game.RunUntil(() => MatchManager.Current is { } m && m.MatchFlags != 0
            && (m.MatchFlags & MatchEngine.Enums.MatchStatus.NotPlaying) == 0, 30);
        front.Game.RunUntil(() => front.Shows("LiveScoreboard"), 10);
        // Compares two yes-or-no answers, so it checks both sides: the user plays the second team
        // exactly when the request put him away.
        Assert.Equal(MatchEngineLoader.LastMatchRequest.userTeam == MatchCreateRequest.UserTeam.Away,
            MatchManager.Current!.UserTeam == MatchManager.Current.GameTeam2);
        return MatchManager.Current!;
    }

    // The player passes now and then, so that a restart that falls to his footballer is taken.
    private static void ToStatistics(FrontEnd front, MatchManager manager, Action pass)
    {
        var whistled = false;
        // Subscribed before the first frame at the fast clock runs, so an early whistle is not
        // missed.
        manager.FinalWhistle += () => whistled = true;
        var over = () => whistled;
        for (var second = 0; second < 120 && !over(); second++)
        {
            pass();
            // Runs on to the next frame number divisible by 60, or to the whistle. A key pass from
            // frame 120 ends at 124, and this goes on to 180; the 2 seconds are only an upper
            // limit.
            front.Game.RunUntil(() => over() || Clock.Frame % 60 == 0, 2);
        }

        Assert.True(over(), "No final whistle within two minutes.");
        front.Game.RunUntil(() => front.Shows("Statistics"), 10);
        front.Game.Step(30);
        Assert.True(MatchStatistics.IsVisible);
        Assert.False(front.Shows("LiveScoreboard"));
        Assert.Equal($"{manager.homeTeamScore}", Label(front, "HomeHeader", "Goals"));
        // The callers that leave by keyboard or gamepad rely on this focus: their next press goes
        // to Continue.
        Assert.Equal("Continue", front.Focused);
    }

    private static void BackInMenu(FrontEnd front)
    {
        front.Game.RunUntil(() => front.Menu is not null && front.Shows("Modes"), 10);
        // A screen showing the modes is not enough; the match's manager must be gone and the
        // statistics and pause flags cleared, or the next match would start from leftovers.
        Assert.Null(MatchManager.Current);
        Assert.False(MatchStatistics.IsVisible);
        Assert.False(MatchPause.IsPaused);
    }
}
