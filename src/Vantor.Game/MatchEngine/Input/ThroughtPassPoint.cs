using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Input;

/// <summary>One pass point placed from a template for a receiver; the template's list of pass types is shared.</summary>
public readonly record struct ThroughtPassPoint(Vector3 Position, int Priority, bool EnableUserInput,
    bool OnlyWhenRunningForward, bool DisableCrossing, string OptionName, Color DebugColor, PassType[] PassTypes)
{
    /// <summary>The template's point for a receiver at a place with a prepared run, toward a goal.</summary>
    public ThroughtPassPoint(ThroughtPassOption option, Vector3 position, Vector3 toVelocity, Vector3 targetGoalNet)
        : this(option.PointFor(position, toVelocity, targetGoalNet), option.Priority, option.EnableUserInput,
            option.OnlyWhenRunningForward, option.DisableCrossing, option.Name, option.DebugColor, option.PassTypes)
    {
    }

    public bool Allows(PassType passType) => Array.IndexOf(PassTypes, passType) >= 0;
}
