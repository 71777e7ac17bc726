using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A goal kick was awarded; the ball's speed, metres per second, when it was.</summary>
public sealed class ShootWentOutEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
