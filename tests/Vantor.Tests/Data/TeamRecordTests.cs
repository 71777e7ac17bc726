/*
 * Checks how players and teams are rated and what a cloned team shares with its source. A player's
 * rating is the mean of the skills weighted by the template for the base position, and a team's is
 * the sum of its players' ratings over eleven. WithTemplates must run first, since it registers
 * the weights that the ratings read. Team then builds a squad whose skills each test adjusts, with
 * the keeper in slot 0.
 */
using Vantor.Data;

namespace Vantor.Tests.Data;

public class TeamRecordTests
{
    /// <summary>
    /// With even skills the weights cancel out, so the template value of 30 has no effect on the
    /// result, even at the ends of the range.
    /// </summary>
    [Theory]
    [InlineData(63, 63)]
    [InlineData(0, 0)]
    [InlineData(100, 100)]
    public void APlayerWithEvenSkillsIsRatedAtThem(int skill, int expected)
    {
        using var game = WithTemplates(Template(Positions.GK, 30));
        var team = Team(Formations._4_4_2, _ => skill);
        Assert.Equal(expected, team.Players[0].Overall);
    }

    [Fact]
    public void TheTemplateOfTheBasePositionWeighsTheSkills()
    {
        using var game = WithTemplates(Template(Positions.GK, 50), Template(Positions.CB, 0, shooting: 100));
        var team = Team(Formations._4_4_2, index => 40 + index);
        // Slot 3 has 43 in its other skills, and the CB template weighs shooting alone, so the
        // rating is 91. Even weights would give (14 × 43 + 91) / 15, about 46.
        team.Players[3].shooting = 91;

        Assert.Equal(Positions.CB_R, team.Players[3].Position);
        Assert.Equal(91, team.Players[3].Overall);
    }

    /// <summary>
    /// Only shooting and passing count, at equal weight. 72 and 73 average 72.5 and round to 72,
    /// while 73 and 74 average 73.5 and round to 74.
    /// </summary>
    [Theory]
    [InlineData(72, 73, 72)]
    [InlineData(73, 74, 74)]
    public void ARatingHalfwayRoundsToTheEvenNeighbour(int low, int high, int expected)
    {
        using var game = WithTemplates(Template(Positions.GK, 0, shooting: 50, passing: 50));
        var team = Team(Formations._4_4_2, _ => 50);
        (team.Players[0].shooting, team.Players[0].passing) = (low, high);
        Assert.Equal(expected, team.Players[0].Overall);
    }

    [Theory]
    [InlineData(786, 71)]
    [InlineData(797, 72)]
    [InlineData(792, 72)]
    [InlineData(555, 50)]
    public void ATeamIsRatedAtItsPlayersSumOverEleven(int sum, int expected)
    {
        using var game = WithTemplates(Template(Positions.GK, 50));
        var team = Team(Formations._4_4_2, _ => 0);

        // Outfielders have no template here, so every rating is the plain mean of even skills.
        var ratings = Enumerable.Repeat(sum / 11, 11).ToArray();
        // The first player takes the remainder so that the ratings add up exactly. For 786 that is
        // ten players at 71 and one at 76, and 786 / 11 = 71.45 gives 71.
        ratings[0] += sum % 11;
        var slot = 0;
        foreach (var player in team.Players)
        {
            SetAll(player, ratings[slot++]);
        }

        Assert.Equal(expected, team.Overall);
    }

    [Fact]
    public void AShortSquadStillDividesByEleven()
    {
        using var game = WithTemplates(Template(Positions.GK, 50));
        var team = Team(Formations._4_4_2, _ => 66);
        team.Players = team.Players[..5];
        // Five players at 66 make 330, and 330 / 11 = 30. Dividing by the squad's real size would
        // give 66.
        Assert.Equal(30, team.Overall);
    }

    [Fact]
    public void AClonedTeamHasItsOwnSquadAndSharesKitsAndCrest()
    {
        using var game = WithTemplates(Template(Positions.GK, 50));
        var team = Team(Formations._3_4_3, index => 50 + index);
        team.TeamType = TeamType.Country;
        // A non-zero id here makes the check below meaningful: copied players get id 0 and do not
        // inherit the source's.
        team.Players[2].id = 7;

        var copy = (TeamEntry)team.Clone();
        Assert.NotSame(team.Players, copy.Players);
        Assert.All(copy.Players, player => Assert.Same(copy, player.team));
        Assert.All(copy.Players, player => Assert.Equal(0, player.id));
        Assert.Equal(team.Players.Select(p => (p.Name, p.passing)), copy.Players.Select(p => (p.Name, p.passing)));
        Assert.Same(team.HomeKit, copy.HomeKit);
        Assert.Same(team.TeamLogo, copy.TeamLogo);
        Assert.Equal(TeamType.Country, copy.TeamType);

        // Changes to the copy's formation and to a player's name must not show up in the source
        // team.
        copy.Formation = Formations._4_4_2;
        copy.Players[1].Name = "Changed";
        Assert.Equal(Formations._3_4_3, team.Formation);
        Assert.NotEqual("Changed", team.Players[1].Name);
        Assert.False(copy.Players[1].IsSame(team.Players[1]));
        Assert.True(team.Players[1].IsSame(team.Players[1]));
    }

    /// <summary>
    /// Starts a runtime without shipped content, so the given templates are the only weights. The
    /// caller disposes the runtime.
    /// </summary>
    private static TestRuntime WithTemplates(params SkillSchema[] templates)
    {
        var game = new TestRuntime(withContent: false);
        AssetStore.Register("Singletons/PositionSkillRules",
            () => new PositionSkillRules { PreferredSkillsForOverallCalc = templates });
        return game;
    }

    private static SkillSchema Template(Positions position, int all, int? shooting = null, int? passing = null)
    {
        var template = new SkillSchema { position = position };
        // The fill must come before the two overrides, as it writes shooting and passing as well.
        // An override of 0 is kept, since only null falls back to the common value.
        SetAll(template, all);
        template.shooting = shooting ?? all;
        template.passing = passing ?? all;
        return template;
    }

    /// <summary>
    /// Builds eleven players that point back to their team. No position is assigned: it follows
    /// from formation and slot, so slot 3 of a 4-4-2 reads as CB_R.
    /// </summary>
    private static TeamEntry Team(Formations formation, Func<int, int> skill)
    {
        var team = new TeamEntry { Formation = formation, HomeKit = new KitEntry(), TeamLogo = new LogoEntry() };
        team.Players = [.. Enumerable.Range(0, 11).Select(i => new PlayerEntry { Name = $"P{i}", team = team })];
        for (var i = 0; i < 11; i++)
        {
            SetAll(team.Players[i], skill(i));
        }

        return team;
    }

    /// <summary>
    /// Sets all fifteen skills that the tests weigh. Templates pass through here too, and then the
    /// values are weights.
    /// </summary>
    private static void SetAll(PlayerEntry player, int value) =>
        (player.strength, player.acceleration, player.topSpeed, player.dribbleSpeed, player.jump, player.tackling,
            player.ballKeeping, player.passing, player.longBall, player.agility, player.shooting, player.shootPower,
            player.positioning, player.reaction, player.ballControl) =
        (value, value, value, value, value, value, value, value, value, value, value, value, value, value, value);
}
