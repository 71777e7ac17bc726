using Vantor.Events;
using Vantor.MatchEngine;

namespace Vantor.UI.Events;

/// <summary>A match is coming: the pre-match panel completes the request and starts it.</summary>
public sealed class UpcomingMatchEvent(MatchCreateRequest details) : IBaseEvent
{
    public MatchCreateRequest details = details;
}
