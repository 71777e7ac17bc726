/*
 * Turns the running match statistics into the text of one card at a time, showing a figure for
 * each side. OpenStatistics takes a kind, reads the current match and its statistics, and either
 * hands a title, two strings and two player ids to EnableStatistics or returns false.
 * CheckStatistics and FirstWhistle, in the other half of the class, call it and let the card
 * appear only on true. The helpers at the end pick each side's player and format the numbers; an
 * id of -1 marks a team figure with no player.
 */
using System.Globalization;
using Vantor.Data;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Statistics;
using Vantor.Platform.Widgets;

namespace Vantor.UI.MatchThemes;

// What each kind of card shows, and whether its figures are worth showing yet.
public sealed partial class LiveStatistics
{
    /// <summary>Fills the card for a kind; false, with the card left as it was, when its figures are empty.</summary>
    public bool OpenStatistics(StatisticsType type)
    {
        foreach (var item in RegularStatistics)
        {
            item.Active = true;
        }

        // Both exceptions are caught by the callers, FirstWhistle and OnFrame, so a missing match
        // costs a card and does not stop the frame.
        var statistics = MatchManager.Statistics ?? throw new InvalidOperationException("No match statistics.");
        var manager = MatchManager.Current ?? throw new InvalidOperationException("No match.");
        // The ids keep squad order, and the rankings below settle full ties by it, except in Best,
        // which goes by its table's order.
        int[] home = Ids(manager.GameTeam1), away = Ids(manager.GameTeam2);
        switch (type)
        {
            // The switch sections share one scope, so each case needs its own names for its pair
            // of locals, such as h and a here and sh and sa further down.
            case StatisticsType.PlayerToWatch:
                var (h, a) = (ToWatch(manager.GameTeam1), ToWatch(manager.GameTeam2));
                Log.Info($"[PlayerToWatch] HomeTeam : {h.id}");
                Log.Info($"[PlayerToWatch] AwayTeam : {a.id}");
                EnableStatistics("Player to Watch", N(h.height) + " cm", N(a.height) + " cm", h.id, a.id);
                return true;
            case StatisticsType.TeamPossession:
                EnableStatistics("Possession", "%" + N(statistics.possesioning.TeamPositioning[0]),
                    "%" + N(statistics.possesioning.TeamPositioning[1]), -1, -1);
                return true;
            case StatisticsType.TeamAttempts:
                var shots = statistics.shooting;
                // Each side needs at least one attempt: 3 against 0 returns false. CheckStatistics
                // has already put the kind in its history by then, so a refused kind still counts
                // as shown.
                if (shots.Attempts[0] == 0 || shots.Attempts[1] == 0)
                {
                    return false;
                }

                // Attempts come first here, so 7 attempts with 3 on target read "7 / 3"; the
                // player card below puts the shots on target first.
                EnableStatistics("Attempts", $"{N(shots.Attempts[0])} / {N(shots.AttemptsOnTarget[0])}",
                    $"{N(shots.Attempts[1])} / {N(shots.AttemptsOnTarget[1])}", -1, -1);
                return true;
            case StatisticsType.TeamPassing:
                var passes = statistics.passing;
                if (passes.Passes[0] == 0 || passes.Passes[1] == 0)
                {
                    return false;
                }

                EnableStatistics("Passes", $"{N(passes.SuccesfulPasses[0])}/{N(passes.Passes[0])}",
                    $"{N(passes.SuccesfulPasses[1])}/{N(passes.Passes[1])}", -1, -1);
                return true;
            case StatisticsType.TeamRunDistance:
                EnableStatistics("Distance Covered",
                    MatchStatistics.LocalizedDistance(statistics.runningDistance.TeamDistances[0]),
                    MatchStatistics.LocalizedDistance(statistics.runningDistance.TeamDistances[1]), -1, -1);
                return true;
            case StatisticsType.PlayerBestRunDistance:
                // The last argument is the least value both best players must reach; exactly 100
                // is enough.
                return BestOf("Distance", statistics.runningDistance.PlayerDistances, home, away, 100);
            case StatisticsType.PlayerBestDribblingDistance:
                return BestOf("Best Dribblers", statistics.dribbling.PlayerDribbling, home, away, 10);
            case StatisticsType.PlayerAttemps:
                var (sh, sa) = (BestShooter(statistics.shooting, home), BestShooter(statistics.shooting, away));
                if (statistics.shooting.PlayerAttempt[sh] == 0 || statistics.shooting.PlayerAttempt[sa] == 0)
                {
                    return false;
                }

                EnableStatistics("Player Attemps", Ratio(statistics.shooting.PlayerAttemptOnTarget[sh],
                    statistics.shooting.PlayerAttempt[sh]), Ratio(statistics.shooting.PlayerAttemptOnTarget[sa],
                    statistics.shooting.PlayerAttempt[sa]), sh, sa);
                return true;
            case StatisticsType.PlayerPassing:
                var (ph, pa) = (BestPasser(statistics.passing, home), BestPasser(statistics.passing, away));
                if (statistics.passing.PlayerPassing[ph] == 0 || statistics.passing.PlayerPassing[pa] == 0)
                {
                    return false;
                }

                EnableStatistics("Best Passers", Ratio(statistics.passing.PlayerSuccesfulPasses[ph],
                    statistics.passing.PlayerPassing[ph]), Ratio(statistics.passing.PlayerSuccesfulPasses[pa],
                    statistics.passing.PlayerPassing[pa]), ph, pa);
                return true;
            case StatisticsType.PlayerRating:
                var (rh, ra) = (BestRated(statistics, home), BestRated(statistics, away));
                EnableStatistics("Rating", Rating(statistics, rh), Rating(statistics, ra), rh, ra);
                return true;
            case StatisticsType.PlayerBallWinning:
                var wins = statistics.ballWinning.PlayerBallWinning;
                var (wh, wa) = (Best(wins, home), Best(wins, away));
                // Best gives value 0 for a side with no entry, so this test also keeps its
                // placeholder id 0 off the card.
                if (wh.Value <= 0 || wa.Value <= 0)
                {
                    return false;
                }

                EnableStatistics("Best Ball Winners", N((int)wh.Value), N((int)wa.Value), wh.Id, wa.Id);
                return true;
            case StatisticsType.TeamBallWinning:
                return Teams("Ball Winning", statistics.ballWinning.Winnings);
            case StatisticsType.TeamBallLosing:
                return Teams("Ball Loss", statistics.ballLosing.Losing);
            // A kind without a case gives false, which callers treat like one with empty figures.
            default:
                return false;
        }
    }

