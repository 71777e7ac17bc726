using Vantor.Events;

namespace Vantor.MatchEngine.Events;

// The ball's touches of the goal's frame and net; Power is the contact impulse in newton-seconds.

/// <summary>The ball touches the net, on every step of the touch.</summary>
public sealed class BallHitNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

/// <summary>The ball touches the netting around and behind a goal.</summary>
public sealed class BallOutByNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

/// <summary>The ball touches a post or the crossbar.</summary>
public sealed class BallHitTheWoodWorkEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
