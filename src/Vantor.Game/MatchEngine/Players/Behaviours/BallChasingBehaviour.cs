/*
 * Decides who of a side runs for a ball nobody holds, and steers him to it. As a run starts,
 * Behave calls AmITheChaser, which ranks the side by length of way and publishes the chosen man's
 * own in ChasingDistance; EnvironmentCheckForChasing compares that number with his team-mates', so
 * it has to come second. Opponents read the same number to choose between a full run and a
 * cautious one. The sealed subclass keeps the run but not the choosing, for a man who goes
 * whatever the ranking says.
 */
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>What a chaser publishes for the other side's choosers and his own team-mates.</summary>
public interface IBallChasing
{
    /// <summary>
    /// Metres of way plus the additions of BallChasingDistance; -1 marks one who was not chosen.
    /// </summary>
    float ChasingDistance { get; }

    PlayerBase ActivePlayer { get; }
}

/// <summary>
/// Goes for a loose ball when he is among the few of his side (as many as the preset says) with the shortest way
/// to it, easing off toward his own goal when an opponent will get there first.
/// </summary>
public class BallChasingBehaviour : BaseBehaviour, IBallChasing
{
    public enum BallChasingResult
    {
        None = 0,
        SecondaryChaser = 1,
        ChaserTrue = 2,
        ChaserTrueButCaution = 3,
    }

    /// <summary>Metres: a team-mate closer than this who is already chasing keeps him out.</summary>
    public const float MAX_CHASERS_DISTANCE_TOEACHOTHER = 10;
    public const float FOCUS_TO_BALL_AFTER_HEIGHT = 3;
    public const float MAX_BALL_HEIGHT_FOR_CAUTION = 0.3f;
    public const float MAX_PROGRESS_FOR_CAUTION = 0.5f;
    public const int LIMIT_CHASERS_BY_DISTANCE = 10;

    /// <summary>
    /// Metres taken off the ten that chasers keep between them, by the ball's progress: at 0 the
    /// radius is 3 m, at 0.5 it is 9 m, so near his own goal more men may close in together.
    /// </summary>
    private static readonly KeyframeCurve DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS = new(
        new CurveKey(0, 7), new CurveKey(0.25f, 3), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    /// <summary>
    /// Share of the way from the meeting point back to his own goal at which a cautious man aims,
    /// by his own progress: at 0.4, with the goal 40 m off, he runs to a point 3.6 m short.
    /// </summary>
    private static readonly KeyframeCurve CAUTION_CURVE_FIELD_PROGRESS = new(
        new CurveKey(0, 0.05f), new CurveKey(0.4f, 0.09f), new CurveKey(0.6f, 0.06f), new CurveKey(1, 0.03f));

    private readonly List<(PlayerBase Player, float Distance)> candidates = new(12);
    protected (BallChasingResult Result, float Relaxation) chasingAct;

    public float ChasingDistance { get; protected set; }

    public PlayerBase ActivePlayer => Player;

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer is not null || !IsRoughValidated() || Player.CaughtInOffside)
        {
            return false;
        }

        // The choice is made once, as the run starts; result, relaxation and distance then stand
        // until one of the checks ends the run, so a small change in the ranking does not make him
        // turn back.
        if (!isAlreadyActive)
        {
            chasingAct = AmITheChaser();
            if (chasingAct.Result == BallChasingResult.None)
            {
                return false;
            }
        }

        if (!EnvironmentCheckForChasing() || IsTheBallGoingOutside())
        {
            return false;
        }

        // For a ball above 3 m the run is told not to face it, and LookTo below turns him toward
        // it instead.
        var face = ball.Height <= FOCUS_TO_BALL_AFTER_HEIGHT;
        var meeting = ball.BallPosition(Player, chasingAct.Relaxation);
        if (chasingAct.Result == BallChasingResult.ChaserTrue)
        {
            Player.CurrentAct = Acts.GoingToGetTheBall_BallChasing;
            Player.MoveTo(deltaTime, meeting, face, MovementType.BestHeCanDo);
        }
        else
        {
            Player.CurrentAct = Acts.GoingToGetTheBall_WithCaution;
            var f = Scalar.Clamp01(CAUTION_CURVE_FIELD_PROGRESS.Evaluate(Player.PlayerFieldProgress));
            var target = meeting + f * (goalNet.Position - meeting);
            Player.MoveTo(deltaTime, target, face, chasingAct.Result == BallChasingResult.ChaserTrueButCaution
                ? MovementType.BestHeCanDo : MovementType.Normal);
        }

        if (!face)
        {
            Player.LookTo(ball.Position - Player.Position);
        }

