/*
 * Each SDL event passed to Handle is sorted by type, and device events end as records posted to
 * InputQueue, directly or through a small method for that kind of event. Positions of the mouse
 * and of fingers leave here as pixels with y up, both resting on PixelSize for the window's
 * height. The one thing remembered between events is the set of opened gamepads, filled by
 * AddGamepad and emptied by RemoveGamepad or Dispose. The constructor may choose touch as the
 * starting device before any event is handled.
 */
using SDL;
using Vantor.Platform.Input;
using static SDL.SDL3;

namespace Vantor.Desktop.Devices;

/// <summary>
/// Turns the window's keyboard, mouse, gamepad and finger events into the runtime's input events. A lost focus is the
/// window's to report, since minimising lets go of the devices too.
/// </summary>
public sealed unsafe class DeviceBridge : IDisposable
{
    /// <summary>
    /// SDL's axes are signed 16-bit numbers, from -32768 to 32767, so the negative end divided by
    /// this falls just past -1.
    /// </summary>
    private const float AxisRange = 32767;

    /// <summary>
    /// Pointers can't be generic type arguments, so each SDL_Gamepad* is held as nint. An entry
    /// here means the pad is open and still has to be closed.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> openGamepads = [];

    /// <summary>On a machine with a touchscreen and no keyboard, such as a tablet, the player starts on touch.</summary>
    public DeviceBridge()
    {
        // Both tests must hold: with a keyboard present the starting device is left alone, even if
        // the screen takes touch.
        if (!SDL_HasKeyboard() && HasTouchscreen())
        {
            InputSystem.StartOn(InputSystem.Touchscreen);
        }
    }

