namespace Vantor.Platform.Animation;

/// <summary>A state of a layer's machine: the motion it plays, how fast, and the ways out of it.</summary>
public sealed class AnimatorState
{
    private readonly List<StateTransition> transitions = [];

    internal AnimatorState(AnimatorLayer layer, int index, string name, Motion motion)
    {
        (Layer, Index, Name, Motion, Loops) = (layer, index, name, motion, motion.Loops);
        Hash = AnimationHash.Of(name);
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    /// <summary>The state's id: the hash of its name, as <see cref="Animator.CurrentState"/> reports it.</summary>
    public int Hash { get; }

    public Motion Motion { get; }

    /// <summary>Playback rate; 1 plays the clips at their own pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, or null.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>Whether the state starts again at its end; at first, as its motion's first clip.</summary>
    public bool Loops { get; set; }

    public IReadOnlyList<StateTransition> Transitions => transitions;

    internal int Index { get; }

    internal int SpeedIndex { get; private set; } = -1;

    internal StateTransition[] TransitionArray { get; private set; } = [];

    /// <summary>A way out of this state; see <see cref="StateTransition"/>.</summary>
    public StateTransition AddTransition(AnimatorState to, string? name = null)
    {
        Layer.Controller.Unfrozen();
        if (to.Layer != Layer)
        {
            throw new ArgumentException($"'{to.Name}' is on another layer than '{Name}'.", nameof(to));
        }

        var transition = new StateTransition(this, to, name);
        transitions.Add(transition);
        return transition;
    }

    internal void Freeze(AnimatorController controller)
    {
        Motion.Freeze(controller);
        SpeedIndex = SpeedParameter is null ? -1 : controller.FloatIndex(SpeedParameter, Name);
        foreach (var transition in transitions)
        {
            transition.Freeze(controller);
        }

        TransitionArray = [.. transitions];
    }
}
