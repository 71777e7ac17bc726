namespace Vantor.Platform.Animation;

/// <summary>The kinds of value that drive a state machine.</summary>
public enum ParameterKind
{
    Float,
    Bool,

    /// <summary>A bool that the first transition to use it clears.</summary>
    Trigger,
}

/// <summary>A named value of a controller, with the value each new animator starts from.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default)
{
    public int Hash { get; } = AnimationHash.Of(Name);
}
