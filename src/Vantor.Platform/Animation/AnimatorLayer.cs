namespace Vantor.Platform.Animation;

/// <summary>
/// One state machine of a controller. Layers are laid over each other in order, each by its weight and on the
/// bones of its mask; the first layer always counts fully.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<StateTransition> fromAny = [];

    internal AnimatorLayer(
        AnimatorController controller, int index, string name, float weight, LayerBlending blending, BoneMask? mask)
    {
        (Controller, Index, Name, Weight, Blending, Mask) = (controller, index, name, weight, blending, mask);
    }

    public AnimatorController Controller { get; }

    public int Index { get; }

    public string Name { get; }

    /// <summary>The weight each new animator starts with, 0 to 1.</summary>
    public float Weight { get; }

    public LayerBlending Blending { get; }

    /// <summary>Null for every bone.</summary>
    public BoneMask? Mask { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Where an animator starts; at first, the first state added.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<StateTransition> TransitionsFromAny => fromAny;

    internal StateTransition[] FromAnyArray { get; private set; } = [];

    /// <summary>Whether a clip of any of its states has events.</summary>
    internal bool HasEvents { get; private set; }

    /// <summary>The most clips that one state of the layer blends.</summary>
    internal int MostClips { get; private set; }

    public AnimatorState AddState(string name, AnimationClip clip) => AddState(name, new ClipMotion(clip));

    public AnimatorState AddState(string name, Motion motion)
    {
        Controller.Unfrozen();
        if (FindState(AnimationHash.Of(name)) is not null)
        {
            throw new InvalidOperationException($"The layer '{Name}' already has a state '{name}'.");
        }

        var state = new AnimatorState(this, states.Count, name, motion);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>A way into a state from whichever state plays; these are tried before the state's own.</summary>
    public StateTransition AddTransitionFromAny(AnimatorState to, string? name = null)
    {
        Controller.Unfrozen();
        if (to.Layer != this)
        {
            throw new ArgumentException($"'{to.Name}' is not on the layer '{Name}'.", nameof(to));
        }

        var transition = new StateTransition(null, to, name);
        fromAny.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name) => states.Find(state => state.Name == name);

    /// <summary>The state whose name has this hash, or null.</summary>
    public AnimatorState? FindState(int hash)
    {
        foreach (var state in states)
        {
            if (state.Hash == hash)
            {
                return state;
            }
        }

        return null;
    }

    internal void Freeze(AnimatorController controller)
    {
        if (DefaultState is null)
        {
            throw new InvalidOperationException($"The layer '{Name}' has no states.");
        }

        foreach (var state in states)
        {
            state.Freeze(controller);
        }

        foreach (var transition in fromAny)
        {
            transition.Freeze(controller);
        }

        FromAnyArray = [.. fromAny];
        MostClips = states.Max(static state => state.Motion.Clips.Count);
        HasEvents = states.Exists(static state => state.Motion.HasEvents);
    }
}
