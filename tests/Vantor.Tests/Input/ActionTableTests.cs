/*
 * Checks the game's action maps from the device end: a test picks a map on the joined player,
 * sends device events through InputTest and looks at what the actions reported. One test goes
 * through a whole map, with ControlHand turning a binding path into a push and a release. The
 * others follow single actions through presses, scheme changes and map changes. Order matters in
 * those, because recording has to start before the event of interest and an action is silent while
 * its map is off.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

/// <summary>Every binding of the game's set, under every scheme, through the devices a player would use.</summary>
public class ActionTableTests
{
    public static TheoryData<string> Maps => ["MatchEngine", "UI", "Gameplay", "Goalkeeper"];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_binding_fires_its_action_under_the_schemes_whose_groups_hold_it_and_no_other(string mapName)
    {
        using var game = new InputTest();
        game.PadAdded();
        game.Player.SwitchCurrentMap(mapName);
        var map = game.Player.CurrentMap!;
        // Counts are kept per action, since several bindings can lead to the same one. The loop
        // variable is new on each pass, so a handler adds to its own action's count.
        var performed = map.Actions.ToDictionary(action => action, _ => 0);
        foreach (var action in map.Actions)
        {
            action.Performed += _ => performed[action]++;
        }

        var wrong = new List<string>();
        var tried = 0;
        // A composite has no control of its own to push. It is covered through its parts.
        foreach (var binding in map.Bindings.Where(binding => !binding.IsComposite))
        {
            var action = map.FindAction(binding.Action)!;
            // No hand means a device that a desktop lacks. Such a path is not just skipped: it
            // must resolve to no control in any known layout.
            if (ControlHand.For(binding.Path) is not { } hand)
            {
                Assert.All(ControlLayouts.All, layout => Assert.Empty(ControlPath.Parse(binding.Path).Resolve(layout)));
                continue;
            }

            foreach (var scheme in game.Player.Actions.ControlSchemes)
            {
                // The scheme is changed and a frame stepped before the count is reset, so whatever
                // the change itself performs is not taken for the push.
                game.UseScheme(scheme.Name);
                game.Step();
                performed[action] = 0;
                hand.Push(game);
                // Read before letting go, because a pass-through action performs on the release as
                // well.
                var fired = performed[action] > 0;
                hand.LetGo(game);
                tried++;

                // A part works when both it and its composite are in the scheme's group. Being
                // listed in the part alone is not enough.
                var active = binding.IsInGroup(scheme.BindingGroup)
                    && (binding.Composite is not { } composite || composite.IsInGroup(scheme.BindingGroup));
                // Mismatches are collected instead of failing at once, so one run lists the wrong
                // pairs of binding and scheme for the map.
                if (fired != active)
                {
                    wrong.Add($"{action.Name} by {binding.Path} under {scheme.Name}: {(fired ? "fired" : "silent")}");
                }
            }
        }

        // Guards against a map whose bindings were all skipped, which would otherwise pass without
        // testing anything.
        Assert.True(tried > 0);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_key_a_performs_both_tackle_and_cross_and_the_pass_through_sees_its_release()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        var tackle = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Tackle")!);
        var cross = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Cross")!);

        game.KeyDown(Key.A);
        game.KeyUp(Key.A);

        Assert.Equal("Performed:1 Performed:0", InputTest.Phases(tackle));
        Assert.Equal("Performed:1 Performed:0", InputTest.Phases(cross));
        // The key is already up here, yet the first context still reads as pressed: a recorded
        // context keeps the value it was reported with.
        Assert.True(tackle[0].ReadButton() && !tackle[1].ReadButton());
    }

    [Fact]
    public void Under_gamepad_the_face_buttons_pass_shoot_and_cross_and_east_also_tackles()
    {
        using var game = new InputTest();
        game.PadAdded();
        game.Player.SwitchCurrentMap("MatchEngine");
        var seen = new List<string>();
        foreach (var action in game.Player.CurrentMap!.Actions)
        {
            action.Performed += context => seen.Add($"{context.Action.Name}:{context.ReadFloat()}");
        }

        game.PadDown(GamepadButton.South);
        game.PadDown(GamepadButton.West);
        game.PadDown(GamepadButton.East);

        // No scheme was set by hand. Pressing a pad button brought it in, and that first press was
        // not lost, as Pass heads the list.
        Assert.Equal("Gamepad", game.Player.CurrentSchemeName);
        Assert.Equal(["Pass:1", "Shoot:1", "Tackle:1", "Cross:1"], seen);
    }

    [Fact]
    public void Under_touch_move_reads_the_on_screen_stick_through_its_dead_zone_and_not_the_arrows()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        game.FingerDown(3, new(20, 20));
        Assert.Equal("Touch", game.Player.CurrentSchemeName);
        game.UseScheme("Touch");
        var move = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Move")!);
        // With a range of 100, a drag of 5 is a push of 0.05 and a drag of 55 is 0.55.
        var stick = new OnScreenStick(range: 100);

        // The arrow key is bound to Move too, but under the touch scheme it must leave no entry in
        // the list.
        game.KeyDown(Key.UpArrow);
        stick.Press(new(500, 500));
        stick.Drag(new(505, 500));
        game.Step();
        stick.Drag(new(500, 555));
        game.Step();

        // 0.05 lies in the dead zone; 0.55 of a push from 0.1 to 1 is half way.
        Assert.Equal([Vector2.Zero, new(0, 0.5f)], move.Select(context => Round(context.ReadVector2())));
        Assert.True(move[1].Device!.IsOnScreen);
    }

    [Fact]
    public void The_arrows_make_a_vector_of_length_one_even_on_the_diagonal()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        var move = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Move")!);

        // Up gives (0, 1). With right added, (1, 1) is scaled to length one, about 0.71 on each
        // axis. Letting go of up leaves (1, 0), and the last release gives zero.
        game.KeyDown(Key.UpArrow);
        game.KeyDown(Key.RightArrow);
        game.KeyUp(Key.UpArrow);
        game.KeyUp(Key.RightArrow);

        Assert.Equal([new(0, 1), new(0.71f, 0.71f), new(1, 0), Vector2.Zero],
            move.Select(context => Round(context.ReadVector2())));
    }

    [Fact]
    public void A_scheme_change_while_a_key_is_held_neither_leaves_it_pushed_nor_swallows_the_next_press()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        var move = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Move")!);

        game.KeyDown(Key.UpArrow);
        // Leaving the scheme reports zero while the key is still down, so the release under the
        // gamepad scheme adds nothing. Back under the keyboard scheme, the next press counts as
        // new.
        game.UseScheme("Gamepad");
        game.KeyUp(Key.UpArrow);
        game.UseScheme("Keyboard&Mouse");
        game.KeyDown(Key.UpArrow);

        Assert.Equal([new(0, 1), Vector2.Zero, new(0, 1)], move.Select(context => context.ReadVector2()));
    }

    [Fact]
    public void A_tackle_held_while_the_match_map_comes_on_is_reported_at_once_and_a_pass_is_not()
    {
        using var game = new InputTest();
        var tackle = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Tackle")!);
        var pass = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Pass")!);
        game.KeyDown(Key.A);
        game.KeyDown(Key.S);

        // Both keys are already down when the map comes on. Tackle reports its held key straight
        // away, while Pass waits for a change and stays silent.
        game.Player.SwitchCurrentMap("MatchEngine");

        Assert.Equal("Performed:1", InputTest.Phases(tackle));
        Assert.Empty(pass);
    }

    [Fact]
    public void A_button_starts_and_performs_on_the_press_and_is_cancelled_on_the_release()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        var pause = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Pause")!);

        game.KeyDown(Key.Escape);
        // Holding the key for three more frames must not perform again.
        game.Step(3);
        game.KeyUp(Key.Escape);

        Assert.Equal("Started:1 Performed:1 Canceled:0", InputTest.Phases(pause));
    }

    [Fact]
    public void Switching_the_map_disables_the_previous_one_and_cancels_what_it_held()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("Gameplay");
        var click = InputTest.Record(game.Player.Actions.FindAction("Gameplay/Click")!);
        game.MouseDown(new(4, 4));

        // The cancel comes from this switch, not from the mouse release after it, which reaches a
        // map that is already off.
        game.Player.SwitchCurrentMap("Goalkeeper");
        game.MouseUp(new(4, 4));
        game.KeyDown(Key.LeftArrow);

        Assert.Equal("Started:1 Performed:1 Canceled:0", InputTest.Phases(click));
        Assert.False(game.Player.Actions.FindMap("Gameplay")!.Enabled);
        Assert.True(game.Player.Actions.FindAction("Goalkeeper/DiveLeft")!.IsPressed);
    }

    [Fact]
    public void A_value_with_an_initial_check_reports_where_the_mouse_already_is()
    {
        using var game = new InputTest();
        game.MouseMove(new(640, 360));
        var point = InputTest.Record(game.Player.Actions.FindAction("Gameplay/Point")!);

        // Switching the map on reports the resting mouse as Started and Performed. The move after
        // it adds the third phase, a Performed with the new position.
        game.Player.SwitchCurrentMap("Gameplay");
        game.MouseMove(new(650, 360));

        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Performed], point.Select(c => c.Phase));
        Assert.Equal(new Vector2(650, 360), point[^1].ReadVector2());
    }

    [Fact]
    public void Submit_comes_from_enter_or_the_south_button_and_cancel_from_the_east_button()
    {
        using var game = new InputTest();
        game.PadAdded();
        var submit = InputTest.Record(game.Player.Actions.FindAction("UI/Submit")!);
        var cancel = InputTest.Record(game.Player.Actions.FindAction("UI/Cancel")!);

        game.KeyDown(Key.Enter);
        // Enter has not been let go, and the south button still performs Submit a second time.
        game.PadDown(GamepadButton.South);
        game.PadDown(GamepadButton.East);

        Assert.Equal("Performed:1 Performed:1", InputTest.Phases(submit));
        Assert.Equal("Performed:1", InputTest.Phases(cancel));
    }

    /// <summary>
    /// Two decimals are enough to compare 0.7071 with 0.71 and to hide floating-point remainders.
    /// </summary>
    private static Vector2 Round(Vector2 value) => new(MathF.Round(value.X, 2), MathF.Round(value.Y, 2));
}
