/*
 * Carries both sides' records, set once at construction, to whoever handles the match's end.
 */
using Vantor.Data;
using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The match is over.</summary>
public sealed class FinalWhistleEvent(TeamEntry homeTeam, TeamEntry awayTeam) : IBaseEvent
{
    public readonly TeamEntry HomeTeam = homeTeam;
    public readonly TeamEntry AwayTeam = awayTeam;
}
