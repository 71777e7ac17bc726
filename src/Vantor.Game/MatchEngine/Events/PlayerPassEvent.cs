using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A pass leaves; Power is the launch speed in metres per second.</summary>
public sealed class PlayerPassEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
