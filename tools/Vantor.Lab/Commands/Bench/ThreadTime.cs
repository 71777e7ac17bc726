namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// Processor time the calling thread has run, from the kernel's scheduler counts where it keeps them. The frame's
/// serial work (game step, issuing draws, painting panels) runs on the main thread, while the rasteriser's own
/// threads shade pixels, so the two parts of a frame's cost are told apart.
/// </summary>
public static class ThreadTime
{
    private const string SchedStat = "/proc/thread-self/schedstat";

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
}
