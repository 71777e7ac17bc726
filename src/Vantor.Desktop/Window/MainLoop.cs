using System.Diagnostics;

namespace Vantor.Desktop.Window;

/// <summary>
/// The program's loop: events, the game frames that are due, then a drawn picture, until the player quits.
/// Minimised, it neither steps nor draws, and only looks at its events ten times a second.
/// </summary>
public static class MainLoop
{
    // Of a refresh: the least time between draws. Swaps that do not wait for the display, as on a virtual one,
    // would otherwise draw hundreds of pictures a second that nobody sees; a swap that waits is left its margin.
    private const double LeastDrawWithVSync = 0.9;

    // Milliseconds a minimised window sleeps between looks at its queue.
    private const int MinimisedSleep = 100;

    // Seconds: a turn this long is written to the information lines, as a load's frames are, to see where it went.
    private const double LongTurn = 0.1;

    public static void Run(GameWindow window)
    {
        var pacer = new FramePacer();
        var margin = window.HasVSync ? LeastDrawWithVSync : 1;
        var shown = false;
        var last = Stopwatch.GetTimestamp();
        while (!window.QuitRequested)
        {
            window.PollEvents();
            if (window.IsMinimised)
            {
                window.Idle(MinimisedSleep);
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

            var stepped = Stopwatch.GetTimestamp();
            window.Draw(plan.Blend);
            window.Present();
            var turn = Stopwatch.GetElapsedTime(now).TotalSeconds;
            if (turn >= LongTurn && Log.Level <= LogLevel.Info)
            {
                Log.Info($"[Window] A long turn: {plan.Frames} frames stepped in "
                    + $"{Stopwatch.GetElapsedTime(now, stepped).TotalMilliseconds:0} ms, drawn in "
                    + $"{Stopwatch.GetElapsedTime(stepped).TotalMilliseconds:0} ms.");
            }

            if (!shown)
            {
                window.Show();
                shown = true;
            }

            var spare = (margin / window.RefreshRate) - turn;
            if (spare > 0.001)
            {
                Thread.Sleep(TimeSpan.FromSeconds(spare));
            }
        }
    }
}
