/*
 * Opens SDL windows through TestWindow and checks the window together with what the static Display
 * and Application report about it. Changes arrive as SDL calls, pushed events or key taps, and the
 * tests step or pump the window before looking at the outcome. TakeQueuedInput empties the static
 * input queue, which shows what the window has posted for the game.
 */
using System.Reflection;
using SDL;
using Silk.NET.OpenGL;
using Vantor.Platform.Input;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests.Window;

/// <summary>The window as the player meets it: its size, full screen, focus, quitting, and what it shows.</summary>
public sealed unsafe class GameWindowTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void OpensAtItsSizeAndReportsItToTheDisplay(int width, int height)
    {
        using var game = new TestWindow(withContent: false, width: width, height: height);

        Assert.Equal((width, height), (game.Window.PixelWidth, game.Window.PixelHeight));
        Assert.Equal((width, height, 1f), (Display.Width, Display.Height, Display.PixelsPerPoint));
        Assert.True(SDL_TextInputActive(SDL_GetWindowFromID(game.Window.Id)), "Typed text would not arrive.");
    }

    [Fact]
    public void ReportsTheDensityOfAHighDensityDisplay()
    {
        // X11 takes a desktop's scale from its settings; the hint stands in for a desktop set to 200 %.
        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, "2");
        try
        {
            using var game = new TestWindow(withContent: false);

            Assert.Equal(2f, Display.PixelsPerPoint);
            // Points are pixels divided by the density, so 1280 pixels at a density of 2 make 640
            // points.
            Assert.Equal(new Vector2(game.Window.PixelWidth / 2f, game.Window.PixelHeight / 2f), Display.SizeInPoints);
        }
        finally
        {
            // The hint holds for the whole process; left set, it would also scale windows opened
            // by later tests.
            SDL_ResetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR);
        }
    }

    [Fact]
    public void ReportsANewSizeToTheDisplay()
    {
        using var game = new TestWindow(withContent: false);
        var handle = SDL_GetWindowFromID(game.Window.Id);

        SDL_SetWindowSize(handle, 1000, 500);
        // A resize may be carried out asynchronously. The sync waits for the window system, and
        // the step then lets the game take up the new size.
        SDL_SyncWindow(handle);
        game.Step();

        Assert.Equal((1000, 500), (Display.Width, Display.Height));
    }

    [Fact]
    public void F11TogglesFullScreenAndTheGameNeverSeesIt()
    {
        using var game = new TestWindow(withContent: false);
        // SDL returns a pointer here, which is why the class is unsafe.
        var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(SDL_GetWindowFromID(game.Window.Id)));

        game.TapKey(SDL_Scancode.SDL_SCANCODE_F11);
        // The full-screen flag and the new width need not arrive in the same frame, so both are
        // awaited. After 120 frames the loop just ends, leaving the assertion below to explain the
        // failure.
        for (var frame = 0; frame < 120 && !(game.Window.IsFullscreen && Display.Width == desktop->w); frame++)
        {
            game.Step();
        }

        Assert.True(game.Window.IsFullscreen, "No full screen: X11 needs a window manager, which scripts/test starts.");
        Assert.Equal((desktop->w, desktop->h), (Display.Width, Display.Height));
        // Neither the press nor the release may be waiting in the queue.
        Assert.DoesNotContain(
            TakeQueuedInput(), report => report.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp);

        game.TapKey(SDL_Scancode.SDL_SCANCODE_F11);
        // Leaving full screen must restore the 1280 by 720 the window opened with.
        game.RunUntil(() => !game.Window.IsFullscreen && Display.Width == 1280, withinSeconds: 2);
        Assert.Equal(720, Display.Height);
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, SDL_EventType.SDL_EVENT_WINDOW_RESTORED)]
    public void GoingToTheBackgroundPausesTheGameAndLetsGoOfEverything(SDL_EventType leave, SDL_EventType back)
    {
        using var game = new TestWindow(withContent: false);
        var notices = new List<bool>();
        Application.PauseChanged += notices.Add;
        // Empties the queue, so that a FocusLost found later comes from the event pushed below.
        TakeQueuedInput();

        game.PushWindowEvent(leave);
        // Pumps instead of stepping, because a frame's input phase would read the queue before the
        // test could.
        game.PumpEvents();
        Assert.True(Application.IsPaused);
        // Both events pause the game, but only minimising may set this flag.
        Assert.Equal(leave == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, game.Window.IsMinimised);
        Assert.Contains(TakeQueuedInput(), report => report.Kind == InputEventKind.FocusLost);

        game.PushWindowEvent(back);
        game.PumpEvents();
        Assert.False(Application.IsPaused);
        // Exactly one notice each way, so a repeated notice would fail too.
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void KeepsTheScreenAwakeWhileTheGameAsks()
    {
        using var game = new TestWindow(withContent: false);

        Application.Host!.KeepScreenAwake(true);
        // SDL states it the other way round: keeping the screen awake means the screen saver is
        // disabled.
        Assert.False(SDL_ScreenSaverEnabled());

        Application.Host.KeepScreenAwake(false);
        Assert.True(SDL_ScreenSaverEnabled());
    }

    [Fact]
    public void QuitFromTheGameOrTheCloseButtonEndsTheLoop()
    {
        using var game = new TestWindow(withContent: false);
        Assert.False(game.Window.QuitRequested);

        Application.Host!.Quit();
        Assert.True(game.Window.QuitRequested);

        // The first window has already been asked to quit, so the close button needs a fresh one.
        using var other = new TestWindow(withContent: false);
        other.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        other.PumpEvents();
        Assert.True(other.Window.QuitRequested);
    }

    [Fact]
    public void ReadsTheFramebufferTopRowFirst()
    {
        using var game = new TestWindow(withContent: false, width: 320, height: 180);
        var gl = game.Window.Gl;

        // The normal picture is drawn first, so the half left uncleared below holds something
        // other than plain red.
        game.Window.Draw(1);
        gl.Enable(EnableCap.ScissorTest);
        // OpenGL counts rows from the bottom, so y 90 to 179 is the upper half. With the top row
        // first in the image, row 5 must be red and row 175 must not.
        gl.Scissor(0, 90, 320, 90);
        gl.ClearColor(1, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        var image = game.Window.ReadPixels();

        Assert.Equal((320, 180, 320 * 180 * 4), (image.Width, image.Height, image.Rgba.Length));
        Assert.Equal((255, 0, 0), (image[5, 5].R, image[5, 5].G, image[5, 5].B));
        Assert.NotEqual((byte)255, image[5, 175].R);
    }

    [Fact]
    public void SavesWhatItShowsAsAPng()
    {
        using var game = new TestWindow(withContent: false);
        // The process number keeps test runs going on at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"vantor-window-{Environment.ProcessId}.png");
        try
        {
            game.Step(3);
            game.SavePng(path);

            var bytes = File.ReadAllBytes(path);
            // A PNG file starts with these four bytes.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>What the window posted for the next frame's input phase, which only the runtime reads.</summary>
    internal static List<InputEvent> TakeQueuedInput()
    {
        // TryTake is not public, hence the reflection; renaming it makes this lookup return null
        // and the tests that use it fail.
        var take = typeof(InputQueue).GetMethod("TryTake", BindingFlags.NonPublic | BindingFlags.Static)!;
        var taken = new List<InputEvent>();
        var arguments = new object?[1];
        // Invoke puts the event taken into the arguments array, where it is read after each call.
        // The loop stops at the first false, so a second call straight afterwards finds nothing.
        while ((bool)take.Invoke(null, arguments)!)
        {
            taken.Add((InputEvent)arguments[0]!);
        }

        return taken;
    }
}
