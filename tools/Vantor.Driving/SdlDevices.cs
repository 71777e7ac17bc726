using SDL;
using Vantor.Desktop.Window;
using static SDL.SDL3;

namespace Vantor.Driving;

/// <summary>
/// Keys, the mouse, fingers and window reports as real SDL events pushed into a game window's queue, so that they
/// take the same road as a player's. Positions are window pixels from the lower left, as the game counts them.
/// Each call only queues its event: it reaches the game when the window next handles its events.
/// </summary>
public sealed unsafe class SdlDevices(GameWindow window)
{
    public void KeyDown(SDL_Scancode key) => PushKey(key, down: true);

    public void KeyUp(SDL_Scancode key) => PushKey(key, down: false);

    public void MouseMove(Vector2 pixel)
    {
        var (x, y) = ToWindow(pixel);
        var report = new SDL_Event();
        report.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        report.motion.windowID = window.Id;
        report.motion.x = x;
        report.motion.y = y;
        Push(ref report);
    }

    public void MouseDown(Vector2 pixel, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        PushButton(pixel, button, down: true);

    public void MouseUp(Vector2 pixel, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        PushButton(pixel, button, down: false);

    /// <summary>Turns the wheel at a place: y away from the user, x to the right, in notches.</summary>
    public void MouseWheel(Vector2 pixel, float x, float y)
    {
        var (atX, atY) = ToWindow(pixel);
        var report = new SDL_Event();
        report.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        report.wheel.windowID = window.Id;
        (report.wheel.x, report.wheel.y) = (x, y);
        (report.wheel.integer_x, report.wheel.integer_y) = ((int)x, (int)y);
        (report.wheel.mouse_x, report.wheel.mouse_y) = (atX, atY);
        Push(ref report);
    }

    /// <summary>A finger touches down. Fingers are told apart by <paramref name="finger"/> until they lift.</summary>
    public void FingerDown(long finger, Vector2 pixel) =>
        PushFinger(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger, pixel);

    public void FingerMove(long finger, Vector2 pixel) =>
        PushFinger(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger, pixel);

    public void FingerUp(long finger, Vector2 pixel) => PushFinger(SDL_EventType.SDL_EVENT_FINGER_UP, finger, pixel);

    /// <summary>Plugs in a gamepad. Its arrival reaches the game with the next frame.</summary>
    public static VirtualGamepad AttachGamepad(string name = "Virtual Gamepad") => new(name);

    /// <summary>Pushes a window event such as minimising or the close button, as the system would send it.</summary>
    public void PushWindowEvent(SDL_EventType type)
    {
        var report = new SDL_Event();
        report.window.type = type;
        report.window.windowID = window.Id;
        Push(ref report);
    }

    private static void Push(ref SDL_Event report)
    {
        fixed (SDL_Event* pointer = &report)
        {
            if (!SDL_PushEvent(pointer))
            {
                throw new InvalidOperationException($"SDL refused the event: {SDL_GetError()}");
            }
        }
    }

    private void PushKey(SDL_Scancode key, bool down)
    {
        var report = new SDL_Event();
        report.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        report.key.windowID = window.Id;
        report.key.scancode = key;
        report.key.key = SDL_GetKeyFromScancode(key, SDL_Keymod.SDL_KMOD_NONE, true);
        report.key.down = down;
        Push(ref report);
    }

    private void PushButton(Vector2 pixel, SDLButton button, bool down)
    {
        var (x, y) = ToWindow(pixel);
        var report = new SDL_Event();
        report.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        report.button.windowID = window.Id;
        report.button.button = (byte)button;
        report.button.down = down;
        report.button.clicks = 1;
        (report.button.x, report.button.y) = (x, y);
        Push(ref report);
    }

    private void PushFinger(SDL_EventType type, long finger, Vector2 pixel)
    {
        var report = new SDL_Event();
        report.tfinger.type = type;
        report.tfinger.windowID = window.Id;
        report.tfinger.touchID = (SDL_TouchID)1;
        report.tfinger.fingerID = (SDL_FingerID)(ulong)finger;

        // SDL gives finger places as fractions of the window, from its top left.
        report.tfinger.x = pixel.X / window.PixelWidth;
        report.tfinger.y = 1 - (pixel.Y / window.PixelHeight);
        report.tfinger.pressure = type == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1;
        Push(ref report);
    }

    /// <summary>From game pixels (lower left) to SDL's window coordinates (top left, in points).</summary>
    private (float X, float Y) ToWindow(Vector2 pixel)
    {
        var density = SDL_GetWindowPixelDensity(SDL_GetWindowFromID(window.Id));
        density = density > 0 ? density : 1;
        return (pixel.X / density, (window.PixelHeight - pixel.Y) / density);
    }
}
