using Vantor.Penalty.Flow;

namespace Vantor.Penalty.Shooting;

/// <summary>The user's ball in the shooting half; its goals in the net "Net01" are the user's score.</summary>
public sealed class Ball1 : PenaltyBall
{
    public PlayerController1? PlayerController { get; set; }

    protected override PenaltyKicker? Kicker => PlayerController;

    protected override string StoppedLine => "Ball stopped in place after ground contact.";

    protected override string FallbackLine => "Auto-respawning ball (didn't touch ground in time).";

    protected override void OnRespawning()
    {
        var goal = Outcome == ShotOutcome.Goal;
        Log.Info($"Resetting goal flags. Current: insideNet={goal}, hasTouchedGround={TouchedGround}, " +
            $"goalScored={goal}");
    }
}
