/*
 * Checks what the devices report after simulated events: held and just-changed buttons, pointer
 * events, touches, connected pads and the scheme that follows from the device used last. The state
 * is read from InputSystem, which the tests reach directly, while InputTest sends the events. Much
 * of it lasts a single frame, so the assertions stand right after the call that caused it, and a
 * later Step is used to show that it has gone.
 */
using Vantor.Platform.Input;

namespace Vantor.Tests.Input;

public class DeviceStateTests
{
    [Fact]
    public void A_key_is_down_between_its_press_and_release_and_a_quick_tap_is_still_seen()
    {
        using var game = new InputTest();
        var keyboard = InputSystem.Keyboard;

        game.KeyDown(Key.Space);
        Assert.True(keyboard.IsDown(Key.Space) && keyboard.WasPressedThisFrame(Key.Space));
        // The next frame keeps the key down but no longer counts it as just pressed.
        game.Step();
        Assert.True(keyboard.IsDown(Key.Space) && !keyboard.WasPressedThisFrame(Key.Space));
        game.KeyUp(Key.Space);
        Assert.True(!keyboard.IsDown(Key.Space) && keyboard.WasReleasedThisFrame(Key.Space));

        // Sent together, the press and the release fall in one frame. The key ends up not down,
        // yet both changes can still be seen.
        game.Send(new(InputEventKind.KeyDown, Code: (int)Key.Q), new(InputEventKind.KeyUp, Code: (int)Key.Q));
        Assert.True(keyboard.WasPressedThisFrame(Key.Q) && keyboard.WasReleasedThisFrame(Key.Q));
        Assert.False(keyboard.IsDown(Key.Q));
    }

    [Fact]
    public void The_mouse_is_pointer_zero_in_layout_points_and_its_wheel_turn_lasts_one_frame()
    {
        using var game = new InputTest();
        // A scale of 2 halves pointer positions: the mouse at (220, 100) is a pointer at (110,
        // 50). Mouse.Position below stays unscaled.
        Display.Resize(2560, 1440, 2);

        game.MouseMove(new(200, 100));
        game.MouseDown(new(200, 100));
        game.MouseMove(new(220, 100));
        // Taken before the next call, because the list holds the current frame's events and the
        // release replaces the move.
        var moved = Assert.Single(InputSystem.PointerEvents);
        game.MouseUp(new(220, 100));
        var up = Assert.Single(InputSystem.PointerEvents);

        Assert.Equal(new PointerEvent(0, PointerPhase.Move, new(110, 50), false), moved);
        Assert.Equal(new PointerEvent(0, PointerPhase.Up, new(110, 50), false), up);
        Assert.Equal(new Vector2(220, 100), InputSystem.Mouse.Position);

        game.Wheel(new(0, 2));
        Assert.Equal(new Vector2(0, 2), InputSystem.Mouse.Scroll);
        Assert.Equal(PointerPhase.Scroll, Assert.Single(InputSystem.PointerEvents).Phase);
        game.Step();
        Assert.Equal(Vector2.Zero, InputSystem.Mouse.Scroll);
        Assert.Empty(InputSystem.PointerEvents);
    }

