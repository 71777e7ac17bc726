using SDL;
using Vantor.Driving;

namespace Vantor.Desktop.Tests.Harness;

/// <summary>Keys, the mouse, fingers and gamepads, as real SDL events pushed into the window's queue.</summary>
public sealed partial class TestWindow
{
    public void KeyDown(SDL_Scancode key) => Devices.KeyDown(key);

    public void KeyUp(SDL_Scancode key) => Devices.KeyUp(key);

    /// <summary>Presses and lets go of a key, a frame apart.</summary>
    public void TapKey(SDL_Scancode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void MouseMove(Vector2 pixel) => Devices.MouseMove(pixel);

    public void MouseDown(Vector2 pixel, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        Devices.MouseDown(pixel, button);

    public void MouseUp(Vector2 pixel, SDLButton button = SDLButton.SDL_BUTTON_LEFT) => Devices.MouseUp(pixel, button);

    /// <summary>Moves the mouse to a place and clicks there, a frame between press and release.</summary>
    public void Click(Vector2 pixel, SDLButton button = SDLButton.SDL_BUTTON_LEFT)
    {
        MouseMove(pixel);
        MouseDown(pixel, button);
        Step();
        MouseUp(pixel, button);
        Step();
    }

    /// <inheritdoc cref="SdlDevices.MouseWheel"/>
    public void MouseWheel(Vector2 pixel, float x, float y) => Devices.MouseWheel(pixel, x, y);

    /// <inheritdoc cref="SdlDevices.FingerDown"/>
    public void FingerDown(long finger, Vector2 pixel) => Devices.FingerDown(finger, pixel);

    public void FingerMove(long finger, Vector2 pixel) => Devices.FingerMove(finger, pixel);

    public void FingerUp(long finger, Vector2 pixel) => Devices.FingerUp(finger, pixel);

    /// <summary>Touches a place with one finger and lifts it a frame later.</summary>
    public void Touch(Vector2 pixel, long finger = 1)
    {
        FingerDown(finger, pixel);
        Step();
        FingerUp(finger, pixel);
        Step();
    }

    /// <summary>Presses a gamepad's button and lets go, each held across a frame as SDL needs.</summary>
    public void TapButton(VirtualGamepad pad, SDL_GamepadButton button)
    {
        pad.Press(button);
        Step();
        pad.Release(button);
        Step();
    }

    /// <summary>Plugs in a gamepad. Its arrival reaches the game with the next frame.</summary>
    public VirtualGamepad AttachGamepad(string name = "Test Gamepad") => SdlDevices.AttachGamepad(name);
}
