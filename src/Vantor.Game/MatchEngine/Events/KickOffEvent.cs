using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The kick-off countdown has ended: the taker may play.</summary>
public sealed class KickOffEvent : IBaseEvent;
