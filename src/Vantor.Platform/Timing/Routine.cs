namespace Vantor.Platform.Timing;

/// <summary>A sequence of steps and waits that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait. A failure is logged and ends the routine.</summary>
    internal void Advance()
    {
        try
        {
            if (steps.MoveNext() && IsRunning)
            {
                Scheduler.Schedule(steps.Current, this);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
    }
}
