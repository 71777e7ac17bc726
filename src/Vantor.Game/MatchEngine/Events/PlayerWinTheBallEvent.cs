using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A footballer won the ball from its holder.</summary>
public sealed class PlayerWinTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);