    /// <summary>Takes one event from the window's queue; the ones that are not about devices are ignored.</summary>
    public void Handle(in SDL_Event sdlEvent)
    {
        // An event whose "when" test fails matches no other case and is dropped.
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Key(sdlEvent.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The event holds only a pointer to UTF-8 bytes, so it is pinned while they are
                // decoded into a string of our own, which the queue can keep.
                fixed (SDL_Event* pointer = &sdlEvent)
                {
                    var text = PtrToStringUTF8(pointer->text.text, false);
                    if (!string.IsNullOrEmpty(text))
                    {
                        InputQueue.Post(new(InputEventKind.Text, Text: text));
                    }
                }

                break;
            // SDL also makes mouse events out of touches, marked with SDL_TOUCH_MOUSEID. They are
            // skipped here and for buttons and wheel, since the finger cases report the same
            // touch; the finger case skips touches made from the mouse in turn.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when sdlEvent.motion.which != SDL_TOUCH_MOUSEID:
                var motion = sdlEvent.motion;
                InputQueue.Post(new(InputEventKind.MouseMove, Position: ToPixels(motion.windowID, motion.x, motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when sdlEvent.button.which != SDL_TOUCH_MOUSEID:
                MouseButton(sdlEvent.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when sdlEvent.wheel.which != SDL_TOUCH_MOUSEID:
                var wheel = sdlEvent.wheel;
                // A flipped wheel reports both axes with the opposite sign, so (0, 1) is posted as
                // (0, -1).
                var flip = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                InputQueue.Post(new(InputEventKind.MouseWheel, Position: new Vector2(wheel.x, wheel.y) * flip));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                AddGamepad(sdlEvent.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                RemoveGamepad(sdlEvent.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                GamepadButton(sdlEvent.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                GamepadAxis(sdlEvent.gaxis);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when sdlEvent.tfinger.touchID != SDL_MOUSE_TOUCHID:
                Finger(sdlEvent.tfinger);
                break;
        }
    }

    /// <summary>Closes the gamepads it opened.</summary>
    public void Dispose()
    {
        foreach (var gamepad in openGamepads.Values)
        {
            SDL_CloseGamepad((SDL_Gamepad*)gamepad);
        }

        // Emptying the list keeps a second Dispose from closing the same pointers again.
        openGamepads.Clear();
    }

    private static void Key(in SDL_KeyboardEvent key)
    {
        // The scancode's number is taken as the Key's number, so the values of Key must stay equal
        // to SDL's scancodes. Numbers that Key doesn't define are dropped.
        var code = (Key)(int)key.scancode;
        if (Enum.IsDefined(code) && code != Platform.Input.Key.None)
        {
            // A held key repeats: a repeat is not another press, but text editing wants it.
            var kind = key.repeat ? InputEventKind.KeyRepeat : key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp;
            InputQueue.Post(new(kind, Code: (int)code));
        }
    }

    private static void MouseButton(in SDL_MouseButtonEvent button)
    {
        var which = button.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Platform.Input.MouseButton.Left,
            SDLButton.SDL_BUTTON_MIDDLE => Platform.Input.MouseButton.Middle,
            SDLButton.SDL_BUTTON_RIGHT => Platform.Input.MouseButton.Right,
            SDLButton.SDL_BUTTON_X1 => Platform.Input.MouseButton.Back,
            SDLButton.SDL_BUTTON_X2 => Platform.Input.MouseButton.Forward,
            _ => (Platform.Input.MouseButton?)null,
        };
        // Buttons outside the five named ones give null and post nothing.
        if (which is { } known)
        {
            var kind = button.down ? InputEventKind.MouseDown : InputEventKind.MouseUp;
            InputQueue.Post(new(kind, Code: (int)known, Position: ToPixels(button.windowID, button.x, button.y)));
        }
    }

    /// <summary>
    /// Only a direct device counts, one whose touches land on the screen itself; a touchpad is
    /// indirect. The search stops at the first match, and the id array, which SDL allocated, is
    /// freed whatever was found.
    /// </summary>
    private static bool HasTouchscreen()
    {
        int count;
        var ids = SDL_GetTouchDevices(&count);
        if (ids == null)
        {
            return false;
        }

        var found = false;
        for (var i = 0; i < count && !found; i++)
        {
            found = SDL_GetTouchDeviceType(ids[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
        }

        SDL_free(ids);
        return found;
    }

    private void AddGamepad(SDL_JoystickID id)
    {
        // SDL sends button and axis events only for opened gamepads. Opening the same one twice
        // would need two closes, hence the check; "is var" merely names the result so that a
        // failed open, null, isn't stored.
        if (!openGamepads.ContainsKey(id) && SDL_OpenGamepad(id) is var gamepad && gamepad != null)
        {
            openGamepads[id] = (nint)gamepad;
        }

        // Posted even when the pad was already open or couldn't be opened.
        InputQueue.Post(new(InputEventKind.GamepadAdded, Device: (long)id));
    }

    private void RemoveGamepad(SDL_JoystickID id)
    {
        // Removing the entry before closing means Dispose can't close this pad a second time.
        if (openGamepads.Remove(id, out var gamepad))
        {
            SDL_CloseGamepad((SDL_Gamepad*)gamepad);
        }

        InputQueue.Post(new(InputEventKind.GamepadRemoved, Device: (long)id));
    }

    private static void GamepadButton(in SDL_GamepadButtonEvent button)
    {
        // Button numbers pass through unchanged, so GamepadButton must keep SDL's order up to
        // DpadRight; higher numbers are dropped.
        if (button.button <= (byte)Platform.Input.GamepadButton.DpadRight)
        {
            var kind = button.down ? InputEventKind.GamepadButtonDown : InputEventKind.GamepadButtonUp;
            InputQueue.Post(new(kind, Device: (long)button.which, Code: button.button));
        }
    }

    private static void GamepadAxis(in SDL_GamepadAxisEvent axis)
    {
        var which = (Platform.Input.GamepadAxis)axis.axis;
        // For example -32768 / 32767 is about -1.00003 and is clamped to -1. The clamp comes
        // before the sign is turned, so a stick's y stays within -1 to 1 as well.
        var value = Math.Clamp(axis.value / AxisRange, -1, 1);
        value = which switch
        {
            // The pad reports down as positive; the game has y up.
            Platform.Input.GamepadAxis.LeftY or Platform.Input.GamepadAxis.RightY => -value,

            // A trigger runs 0 to 1; below its rest it is at rest.
            Platform.Input.GamepadAxis.LeftTrigger or Platform.Input.GamepadAxis.RightTrigger => MathF.Max(0, value),
            Platform.Input.GamepadAxis.LeftX or Platform.Input.GamepadAxis.RightX => value,
            _ => float.NaN,
        };
        // NaN marks an axis outside the six known ones. It equals nothing, itself included, so
        // only IsNaN can find it.
        if (!float.IsNaN(value))
        {
            InputQueue.Post(new(InputEventKind.GamepadAxis, Device: (long)axis.which, Code: axis.axis, Value: value));
        }
    }

    private static void Finger(in SDL_TouchFingerEvent finger)
    {
        // Handle passes only four event types here, so the last arm stands for a cancelled touch.
        var kind = finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEventKind.FingerDown,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEventKind.FingerMove,
            SDL_EventType.SDL_EVENT_FINGER_UP => InputEventKind.FingerUp,
            _ => InputEventKind.FingerCanceled,
        };

        // Fingers come in fractions of the window, from the upper left.
        var (width, height) = PixelSize(finger.windowID);
        // In a window of 800 by 600 pixels, a finger at (0.25, 0.25) lands at (200, 450).
        var position = new Vector2(finger.x * width, (1 - finger.y) * height);
        InputQueue.Post(new(kind, Device: (long)finger.fingerID, Position: position));
    }

    /// <summary>A mouse position in window coordinates from the upper left, as pixels from the lower left.</summary>
    private static Vector2 ToPixels(SDL_WindowID windowId, float x, float y)
    {
        // At density 2 in a window 1200 pixels high, the mouse at (100, 50) becomes (200, 1100).
        // The height is already in pixels, so only x and y are scaled.
        var window = SDL_GetWindowFromID(windowId);
        var density = window == null ? 1 : SDL_GetWindowPixelDensity(window);
        // SDL answers 0 when it can't tell the density; 1 then leaves the coordinates unscaled
        // instead of collapsing them to zero.
        density = density > 0 ? density : 1;
        var (_, height) = PixelSize(windowId);
        return new(x * density, height - y * density);
    }

    private static (int Width, int Height) PixelSize(SDL_WindowID windowId)
    {
        // The null test comes first, so the size is never asked of a missing window.
        var window = SDL_GetWindowFromID(windowId);
        int width = 0, height = 0;
        if (window == null || !SDL_GetWindowSizeInPixels(window, &width, &height))
        {
            // Without its window, the runtime's idea of the screen is the best there is.
            return (Display.Width, Display.Height);
        }

        return (width, height);
    }
}
