using Vantor.Data;
using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A goal has been counted: true for the away side, the credited scorer and the minute.</summary>
public readonly record struct GoalScoredEvent(bool Side, PlayerEntry? Scorer, int Minute) : IBaseEvent;
