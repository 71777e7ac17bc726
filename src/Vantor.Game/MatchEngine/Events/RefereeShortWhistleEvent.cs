using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A short whistle: a kick-off countdown, a restart, the end of a goal celebration.</summary>
public sealed class RefereeShortWhistleEvent : IBaseEvent;
