using System.Collections.Concurrent;

namespace Vantor.Platform.Timing;

/// <summary>Holds all waiting code, and resumes it on the main thread in the order in which it began to wait.</summary>
internal static class Scheduler
{
    private static readonly List<Waiter>[] Waiters = [[], [], []];
    private static MainThreadContext context = new();

    public static void Schedule(Wait wait, Action continuation) =>
        Waiters[(int)wait.Point].Add(new Waiter(wait, continuation, null));

    public static void Schedule(Wait wait, Routine routine) =>
        Waiters[(int)wait.Point].Add(new Waiter(wait, null, routine));

    /// <summary>Makes every task that is awaited on this thread come back to it.</summary>
    public static void ClaimThread() => SynchronizationContext.SetSynchronizationContext(context);

    public static void Resume(ResumePoint point)
    {
        if (point == ResumePoint.Frame)
        {
            context.RunPosted();
        }

        // What begins to wait during this pass lands behind `count` and is left for the next one.
        var waiters = Waiters[(int)point];
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (!waiter.TryFinish())
            {
                waiters[kept++] = waiter;
            }
        }

        waiters.RemoveRange(kept, count - kept);
    }

    public static void Reset()
    {
        Array.ForEach(Waiters, waiters => waiters.Clear());

        // A fresh context, so that a worker that finishes late posts into the void.
        context = new MainThreadContext();
        ClaimThread();
    }

    private readonly record struct Waiter(Wait Wait, Action? Continuation, Routine? Routine)
    {
        public bool TryFinish()
        {
            try
            {
                if (Routine is { IsRunning: false })
                {
                    return true;
                }

                if (!Wait.IsOver)
                {
                    return false;
                }

                Routine?.Advance();
                Continuation?.Invoke();
            }
            catch (Exception exception)
            {
                Routine?.Stop();
                Log.Error(exception);
            }

            return true;
        }
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

        public void RunPosted()
        {
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            {
                Log.Guard(work, static item => item.Callback(item.State));
            }
        }
    }
}
