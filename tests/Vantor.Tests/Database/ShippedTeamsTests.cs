/*
 * Guards the balance and variety of the shipped team data. Each test starts a full runtime with
 * content, loads the teams and checks them as a whole or one by one, with messages that name the
 * team or player to correct. Seen reduces a kit to one average colour and Apart compares two of
 * these against Contrast. The bounds describe the data as a set, so adding or editing a single
 * team can break a check on ratings, formations or looks.
 */
using Vantor.Data;
using Vantor.Database;

namespace Vantor.Tests.Database;

/// <summary>Everything that ships in the team database, read through the game's own loader.</summary>
public class ShippedTeamsTests
{
    // Colours a viewer sees from afar this far apart (RGB distance, 0 to 1 a channel) tell two kits apart.
    private const float Contrast = 0.45f;

    [Fact]
    public void EveryTeamLoadsAndMakesAFullDatabase()
    {
        using var game = new TestRuntime();
        var teams = DatabaseService.LoadTeams();

        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);
        var clubs = DatabaseService.LoadTeamsByType(TeamType.Club);
        Assert.True(countries.Length >= 40, $"{countries.Length} national teams");
        Assert.True(clubs.Length >= 24, $"{clubs.Length} clubs");
        // The two types must account for the whole database, so a team of any other type would
        // break the sum.
        Assert.Equal(teams.Length, countries.Length + clubs.Length);
        Assert.Equal(teams.Length, teams.Select(team => team.TeamName).Distinct().Count());
        // Sorted and without repeats, the formations in use must equal the full list without
        // ParametersCount. Dropping the last team that plays some formation fails here.
        Assert.Equal(Enum.GetValues<Formations>()[..^1], teams.Select(team => team.Formation).Distinct().Order());

        var ratings = teams.Select(team => team.Overall).ToList();
        // The weakest team must rate from 58 to 62 and the strongest from 86 to 90, bounds
        // included. This holds the spread in place at both ends.
        Assert.InRange(ratings.Min(), 58, 62);
        Assert.InRange(ratings.Max(), 86, 90);
        Assert.All(teams, team => Assert.All(team.Players, player => Assert.InRange(player.Overall, 40, 99)));
    }

    [Fact]
    public void PlayersAreInventedPeopleWhoseSkillsSuitTheirPlaces()
    {
        using var game = new TestRuntime();
        var teams = DatabaseService.LoadTeams();
        var players = teams.SelectMany(team => team.Players).ToList();

        // Names must differ within a squad. The same name may appear in two teams.
        Assert.All(teams, team => Assert.Equal(11, team.Players.Select(player => player.Name).Distinct().Count()));
        // These counts are exact, so every look has to be used somewhere, and a new skin colour or
        // hair style in the data changes the expected number.
        Assert.True(players.Select(player => player.SkinColor).Distinct().Count() == 6);
        Assert.True(players.Select(player => player.HairStyles).Distinct().Count() == 7);
        Assert.True(players.Select(player => player.height).Distinct().Count() > 25);

        foreach (var player in players)
        {
            // Side variants are folded first, so CB_L and CB_R share one rule. Full-backs and
            // midfielders have no case and pass unchecked.
            switch (PositionRules.GetBasePosition(player.Position))
            {
                case Positions.GK:
                    // The margin is strict: a keeper with shooting 40 needs a reaction of at least
                    // 66.
                    Assert.True(player.reaction > player.shooting + 25, $"{player.Name} keeps goal like an outfielder");
                    Assert.True(player.height >= 185, $"{player.Name} is short for a keeper");
                    break;
                case Positions.CB:
                    Assert.True(player.tackling > player.dribbleSpeed + 20, $"{player.Name} defends like a winger");
                    break;
                case Positions.LW or Positions.RW:
                    Assert.True(player.topSpeed > player.tackling + 15, $"{player.Name} is slow for a winger");
                    break;
                case Positions.ST:
                    Assert.True(player.shooting > player.tackling + 20, $"{player.Name} shoots like a defender");
                    break;
            }
        }
    }

    [Fact]
    public void KitsStandApartAndEveryCrestIsItsOwn()
    {
        using var game = new TestRuntime();
        var teams = DatabaseService.LoadTeams();

        foreach (var team in teams)
        {
            var (home, away) = (team.HomeKit, team.AwayKit);
            Assert.True(Apart(Seen(home.KitMaterial, home.Color1, home.Color2),
                Seen(away.KitMaterial, away.Color1, away.Color2)), $"{team.TeamName}: the two kits look alike");
            // The keeper's colours in either kit must stand out from both outfield kits, which
            // makes four comparisons a team. The two keeper kits are not compared with each other.
            foreach (var kit in new[] { home, away })
            {
                var keeper = Seen(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2);
                Assert.True(Apart(keeper, Seen(home.KitMaterial, home.Color1, home.Color2))
                    && Apart(keeper, Seen(away.KitMaterial, away.Color1, away.Color2)),
                    $"{team.TeamName}: the keeper looks like the outfield players");
            }
        }

        var patterns = teams.SelectMany(team => new[] { team.HomeKit.Pattern, team.AwayKit.Pattern }).Distinct();
        Assert.True(patterns.Count() >= 8);
        // A crest is compared as shape, emblem and both colours together, so two teams may share
        // three of the four but not all.
        var crests = teams.Select(team => (team.TeamLogo.Shape, team.TeamLogo.Emblem, team.TeamLogo.TeamLogoColor1,
            team.TeamLogo.TeamLogoColor2));
        Assert.Equal(teams.Length, crests.Distinct().Count());
    }

    /// <summary>
    /// A gap of 0.3 in every channel is a distance of about 0.52 and passes. A gap of 0.2 is about
    /// 0.35 and does not.
    /// </summary>
    private static bool Apart(Vector3 a, Vector3 b) => Vector3.Distance(a, b) >= Contrast;

    // The mean colour of a kit as its mask lays the two colours out.
    private static Vector3 Seen(Vantor.Platform.Rendering.Texture mask, Color first, Color second)
    {
        var pixels = mask.Pixels!;
        var share = 0.0;
        // Pixels take four bytes each, and only the first channel is read. It says how much of the
        // second colour shows there, from 0 to 255.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            share += pixels[i] / 255.0;
        }

        // The length over four is the pixel count, so the weight is the mean share. A mask that is
        // half 0 and half 255 gives 0.5, the midpoint of the two colours.
        var mix = Color.Lerp(first, second, (float)(share / (pixels.Length / 4)));
        return new Vector3(mix.R, mix.G, mix.B);
    }
}
