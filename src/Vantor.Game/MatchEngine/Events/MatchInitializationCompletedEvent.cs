using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>Both sides, the officials, the ball and the statistics exist; the kick-off placing follows.</summary>
public sealed class MatchInitializationCompletedEvent : IBaseEvent;
