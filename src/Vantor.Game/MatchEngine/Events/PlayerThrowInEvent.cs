using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A throw-in is thrown.</summary>
public sealed class PlayerThrowInEvent(PlayerBase player) : AbstractPlayerEvent(player);
