using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// Processor time each pass of a frame costs, for the lab: the driver is made to finish at every mark, and the time
/// since the last mark is put to the pass named, apart for the calling thread (issuing draws, which a software
/// driver's vertex work runs on) and for the driver's own threads (shading pixels). Finishing at every pass slows
/// the frame, so this is for taking a frame apart, never for timing it.
/// </summary>
public sealed unsafe class PassTimes
{
    private const int ThreadClock = 3;

    // The C library's clock of the calling thread's processor time: a mark per draw must cost next to nothing, and
    // reading the scheduler's file for it cost more than many draws.
    private static readonly delegate* unmanaged<int, long*, int> ClockGetTime = FindClock();

    private readonly Dictionary<string, (double Caller, double Driver)> totals = [];
    private readonly List<string> order = [];
    private readonly List<string> driverThreads = [];
    private (double Caller, double Driver) last;
    private bool started;

    /// <summary>Passes in the order first met, with milliseconds summed since the last <see cref="Clear"/>.</summary>
    public IEnumerable<(string Pass, double Caller, double Driver)> Totals
    {
        get
        {
            foreach (var pass in order)
            {
                yield return (pass, totals[pass].Caller, totals[pass].Driver);
            }
        }
    }

    public void Clear()
    {
        totals.Clear();
        order.Clear();
        started = false;
    }

    /// <summary>
    /// Whether each mark waits for the driver to finish. Without the wait, only the calling thread's share is
    /// true: what issuing each pass costs it (vertex work, setting up and binning triangles), with the frame's order
    /// undisturbed; the second figure is then the wall-clock time, whose excess over the first is time spent waiting
    /// for the driver.
    /// </summary>
    public bool WaitEachPass { get; init; } = true;

    /// <summary>Finishes the work given so far and puts what it cost since the last mark to the pass.</summary>
    public void Mark(GL gl, string pass)
    {
        if (WaitEachPass)
        {
            gl.Finish();
        }

        var now = (CallerMilliseconds(),
            WaitEachPass ? DriverMilliseconds() : Stopwatch.GetElapsedTime(0).TotalMilliseconds);
        if (started)
        {
            var kept = totals.GetValueOrDefault(pass);
            if (!totals.ContainsKey(pass))
            {
                order.Add(pass);
            }

            totals[pass] = (kept.Caller + now.Item1 - last.Caller, kept.Driver + now.Item2 - last.Driver);
        }

        (last, started) = (now, true);
    }

    /// <summary>
    /// A finer mark, of main-thread work between passes (filling buffers, gathering what to draw), taken only when
    /// marks do not wait, so that the waiting table keeps its rows.
    /// </summary>
    public void Detail(GL gl, string pass)
    {
        if (!WaitEachPass)
        {
            Mark(gl, pass);
        }
    }

    /// <summary>Starts a frame: what came before the first mark is put to no pass.</summary>
    public void Begin(GL gl)
    {
        started = false;
        Mark(gl, "");
    }

    private double DriverMilliseconds()
    {
        if (driverThreads.Count == 0)
        {
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    driverThreads.Add(Path.Combine(task, "schedstat"));
                }
            }
        }

        var sum = 0.0;
        foreach (var thread in driverThreads)
        {
            sum += ThreadMilliseconds(thread);
        }

        return sum;
    }

    private static double CallerMilliseconds()
    {
        if (ClockGetTime is null)
        {
            return ThreadMilliseconds("/proc/thread-self/schedstat");
        }

        var time = stackalloc long[2];
        return ClockGetTime(ThreadClock, time) == 0 ? time[0] * 1e3 + time[1] / 1e6 : 0;
    }

    private static delegate* unmanaged<int, long*, int> FindClock() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "clock_gettime", out var address)
            ? (delegate* unmanaged<int, long*, int>)address
            : null;

    private static double ThreadMilliseconds(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            var end = text.IndexOf(' ', StringComparison.Ordinal);
            return long.TryParse(end < 0 ? text : text[..end], out var ns) ? ns / 1e6 : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
