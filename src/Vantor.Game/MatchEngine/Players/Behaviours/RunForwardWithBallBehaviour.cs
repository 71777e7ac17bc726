using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Running with the ball: toward a point five times a direction ahead of him that turns from straight up the pitch
/// toward the goal as his side gets on, steered away from opponents, and only while none of his markers could
/// catch him. The run target is smoothed from frame to frame, so that the run bends rather than jerks.
/// </summary>
public class RunForwardWithBallBehaviour : BaseBehaviour
{
    public const float BEWARE_SUPER_CAREFUL = 2.3f;
    public const float BEWARE_CAREFUL = 1.8f;
    public const float BEWARE_NORMAL = 1.3f;
    public const float BEWARE_RISKY = 0.75f;
    public const float ALREADY_ACTIVE_LERP_SPEED = 3;

    /// <summary>Extra carefulness by his field progress: the deeper he is, the less he risks.</summary>
    private readonly KeyframeCurve carefulbyBallprogress = new(new CurveKey(0, 1), new CurveKey(0.25f, 0.9f),
        new CurveKey(0.5f, 0.6f), new CurveKey(0.75f, 0.3f), new CurveKey(0.9f, 0.2f), new CurveKey(1, 0.1f));

    /// <summary>Extra carefulness by the degrees between the attack direction and the goal.</summary>
    private readonly KeyframeCurve carefulByAngleToGoal = new(new CurveKey(0, 0), new CurveKey(20, 0.01f),
        new CurveKey(30, 0.05f), new CurveKey(50, 0.1f), new CurveKey(90, 0.4f));

    private readonly float bewareVelocityMod;
    private readonly ForwardCurve curve;
    private readonly float maxBallProgress;
    private readonly float minBallProgress;
    private readonly bool ignoreChasing;
    private readonly float minBallHeight;
    private readonly MovementType movementType;

    public RunForwardWithBallBehaviour(float minBallProgress, ForwardCurve curve, BewareMod bewareMod,
        bool ignoreChasing, float minBallHeight, float maxBallProgress, MovementType movementType)
    {
        this.minBallProgress = minBallProgress;
        this.curve = curve;
        bewareVelocityMod = bewareMod switch
        {
            BewareMod.SuperCareful => BEWARE_SUPER_CAREFUL,
            BewareMod.Careful => BEWARE_CAREFUL,
            BewareMod.Normal => BEWARE_NORMAL,
            _ => BEWARE_RISKY,
        };
        this.ignoreChasing = ignoreChasing;
        this.minBallHeight = minBallHeight;
        this.maxBallProgress = maxBallProgress;
        this.movementType = movementType;
    }

    public enum ForwardCurve
    {
        EarlyToGoal = 0,
        Wingman = 1,
        MostlyStraight = 2,
    }

    public enum BewareMod
    {
        SuperCareful = 0,
        Careful = 1,
        Normal = 2,
        Risky = 3,
    }

    /// <summary>How careful he is now: above this many seconds of a marker's reach he does not run.</summary>
    public float Carefulness(Vector3 toGoal) => bewareVelocityMod +
        carefulbyBallprogress.Evaluate(Player.PlayerFieldProgress) +
        carefulByAngleToGoal.Evaluate(MathF.Abs(Vectors.SignedAngle(Player.GoalDirection, toGoal)));

    public override bool Behave(bool isAlreadyActive)
    {
        // Only in play: a taker waiting for the whistle keeps the ball where it is.
        if (!HoldsInPlay() || ball.HolderPlayer != Player || BallProgress > maxBallProgress ||
            BallProgress < minBallProgress || ball.Height < minBallHeight)
        {
            return false;
        }

        var p = Player.Position;
        var toGoal = targetGoalNet.Position - p;
        var forward = goalNet.Direction;
        var curves = EngineSettings.Current!.RunningForwardCurves;
        var d = (int)curve < curves.Length ? Scalar.Clamp01(curves[(int)curve].Evaluate(BallProgress)) : 0;
        if (!ignoreChasing && Player.CanMyMarkersChaseMe(Carefulness(toGoal)))
        {
            return false;
        }

        var target = p + 5 * (forward + d * (toGoal - forward));
        var avoided = target;
        Player.AvoidMarkers(opponents, ref avoided, 7);
        var chosen = PlayerBase.BoundCheck(0, avoided, new Vector2(fieldEndX, fieldEndY)) ? avoided : target;

        // Five times the way to the goal lies beyond its line: a run toward it would carry the ball, which stays in
        // the pitch, into the net and hold it there. The run ends on the line instead.
        chosen.X = Math.Clamp(chosen.X, 0, fieldEndX);
        chosen.Z = Math.Clamp(chosen.Z, 0, fieldEndY);
        Player.CurrentAct = Acts.RunningForward;
        if (!isAlreadyActive)
        {
            Player.runForwardBehaviourFinalPosition = p + 2 * Player.Direction;
        }

        ref var smoothed = ref Player.runForwardBehaviourFinalPosition;
        smoothed += (chosen - smoothed) * Scalar.Clamp01(ALREADY_ACTIVE_LERP_SPEED * deltaTime);
        return !Player.MoveTo(deltaTime, smoothed, true, movementType);
    }
}

/// <summary>
/// Now and then a skilled dribbler takes his man on: the chance grows with how far up he is and how good he is
/// on the ball, and once he goes he does not look back at his markers.
/// </summary>
public sealed class DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve forwardCurve)
    : RunForwardWithBallBehaviour(0, forwardCurve, BewareMod.Risky, true, 0, 1, MovementType.BestHeCanDo)
{
    private readonly KeyframeCurve chanceCurveByFieldProgress = new(new CurveKey(0, 0), new CurveKey(0.5f, 0.1f),
        new CurveKey(0.75f, 0.2f), new CurveKey(1, 0.3f));

    private readonly KeyframeCurve chanceMultiplyCurveBySkill = new(new CurveKey(50, 0), new CurveKey(70, 0.1f),
        new CurveKey(80, 0.2f), new CurveKey(90, 0.3f), new CurveKey(100, 0.4f));

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var skills = Player.MatchPlayer;
            var a = chanceMultiplyCurveBySkill.Evaluate(0.2f * skills.ActualTopSpeed +
                0.2f * skills.ActualDribbleSpeed + 0.6f * skills.ActualBallKeeping);
            var b = chanceCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress);
            if (Dice.Play.Between(0f, 1f) >= a * b)
            {
                return false;
            }
        }

        Player.CurrentAct = Acts.Dribbling;
        return base.Behave(true);
    }
}
