using SDL;
using Vantor.Desktop.Window;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests.Harness;

/// <summary>
/// A just-started game in a real window of this process, as a player would have it: every frame handles the
/// window's events, runs one game frame and draws it. Device helpers push real SDL events, so input takes the same
/// road as a player's. Positions are window pixels from the lower left, as the game counts them.
/// </summary>
public sealed unsafe class TestWindow : TestRuntime
{
    /// <param name="seed">Seeds both random streams.</param>
    /// <param name="withContent">False gives the bare runtime, without the game's scenes and assets.</param>
    /// <param name="width">Points across; pixels on a display of one pixel a point, as under Xvfb.</param>
    /// <param name="height">Points up.</param>
    public TestWindow(ulong seed = 1, bool withContent = true, int width = 1280, int height = 720)
        : base(seed, withContent)
    {
        Window = GameWindow.Open(new WindowOptions { Width = width, Height = height, Hidden = true, VSync = false });

        // Shown only after a first frame, and waited for: pixels of an unmapped window cannot be read.
        Window.Draw(1);
        Window.Present();
        Window.Show();
        SDL_SyncWindow(SDL_GetWindowFromID(Window.Id));
        Window.PollEvents();
    }

    public GameWindow Window { get; }

    /// <summary>Runs frames as the program does, one game frame a drawn frame.</summary>
    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Window.PollEvents();
            Runtime.Step();
            Window.Draw(1);
            Window.Present();
        }
    }

    /// <summary>Handles the waiting window events without running a game frame.</summary>
    public void PumpEvents() => Window.PollEvents();

    /// <summary>The current frame, drawn afresh: RGBA bytes, top row first.</summary>
    public FrameImage ReadPixels()
    {
        Window.Draw(1);
        var image = Window.ReadPixels();
        Window.Present();
        return image;
    }

    /// <summary>Writes the current frame as a PNG, for looking at.</summary>
    public void SavePng(string path) => ReadPixels().SavePng(path);

    public void KeyDown(SDL_Scancode key) => PushKey(key, down: true);

    public void KeyUp(SDL_Scancode key) => PushKey(key, down: false);

    /// <summary>Presses and lets go of a key, a frame apart.</summary>
    public void TapKey(SDL_Scancode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void MouseMove(Vector2 pixel)
    {
        var (x, y) = ToWindow(pixel);
        var report = new SDL_Event();
        report.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        report.motion.windowID = Window.Id;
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
        report.wheel.windowID = Window.Id;
        (report.wheel.x, report.wheel.y) = (x, y);
        (report.wheel.integer_x, report.wheel.integer_y) = ((int)x, (int)y);
        (report.wheel.mouse_x, report.wheel.mouse_y) = (atX, atY);
        Push(ref report);
    }

    /// <summary>A finger touches down. Fingers are told apart by <paramref name="finger"/> until they lift.</summary>
    public void FingerDown(long finger, Vector2 pixel) => PushFinger(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger, pixel);

    public void FingerMove(long finger, Vector2 pixel) =>
        PushFinger(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger, pixel);

    public void FingerUp(long finger, Vector2 pixel) => PushFinger(SDL_EventType.SDL_EVENT_FINGER_UP, finger, pixel);

    /// <summary>Plugs in a gamepad. Its arrival reaches the game with the next frame.</summary>
    public VirtualGamepad AttachGamepad(string name = "Test Gamepad") => new(name);

    /// <summary>Another window takes the keyboard, as when the player switches programs.</summary>
    public void LoseFocus() => PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);

    public void GainFocus() => PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);

    public override void Dispose()
    {
        Window.Dispose();
        base.Dispose();
    }

    private void PushKey(SDL_Scancode key, bool down)
    {
        var report = new SDL_Event();
        report.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        report.key.windowID = Window.Id;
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
        report.button.windowID = Window.Id;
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
        report.tfinger.windowID = Window.Id;
        report.tfinger.touchID = (SDL_TouchID)1;
        report.tfinger.fingerID = (SDL_FingerID)(ulong)finger;

        // SDL gives finger places as fractions of the window, from its top left.
        report.tfinger.x = pixel.X / Window.PixelWidth;
        report.tfinger.y = 1 - (pixel.Y / Window.PixelHeight);
        report.tfinger.pressure = type == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1;
        Push(ref report);
    }

    private void PushWindowEvent(SDL_EventType type)
    {
        var report = new SDL_Event();
        report.window.type = type;
        report.window.windowID = Window.Id;
        Push(ref report);
    }

    /// <summary>From game pixels (lower left) to SDL's window coordinates (top left, in points).</summary>
    private (float X, float Y) ToWindow(Vector2 pixel)
    {
        var density = SDL_GetWindowPixelDensity(SDL_GetWindowFromID(Window.Id));
        density = density > 0 ? density : 1;
        return (pixel.X / density, (Window.PixelHeight - pixel.Y) / density);
    }

    private static void Push(ref SDL_Event report)
    {
        fixed (SDL_Event* pointer = &report)
        {
            Assert.True(SDL_PushEvent(pointer), $"SDL refused the event: {SDL_GetError()}");
        }
    }
}
