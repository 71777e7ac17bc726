using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A footballer was knocked off balance.</summary>
public sealed class PlayerDisbalancedEvent(PlayerBase player) : AbstractPlayerEvent(player);