    [Fact]
    public void Each_finger_has_its_own_pointer_and_the_first_down_is_the_primary_touch()
    {
        using var game = new InputTest();
        var screen = InputSystem.Touchscreen;
        Assert.False(screen.IsPresent);

        game.FingerDown(70, new(10, 20));
        game.FingerDown(71, new(30, 40));
        game.FingerMove(71, new(35, 45));
        // Finger 71 keeps slot 1 although the finger before it has gone. The primary touch is no
        // longer pressed but keeps the place where it was lifted.
        game.FingerUp(70, new(12, 22));

        Assert.True(screen.IsPresent);
        var second = Assert.Single(screen.Touches);
        Assert.Equal((71L, new Vector2(35, 45), 1), (second.Finger, second.Position, second.Slot));
        Assert.False(screen.IsPrimaryTouchPressed);
        Assert.Equal(new Vector2(12, 22), screen.PrimaryTouchPosition);
        var lifted = Assert.Single(InputSystem.PointerEvents);
        Assert.Equal((PointerPhase.Up, true), (lifted.Phase, lifted.IsTouch));
        // Pointer 0 is the mouse, so a finger must have another id.
        Assert.NotEqual(0, lifted.PointerId);
        Assert.NotEqual(second.PointerId, lifted.PointerId);

        // The primary touch begins again only with a finger that goes down while none is down.
        game.FingerDown(73, new(90, 90));
        Assert.False(screen.IsPrimaryTouchPressed);
        game.FingerUp(73, new(90, 90));
        // With this the last finger is up, so finger 72 can become the primary touch where 73
        // could not.
        game.FingerUp(71, new(35, 45));
        game.FingerDown(72, new(50, 60));
        Assert.True(screen.IsPrimaryTouchPressed);
        Assert.Equal(new Vector2(50, 60), screen.PrimaryTouchPosition);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_and_cancels_the_pointers()
    {
        using var game = new InputTest();
        game.PadAdded();
        game.KeyDown(Key.A);
        game.PadDown(GamepadButton.South);
        game.PadAxis(GamepadAxis.LeftX, -0.8f);
        game.MouseDown(new(5, 5));
        game.FingerDown(9, new(50, 50));

        game.FocusLost();

        Assert.False(InputSystem.Keyboard.IsDown(Key.A));
        Assert.False(InputSystem.Gamepads[0].IsDown(GamepadButton.South));
        Assert.Equal(Vector2.Zero, InputSystem.Gamepads[0].LeftStick);
        Assert.False(InputSystem.Mouse.IsDown(MouseButton.Left));
        Assert.Empty(InputSystem.Touchscreen.Touches);
        // One cancel is for the mouse button and one for the finger. The key and the pad have no
        // pointer to cancel.
        Assert.Equal([PointerPhase.Cancel, PointerPhase.Cancel], InputSystem.PointerEvents.Select(e => e.Phase));
    }

    [Fact]
    public void Gamepads_come_and_go_by_id_and_a_pulled_out_pad_hands_back_to_the_keyboard()
    {
        using var game = new InputTest();
        game.PadAdded(5);
        game.PadAdded(8);
        // Plugging in a pad is not using it, so the keyboard stays the last used device.
        Assert.Same(InputSystem.Keyboard, InputSystem.LastUsed);

        game.PadAxis(GamepadAxis.RightTrigger, 0.6f, pad: 8);
        game.PadAxis(GamepadAxis.LeftY, 0.5f, pad: 8);
        // Pads are listed in the order they were added, so index 1 is the pad with id 8.
        var pad = InputSystem.Gamepads[1];
        Assert.Same(pad, InputSystem.LastUsed);
        Assert.Equal((0.6f, new Vector2(0, 0.5f)), (pad.Axis(GamepadAxis.RightTrigger), pad.LeftStick));
        Assert.Equal("Gamepad", game.Player.CurrentSchemeName);

        // The removed pad was the last used. Its place goes to the remaining pad, though that was
        // never touched, and to the keyboard once no pad is left.
        game.PadRemoved(8);
        Assert.False(pad.IsConnected);
        Assert.Equal([5L], InputSystem.Gamepads.Select(each => each.Id));
        Assert.Same(InputSystem.Gamepads[0], InputSystem.LastUsed);
        game.PadRemoved(5);
        Assert.Same(InputSystem.Keyboard, InputSystem.LastUsed);
        Assert.Equal("Keyboard&Mouse", game.Player.CurrentSchemeName);
    }

    [Theory]
    [InlineData(InputEventKind.MouseMove, "Keyboard&Mouse")]
    [InlineData(InputEventKind.GamepadButtonDown, "Gamepad")]
    [InlineData(InputEventKind.FingerDown, "Touch")]
    public void The_scheme_follows_the_device_used_last(InputEventKind kind, string scheme)
    {
        using var game = new InputTest();
        game.PadAdded();
        game.PadDown(GamepadButton.North);
        // Leaves the scheme at touch, so the mouse and gamepad rows have to change it and the
        // finger row has to keep it.
        game.FingerDown(1, new(3, 3));
        game.Send(new InputEvent(kind, 1, 0, new(40, 40)));

        Assert.Equal(scheme, game.Player.CurrentSchemeName);
    }

    [Fact]
    public void Small_stick_noise_does_not_take_the_game_from_the_keyboard()
    {
        using var game = new InputTest();
        // A push of 0.1 is too small to count as use, though the pad is still listed.
        game.PadAxis(GamepadAxis.LeftX, 0.1f);

        Assert.Equal("Keyboard&Mouse", game.Player.CurrentSchemeName);
        Assert.Single(InputSystem.Gamepads);
    }

    [Fact]
    public void Typed_text_lasts_the_frame_it_was_typed_in()
    {
        using var game = new InputTest();

        // Two text events in one frame are joined in the order they were sent. The next frame
        // starts with an empty string, not null.
        game.Send(new InputEvent(InputEventKind.Text, Text: "Gol"), new InputEvent(InputEventKind.Text, Text: "é"));
        Assert.Equal("Golé", InputSystem.TextTyped);
        game.Step();
        Assert.Equal("", InputSystem.TextTyped);
    }
}
