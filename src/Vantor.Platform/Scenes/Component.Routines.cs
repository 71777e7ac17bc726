namespace Vantor.Platform.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<Routine>? delayedCalls;

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest as the waits end. The routine stops when the
    /// object is switched off or destroyed; on an object that is already off it does not run at all.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Begin(steps, routines ??= [], Owner.IsActiveInScene);

    /// <summary>Calls back after some game seconds, even if the object is off by then, unless it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action callback) =>
        Begin(Delayed(seconds, callback), delayedCalls ??= [], mayRun: true);

    public void StopRoutines() => StopAll(routines);

    public void CancelDelayedCalls() => StopAll(delayedCalls);

    private static IEnumerable<Wait> Delayed(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    private static void StopAll(List<Routine>? running)
    {
        running?.ForEach(static routine => routine.Stop());
        running?.Clear();
    }

    private Routine Begin(IEnumerable<Wait> steps, List<Routine> running, bool mayRun)
    {
        var routine = new Routine(steps);
        if (!mayRun || !IsAlive)
        {
            routine.Stop();
            return routine;
        }

        running.RemoveAll(static earlier => !earlier.IsRunning);
        running.Add(routine);
        routine.Advance();
        return routine;
    }
}
