/*
 * Feeds the team loader files from a temporary folder and checks what it keeps, what it leaves out
 * and what it reports. Shipped reads a real team as JSON, and Spoil puts a single named fault into
 * it. The files must be written before RegisterAll is called on the folder, and the ratings are
 * registered by hand because these runtimes start without content. Other tests check which arrays
 * and records the database hands out, and that an empty one gives no teams.
 */
using System.Text.Json.Nodes;
using Vantor.Data;
using Vantor.Database;

namespace Vantor.Tests.Database;

/// <summary>Bad team files: each names its file and field, and the other teams still load.</summary>
public class TeamFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so each case has its own folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vantor-teams-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Fields that begin with "$." are JSON paths, reported while the text is being read. Their
    /// problem is left empty, so no wording after the field is spelled out.
    /// </summary>
    [Theory]
    [InlineData("ten players", "players", "has 10 players; a squad has 11.")]
    [InlineData("an unknown formation", "$.formation", "")]
    [InlineData("a skill of 140", "players[4].shooting", "140 is not between 0 and 100.")]
    [InlineData("a missing kit", "awayKit", "is missing.")]
    [InlineData("a missing kit colour", "homeKit.keeperColor2", "is missing or transparent.")]
    [InlineData("a look past the table", "players[2].bootColor", "'ParametersCount' is not a look.")]
    [InlineData("a stray field", "$.players[0].pace", "")]
    [InlineData("a giant", "players[9].height", "230 is not between 150 and 210.")]
    public void ABadTeamIsLeftOutWithAnErrorNamingItsFileAndField(string fault, string field, string problem)
    {
        using var game = new TestRuntime(withContent: false);
        var good = Shipped("Countries/brazil");
        File.WriteAllText(Path.Combine(folder, "good.json"), good.ToJsonString());
        // Spoil edits the node it receives, so it is given a fresh parse and the good team stays
        // untouched.
        File.WriteAllText(Path.Combine(folder, "bad.json"), Spoil(JsonNode.Parse(good.ToJsonString())!, fault));
        TeamFiles.RegisterAll(folder);
        Vantor.Content.ContentFiles.RegisterSingleton<PositionSkillRules>("Ratings");

        var teams = DatabaseService.LoadTeams();

        Assert.Single(teams);
        game.ExpectError($"bad.json: {field}: {problem}");
    }

    [Fact]
    public void ARepeatedTeamNameIsLeftOutAndNamed()
    {
        using var game = new TestRuntime(withContent: false);
        var brazil = Shipped("Countries/brazil").ToJsonString();
        File.WriteAllText(Path.Combine(folder, "a.json"), brazil);
        // Only the letter case differs, yet the name counts as taken, so names are compared
        // without regard to case. The quotes limit the replacement to strings that are exactly the
        // name. The error names b.json, so the team from a.json is the one kept.
        File.WriteAllText(Path.Combine(folder, "b.json"), brazil.Replace("\"Brazil\"", "\"BRAZIL\""));
        TeamFiles.RegisterAll(folder);
        Vantor.Content.ContentFiles.RegisterSingleton<PositionSkillRules>("Ratings");

        Assert.Single(DatabaseService.LoadTeams());
        game.ExpectError($"{Path.GetFileName(folder)}/b.json: teamName: 'BRAZIL' is already taken");
    }

    [Fact]
    public void TeamsByTypeAreFreshArraysOfTheSharedRecords()
    {
        using var game = new TestRuntime();
        var first = DatabaseService.LoadTeamsByType(TeamType.Club);
        var second = DatabaseService.LoadTeamsByType(TeamType.Club);
        Assert.NotSame(first, second);
        Assert.Equal(first, second);

        // Reversing a returned array must not disturb later calls. LoadTeams, in contrast, returns
        // the same array each time, so a caller that reorders it changes it for everyone.
        Array.Reverse(first);
        Assert.Equal(second, DatabaseService.LoadTeamsByType(TeamType.Club));
        Assert.Same(DatabaseService.LoadTeams(), DatabaseService.LoadTeams());
        Assert.All(DatabaseService.LoadTeams(), team => Assert.All(team.Players, p => Assert.Same(team, p.team)));
    }

    [Fact]
    public void AnEmptyDatabaseIsEmptyAndQuiet()
    {
        using var game = new TestRuntime(withContent: false);
        Assert.Empty(DatabaseService.LoadTeams());
        Assert.Empty(DatabaseService.LoadTeamsByType(TeamType.Country));
    }

    /// <summary>
    /// The parser rejects comments by default, so they are skipped here to let commented team files
    /// load.
    /// </summary>
    private static JsonNode Shipped(string name) =>
        JsonNode.Parse(File.ReadAllText(Vantor.Content.ContentFiles.PathOf($"Data/Teams/{name}.json")),
            documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;

    private static string Spoil(JsonNode team, string fault)
    {
        var players = team["players"]!.AsArray();
        switch (fault)
        {
            case "ten players":
                // Index 10 is the last of eleven players, so ten remain.
                players.RemoveAt(10);
                break;
            case "an unknown formation":
                team["formation"] = "_4_5_1";
                break;
            case "a skill of 140":
                players[4]!["shooting"] = 140;
                break;
            case "a missing kit":
                team.AsObject().Remove("awayKit");
                break;
            case "a missing kit colour":
                team["homeKit"]!.AsObject().Remove("keeperColor2");
                break;
            case "a look past the table":
                // ParametersCount is a real name in the enum, so a plain parse accepts it and a
                // separate check has to turn it down.
                players[2]!["bootColor"] = "ParametersCount";
                break;
            case "a stray field":
                players[0]!["pace"] = 80;
                break;
            case "a giant":
                players[9]!["height"] = 230;
                break;
        }

        // Without a new name the file could also be refused as a repeat of the good team, which
        // would hide the fault under test.
        team["teamName"] = "Spoilt";
        return team.ToJsonString();
    }
}
