using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A goalkeeper took hold of the ball.</summary>
public sealed class KeeperSavesTheBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
