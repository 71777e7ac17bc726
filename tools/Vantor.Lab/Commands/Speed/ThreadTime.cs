using System.Runtime.InteropServices;

namespace Vantor.Lab.Commands.Speed;

/// <summary>Processor time spent by the calling thread alone; falls back to the whole process off Linux.</summary>
internal static partial class ThreadTime
{
    private const int ThreadClock = 3;

    public static double Seconds()
    {
        if (OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0)
        {
            return time.Seconds + (time.Nanoseconds * 1e-9);
        }

        return System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
