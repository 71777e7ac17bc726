using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Driving;

/// <summary>
/// A gamepad made by SDL itself: it is added, pressed and removed through the same events as a real one. A press
/// must be held across one frame to be seen, and a change reaches the game with the next frame.
/// </summary>
public sealed unsafe class VirtualGamepad : IDisposable
{
    // The standard buttons from south to the d-pad's right, and both sticks and triggers, in SDL's gamepad order.
    private const int Buttons = (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1;
    private const int Axes = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;

    private readonly nint name;
    private SDL_Joystick* joystick;

    internal VirtualGamepad(string name)
    {
        this.name = Marshal.StringToCoTaskMemUTF8(name);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = Axes,
            nbuttons = Buttons,
            name = (byte*)this.name,
        };
        Id = SDL_AttachVirtualJoystick(&description);
        Check(Id != 0, $"No virtual gamepad: {SDL_GetError()}");
        joystick = SDL_OpenJoystick(Id);
        Check(joystick != null, $"The virtual gamepad does not open: {SDL_GetError()}");

        // A trigger's axis rests at its lowest value, not in the middle.
        SetTrigger(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 0);
        SetTrigger(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
    }

    /// <summary>SDL's id of the device, the one its events carry.</summary>
    public SDL_JoystickID Id { get; }

    public bool IsAttached => joystick != null;

    public void Press(SDL_GamepadButton button) => SetButton(button, true);

    public void Release(SDL_GamepadButton button) => SetButton(button, false);

    /// <summary>Pushes a stick: -1 to 1 with y up, as the player sees it.</summary>
    public void SetStick(SDL_GamepadAxis axis, float value)
    {
        var up = axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY;
        SetAxis(axis, (short)Math.Round(Math.Clamp(up ? -value : value, -1, 1) * short.MaxValue));
    }

    /// <summary>Pulls a trigger: 0 at rest to 1 pulled fully.</summary>
    public void SetTrigger(SDL_GamepadAxis axis, float pull) =>
        SetAxis(axis, (short)Math.Round(short.MinValue + (Math.Clamp(pull, 0, 1) * ushort.MaxValue)));

    /// <summary>Pulls the gamepad out. Its removal reaches the game with the next frame.</summary>
    public void Detach()
    {
        if (joystick == null)
        {
            return;
        }

        SDL_CloseJoystick(joystick);
        joystick = null;
        SDL_DetachVirtualJoystick(Id);
    }

    public void Dispose()
    {
        Detach();
        Marshal.FreeCoTaskMem(name);
    }

    private void SetButton(SDL_GamepadButton button, bool down)
    {
        Check(IsAttached, "The gamepad was pulled out.");
        Check(SDL_SetJoystickVirtualButton(joystick, (int)button, down), SDL_GetError());
    }

    private void SetAxis(SDL_GamepadAxis axis, short value)
    {
        Check(IsAttached, "The gamepad was pulled out.");
        Check(SDL_SetJoystickVirtualAxis(joystick, (int)axis, value), SDL_GetError());
    }

    private static void Check(bool done, string? failure)
    {
        if (!done)
        {
            throw new InvalidOperationException(failure);
        }
    }
}
