using Vantor.Data;
using Vantor.Events;
using Vantor.MatchEngine;

namespace Vantor.UI.Events;

// The screens' side of a match: what the match loader and the kick-off countdown announce to the panels.

/// <summary>Every open panel closes.</summary>
public sealed class CloseAllPanelsEvent : IBaseEvent;

/// <summary>A match is coming: the pre-match panel completes the request and starts it.</summary>
public sealed class UpcomingMatchEvent(MatchCreateRequest details) : IBaseEvent
{
    public MatchCreateRequest details = details;
}

/// <summary>The kits the two sides wear.</summary>
public sealed class MatchKitsEvent(KitEntry homeTeamKit, KitEntry awayTeamKit) : IBaseEvent
{
    public readonly KitEntry HomeTeamKit = homeTeamKit;
    public readonly KitEntry AwayTeamKit = awayTeamKit;
}

/// <summary>An object opens the full-screen loading panel; null closes it.</summary>
public sealed class BigLoadingEvent : IBaseEvent;

/// <summary>The live scoreboard shows.</summary>
public sealed class ShowScoreboardEvent : IBaseEvent;
