namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Pairs the deepest defenders of a side with the most advanced attackers of the other, so that a side pushing
/// up leaves someone with each of them.
/// </summary>
public abstract class AbstractTeammatesShouldBeware : BallChasingBehaviour
{
    public const int MAX_MARKING = 3;

    private readonly List<PlayerBase> defenders = new(11);
    private readonly List<PlayerBase> attackers = new(11);

    /// <summary>Whether he is one of the deepest few, and the attacker paired with him.</summary>
    public (bool Beware, PlayerBase? Opponent) ShouldIBeware(bool ignoreOffside)
    {
        attackers.Clear();
        foreach (var opponent in opponents)
        {
            if (opponent.IsGK || !ignoreOffside && opponent.IsInOffside)
            {
                continue;
            }

            var at = attackers.Count;
            while (at > 0 && attackers[at - 1].PlayerFieldProgress < opponent.PlayerFieldProgress)
            {
                at--;
            }

            attackers.Insert(at, opponent);
        }

        var n = Math.Min(attackers.Count, MAX_MARKING);
        defenders.Clear();
        foreach (var mate in teammates)
        {
            if (mate.IsGK)
            {
                continue;
            }

            var at = defenders.Count;
            while (at > 0 && defenders[at - 1].PlayerFieldProgress > mate.PlayerFieldProgress)
            {
                at--;
            }

            defenders.Insert(at, mate);
        }

        for (var k = 0; k < n && k < defenders.Count; k++)
        {
            if (defenders[k] == Player)
            {
                return (true, attackers[k]);
            }
        }

        return (false, null);
    }
}
