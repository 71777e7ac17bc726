using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A holder was tackled.</summary>
public sealed class PlayerTackledEvent(PlayerBase player) : AbstractPlayerEvent(player);
