using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Keeping;

/// <summary>The user keeper's save in the keeping half: the caption over the goal.</summary>
public sealed class KeeperCatchDetector1 : SaveCaption
{
    public BallTrajectory1? ball { get; set; }

    protected override PenaltyBall? WatchedBall => ball;
}
