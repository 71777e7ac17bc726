using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

/// <summary>The wide-shot trigger on the right of the goal in the shooting half.</summary>
public sealed class GroundSideCollider1 : WideShotTrigger
{
}
