using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A match has its details: both sides' records and kit choices.</summary>
public sealed class MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent
{
    public readonly MatchManager.MatchDetails matchDetails = matchDetails;
}
