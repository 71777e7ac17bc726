using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A holder lost the ball to a tackle or a body duel.</summary>
public sealed class PlayerLossTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);
