using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A long whistle; only the presentation listens for it.</summary>
public sealed class RefereeLongWhistleEvent : IBaseEvent;