    /// <summary>Writes the card: its title, each side's figure, and each side's player (−1 for none).</summary>
    public void EnableStatistics(string title, string homeStats, string awayStats, int homeId, int awayId)
    {
        Log.Info($"Enable Statistics {title}");
        if (InfoText is { } info)
        {
            info.Text = title;
        }

        // Side 0 is home and side 1 away; the length check lets a panel with fewer than two halves
        // fill those it has.
        for (var side = 0; side < 2 && side < Sides.Length; side++)
        {
            var (id, stats) = side == 0 ? (homeId, homeStats) : (awayId, awayStats);
            var half = Sides[side];
            // The -1 test comes first so that a team figure skips the search through the players.
            if (id != -1 && Array.Find(MatchManager.AllPlayers, p => p.MatchPlayer.Player.id == id) is { } player)
            {
                SetPlayer(half.GeneralFace, player.MatchPlayer);
            }

            if (half.FaceHolder is { } holder)
            {
                // Team figures hide the player block, so a face left from an earlier player card
                // does not stay beside them.
                holder.Active = id != -1;
            }

            if (half.Stats is { } label)
            {
                label.Text = stats;

                // A team's figure has no footballer under it: it stands in the middle of its half, not at the foot.
                if (label.Owner.Find<Widget>() is { } figure)
                {
                    figure.Band(id == -1 ? 0.5f : 0, figure.Size.Y, 0, new Edges(8, 0, 8, 0));
                }
            }
        }
    }

