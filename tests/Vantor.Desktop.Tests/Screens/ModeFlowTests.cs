/*
 * Takes each mode from the menu towards a match through FrontEnd and checks what the player sees
 * against what the game records: focus and shown panels on one side, coins, session and the
 * MatchHandOff request on the other. Most tests stop at that request and never play the match. Two
 * others cover the ways back, and a start that fails. Session, money and hand-off are read from
 * static members, so the checks count on each new FrontEnd beginning with a fresh state.
 */
using SDL;
using Vantor.Menu;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>From the splash to a requested match in each mode, each worked by one kind of device alone.</summary>
public class ModeFlowTests
{
    [Fact]
    public void A_club_friendly_by_mouse_charges_once_however_often_it_is_clicked()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        // Click looks the widget up once and presses twice at that point, so the second click
        // lands there even if the first has already begun to leave the menu. Just one fee may be
        // gone afterwards.
        front.Click("ClubFriendly", times: 2);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        Assert.Equal(PlayerMoney.startingCoins - ModeEntry.Fee, PlayerMoney.GetCurrentCoins());
        Assert.Equal(GameSession.GameMode.Club, GameSession.LastGameMode);

        // Counted from before the click, so that a double click making two requests would give 2
        // here.
        var requests = 0;
        MatchHandOff.Requested += _ => requests++;
        front.Click("Play", times: 2);
        Assert.Equal(1, requests);
        Assert.Equal(Data.TeamType.Club, MatchHandOff.LastRequest!.Home.TeamType);
        // Two teams of the same type are drawn for the friendly; a club must not be set against
        // itself.
        Assert.NotSame(MatchHandOff.LastRequest.Home, MatchHandOff.LastRequest.Away);
    }

    [Fact]
    public void A_national_friendly_by_keyboard_plays_the_teams_the_pickers_show()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        Assert.Equal("ClubFriendly", front.Focused);
        front.Key(SDL_Scancode.SDL_SCANCODE_RIGHT);
        Assert.Equal("NationalFriendly", front.Focused);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(5);
        Assert.Equal("Play", front.Focused);

        // Up to the opponent's card, then step its team along.
        front.Key(SDL_Scancode.SDL_SCANCODE_UP);
        Assert.Equal("Away", front.Focused);
        var before = front.Find("Away").Owner.FindChild("Team")!.Get<Platform.Widgets.Label>().Text;
        front.Key(SDL_Scancode.SDL_SCANCODE_RIGHT);
        // Key has run 4 frames by now, so the card must show its new team within that time.
        var after = front.Find("Away").Owner.FindChild("Team")!.Get<Platform.Widgets.Label>().Text;
        Assert.NotEqual(before, after);

        front.Key(SDL_Scancode.SDL_SCANCODE_DOWN);
        Assert.Equal("Play", front.Focused);
        // Read after the opponent was changed, so the request is compared with what both cards
        // show at the moment of kick-off.
        var home = front.Find("Home").Owner.FindChild("Team")!.Get<Platform.Widgets.Label>().Text;
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        var request = MatchHandOff.LastRequest!;
        Assert.Equal(after, request.Away.TeamName);
        Assert.Equal(home, request.Home.TeamName);
        Assert.Equal(Data.TeamType.Country, request.Home.TeamType);
    }

    [Fact]
    public void A_tournament_by_gamepad_shows_the_group_schedule_before_its_first_match()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        Assert.Equal("Tournament", front.Focused);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.Step(20);
        Assert.Equal("Continue", front.Focused);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.Step(20);
        Assert.Equal("GroupA", front.Focused);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(10);

        // The pad's west button is Kick off's shortcut; the schedule comes first, then the match.
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST);
        front.Game.Step(20);
        Assert.True(front.Shows("Schedule"));
        // Null here shows that the shortcut stopped at the schedule and has not asked for a match
        // yet; the South press below does that.
        Assert.Null(MatchHandOff.LastRequest);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.NotNull(MatchHandOff.LastRequest);
        // The count goes up with the request, before any of the match is played.
        Assert.Equal(1, GameSession.MatchesPlayed);
        Assert.Equal(GameSession.GameMode.Tournament, GameSession.LastGameMode);
    }

    [Fact]
    public void Penalties_by_touch_take_the_fee_and_say_when_the_shoot_out_is_missing()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Tap("Penalties");
        front.Game.Step(20);
        Assert.True(front.Shows("Penalty"));
        // The fee is taken on entering the mode, before Play is tapped, and so also when the
        // shoot-out turns out to be missing.
        Assert.Equal(PlayerMoney.startingCoins - ModeEntry.Fee, PlayerMoney.GetCurrentCoins());
        front.Tap("Play");
        front.Game.Step(20);
        // The outcome depends on whether the game has the penalty scene: with it, reaching the
        // scene ends the test; without it, the error path below is checked.
        if (SceneDirector.Names.Contains(UiManager.PenaltyScene))
        {
            front.Game.RunUntil(() => SceneDirector.CurrentName == UiManager.PenaltyScene, 5);
            return;
        }

        // Not stranded: the error is read, closed, and the panel's way back still works.
        Assert.True(front.Shows("Error"));
        front.Tap("Close");
        front.Game.Step(20);
        Assert.False(front.Shows("Error"));
        front.Tap("Back");
        front.Game.Step(20);
        Assert.True(front.Shows("Modes"));
    }

    [Fact]
    public void Escape_and_the_pads_back_button_lead_back_from_every_screen()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Click("Tournament");
        front.Click("Continue");
        Assert.True(front.Shows("Groups"));
        // Escape and East take turns, each going up one level: from the groups to the tournament
        // panel, then to the modes.
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.True(front.Shows("Tournament"));
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST);
        Assert.True(front.Shows("Modes"));
        // Focus returns to the first mode, not to the tournament that was opened.
        Assert.Equal("ClubFriendly", front.Focused);

        front.Click("Settings");
        Assert.True(front.Shows("Settings"));
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.True(front.Shows("Modes"));

        front.Click("ClubFriendly");
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST);
        // Leaving the set-up screen is waited for rather than checked at once, as the menu's
        // manager has to exist again first.
        front.Game.RunUntil(() => front.Menu is not null && front.Shows("Modes"), 5);
        Assert.False(front.Shows("MatchSetup"));
    }

    [Fact]
    public void A_match_that_fails_to_start_leaves_play_and_back_working()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Click("NationalFriendly");
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        var tries = 0;
        // Stands in for the real start and fails through its task instead of throwing at the call,
        // so the failure reaches the game when the task is observed.
        MatchHandOff.Starter = _ =>
        {
            tries++;
            return Task.FromException(new InvalidOperationException("no stadium"));
        };
        front.Click("Play");
        front.Game.ExpectError("The match could not start");
        // The second click shows that the first failure left Play usable: if it had stayed locked,
        // tries would be 1 and no second error would come.
        front.Click("Play");
        front.Game.ExpectError("The match could not start");
        Assert.Equal(2, tries);
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        front.Game.RunUntil(() => front.Menu is not null && front.Shows("Modes"), 5);
    }
}
