namespace Vantor.Lab;

/// <summary>
/// The span of one command's play: counts the errors logged in it and its wall time, and leaves the runtime reset
/// when it is disposed, so that nothing of the run outlives it.
/// </summary>
public sealed class LabRun : IDisposable
{
    /// <summary>How many of the errors logged are kept word for word.</summary>
    private const int KeptErrors = 3;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly List<string> firstErrors = [];

    public LabRun() => Log.Written += Count;

    /// <summary>Errors logged since the run began.</summary>
    public int Errors { get; private set; }

    /// <summary>The first few of them, as the log wrote them.</summary>
    public IReadOnlyList<string> FirstErrors => firstErrors;

    public double WallSeconds => Math.Round(watch.Elapsed.TotalSeconds, 1);

    public void Dispose()
    {
        Log.Written -= Count;
        Runtime.Reset(0);
    }

    private void Count(LogLine line)
    {
        if (line.Level == LogLevel.Error && Errors++ < KeptErrors)
        {
            firstErrors.Add(line.ToString());
        }
    }
}
