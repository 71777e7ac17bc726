using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A goalkeeper touched the ball without holding it; Power is the ball's speed.</summary>
public sealed class KeeperHitTheBallButCouldNotControlEvent(PlayerBase player, float power)
    : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
