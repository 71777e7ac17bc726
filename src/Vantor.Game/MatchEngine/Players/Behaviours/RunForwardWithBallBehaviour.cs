using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Running with the ball toward goal while there is room ahead, bending away from opponents in the way.
/// </summary>
public class RunForwardWithBallBehaviour(float minBallProgress, RunForwardWithBallBehaviour.ForwardCurve forwardCurve,
    RunForwardWithBallBehaviour.BewareMod bewareMod, bool ignoreChasing, float minBallHeight, float maxBallProgress,
    MovementType movementType) : BaseBehaviour
{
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

    /// <summary>Metres of room ahead that he wants, by how careful he is.</summary>
    private static readonly float[] RoomNeeded = [9, 7, 5, 3];

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay() || BallProgress < minBallProgress || BallProgress > maxBallProgress ||
            ball.Height < minBallHeight)
        {
            return false;
        }

        var ahead = Player.Position + Player.GoalDirection * 6;
        var room = Player.NearestOf(opponents, ahead).Distance;
        if (!ignoreChasing && room < RoomNeeded[(int)bewareMod])
        {
            return false;
        }

        Run(Player, opponents, targetGoalNet, forwardCurve, movementType, fieldEndX, fieldEndY);
        Player.CurrentAct = Acts.Dribbling;
        return true;
    }

    /// <summary>Runs toward goal: wide players hold their width longer, others bend in early.</summary>
    public static void Run(PlayerBase player, PlayerBase[] opponents, GoalNet targetGoal, ForwardCurve curve,
        MovementType movementType, int fieldEndX, int fieldEndY)
    {
        var p = player.Position;
        var toGoal = (targetGoal.Position - p).Flat();
        var distance = toGoal.Length();
        var bendIn = curve switch
        {
            ForwardCurve.EarlyToGoal => 1f,
            ForwardCurve.Wingman => Scalar.Clamp01(1 - (distance - 20) / 30),
            _ => Scalar.Clamp01(1 - (distance - 12) / 25),
        };
        var straight = player.GoalDirection;
        var direction = Vector3.Normalize(Vector3.Lerp(straight, toGoal / MathF.Max(distance, 0.01f), bendIn));

        // Bends away from the nearest opponent in front.
        var (opponent, gap) = player.NearestOf(opponents, p + direction * 3);
        if (opponent is not null && gap < 5)
        {
            var away = (p + direction * 3 - opponent.Position).Flat().Normalized();
            direction = Vector3.Normalize(direction + away * (1.2f - gap / 5));
        }

        var target = p + direction * 5;
        target.X = Math.Clamp(target.X, 1, fieldEndX - 1);
        target.Z = Math.Clamp(target.Z, 1.5f, fieldEndY - 1.5f);
        player.MoveTo(target, movementType);
    }
}

/// <summary>
/// Now and then a skilled dribbler takes his man on: the chance grows with how far up he is and how good he is
/// on the ball, and once he goes he does not look back at his markers.
/// </summary>
public sealed class DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve forwardCurve) : BaseBehaviour
{
    private static readonly KeyframeCurve chanceCurveByFieldProgress = new(new CurveKey(0, 0),
        new CurveKey(0.5f, 0.1f), new CurveKey(0.75f, 0.2f), new CurveKey(1, 0.3f));

    private static readonly KeyframeCurve chanceMultiplyCurveBySkill = new(new CurveKey(50, 0), new CurveKey(70, 0.1f),
        new CurveKey(80, 0.2f), new CurveKey(90, 0.3f), new CurveKey(100, 0.4f));

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay())
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var skills = Player.MatchPlayer;
            var a = chanceMultiplyCurveBySkill.Evaluate(0.2f * skills.ActualTopSpeed + 0.2f * skills.ActualDribbleSpeed +
                0.6f * skills.ActualBallKeeping);
            var b = chanceCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress);
            if (Dice.Play.Between(0f, 1f) >= a * b)
            {
                return false;
            }
        }

        RunForwardWithBallBehaviour.Run(Player, opponents, targetGoalNet, forwardCurve, MovementType.BestHeCanDo,
            fieldEndX, fieldEndY);
        Player.CurrentAct = Acts.Dribbling;
        return true;
    }
}
