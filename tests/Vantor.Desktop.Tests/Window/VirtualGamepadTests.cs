/*
 * Drives the harness's virtual gamepad and reads the result back through SDL's own calls rather
 * than the game's input classes. Each change to the pad is followed by a Step before SDL is asked
 * about it, and the opened handle is closed before the pad is detached.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests.Window;

/// <summary>The harness's gamepad reaches the window as a real one does: added, pressed, moved and removed.</summary>
public sealed unsafe class VirtualGamepadTests
{
    [Fact]
    public void ArrivesPressesAndLeavesThroughSdl()
    {
        using var game = new TestWindow(withContent: false);
        using var pad = game.AttachGamepad();
        game.Step();
        Assert.Contains(pad.Id, ConnectedGamepads());
        var gamepad = SDL_OpenGamepad(pad.Id);
        Assert.True(gamepad != null, SDL_GetError());

        pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        pad.SetStick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 1);
        game.Step();
        Assert.True(SDL_GetGamepadButton(gamepad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));
        // SDL counts a stick pushed up as negative, so the harness's 1 arrives as -32768 + 1 =
        // -32767.
        Assert.Equal(short.MinValue + 1, SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
        Assert.Equal(0, SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER));

        SDL_CloseGamepad(gamepad);
        pad.Detach();
        game.Step();
        Assert.DoesNotContain(pad.Id, ConnectedGamepads());
    }

    private static List<SDL_JoystickID> ConnectedGamepads()
    {
        int count;
        var ids = SDL_GetGamepads(&count);
        var list = new List<SDL_JoystickID>(new ReadOnlySpan<SDL_JoystickID>(ids, count).ToArray());
        // SDL hands over an array the caller must free, so the ids are copied into the list first.
        SDL_free(ids);
        return list;
    }
}
