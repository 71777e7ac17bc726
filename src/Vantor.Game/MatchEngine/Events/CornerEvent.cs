using Vantor.Events;

namespace Vantor.MatchEngine.Events;

/// <summary>A corner was awarded from corner <see cref="Part"/> (numbered like <see cref="OutEvent"/>).</summary>
public sealed class CornerEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}
