using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

/// <summary>The computer keeper's save: the caption, and the shooter kept off for a while.</summary>
public sealed class CatchDetector1 : SaveCaption
{
    public Ball1? Ball { get; set; }

    public PenaltyShootOut1? scripts { get; set; }

    /// <summary>Seconds after a save before the shooter takes input again.</summary>
    public float ReEnableTime { get; set; } = 4;

    protected override PenaltyBall? WatchedBall => Ball;

    protected override void OnSaved()
    {
        if (scripts is { } shooter)
        {
            shooter.Enabled = false;
            CallAfter(ReEnableTime, () => shooter.Enabled = true);
        }
    }
}
