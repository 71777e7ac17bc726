using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball is inside a goal; true when it is the goal at x = 0, so the away side scored.</summary>
public sealed class GoalEvent(bool homeOrAway) : IBaseEvent
{
    public readonly bool HomeOrAway = homeOrAway;
}
