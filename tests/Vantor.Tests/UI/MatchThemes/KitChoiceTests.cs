/*
 * Checks KitChoice over the shipped teams, from a whole choice down to one colour distance. For
 * takes a home and an away team and returns a flag for each, where true picks the away kit and
 * false the home kit; Nearest measures how far apart two kits stand, and Clash is the value below
 * which a pairing counts as close. The sweep recomputes the best of the four pairings itself and
 * holds the choice against it, so it needs no list of teams.
 */
using Vantor.Data;
using Vantor.Database;
using Vantor.UI.MatchThemes;

namespace Vantor.Tests.UI.MatchThemes;

/// <summary>The kits a match opens on: the usual pairing unless it clashes, then the first that does not.</summary>
public sealed class KitChoiceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Both flags false means that each side wears its home kit, the visitors included.
    /// </summary>
    [Theory]
    [InlineData("AC Ventorre", "Akwaba Stars", false, false)]
    [InlineData("Norway", "Ghana", false, false)]
    public void Look_alike_kits_give_way_to_the_first_pairing_that_stands_apart(string home, string away,
        bool homeKit, bool awayKit)
    {
        using var game = new TestRuntime();
        var teams = DatabaseService.LoadTeams();
        var (h, a) = (Array.Find(teams, t => t.TeamName == home)!, Array.Find(teams, t => t.TeamName == away)!);
        Assert.Equal((homeKit, awayKit), KitChoice.For(h, a));
    }

    [Fact]
    public void Every_shipped_pairing_opens_in_the_kits_that_stand_furthest_apart_or_in_the_first_that_do()
    {
        using var game = new TestRuntime();
        var teams = DatabaseService.LoadTeams();
        var clashes = new List<string>();
        foreach (var home in teams)
        {
            foreach (var away in teams)
            {
                if (home == away)
                {
                    continue;
                }

                var (h, a) = KitChoice.For(home, away);
                var chosen = KitChoice.Nearest(h ? home.AwayKit : home.HomeKit, a ? away.AwayKit : away.HomeKit);
                // The furthest apart that any of the four kit combinations gets, found without For
                // so that it can judge the choice.
                var any = new[] { (home.HomeKit, away.HomeKit), (home.HomeKit, away.AwayKit),
                    (home.AwayKit, away.HomeKit), (home.AwayKit, away.AwayKit) }
                    .Max(pair => KitChoice.Nearest(pair.Item1, pair.Item2));
                // Where every pairing is close, the one that stands furthest apart.
                Assert.Equal(any >= KitChoice.Clash, chosen >= KitChoice.Clash);
                // At or above Clash the choice need not be the best, only clear; below it, nothing
                // was clear, so it must equal the maximum exactly.
                if (chosen < KitChoice.Clash)
                {
                    Assert.Equal(any, chosen);
                    clashes.Add($"{home.TeamName} v {away.TeamName} ({chosen:0.00})");
                }
            }
        }

        output.WriteLine($"Close in every pairing: {string.Join(", ", clashes)}");
    }

    /// <summary>
    /// Black to white comes to about 3. E0 lies 31 of 255 below FF in each channel, about 0.12, and
    /// must land between 0.2 and 0.6.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0xFFFFFF, 0, 0.01f)]
    [InlineData(0xFFFFFF, 0xE0E0E0, 0.2f, 0.6f)]
    [InlineData(0xFFFFFF, 0xFF9800, 1.2f, 3)]
    [InlineData(0x000000, 0xFFFFFF, 2.9f, 3.1f)]
    public void Colours_stand_apart_by_their_weighted_channels(uint a, uint b, float least, float most) =>
        Assert.InRange(KitChoice.Distance(Color.FromRgb(a), Color.FromRgb(b)), least, most);
}
