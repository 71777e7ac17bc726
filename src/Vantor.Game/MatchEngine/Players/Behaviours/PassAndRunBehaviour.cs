using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// After his pass the passer sprints on toward the goal for 4 to 10 s (longer the further up his side is), until
/// the ball becomes his to chase. The kick names it active when the side's tactics say he should run.
/// </summary>
public sealed class PassAndRunBehaviour : BallChasingBehaviour
{
    private static readonly KeyframeCurve timeCurveByBallProgress = new(new CurveKey(0, 4), new CurveKey(0.5f, 7),
        new CurveKey(1, 10));

    private readonly KeyframeCurve joinCurveByFieldProgress = EngineSettings.Current is { } settings &&
        settings.RunningForwardCurves.Length > 2 ? settings.RunningForwardCurves[2] : KeyframeCurve.Constant(0.3f);

    private bool isActivated;
    private float runUntil;

    public void Reset()
    {
        ForceBehaviour = false;
        isActivated = false;
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!isAlreadyActive || !ShouldIAttackWhenNotHoldingTheBall())
        {
            return End();
        }

        if (!isActivated)
        {
            isActivated = true;
            ForceBehaviour = true;
            runUntil = time + timeCurveByBallProgress.Evaluate(BallProgress);
        }

        if (time > runUntil || AmITheChaser().Result != BallChasingResult.None)
        {
            return End();
        }

        Player.CurrentAct = Acts.PassAndRun;
        var a = Player.Position + goalNet.Direction * 5;
        var g = Scalar.Clamp01(joinCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress));
        var target = (a + g * (targetGoalNet.Position - a)) with { Y = 0 };
        if (Player.IsInOffside)
        {
            return true;
        }

        Player.AvoidMarkers(teammates, ref target, 3);
        KeepInField(ref target);
        return !Player.MoveTo(deltaTime, target, true, MovementType.BestHeCanDo) || End();
    }

    private bool End()
    {
        ForceBehaviour = false;
        isActivated = false;
        return false;
    }
}
