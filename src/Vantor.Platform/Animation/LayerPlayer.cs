namespace Vantor.Platform.Animation;

/// <summary>
/// One layer of one animator at run time: the state that plays, the state it may be fading into, and the
/// transitions that lead on. During a cross-fade both states play on and both give their events; no other
/// transition is taken until it ends, though <see cref="Animator.Play"/> and <see cref="Animator.CrossFade"/> are
/// obeyed at once. Breaking off a cross-fade freezes the blended pose and fades from that.
/// </summary>
internal sealed partial class LayerPlayer
{
    private readonly Animator animator;
    private StatePlayback current;
    private StatePlayback next;
    private float fadeElapsed;
    private float fadeDuration;
    private bool fadesFromFrozenPose;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (this.animator, Layer, Weight) = (animator, layer, layer.Weight);
        (current, next) = (new StatePlayback(layer.MostClips), new StatePlayback(layer.MostClips));
        current.Begin(layer.DefaultState!, 0, animator.Values);
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public bool IsFading { get; private set; }

    /// <summary>The name of the transition that is fading, or null (also for a fade asked by code).</summary>
    public string? TransitionName { get; private set; }

    public int TransitionHash { get; private set; }

    public StatePlayback Current => current;

    /// <summary>The state being faded into; only meaningful while <see cref="IsFading"/>.</summary>
    public StatePlayback Next => next;

    /// <summary>How far the fade has got, 0 to 1.</summary>
    public float FadeProgress => IsFading ? Scalar.Clamp01(fadeElapsed / fadeDuration) : 0;

    public void Advance(float seconds)
    {
        var values = animator.Values;
        if (!fadesFromFrozenPose || !IsFading)
        {
            current.Advance(seconds, values, animator, Layer.Index);
        }

        if (IsFading)
        {
            next.Advance(seconds, values, animator, Layer.Index);
            fadeElapsed += seconds;
            if (fadeElapsed >= fadeDuration)
            {
                FinishFade();
            }
        }

        if (!IsFading)
        {
            TakeTransition();
        }
        else if (Interruption() is { } cut)
        {
            Take(cut);
        }
    }

    /// <summary>Starts a state at once, leaving whatever played.</summary>
    public void Play(AnimatorState state, float offset)
    {
        current.End(animator, Layer.Index);
        if (IsFading)
        {
            next.End(animator, Layer.Index);
        }

        (IsFading, fadesFromFrozenPose, TransitionName, TransitionHash) = (false, false, null, 0);
        current.Begin(state, offset, animator.Values);
    }

    /// <summary>Fades into a state over some seconds; a transition gives its name, code gives none.</summary>
    public void FadeTo(AnimatorState state, float seconds, float offset, StateTransition? transition = null)
    {
        if (seconds <= 0)
        {
            Play(state, offset);
            return;
        }

        if (IsFading)
        {
            // The half-blended pose stays where it is and becomes the pose to fade from; the state that was coming
            // in is reported as the present one until the new fade ends.
            animator.FreezeLayerPose(Layer.Index);
            current.End(animator, Layer.Index);
            next.End(animator, Layer.Index);
            (current, next) = (next, current);
            fadesFromFrozenPose = true;
        }

        next.Begin(state, offset, animator.Values);
        (IsFading, fadeElapsed, fadeDuration) = (true, 0, seconds);
        (TransitionName, TransitionHash) = (transition?.Name, transition?.Hash ?? 0);
    }

    private void FinishFade()
    {
        current.End(animator, Layer.Index);
        (current, next) = (next, current);
        (IsFading, fadesFromFrozenPose, TransitionName, TransitionHash) = (false, false, null, 0);
    }

    private void TakeTransition()
    {
        var chosen = First(Layer.FromAnyArray) ?? First(current.State!.TransitionArray);
        if (chosen is not null)
        {
            Take(chosen);
        }
    }

    private void Take(StateTransition chosen)
    {
        // Triggers are spent by the transition that uses them, and by nothing else.
        foreach (var condition in chosen.ConditionArray)
        {
            if (Layer.Controller.Parameters[condition.Index].Kind == ParameterKind.Trigger)
            {
                animator.Values[condition.Index] = 0;
            }
        }

        FadeTo(chosen.To, chosen.Duration, 0, chosen);
    }

    private StateTransition? First(StateTransition[] transitions)
    {
        for (var i = 0; i < transitions.Length; i++)
        {
            var transition = transitions[i];
            if ((transition.From is not null || transition.To != current.State || transition.AllowsSelf) &&
                (transition.ExitTime is not { } exit || current.HasPassed(exit)) && Holds(transition))
            {
                return transition;
            }
        }

        return null;
    }

    // During a fade the state coming in counts as the one playing.
    private StateTransition? Interruption()
    {
        var transitions = Layer.FromAnyArray;
        for (var i = 0; i < transitions.Length; i++)
        {
            var transition = transitions[i];
            if (transition.Interrupts && (transition.To != next.State || transition.AllowsSelf) && Holds(transition))
            {
                return transition;
            }
        }

        return null;
    }

    private bool Holds(StateTransition transition)
    {
        foreach (var condition in transition.ConditionArray)
        {
            if (!condition.Holds(animator.Values))
            {
                return false;
            }
        }

        return true;
    }
}
