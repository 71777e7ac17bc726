using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball crossed a touchline, at <see cref="Position"/> (moved 0.1 m toward the middle).</summary>
public sealed class ThrowInEvent(Vector3 position) : IBaseEvent
{
    public readonly Vector3 Position = position;
}
