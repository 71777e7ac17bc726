using Vantor.MatchEngine.Utilities;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A lofted ball from the flank to a team-mate nearer the middle, more likely the higher up the pitch the crosser
/// is; the receiver is the one furthest up, better still when none of his markers can reach him.
/// </summary>
public sealed class CrossingBehaviour(float minBallProgress, float chanceMultiplier) : BaseBehaviour
{
    /// <summary>Metres: the receiver's least distance, most distance along and least distance across.</summary>
    public const float MIN_DISTANCE_TO_TARGET = 16;
    public const float MAX_X_DIFF = 20;
    public const float MIN_Z_DIFF = 14;

    /// <summary>Metres behind the crosser a receiver may stand, by the crosser's field progress.</summary>
    private static readonly KeyframeCurve MAX_BACKWARDS_DIFF = LinearCurve.Of(
        (0, 0), (0.85f, 0), (0.9f, 5), (0.93f, 12), (0.96f, 15), (1, 20));

    /// <summary>Percent chance of a cross by the crosser's field progress, before the multiplier.</summary>
    private static readonly KeyframeCurve CROSS_CHANCE_BY_BALL_PROGRESS = new(new CurveKey(0, 0),
        new CurveKey(0.5f, 0.5f), new CurveKey(0.7f, 1), new CurveKey(0.8f, 10), new CurveKey(0.9f, 30),
        new CurveKey(0.95f, 60), new CurveKey(1, 90));

    private PlayerBase? target;

    /// <summary>Metres from the middle of the pitch's width.</summary>
    public float ZPower(Vector3 position) => MathF.Abs(position.Z - fieldEndY / 2);

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != Player)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress)
            {
                return false;
            }

            var progress = Player.PlayerFieldProgress;
            var chance = CROSS_CHANCE_BY_BALL_PROGRESS.Evaluate(progress) * chanceMultiplier;
            if (!(chance > Dice.Play.Integer(0, 100)))
            {
                return false;
            }

            target = Receiver(progress);
            if (target is null)
            {
                return false;
            }

            Player.PassingTarget = target;
        }

        if (target is null)
        {
            return false;
        }

        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Crossing;
        if (!TurnTo(target.Position))
        {
            return true;
        }

        Player.Cross(target.Position, target);
        return false;
    }

    private PlayerBase? Receiver(float progress)
    {
        var p = Player.Position;
        var wide = ZPower(p);
        var behind = MAX_BACKWARDS_DIFF.Evaluate(progress);
        PlayerBase? best = null;
        var bestScore = float.MinValue;
        foreach (var mate in teammates)
        {
            var m = mate.Position;
            if (mate == Player || mate.IsInOffside || ZPower(m) >= wide - 1 || MathF.Abs(p.X - m.X) >= MAX_X_DIFF ||
                MathF.Abs(p.Z - m.Z) <= MIN_Z_DIFF || Player.toGoalXDirection * (p.X - m.X) >= behind ||
                Vector3.Distance(p, m) < MIN_DISTANCE_TO_TARGET)
            {
                continue;
            }

            var score = 10 * mate.PlayerFieldProgress + (mate.CanMyMarkersChaseMe(1) ? 0 : 10);
            if (score > bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        return best;
    }

}
