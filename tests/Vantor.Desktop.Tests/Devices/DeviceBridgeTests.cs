/*
 * Sends mouse, key, gamepad and finger input through a test window and checks what comes out at
 * the actions, the device state and the active scheme. OpenGame makes sure there is a player, and
 * Record subscribes to an action before the input is sent, since it only hears later events. Each
 * input is followed by a Step, which lets the game take it in before the next one. The recorded
 * values are compared at the end, so presses and releases are checked in order.
 */
using SDL;
using Vantor.Content;
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Desktop.Tests.Devices;

/// <summary>Real SDL events, from the window's own queue, reach the devices and the game's actions.</summary>
public sealed class DeviceBridgeTests
{
    [Fact]
    public void Keys_and_the_mouse_reach_the_actions_and_the_pointer()
    {
        using var game = OpenGame();
        var player = PlayerInput.All[0];
        var point = Record(player, "UI/Point");
        var click = Record(player, "UI/Click");

        game.MouseMove(new(400, 100));
        game.Step();
        game.MouseDown(new(400, 100));
        game.Step();
        game.MouseUp(new(400, 100));
        game.Step();
        Assert.Equal(new Vector2(400, 100), point[^1].ReadVector2());
        Assert.Equal([1f, 0f], click.Select(context => context.ReadFloat()));
        Assert.Equal(new PointerEvent(0, PointerPhase.Up, new(400, 100), false), InputSystem.PointerEvents[^1]);

        GameInput.SwitchToMatchEngine();
        var tackle = Record(player, "MatchEngine/Tackle");
        var cross = Record(player, "MatchEngine/Cross");
        // The one key drives both Tackle and Cross. It is never released here, so the closing 0 in
        // each list can only come from the lost focus.
        game.KeyDown(SDL_Scancode.SDL_SCANCODE_A);
        game.Step();
        Assert.True(InputSystem.Keyboard.IsDown(Key.A));
        game.LoseFocus();
        game.Step();

        // Losing the focus let go of the key, which the pass-through actions see.
        Assert.Equal([1f, 0f], tackle.Select(context => context.ReadFloat()));
        Assert.Equal([1f, 0f], cross.Select(context => context.ReadFloat()));
    }

    [Fact]
    public void A_gamepad_plays_from_its_first_press_and_hands_back_to_the_keyboard_when_pulled_out()
    {
        using var game = OpenGame();
        GameInput.SwitchToMatchEngine();
        var player = PlayerInput.All[0];
        var pass = Record(player, "MatchEngine/Pass");
        var move = Record(player, "MatchEngine/Move");
        using var pad = game.AttachGamepad();
        game.Step();
        Assert.Equal((long)pad.Id, Assert.Single(InputSystem.Gamepads).Id);

        // Button and stick change within one step, the same one that must switch the scheme to
        // Gamepad. Pass still has to record its 1, so the press that causes the switch is not
        // lost.
        pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        pad.SetStick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 1);
        game.Step();
        pad.Release(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        game.Step();

        Assert.Equal("Gamepad", GameInput.ActiveSchema);
        Assert.Equal([1f, 0f], pass.Select(context => context.ReadFloat()));
        Assert.Equal(new Vector2(0, 1), move[^1].ReadVector2());
        Assert.Equal(0, InputSystem.Gamepads[0].Axis(GamepadAxis.LeftTrigger));

        // The stick is still pushed when the pad goes, so Move reads zero only if removal lets go
        // of it.
        pad.Detach();
        game.Step();
        Assert.Empty(InputSystem.Gamepads);
        Assert.Equal("Keyboard&Mouse", GameInput.ActiveSchema);
        Assert.Equal(Vector2.Zero, move[^1].ReadVector2());
    }

    [Fact]
    public void A_finger_touches_in_window_pixels_and_switches_to_touch()
    {
        using var game = OpenGame();
        var player = PlayerInput.All[0];
        var click = Record(player, "UI/Click");
        var point = Record(player, "UI/Point");

        game.FingerDown(7, new(640, 180));
        game.Step();
        game.FingerMove(7, new(660, 200));
        game.Step();
        game.FingerUp(7, new(660, 200));
        game.Step();

        Assert.Equal("Touch", GameInput.ActiveSchema);
        Assert.Equal([1f, 0f], click.Select(context => context.ReadFloat()));
        // The finger lands at x 640 and moves to 660, so the limit of 650 skips the landing point.
        // SDL carries finger positions as fractions of the window, hence the tolerance of one
        // pixel.
        var moved = point.Select(context => context.ReadVector2()).First(at => at.X > 650);
        Assert.InRange(Vector2.Distance(new Vector2(660, 200), moved), 0, 1);
        var touch = InputSystem.PointerEvents[^1];
        Assert.Equal((PointerPhase.Up, true), (touch.Phase, touch.IsTouch));
    }

    private static TestWindow OpenGame()
    {
        var game = new TestWindow();
        // Content is installed only if the actions asset is not loaded yet. Otherwise a player is
        // joined when there is none, as the tests take PlayerInput.All[0].
        if (AssetStore.Load<string>(Engine.TextAsset) is null)
        {
            InputContent.Install();
        }
        else if (PlayerInput.All.Count == 0)
        {
            InputSetup.JoinPlayer();
        }

        return game;
    }

    /// <summary>
    /// The returned list goes on filling as the game steps. A wrong action name throws here instead
    /// of leaving an empty list.
    /// </summary>
    private static List<CallbackContext> Record(PlayerInput player, string action)
    {
        var seen = new List<CallbackContext>();
        player.Actions.FindAction(action, throwIfNotFound: true)!.Performed += seen.Add;
        return seen;
    }
}
