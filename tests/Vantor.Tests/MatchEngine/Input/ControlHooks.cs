using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>Whether the match runs the person's listener and his footballer's commands.</summary>
public static class ControlHooks
{
    public const string Missing = "The match does not yet hand its frame and decision list to the person's control.";

    public static bool AreIn { get; } = Array.Exists(BaseBehaviourList.Create(), b => b is InputBlockRestBehaviour);
}

/// <summary>A fact about playing a match by hand; skipped while the match does not take the person's control.</summary>
public sealed class ControlFactAttribute : FactAttribute
{
    public ControlFactAttribute()
    {
        if (!ControlHooks.AreIn)
        {
            Skip = ControlHooks.Missing;
        }
    }
}

/// <inheritdoc cref="ControlFactAttribute"/>
public sealed class ControlTheoryAttribute : TheoryAttribute
{
    public ControlTheoryAttribute()
    {
        if (!ControlHooks.AreIn)
        {
            Skip = ControlHooks.Missing;
        }
    }
}
