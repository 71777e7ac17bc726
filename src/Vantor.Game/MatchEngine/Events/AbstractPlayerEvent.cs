using Vantor.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Events;

/// <summary>Base of what a footballer does with the ball. The bus keys on the exact type, not on this base.</summary>
public abstract class AbstractPlayerEvent(PlayerBase player) : IBaseEvent
{
    public readonly PlayerBase Player = player;
}
