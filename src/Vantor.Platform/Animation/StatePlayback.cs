namespace Vantor.Platform.Animation;

/// <summary>
/// One state as it plays on a layer: how far it has got, in plays through (1 is one play; a looping state counts
/// on), and its clips' present shares. The events passed in each advance are handed to the animator.
/// </summary>
internal sealed class StatePlayback(int mostClips)
{
    public AnimatorState? State { get; private set; }

    /// <summary>Plays through since the start; the fraction is the place in the present cycle.</summary>
    /// <remarks>Double, so that a state looping for hours still keeps its place to the frame.</remarks>
    public double Time { get; private set; }

    public double PreviousTime { get; private set; }

    /// <summary>Each clip's share of the state's motion, from the last advance.</summary>
    public float[] Weights { get; } = new float[mostClips];

    /// <summary>The clip with the largest share: the one whose events count.</summary>
    public int Leading { get; private set; }

    /// <summary>Set once the state has been left, and its outstanding must-fire events have been given.</summary>
    public bool HasEnded { get; private set; }

    public void Begin(AnimatorState state, float offset, float[] parameters)
    {
        (State, Time, PreviousTime, HasEnded) = (state, offset, offset, false);
        Weigh(parameters);
    }

    /// <summary>Moves on by some seconds, and collects the events passed on the way, each pass once.</summary>
    public void Advance(float seconds, float[] parameters, Animator animator, int layer)
    {
        var state = State!;

        // A blend's shares matter for its events and its pose; a figure unseen with an eventless blend keeps the
        // shares it began with, which leaves everything that the game can notice as it was.
        if (animator.IsPosing || state.Motion.HasEvents || state.Motion.ClipArray.Length == 1)
        {
            Weigh(parameters);
        }

        var clips = state.Motion.ClipArray;
        var length = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            length += Weights[i] * clips[i].Length;
        }

        var speed = state.Speed * (state.SpeedIndex >= 0 ? parameters[state.SpeedIndex] : 1);
        PreviousTime = Time;

        // Backwards playback is not offered: events and exit times assume time that only grows.
        Time += length > 0 ? MathF.Max(0, seconds * speed) / (double)length : 0;
        var events = clips[Leading].EventArray;
        for (var i = 0; i < events.Length; i++)
        {
            var at = (double)events[i].Time / clips[Leading].Length;
            if (!state.Loops)
            {
                if (at >= PreviousTime && at < Time)
                {
                    animator.Raise(events[i], layer);
                }

                continue;
            }

            // Every pass of the event's place within [previous, now), however many cycles the step spans.
            for (var pass = Math.Ceiling(PreviousTime - at); at + pass < Time; pass++)
            {
                animator.Raise(events[i], layer);
            }
        }
    }

    /// <summary>Leaves the state: its must-fire events not yet reached in this pass fire now.</summary>
    public void End(Animator animator, int layer)
    {
        if (HasEnded || State is null)
        {
            return;
        }

        HasEnded = true;
        var clip = State.Motion.ClipArray[Leading];
        var place = State.Loops ? Time - Math.Floor(Time) : Time;
        foreach (var item in clip.EventArray)
        {
            if (item.MustFire && (double)item.Time / clip.Length >= place)
            {
                animator.Raise(item, layer);
            }
        }
    }

    /// <summary>The time within a clip of the state, in seconds.</summary>
    public float ClipTime(AnimationClip clip) =>
        clip.Length * (float)(State!.Loops ? Time - Math.Floor(Time) : Math.Min(Time, 1));

    /// <summary>Whether the state passed an exit time in the last advance (once a cycle for a looping state).</summary>
    public bool HasPassed(float exitTime)
    {
        if (!State!.Loops || exitTime >= 1)
        {
            return Time >= exitTime;
        }

        var now = Math.Floor(Time - exitTime);
        return now >= 0 && now > Math.Floor(PreviousTime - exitTime);
    }

    private void Weigh(float[] parameters)
    {
        var count = State!.Motion.ClipArray.Length;
        State.Motion.Weigh(parameters, Weights.AsSpan(0, count));
        Leading = 0;
        for (var i = 1; i < count; i++)
        {
            Leading = Weights[i] > Weights[Leading] ? i : Leading;
        }
    }
}
