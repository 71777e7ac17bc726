using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball touches the net, on every step of the touch; Power is the contact impulse, N·s.</summary>
public sealed class BallHitNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
