using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A slide tackle starts.</summary>
public sealed class PlayerSlideTackleEvent(PlayerBase player) : AbstractPlayerEvent(player);
