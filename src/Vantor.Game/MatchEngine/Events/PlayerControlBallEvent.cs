using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>An outfield footballer took hold of the ball; Power is the contact impulse.</summary>
public sealed class PlayerControlBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
