/*
 * Carries the shooter, through the base class, and the shot's power to listeners.
 */
using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>A shot leaves.</summary>
public sealed class PlayerShootEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}
