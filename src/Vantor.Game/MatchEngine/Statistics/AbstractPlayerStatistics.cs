/*
 * Shared lookups for the per-player collectors: InitList fills a table with the match's ids up
 * front, and Add then counts only into ids found there.
 */
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Statistics;

/// <summary>Base of the per-player collectors: the player of an id, and a table with every id at 0.</summary>
public abstract class AbstractPlayerStatistics
{
    /// <summary>
    /// Searches the match's players in order and returns null for an unknown id; TrackedDistance
    /// skips such an entry on every update.
    /// </summary>
    public static PlayerBase? GetPlayer(int id)
    {
        foreach (var player in MatchManager.AllPlayers)
        {
            if (player.MatchPlayer.Player.id == id)
            {
                return player;
            }
        }

        return null;
    }

    protected static Dictionary<int, T> InitList<T>(int[] ids)
        where T : struct
    {
        var table = new Dictionary<int, T>(ids.Length);
        foreach (var id in ids)
        {
            table[id] = default;
        }

        return table;
    }

    protected static int Id(PlayerBase player) => player.MatchPlayer.Player.id;

    protected static int Side(PlayerBase player) => player.GameTeam.TeamId;

    /// <summary>
    /// An id missing from the table is ignored, so it neither throws nor adds a row.
    /// </summary>
    protected static void Add(Dictionary<int, int> table, int id)
    {
        if (table.TryGetValue(id, out var count))
        {
            table[id] = count + 1;
        }
    }
}
