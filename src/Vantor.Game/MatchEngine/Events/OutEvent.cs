using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>The ball crossed a goal line; <see cref="Part"/> says which line and which half (0 to 3).</summary>
public sealed class OutEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}
