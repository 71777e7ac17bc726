using SDL;
using Vantor.Desktop.Tests.Screens;
using Vantor.Desktop.Window;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests.Window;

/// <summary>
/// What a player's desktop does to a match under way: the window dragged to other sizes, minimised and brought
/// back, and the gamepad pulled out while its stick is held. The match plays on, its screens lay out again and
/// nothing is logged as an error (the harness fails on one).
/// </summary>
public sealed unsafe class MatchUnderStrainTests
{
    [Fact]
    public void A_match_by_gamepad_outlives_resizing_minimising_and_the_pad_pulled_out_mid_run()
    {
        using var front = new FrontEnd();
        front.ThroughSplash();
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(5);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => front.Shows("PreMatch"), 5);
        front.Game.Step(20);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        front.Game.RunUntil(() => MatchManager.Current is { } m
            && (m.MatchFlags & MatchStatus.Playing) != 0, 30);
        front.Game.RunUntil(() => front.Shows("LiveScoreboard"), 10);
        var manager = MatchManager.Current!;
        Assert.Equal("Gamepad", Input.GameInput.ActiveSchema);

        // The player's kick-off, and a pass at every size so that a restart that falls to him is taken.
        void Pass() => front.Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        Pass();
        var kickedOff = manager.minutes;

        // From the largest the display allows down to the least the window takes, and back.
        var handle = SDL_GetWindowFromID(front.Game.Window.Id);
        foreach (var (width, height) in new[] { (1920, 1080), (640, 360), (320, 180), (1024, 768), (1280, 720) })
        {
            SDL_SetWindowSize(handle, width, height);
            SDL_SyncWindow(handle);
            Pass();
            front.Game.Step(30);
            Assert.Equal((width, height), (Display.Width, Display.Height));
            Assert.Equal(1, Clock.Scale);
            AssertWithinItsCanvas(front.Find("Bar"), $"{width}×{height}");
        }

        Assert.True(manager.minutes > kickedOff, "The match clock stood still while the window changed size.");

        // Minimised, the game is told it is in the background and lets go of the pad; back, it plays on.
        front.Game.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        front.Game.PumpEvents();
        Assert.True(front.Game.Window.IsMinimised);
        Assert.True(Application.IsPaused);
        front.Game.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        var restored = manager.minutes;
        Pass();
        front.Game.Step(30);
        Assert.False(Application.IsPaused);
        Assert.True(manager.minutes > restored, "The match did not go on after the window came back.");

        // Pulled out with the stick held: the run ends with the pad, and the keyboard takes over at its first key.
        var move = PlayerInput.All[0].Actions.FindAction("Move", throwIfNotFound: true)!;
        front.Pad!.SetStick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 1);
        front.Game.Step(10);
        Assert.True(move.ReadVector2().Length() > 0.5f, "The held stick never reached the match.");
        front.Pad.Detach();
        front.Game.Step(30);
        Assert.Equal(Vector2.Zero, move.ReadVector2());
        Assert.Equal(1, Clock.Scale);

        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.Equal("Keyboard&Mouse", Input.GameInput.ActiveSchema);
        Assert.True(MatchPause.IsPaused);
        Assert.True(front.Shows("PauseMenu"));
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        front.Game.Step(20);
        Assert.False(MatchPause.IsPaused);
    }

    [Fact]
    public void A_minimised_window_neither_steps_nor_draws_until_it_is_restored()
    {
        using var game = new TestWindow(withContent: false);
        var frames = Clock.Frame;
        game.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);

        // The system brings the window back after a while, and the player then closes it.
        var stepsWhileMinimised = -1L;
        var system = new Thread(() =>
        {
            Thread.Sleep(600);
            stepsWhileMinimised = Clock.Frame - frames;
            game.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
            Thread.Sleep(300);
            game.PushWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        });
        system.Start();
        MainLoop.Run(game.Window);
        system.Join();

        Assert.Equal(0, stepsWhileMinimised);
        Assert.True(Clock.Frame - frames > 5, "The restored window did not go on.");
    }

    // The widget shows whole on its canvas: a panel laid out again for the new size.
    private static void AssertWithinItsCanvas(Widget widget, string size)
    {
        var screen = widget.Canvas!.Widget.Box;
        var (low, high) = (Vector2.Transform(widget.Box.Min, widget.ToCanvas),
            Vector2.Transform(widget.Box.Max, widget.ToCanvas));
        Assert.True(low.X >= screen.Min.X - 0.01f && low.Y >= screen.Min.Y - 0.01f
            && high.X <= screen.Max.X + 0.01f && high.Y <= screen.Max.Y + 0.01f,
            $"{widget} ({low}, {high}) leaves its canvas {screen} at {size}.");
    }
}
