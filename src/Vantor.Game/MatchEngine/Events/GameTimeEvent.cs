using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The clock was written, in match minutes.</summary>
public readonly record struct GameTimeEvent(float GameTime) : IBaseEvent;
