namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>A cross from the wing into the box, toward a team-mate there or the space before the goal.</summary>
public sealed class CrossingBehaviour(float minBallProgress, float chanceMultiplier) : BaseBehaviour
{
    /// <summary>Metres from a touchline within which he counts as wide.</summary>
    private const float WingWidth = 18;

    /// <summary>Percent chance of crossing at one look, before the multiplier.</summary>
    private const float BaseChance = 10;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay() || BallProgress < minBallProgress)
        {
            return false;
        }

        var z = Player.Position.Z;
        if (z > WingWidth && z < fieldEndY - WingWidth || Dice.Play.Between(0, 100) >= BaseChance * chanceMultiplier)
        {
            return false;
        }

        var spot = targetGoalNet.Position + targetGoalNet.Direction * Dice.Play.Between(6, 12);
        PlayerBase? best = null;
        var bestDistance = 12f;
        foreach (var mate in teammates)
        {
            var d = Vector3.Distance(mate.Position, spot);
            if (mate != Player && !mate.IsInOffside && d < bestDistance)
            {
                (best, bestDistance) = (mate, d);
            }
        }

        var target = best is null ? spot : Vector3.Lerp(best.Position, spot, 0.3f);
        target += new Vector3(0, 0, Dice.Play.Between(-3, 3));
        Player.LookTo(target - Player.Position);
        Player.Cross(target with { Y = 0 }, best);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }
}
