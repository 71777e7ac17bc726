using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

/// <summary>The wide-shot trigger on the left of the goal in the shooting half.</summary>
public sealed class LeftGroundSideCollider1 : WideShotTrigger
{
}
