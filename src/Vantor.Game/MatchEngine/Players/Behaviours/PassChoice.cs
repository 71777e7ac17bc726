/*
 * Find goes once through the team-mates, drops those who fail a filter and keeps the highest
 * score, with LaneIsClear as its lane test. Nearest is a separate, plainer choice that looks at
 * neither lane nor range. Both return default when nobody qualifies, so a caller must check the
 * result before using its position. Find's score has a random part, so the same situation can give
 * different receivers.
 */
namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Picks a team-mate to pass to: onside, within range, with a lane no opponent can cut and room around him;
/// forward passes and free receivers score higher.
/// </summary>
public static class PassChoice
{
    /// <summary>Metres an opponent must stand off the pass's line, plus this share of his distance along it.</summary>
    private const float LaneMargin = 1.3f;
    private const float LaneGrowth = 0.08f;

    public static PlayerBase.PassTarget Find(PlayerBase passer, PlayerBase[] mates, PlayerBase[] opponents, Ball ball,
        int fieldEndX, int fieldEndY, float minDistance, float maxDistance, bool forwardOnly, float frontX = 0,
        bool onlyIfCloserToGoalNet = false)
    {
        var from = passer.Position;
        PlayerBase? best = null;
        var bestPoint = Vector3.Zero;
        var bestScore = float.MinValue;
        var goal = passer.TargetGoalNet;
        var passerToGoal = Vector3.Distance(from, goal);
        foreach (var mate in mates)
        {
            if (onlyIfCloserToGoalNet && Vector3.Distance(mate.Position, goal) >= passerToGoal)
            {
                continue;
            }

            if (mate == passer || mate.CaughtInOffside || mate.IsInOffside || !mate.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            // Leads a moving receiver a little.
            var point = mate.Position + mate.Velocity * 0.35f;
            // The lead can carry the point over a line, so it is held 1 m inside. Range, lane and
            // room are all measured to this point, not to where the mate stands.
            point.X = Math.Clamp(point.X, 1, fieldEndX - 1);
            point.Z = Math.Clamp(point.Z, 1, fieldEndY - 1);
            var distance = (point - from).Flat().Length();
            var forward = (point.X - from.X) * passer.toGoalXDirection;
            // The frontX limit counts only with forwardOnly, as && binds before ||; the limit on
            // backward passes holds either way.
            if (distance < minDistance || distance > maxDistance || forwardOnly && forward < frontX ||
                forward < -EngineSettings.Current!.PassingBackwardMaxDistance)
            {
                continue;
            }

            if (!LaneIsClear(from, point, opponents))
            {
                continue;
            }

            var room = passer.NearestOf(opponents, point).Distance;
            // A point 20 m off, straight up the pitch with 5 m of room, scores 12 + 3.5 - 1 =
            // 14.5, plus up to 2.5 by chance. Room beyond 8 m adds nothing.
            var score = forward * 0.6f + MathF.Min(room, 8) * 0.7f - distance * 0.05f + Dice.Play.Between(0, 2.5f);
            if (mate.IsGK)
            {
                // Costs as much as 20 m of forward gain, yet a keeper who is the sole candidate
                // left is still chosen.
                score -= 12;
            }

            if (score > bestScore)
            {
                (best, bestPoint, bestScore) = (mate, point, score);
            }
        }

        return best is null
            ? default
            : new PlayerBase.PassTarget(PlayerBase.PassType.ShortPass, "Pass", bestPoint with { Y = 0 }, best, 1);
    }

    /// <summary>The nearest team-mate who is not the keeper, as a plain pass.</summary>
    public static PlayerBase.PassTarget Nearest(PlayerBase passer, PlayerBase[] mates)
    {
        PlayerBase? best = null;
        var bestDistance = float.MaxValue;
        foreach (var mate in mates)
        {
            var distance = Vector3.Distance(mate.Position, passer.Position);
            if (mate != passer && !mate.IsGK && distance < bestDistance)
            {
                (best, bestDistance) = (mate, distance);
            }
        }

        return best is null
            ? default
            : new PlayerBase.PassTarget(PlayerBase.PassType.ShortPass, "Nearest", best.Position with { Y = 0 }, best,
                1);
    }

    public static bool LaneIsClear(Vector3 from, Vector3 to, PlayerBase[] opponents)
    {
        var line = (to - from).Flat();
        var length = line.Length();
        // Guards the division by length below.
        if (length < 0.01f)
        {
            return true;
        }

        var along = line / length;
        foreach (var opponent in opponents)
        {
            var rel = (opponent.Position - from).Flat();
            var t = Vector3.Dot(rel, along);
            // Opponents behind the passer, or more than 1 m past the end of the pass, cannot block
            // it.
            if (t < 0 || t > length + 1)
            {
                continue;
            }

            var off = (rel - along * t).Length();
            // The corridor widens with distance: an opponent 10 m along must be 2.1 m off the
            // line, one 30 m along 3.7 m.
            if (off < LaneMargin + t * LaneGrowth)
            {
                return false;
            }
        }

        return true;
    }
}
