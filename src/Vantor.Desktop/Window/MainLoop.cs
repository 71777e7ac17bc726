using System.Diagnostics;

namespace Vantor.Desktop.Window;

/// <summary>
/// The program's loop: events, the game frames that are due, then a drawn picture, until the player quits.
/// Minimised, it only sleeps on the event queue.
/// </summary>
public static class MainLoop
{
    // Seconds between draws at least: swaps that do not wait for the display would otherwise spin a core.
    private const double LeastDrawSecondsWithVSync = 1.0 / 250;
    private const double LeastDrawSecondsWithoutVSync = 1.0 / 120;

    // Milliseconds a minimised window sleeps between looks at its queue.
    private const int MinimisedSleep = 100;

    public static void Run(GameWindow window)
    {
        var pacer = new FramePacer();
        var least = window.HasVSync ? LeastDrawSecondsWithVSync : LeastDrawSecondsWithoutVSync;
        var shown = false;
        var last = Stopwatch.GetTimestamp();
        while (!window.QuitRequested)
        {
            window.PollEvents();
            if (window.IsMinimised)
            {
                window.WaitForEvents(MinimisedSleep);
                pacer.Restart();
                last = Stopwatch.GetTimestamp();
                continue;
            }

            if (window.QuitRequested)
            {
                break;
            }

            var now = Stopwatch.GetTimestamp();
            var plan = pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            for (var i = 0; i < plan.Frames; i++)
            {
                Runtime.Step();
            }

            window.Draw(plan.Blend);
            window.Present();
            if (!shown)
            {
                window.Show();
                shown = true;
            }

            var spare = least - Stopwatch.GetElapsedTime(now).TotalSeconds;
            if (spare > 0.001)
            {
                Thread.Sleep(TimeSpan.FromSeconds(spare));
            }
        }
    }
}
