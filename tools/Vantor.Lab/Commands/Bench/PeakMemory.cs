namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// The process's peak resident memory. On Linux the kernel's high-water mark is reset before each level, so that a
/// level's figure is its own and not the most of all those before it.
/// </summary>
public static class PeakMemory
{
    private const string Status = "/proc/self/status";

    public static void Restart()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        try
        {
            // "5" clears the peak resident size, so that it starts again from what is resident now.
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // Elsewhere the figure is the process's peak so far.
        }
    }

    public static double MiB()
    {
        if (File.Exists(Status))
        {
            foreach (var line in File.ReadLines(Status))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim()) / 1024.0;
                }
            }
        }

        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
