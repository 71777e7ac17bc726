namespace Vantor.Animation;

/// <summary>
/// Step actions that advance side by side on real time, so they go on in a pause: one step when started, then one at
/// the end of every frame, until all are done and the completion is called. A query with one
/// <see cref="TimerAction"/> is the game's short real-time wait.
/// </summary>
public sealed partial class AnimationQuery
{
    /// <summary>Kept for tuning; nothing reads it.</summary>
    public const float GameAnimationSpeed = 1.0f;

    private readonly List<BaseAction> queryList = [];
    private readonly ProgressEvent[]? progressEvents;
    private readonly int eventsLength;
    private Loop? currentLoop;
    private Component? loopHolder;
    private Action? onCompleted;

    public AnimationQuery()
    {
    }

    /// <param name="progressEvents">Each is called once, when the actions' mean progress first reaches it.</param>
    public AnimationQuery(ProgressEvent[] progressEvents)
    {
        this.progressEvents = progressEvents;
        eventsLength = progressEvents.Length;
    }

    private enum StepResult
    {
        Running,
        Done,
        Failed,
    }

    /// <summary>True from <see cref="Start"/> until the query is stopped or completes.</summary>
    public bool IsRunning => currentLoop is not null;

    public void AddToQuery(BaseAction animation) => queryList.Add(animation);

    /// <summary>
    /// Runs the actions on a holder, the first step at once. Without actions the completion comes at once; on a
    /// holder that is off, nothing ever runs.
    /// </summary>
    public void Start(Component loopHolder, Action? onCompleted = null)
    {
        this.onCompleted = onCompleted;
        if (queryList.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        this.loopHolder = loopHolder;
        if (loopHolder.IsAlive && loopHolder.IsLive)
        {
            var loop = new Loop(queryList.Count);
            currentLoop = loop;
            loop.Routine = loopHolder.Run(Steps(loop));
        }
    }

    /// <summary>Ends the loop where it stands, without the completion.</summary>
    public void Stop()
    {
        currentLoop?.Routine?.Stop();
        currentLoop = null;
    }

    /// <summary>Sets every action to its end value, ends the loop and calls the completion.</summary>
    public void StopWithInstantFinish()
    {
        if (currentLoop is null)
        {
            return;
        }

        foreach (var action in queryList)
        {
            action.Finish();
        }

        Stop();
        onCompleted?.Invoke();
    }

    private IEnumerable<Wait> Steps(Loop loop)
    {
        while (true)
        {
            switch (Step(loop))
            {
                case StepResult.Failed:
                    yield break;
                case StepResult.Done:
                    if (currentLoop == loop)
                    {
                        currentLoop = null;
                    }

                    onCompleted?.Invoke();
                    yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private StepResult Step(Loop loop)
    {
        // Real time: a frame is always the same length, paused or not.
        var deltaTime = Clock.Step;
        var sum = 0f;
        try
        {
            for (var i = 0; i < loop.Count; i++)
            {
                loop.Done[i] = queryList[i].Update(ref deltaTime);
                sum += queryList[i].Progress;
            }
        }
        catch (Exception exception)
        {
            // A target that went away mid-way ends the query quietly, without its completion.
            Log.Info($"[AnimationQuery] Stopped: {exception.Message}");
            return StepResult.Failed;
        }

        FireProgressEvents(sum / loop.Count);
        return Array.IndexOf(loop.Done, false) >= 0 ? StepResult.Running : StepResult.Done;
    }

    private void FireProgressEvents(float meanProgress)
    {
        for (var i = 0; i < eventsLength; i++)
        {
            ref var progressEvent = ref progressEvents![i];
            if (!progressEvent.Achieved && progressEvent.Time <= meanProgress)
            {
                progressEvent.Achieved = true;
                progressEvent.Event?.Invoke();
            }
        }
    }

    /// <summary>One run of the loop; the action count is fixed when it starts.</summary>
    private sealed class Loop(int count)
    {
        public int Count { get; } = count;

        public bool[] Done { get; } = new bool[count];

        public Routine? Routine { get; set; }
    }
}
