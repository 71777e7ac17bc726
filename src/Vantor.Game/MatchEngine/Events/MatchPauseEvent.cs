using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A new object pauses the match; null resumes it.</summary>
public sealed class MatchPauseEvent : IBaseEvent;
