using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Keeping;

/// <summary>The wide-shot trigger around the goal in the keeping half.</summary>
public sealed class defenceGroundSidecollider1 : WideShotTrigger
{
}
