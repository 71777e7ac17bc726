using System.Runtime.InteropServices;

namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// Processor time the calling thread has run, from the kernel's scheduler counts where it keeps them. The frame's
/// serial work (game step, issuing draws, painting panels) runs on the main thread, while the rasteriser's own
/// threads shade pixels, so the two parts of a frame's cost are told apart.
/// </summary>
public static partial class ThreadTime
{
    private const string SchedStat = "/proc/thread-self/schedstat";

    // The system clock that counts the calling thread's processor time.
    private const int ThreadClock = 3;

    /// <summary>Milliseconds run so far, or NaN where the figure is not to be had.</summary>
    public static double Milliseconds()
    {
        try
        {
            var text = File.ReadAllText(SchedStat);
            var end = text.IndexOf(' ', StringComparison.Ordinal);
            return long.TryParse(end < 0 ? text : text[..end], out var nanoseconds) ? nanoseconds / 1e6 : double.NaN;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return double.NaN;
        }
    }

    /// <summary>
    /// Milliseconds run so far by the system's clock for the thread, read without allocating, so that single frames
    /// can be timed without adding to what they allocate; NaN where the figure is not to be had.
    /// </summary>
    public static double Now() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
