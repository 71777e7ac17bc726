/*
 * Drives InputListener callbacks with simulated key presses and checks who is called, in what
 * order, and what is logged. A test builds an InputTest first, which by default has one player on
 * the UI map, then makes listeners for a map and a player index and registers callbacks by action
 * name. The callbacks note their calls in local lists or counters, which are compared with the
 * expected sequence once the keys have been sent.
 */
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Tests.Input;

namespace Vantor.Tests.Game.Input;

public class InputListenerTests
{
    [Fact]
    public void The_newest_registration_is_offered_first_and_handling_ends_the_offer()
    {
        using var game = new InputTest();
        var calls = new List<string>();
        var older = new InputListener("UI", 0, 0);
        var newer = new InputListener("UI", 0, 0);
        // The registered callback captures this variable, so changing it between two keys changes
        // the answer without registering again.
        var newerHandles = true;
        older.RegisterAction("Navigate", _ => Called("older", true));
        newer.RegisterAction("Navigate", _ => Called("newer", newerHandles));

        // The press stops at newer, which handles it. The release reaches newer, which now
        // declines, and then older. After Clear the second press goes straight to older, which
        // makes four calls.
        game.KeyDown(Key.W);
        newerHandles = false;
        game.KeyUp(Key.W);
        newer.Clear();
        game.KeyDown(Key.W);

        Assert.Equal(["newer", "newer", "older", "older"], calls);

        bool Called(string who, bool handled)
        {
            calls.Add(who);
            return handled;
        }
    }

    [Fact]
    public void The_first_registration_of_a_name_hooks_the_action_once_and_says_it_listens()
    {
        using var game = new InputTest();
        Log.Level = LogLevel.Info;
        var moves = 0;
        // The callback counts its call and still returns false, so the offer goes on to the other
        // listener and one key press brings moves to 2.
        new InputListener("MatchEngine", 0, 0).RegisterAction("Move", _ => ++moves > 0 && false);
        new InputListener("MatchEngine", 0, 0).RegisterAction("Move", _ => ++moves > 0 && false);
        GameInput.SwitchToMatchEngine();

        game.KeyDown(Key.UpArrow);

        Assert.Equal(2, moves);
        // Two registrations of one name give one "Listening" line, while the player line appears
        // once per listener.
        Assert.Single(game.Lines, line => line.Message == "[Move] Listening...");
        Assert.Equal(2, game.Lines.Count(line => line.Message == "[InputListener] Player: 0"));
    }

    [Fact]
    public void A_listener_without_a_player_under_its_index_stays_silent()
    {
        using var game = new InputTest();
        Log.Level = LogLevel.Info;
        var listener = new InputListener("UI", 2, 0);
        // Drops what was logged up to here, so the last assertion covers registering, clearing and
        // the key press alone.
        game.Lines.Clear();

        listener.RegisterAction("Navigate", _ => throw new InvalidOperationException("never"));
        listener.Clear();
        game.KeyDown(Key.W);

        Assert.Null(listener.PlayerInput);
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void An_index_past_four_is_an_error_yet_binds_the_player_there()
    {
        using var game = new InputTest();
        // Five joins on top of the player that InputTest brings make six, with indexes 0 to 5.
        for (var i = 1; i < 6; i++)
        {
            InputSetup.JoinPlayer();
        }

        var fifth = new InputListener("UI", 4, 0);
        var sixth = new InputListener("UI", 5, 0);

        // Four passes: the error is the sixth listener's alone.
        Assert.Single(game.Lines, line => line.Level == LogLevel.Error);
        // Must follow the count above, because ExpectError removes the matching lines from Lines.
        // Left in place, an error would fail the test on disposal.
        game.ExpectError("[InputListener] Maximum 4 players allowed to join the game.");
        Assert.Same(PlayerInput.All[4], fifth.PlayerInput);
        Assert.Same(PlayerInput.All[5], sixth.PlayerInput);
    }

    [Fact]
    public void An_action_that_the_map_lacks_is_a_warning_and_registers_nothing()
    {
        using var game = new InputTest();
        new InputListener("UI", 0, 0).RegisterAction("Pass", _ => true);

        Assert.Contains(game.Lines, line => line.Level == LogLevel.Warning
            && line.Message == "[InputListener] Action Id is not found Pass");
    }

    [Fact]
    public void Match_callbacks_stop_under_the_menu_map_and_come_back_without_registering_again()
    {
        using var game = new InputTest();
        var passes = new List<float>();
        // Registered while the UI map is active. The callback has to survive both map switches
        // below.
        new InputListener("MatchEngine", 0, 0).RegisterAction("Pass", context =>
        {
            passes.Add(context.ReadFloat());
            return true;
        });

        GameInput.SwitchToMatchEngine();
        Assert.Equal("MatchEngine", GameInput.ActiveMap);
        // The press passes 1. Under the UI map the same key goes up and down again unheard. Back
        // in the match map the held key is not reported, but its release passes 0.
        game.KeyDown(Key.S);
        GameInput.SwitchToUI();
        Assert.Equal("UI", GameInput.ActiveMap);
        game.KeyUp(Key.S);
        game.KeyDown(Key.S);
        GameInput.SwitchToMatchEngine();
        game.KeyUp(Key.S);

        Assert.Equal([1f, 0f], passes);
    }

    [Fact]
    public void A_callback_that_withdraws_listeners_during_the_offer_ends_it_safely()
    {
        using var game = new InputTest();
        var reached = new List<string>();
        var bottom = new InputListener("UI", 0, 0);
        var middle = new InputListener("UI", 0, 0);
        var top = new InputListener("UI", 0, 0);
        bottom.RegisterAction("Submit", _ => Reach("bottom"));
        middle.RegisterAction("Submit", _ => Reach("middle"));
        // Top removes itself and middle while the offer is under way, then declines. The offer
        // must skip middle, although it was registered when the key went down, and still reach
        // bottom.
        top.RegisterAction("Submit", _ =>
        {
            top.Clear();
            middle.Clear();
            return Reach("top");
        });

        game.KeyDown(Key.Enter);

        Assert.Equal(["top", "bottom"], reached);

        bool Reach(string who)
        {
            reached.Add(who);
            return false;
        }
    }

    [Fact]
    public void With_no_player_the_map_and_the_scheme_are_none()
    {
        using var game = new InputTest(joinPlayer: false);

        Assert.Equal(("None", "None"), (GameInput.ActiveMap, GameInput.ActiveSchema));
        // Without a player the switch has nothing to act on: it must not throw, and the map stays
        // "None".
        GameInput.SwitchToMatchEngine();
        Assert.Equal("None", GameInput.ActiveMap);
    }

    [Fact]
    public void The_scheme_reported_is_the_first_players()
    {
        using var game = new InputTest();
        Assert.Equal(("UI", "Keyboard&Mouse"), (GameInput.ActiveMap, GameInput.ActiveSchema));

        // A single touch is enough to move the first player from the keyboard scheme to touch.
        game.FingerDown(1, new(10, 10));

        Assert.Equal("Touch", GameInput.ActiveSchema);
    }
}
