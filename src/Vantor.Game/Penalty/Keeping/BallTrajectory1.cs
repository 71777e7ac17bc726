using Vantor.Penalty.Flow;
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Keeping;

/// <summary>
/// The computer's penalties in the keeping half: each shot picks a point in the goal, shows its flight line, counts
/// down on the slider, sends the kicker up and strikes the ball as his foot meets it; the next shot follows once
/// the ball is back on the spot, until the half's five are taken.
/// </summary>
public sealed class BallTrajectory1 : PenaltyBall
{
    public List<Vector3> netTargetPoints { get; set; } = [];

    public PlayerAi1? playerAi { get; set; }

    public Slider? delaySlider { get; set; }

    /// <summary>Metres per second of the computer's struck shot.</summary>
    public float shotSpeed { get; set; } = 22;

    public float curveStrength { get; set; } = 0.02f;

    /// <summary>Seconds of countdown before each kick.</summary>
    public float decisionDelay { get; set; } = 4;

    public FlightPreview? trajectoryLineRenderer { get; set; }

    public GoalKeeperControl1? goalKeeperControl { get; set; }

    public SceneObject? pannelCanvas { get; set; }

    public Vector3? currentNetTarget { get; private set; }

    /// <summary>Seconds left before the kick; 0 while no countdown runs.</summary>
    public float Countdown { get; private set; }

    protected override PenaltyKicker? Kicker => playerAi;

    protected override string StoppedLine => "Ball stopped in place after reaching target.";

    protected override string FallbackLine => "Auto-respawning ball (didn't hit target in time).";

    protected override void OnStart()
    {
        base.OnStart();
        if (delaySlider is not null)
        {
            (delaySlider.Maximum, delaySlider.Value) = (decisionDelay, decisionDelay);
        }

        trajectoryLineRenderer?.Hide();
        LaunchBall();
    }

    /// <summary>Starts the next shot.</summary>
    public void LaunchBall() => Run(LaunchBallRoutine());

    protected override void OnReturned()
    {
        if (goalManager is not { HalfOver: true })
        {
            LaunchBall();
        }
    }

    private IEnumerable<Wait> LaunchBallRoutine()
    {
        if (netTargetPoints.Count == 0)
        {
            Log.Warning("No net target points assigned!");
            yield break;
        }

        var target = Dice.Play.Pick(netTargetPoints);
        currentNetTarget = target;
        var velocity = Ballistics.Strike(Owner.Position, target, shotSpeed);
        trajectoryLineRenderer?.Draw(Owner.Position, velocity, target);
        var ranUp = false;
        for (Countdown = decisionDelay; Countdown > 0; Countdown -= Clock.Delta)
        {
            if (delaySlider is not null)
            {
                delaySlider.Value = Countdown;
            }

            // The run-up starts so that the foot meets the ball as the countdown runs out.
            if (!ranUp && Countdown <= (playerAi?.moveDuration ?? 0))
            {
                ranUp = true;
                if (goalKeeperControl is not null)
                {
                    goalKeeperControl.Enabled = true;
                }

                if (playerAi is not null)
                {
                    Log.Info("Countdown < 1: Triggering Plenty Animation");
                }

                if (playerAi is null || !playerAi.OnShotTriggered(() => Kick(velocity)))
                {
                    Kick(velocity);
                }
            }

            yield return Wait.NextFrame;
        }

        Countdown = 0;
    }

    private void Kick(Vector3 velocity)
    {
        trajectoryLineRenderer?.Hide();
        Launch(velocity, curveStrength);
        if (pannelCanvas is not null)
        {
            CallAfter(1, () => pannelCanvas.Active = true);
        }
    }
}
