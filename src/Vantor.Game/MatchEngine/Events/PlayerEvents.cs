using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>Base of what a footballer does with the ball. The bus keys on the exact type, not on this base.</summary>
public abstract class AbstractPlayerEvent(PlayerBase player) : IBaseEvent
{
    public readonly PlayerBase Player = player;
}

/// <summary>An outfield footballer took hold of the ball; Power is the contact impulse.</summary>
public sealed class PlayerControlBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A goalkeeper took hold of the ball.</summary>
public sealed class KeeperSavesTheBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A goalkeeper touched the ball without holding it; Power is the ball's speed.</summary>
public sealed class KeeperHitTheBallButCouldNotControlEvent(PlayerBase player, float power)
    : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A pass leaves; Power is the launch speed in metres per second.</summary>
public sealed class PlayerPassEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A cross leaves.</summary>
public sealed class PlayerCrossEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A shot leaves.</summary>
public sealed class PlayerShootEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A chip at goal is played.</summary>
public sealed class PlayerChipShootEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A throw-in is thrown.</summary>
public sealed class PlayerThrowInEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A slide tackle starts.</summary>
public sealed class PlayerSlideTackleEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A footballer won the ball from its holder.</summary>
public sealed class PlayerWinTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A holder lost the ball to a tackle or a body duel.</summary>
public sealed class PlayerLossTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A holder was tackled.</summary>
public sealed class PlayerTackledEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>A footballer was knocked off balance.</summary>
public sealed class PlayerDisbalancedEvent(PlayerBase player) : AbstractPlayerEvent(player);