        return true;
    }

    /// <summary>The length of a footballer's way to the ball: ball to meeting point, and him to it.</summary>
    public static float BallChasingDistance(PlayerBase target, Ball ball)
    {
        var settings = EngineSettings.Current!;
        var m = ball.BallPosition(target, 0);
        var b = ball.Position with { Y = 0 };
        var p = target.Position;
        // The way is measured to the meeting point, not to the ball as it lies, so a ball rolling
        // toward him counts as nearer; the curve adds to this by his straight distance from the
        // ball on the ground.
        var d = Vector3.Distance(m, b) + Vector3.Distance(m, p) +
            settings.BallChasingChaserToBallDistanceAdditionCurve.Evaluate(Vector3.Distance(p, b));
        return target.IsGK ? d + settings.BallChasingDistanceGKAddition : d;
    }

    /// <summary>Whether he is one of his side's chosen chasers, and how much he may ease off.</summary>
    public (BallChasingResult Result, float Relaxation) AmITheChaser()
    {
        var team = Player.GameTeam.Team;
        var count = team.TeamTactics.GetTacticSettings(team.TacticPresetType, teamBehaviour)
            .HowManyPlayersWillChaseTheBall(BallProgress);
        // Insertion keeps the list sorted by shortest way, and equal ways stay in team order. A
        // man left out here cannot be chosen, so his zero in mine is never published.
        candidates.Clear();
        var mine = 0f;
        foreach (var mate in teammates)
        {
            if (!mate.PlayerController.IsPhysicsEnabled || mate.CaughtInOffside)
            {
                continue;
            }

            var d = BallChasingDistance(mate, ball);
            mine = mate == Player ? d : mine;
            var at = candidates.Count;
            while (at > 0 && candidates[at - 1].Distance > d)
            {
                at--;
            }

            candidates.Insert(at, (mate, d));
        }

        // One more than the preset's count, because a keeper in the list takes none of the
        // outfield places.
        var kept = Math.Min(candidates.Count, count + 1);
        var required = Math.Max(kept, 1);
        for (var j = 1; j < kept; j++)
        {
            // The second man must be within 20 m, the third within 30 m, and so on. With a count
            // of 2 and ways of 8, 18 and 34 m, the third fails (3.4 > 3) and two remain. The
            // nearest is not tested, so somebody goes however far the ball is.
            if (candidates[j].Distance / LIMIT_CHASERS_BY_DISTANCE > j + 1)
            {
                required = j;
                break;
            }
        }

        var chosen = false;
        var outfield = 0;
        for (var i = 0; i < Math.Min(required, candidates.Count) && !chosen; i++)
        {
            var candidate = candidates[i].Player;
            if (candidate.IsGK)
            {
                // A keeper goes only when his way is the shortest of all.
                chosen = i == 0 && candidate == Player;
                continue;
            }

            chosen = candidate == Player && outfield < count;
            outfield++;
        }

        if (!chosen)
        {
            // Below zero, so that team-mates' checks and opponents' caution pass him over.
            ChasingDistance = -1;
            return (BallChasingResult.None, 0);
        }

        ChasingDistance = mine;
        var smallest = float.MaxValue;
        IBallChasing? cautious = null;
        foreach (var opponent in opponents)
        {
            if (opponent.ActiveBehaviour is IBallChasing chaser)
            {
                smallest = MathF.Min(smallest, chaser.ChasingDistance);
                if (cautious is null && chaser.ChasingDistance > 0 && chaser.ChasingDistance < mine)
                {
                    cautious = chaser;
                }
            }
        }

        // The metres he has in hand over the nearest opposing chaser: 12 m against 15 m gives 3.
        // It is zero when nobody opposes him or an opponent is nearer, so a cautious chaser gets
        // no easing.
        var relaxation = smallest == float.MaxValue ? 0 : MathF.Max(0, smallest - mine);
        // Caution is for his own half and a low ball that is no cross; elsewhere he contests it at
        // full even when an opponent has the shorter way.
        if (Player.PlayerFieldProgress < MAX_PROGRESS_FOR_CAUTION && !ball.IsOnCrossMode &&
            ball.Height < MAX_BALL_HEIGHT_FOR_CAUTION && cautious is not null)
        {
            return (BallChasingResult.ChaserTrueButCaution, relaxation);
        }

        return (BallChasingResult.ChaserTrue, relaxation);
    }

    /// <summary>False when a team-mate nearer the ball is already chasing close by him.</summary>
    public bool EnvironmentCheckForChasing()
    {
        var d = ChasingDistance;
        // With the ball at progress 0.25 this gives 7 m.
        var r = MAX_CHASERS_DISTANCE_TOEACHOTHER - DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS.Evaluate(BallProgress);
        foreach (var mate in teammates)
        {
            // A distance below zero is one who is not going for the ball.
            if (mate != Player && mate.ActiveBehaviour is IBallChasing chaser && chaser.ChasingDistance >= 0 &&
                chaser.ChasingDistance < d &&
                Vector3.Distance(mate.Position, Player.Position) < r)
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>Runs for the ball whoever else does: the receiver of a pass, until someone holds the ball.</summary>
public sealed class BallChasingWithoutCondition : BallChasingBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        // It does not start by itself: something else must have made it active, and once it
        // returns false it stays out until that happens again.
        if (!isAlreadyActive || ball.HolderPlayer is not null || !IsRoughValidated() || Player.CaughtInOffside)
        {
            return false;
        }

        // Only the relaxation is used here. The call may also set ChasingDistance to -1, which is
        // why the true length is written after it; otherwise team-mates would take him for one who
        // is not going and run in beside him.
        chasingAct = AmITheChaser();
        Player.CurrentAct = Acts.GoingToGetTheBall_BallChasing;
        var face = ball.Height <= FOCUS_TO_BALL_AFTER_HEIGHT;
        Player.MoveTo(deltaTime, ball.BallPosition(Player, chasingAct.Relaxation), face, MovementType.BestHeCanDo);
        if (!face)
        {
            Player.LookTo(ball.Position - Player.Position);
        }

        ChasingDistance = BallChasingDistance(Player, ball);
        return true;
    }
}
