using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball touches a post or the crossbar; Power is the contact impulse.</summary>
public sealed class BallHitTheWoodWorkEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
