/*
 * Carries the crossing footballer and a power; listeners must subscribe to this exact type.
 */
using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A cross leaves.</summary>
public sealed class PlayerCrossEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
