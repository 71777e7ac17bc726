using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball touches the netting around and behind a goal; Power is the contact impulse.</summary>
public sealed class BallOutByNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