    public static void SetPlayer(PlayerFace face, MatchPlayer player)
    {
        if (face.OverallText is { } overall)
        {
            overall.Text = N(player.Player.Overall);
        }

        if (face.PlayerName is { } name)
        {
            name.Text = $"{N(player.Number)} {player.Player.Name}";
        }

        foreach (var holder in face.PlayerHolders)
        {
            holder.Active = true;
        }

        face.SquadPosition?.SetPosition(PositionRules.GetBasePosition(player.Position));
    }

    private bool Teams(string title, int[] values)
    {
        // Only two empty sides refuse the card: 4 against 0 is shown, unlike the attempts and
        // passes cards, which need both.
        if (values[0] <= 0 && values[1] <= 0)
        {
            return false;
        }

        EnableStatistics(title, N(values[0]), N(values[1]), -1, -1);
        return true;
    }

    private bool BestOf(string title, Dictionary<int, float> table, int[] home, int[] away, float least)
    {
        var (h, a) = (Best(table, home), Best(table, away));
        if (h.Value < least || a.Value < least)
        {
            return false;
        }

        EnableStatistics(title, MatchStatistics.LocalizedDistance(h.Value),
            MatchStatistics.LocalizedDistance(a.Value), h.Id, a.Id);
        return true;
    }

    // The first of the highest in the table's own order; none gives id 0 and value 0.
    private static (int Id, float Value) Best<T>(Dictionary<int, T> table, int[] side)
        where T : IConvertible
    {
        (int Id, float Value) best = (0, 0);
        // Without this flag a side whose values are all 0 or below would never beat the starting
        // value, and would give id 0 instead of a real player.
        var found = false;
        foreach (var (id, value) in table)
        {
            var v = value.ToSingle(CultureInfo.InvariantCulture);
            if (Array.IndexOf(side, id) >= 0 && (!found || v > best.Value))
            {
                (best, found) = ((id, v), true);
            }
        }

        return best;
    }

    /// <summary>
    /// Ranks by attempts plus shots on target, then by shots on target. Five attempts with 1 on
    /// target and four with 2 both make 6, so the second player wins. An empty side throws at
    /// First.
    /// </summary>
    private static int BestShooter(Shooting shooting, int[] side) => side
        .OrderByDescending(id => shooting.PlayerAttempt[id] + shooting.PlayerAttemptOnTarget[id])
        .ThenByDescending(id => shooting.PlayerAttemptOnTarget[id]).First();

    // The first of the side's highest rated, in squad order.
    private static int BestRated(StatisticsManager statistics, int[] side)
    {
        var (best, rating) = (side[0], statistics.PlayerRating(side[0]));
        for (var i = 1; i < side.Length; i++)
        {
            var r = statistics.PlayerRating(side[i]);
            // Strictly greater, so a later player with an equal rating does not replace an earlier
            // one.
            if (r > rating)
            {
                (best, rating) = (side[i], r);
            }
        }

        return best;
    }

    private static string Rating(StatisticsManager statistics, int id) =>
        statistics.PlayerRating(id).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Ranks by passes plus successful passes, and on a tie takes the player with fewer passes, who
    /// therefore completed more: 19 with 17 good beats 20 with 16 good, both making 36.
    /// </summary>
    private static int BestPasser(Passing passing, int[] side) => side
        .OrderByDescending(id => passing.PlayerPassing[id] + passing.PlayerSuccesfulPasses[id])
        .ThenBy(id => passing.PlayerPassing[id]).First();

    // One of the side's four best rated, at random on the looks stream.
    private static PlayerEntry ToWatch(GameTeam team)
    {
        var best = team.GamePlayers.Select(p => p.MatchPlayer.Player).OrderByDescending(p => p.Overall).Take(4)
            .ToArray();
        // The upper bound is the array's length, so a side with fewer than four players still
        // draws a valid index, but an empty side throws.
        return best[Dice.Looks.Integer(0, best.Length)];
    }

    private static int[] Ids(GameTeam team) => [.. team.GamePlayers.Select(p => p.MatchPlayer.Player.id)];

    private static string Ratio(int a, int b) => $"{N(a)}/{N(b)}";

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
