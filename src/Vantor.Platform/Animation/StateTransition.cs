namespace Vantor.Platform.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and, if it has an exit
/// time, once the state has played that far. It cross-fades over <see cref="Duration"/> seconds, during which
/// the layer reports it by <see cref="Name"/>. Set it up with the chained calls.
/// </summary>
public sealed class StateTransition
{
    private readonly List<TransitionCondition> conditions = [];

    internal StateTransition(AnimatorState? from, AnimatorState to, string? name)
    {
        (From, To, Name) = (from, to, name);
        Hash = AnimationHash.Of(name);
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    public string? Name { get; }

    public int Hash { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    /// <summary>The fraction of the state's length (1 is one play through) after which it may leave; or none.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Seconds of cross-fade; 0 cuts.</summary>
    public float Duration { get; private set; }

    /// <summary>Whether a transition from any state may restart the state that is already playing.</summary>
    public bool AllowsSelf { get; private set; }

    /// <summary>
    /// Whether a transition from any state is taken even while another fade runs, breaking it off, so that a
    /// kick starts in the frame it is asked for whatever the legs were doing.
    /// </summary>
    public bool Interrupts { get; private set; }

    internal TransitionCondition[] ConditionArray { get; private set; } = [];

    /// <summary>Needs a bool to be true, or a trigger to be set (and then clears it).</summary>
    public StateTransition When(string parameter) => Add(new(parameter, ConditionTest.IsSet));

    public StateTransition WhenNot(string parameter) => Add(new(parameter, ConditionTest.IsClear));

    public StateTransition WhenAbove(string parameter, float threshold) =>
        Add(new(parameter, ConditionTest.Above, threshold));

    public StateTransition WhenBelow(string parameter, float threshold) =>
        Add(new(parameter, ConditionTest.Below, threshold));

    public StateTransition AfterExitTime(float fraction)
    {
        ExitTime = fraction >= 0 ? fraction : throw new ArgumentOutOfRangeException(nameof(fraction));
        return this;
    }

    public StateTransition Fading(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        return this;
    }

    public StateTransition ToSelf(bool allowed = true)
    {
        AllowsSelf = allowed;
        return this;
    }

    /// <inheritdoc cref="Interrupts"/>
    public StateTransition Interrupting(bool allowed = true)
    {
        Interrupts = allowed;
        return this;
    }

    internal void Freeze(AnimatorController controller)
    {
        if (conditions.Count == 0 && ExitTime is null)
        {
            throw new InvalidOperationException(
                $"The transition '{Name}' to '{To.Name}' has neither a condition nor an exit time.");
        }

        ConditionArray = [.. conditions.Select(condition => condition with
        {
            Index = controller.ParameterIndex(condition.Parameter, condition.Test, Name ?? To.Name),
        })];
    }

    private StateTransition Add(TransitionCondition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
