/*
 * Runs the lab's simulate command in-process through LabShell and examines the JSON it prints, one
 * object per match. The Run helper supplies the arguments and in-memory writers and returns the
 * exit code with the results text. Whole matches are played in each test, so they are slow next to
 * the others and the number of matches is kept small.
 */
using System.Text.Json;
using Vantor.Lab;
using Vantor.Lab.Commands;

namespace Vantor.Tests.MatchEngine;

/// <summary>The lab's simulate: whole matches, one line each with every field, the same line for the same seed.</summary>
public sealed class SimulateCommandTests
{
    /// <summary>
    /// The check asks only that these fields are present, so an added field passes unnoticed while
    /// a renamed or dropped one fails with its name.
    /// </summary>
    private static readonly string[] Fields =
    [
        "seed", "home", "away", "ratings", "goals", "shots", "onTarget", "saves", "passes", "passesCompleted",
        "possession", "corners", "throwIns", "goalKicks", "ballsWon", "gameSeconds", "longestStall", "errors",
        "wallSeconds", "bytesPerFrame", "hash",
    ];

    [Fact]
    public void AMatchReachesTheFinalWhistleAndOneSeedGivesOneHash()
    {
        // Match n of a run uses the starting seed plus n, counted from zero, so the second match
        // from seed 41 is the one that seed 42 plays alone. Equal hashes show both that a seed
        // repeats and that the first match leaves nothing behind that alters the second.
        var (code, results) = Run("simulate", "--matches", "2", "--seed", "41");
        var (_, again) = Run("simulate", "--matches", "1", "--seed", "42");

        Assert.Equal(0, code);
        var lines = results.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        // The whole output is parsed at once, which also requires it to hold a single object; a
        // second line would throw.
        using var alone = JsonDocument.Parse(again);
        foreach (var field in Fields)
        {
            Assert.True(first.RootElement.TryGetProperty(field, out _), field);
        }

        var root = first.RootElement;
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.InRange(root.GetProperty("gameSeconds").GetSingle(), 180, SimulateCommand.MostGameSeconds);
        Assert.Equal(2, root.GetProperty("goals").GetArrayLength());
        Assert.Equal(second.RootElement.GetProperty("hash").GetString(), alone.RootElement.GetProperty("hash").GetString());
    }

    [Fact]
    public void SwappingEndsPlaysTheSameDrawnPairWithHomeAndAwayExchanged()
    {
        var (_, plain) = Run("simulate", "--matches", "1", "--seed", "43");
        var (code, swapped) = Run("simulate", "--matches", "1", "--seed", "43", "--swap");

        Assert.Equal(0, code);
        using var a = JsonDocument.Parse(plain);
        using var b = JsonDocument.Parse(swapped);
        // The seed is the same in both runs, so the same two teams are drawn and the names must
        // cross over. Scores are not compared.
        Assert.Equal(a.RootElement.GetProperty("home").GetString(), b.RootElement.GetProperty("away").GetString());
        Assert.Equal(a.RootElement.GetProperty("away").GetString(), b.RootElement.GetProperty("home").GetString());
    }

    private static (int Code, string Results) Run(params string[] args)
    {
        using var results = new StringWriter();
        // Progress gets a writer of its own and is dropped, which keeps its text out of the
        // results that the tests parse as JSON.
        using var progress = new StringWriter();
        var code = LabShell.Run(args, [new SimulateCommand()], results, progress);
        return (code, results.ToString());
    }
}
