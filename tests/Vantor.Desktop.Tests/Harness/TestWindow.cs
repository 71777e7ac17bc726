using SDL;
using Vantor.Desktop.Window;
using Vantor.Driving;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests.Harness;

/// <summary>
/// A just-started game in a real window of this process, as a player would have it: every frame handles the
/// window's events, runs one game frame and draws it. Device helpers push real SDL events, so input takes the same
/// road as a player's. Positions are window pixels from the lower left, as the game counts them.
/// </summary>
public sealed unsafe partial class TestWindow : TestRuntime
{
    /// <param name="seed">Seeds both random streams.</param>
    /// <param name="withContent">False gives the bare runtime, without the game's scenes and assets.</param>
    /// <param name="width">Points across; pixels on a display of one pixel a point, as under Xvfb.</param>
    /// <param name="height">Points up.</param>
    public TestWindow(ulong seed = 1, bool withContent = true, int width = 1280, int height = 720)
        : base(seed, withContent)
    {
        Window = GameWindow.Open(new WindowOptions { Width = width, Height = height, Hidden = true, VSync = false });
        Devices = new SdlDevices(Window);

        // Shown only after a first frame, and waited for: pixels of an unmapped window cannot be read.
        Window.Draw(1);
        Window.Present();
        Window.Show();
        SDL_SyncWindow(SDL_GetWindowFromID(Window.Id));
        Window.PollEvents();
    }

    public GameWindow Window { get; }

    /// <summary>Pushes device and window events into the window's queue.</summary>
    public SdlDevices Devices { get; }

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

    /// <summary>Another window takes the keyboard, as when the player switches programs.</summary>
    public void LoseFocus() => PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);

    public void GainFocus() => PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);

    public override void Dispose()
    {
        Window.Dispose();
        base.Dispose();
    }

    /// <inheritdoc cref="SdlDevices.PushWindowEvent"/>
    public void PushWindowEvent(SDL_EventType type) => Devices.PushWindowEvent(type);
}
