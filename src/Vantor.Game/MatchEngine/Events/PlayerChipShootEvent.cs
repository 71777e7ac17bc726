using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A chip at goal is played.</summary>
public sealed class PlayerChipShootEvent(PlayerBase player) : AbstractPlayerEvent(player);
