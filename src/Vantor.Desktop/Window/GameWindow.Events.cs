using SDL;
using Vantor.Platform.Input;
using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>The window's own events: quit, size and density, focus, minimising and the full-screen key.</summary>
public sealed unsafe partial class GameWindow
{
    private bool hasFocus = true;
    private bool minimised;

    /// <summary>Refreshes a second of the display the window is on; 60 when the system does not say.</summary>
    public float RefreshRate { get; private set; } = 60;

    /// <summary>True while minimised: the loop then neither steps nor draws, and sleeps between events.</summary>
    public bool IsMinimised => minimised;

    /// <summary>Handles every waiting event. Device events go on to <see cref="Devices"/>.</summary>
    public void PollEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            Handle(report);
        }
    }

    /// <summary>Sleeps, then handles the events that came meanwhile.</summary>
    /// <remarks>SDL's own wait polls the devices every millisecond or so; a plain sleep costs a tenth.</remarks>
    public void Idle(int milliseconds)
    {
        Thread.Sleep(milliseconds);
        PollEvents();
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(window, !IsFullscreen);

    public void RequestQuit() => QuitRequested = true;

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                RefreshSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetBackground(focus: false, minimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetBackground(focus: true, minimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(hasFocus, minimised: true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetBackground(hasFocus, minimised: false);
                RefreshSize();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when report.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                // The full-screen key belongs to the window: the game never sees it.
                if (report.key.down && !report.key.repeat)
                {
                    ToggleFullscreen();
                }

                return;
        }

        Devices.Handle(report);
    }

    private void SetBackground(bool focus, bool minimised)
    {
        var wasPaused = !hasFocus || this.minimised;
        (hasFocus, this.minimised) = (focus, minimised);
        var paused = !hasFocus || this.minimised;
        if (paused && !wasPaused)
        {
            // Keys and buttons held now would never see their release.
            InputQueue.Post(new InputEvent(InputEventKind.FocusLost));
        }

        Application.NotifyPaused(paused);
    }

    private void RefreshSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height))
        {
            return;
        }

        var scale = SDL_GetWindowDisplayScale(window);
        (PixelWidth, PixelHeight, PixelsPerPoint) = (width, height, scale > 0 ? scale : 1);
        Display.Resize(width, height, PixelsPerPoint);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode != null && mode->refresh_rate >= 20 ? mode->refresh_rate : 60;
    }
}
