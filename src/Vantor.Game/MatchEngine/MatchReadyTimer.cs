using System.Diagnostics;

namespace Vantor.MatchEngine;

/// <summary>
/// Times a match's load as the player waits it, from the press that starts it to its first picture on the screen,
/// and writes it to the information lines. Without a window no picture is shown, and nothing is written.
/// </summary>
public static class MatchReadyTimer
{
    // Timestamp of the press, in stopwatch ticks: a diagnostic of the player's wait, so wall time and not the game's.
    private static long pressed;

    static MatchReadyTimer() => Runtime.OnReset(Stop);

    /// <summary>Called as the match has loaded, with the timestamp of the press that asked for it.</summary>
    public static void Loaded(long pressedAt)
    {
        Stop();
        pressed = pressedAt;
        Display.Shown += OnShown;
    }

    private static void OnShown()
    {
        Stop();
        Log.Info($"[MatchEngineLoader] Match ready in {Stopwatch.GetElapsedTime(pressed).TotalSeconds:0.00} s.");
    }

    private static void Stop() => Display.Shown -= OnShown;
}
