namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A taker's few nearest team-mates, one of them picked by chance: the receivers of kick-offs and throw-ins. The
/// buffer is kept, so that a pick allocates nothing.
/// </summary>
public sealed class NearestMates(int count)
{
    private readonly PlayerBase?[] nearest = new PlayerBase?[count];
    private readonly float[] distances = new float[count];

    /// <summary>One of the nearest, each equally likely; none when he has no team-mate that counts.</summary>
    public PlayerBase? PickOne(PlayerBase taker, PlayerBase[] teammates, bool outfieldOnly)
    {
        var found = 0;
        foreach (var mate in teammates)
        {
            if (mate == taker || outfieldOnly && mate.IsGK)
            {
                continue;
            }

            // Insertion into the nearest so far; ties keep squad order.
            var d = Vector3.Distance(mate.Position, taker.Position);
            var at = found;
            while (at > 0 && distances[at - 1] > d)
            {
                at--;
            }

            if (at >= nearest.Length)
            {
                continue;
            }

            for (var j = Math.Min(found, nearest.Length - 1); j > at; j--)
            {
                (nearest[j], distances[j]) = (nearest[j - 1], distances[j - 1]);
            }

            (nearest[at], distances[at]) = (mate, d);
            found = Math.Min(found + 1, nearest.Length);
        }

        var chosen = found == 0 ? null : nearest[Dice.Play.Integer(0, found)];
        Array.Clear(nearest);
        return chosen;
    }
}
