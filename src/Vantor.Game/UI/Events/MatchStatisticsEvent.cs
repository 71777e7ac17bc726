using Vantor.Events;

namespace Vantor.UI.Events;

/// <summary>Opens the end-of-match statistics; null closes them.</summary>
public sealed class MatchStatisticsEvent : IBaseEvent;
