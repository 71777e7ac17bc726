using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The opening whistle of the match, only before the first kick.</summary>
public sealed class FirstWhistleEvent : IBaseEvent;
