namespace Vantor.Platform.Animation;

/// <summary>How a condition of a transition tests its parameter.</summary>
public enum ConditionTest
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    IsSet,

    /// <summary>A bool is false.</summary>
    IsClear,

    Above,
    Below,
}

/// <summary>One test of a parameter that a transition needs to pass.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionTest Test, float Threshold = 0)
{
    internal int Index { get; init; } = -1;

    internal bool Holds(float[] values) => Test switch
    {
        ConditionTest.IsSet => values[Index] != 0,
        ConditionTest.IsClear => values[Index] == 0,
        ConditionTest.Above => values[Index] > Threshold,
        _ => values[Index] < Threshold,
    };
}
