namespace Vantor.Lab.Commands.Penalty;

/// <summary>
/// Plays seeded shoot-outs headless, each from the skin choice to the result, and prints one line each and a summary:
/// whether every one reached the result with the scores equal to the balls over the line, and the scoring rates by
/// aim and by keeper.
/// </summary>
public sealed class ShootOutsCommand : LabCommand
{
    private readonly Option<int> count = new("--count")
    {
        Description = "Shoot-outs to play.",
        DefaultValueFactory = _ => 200
    };

    private readonly Option<ulong> seed = new("--seed")
    {
        Description = "Seed of the first; shoot-out i uses seed + i.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> quiet = new("--quiet") { Description = "Only the summary." };

    public override string Name => "shootouts";

    public override string Description => "Play seeded penalty shoot-outs with random drags, dives and pauses.";

    public override void Define(Command command)
    {
        command.Options.Add(count);
        command.Options.Add(seed);
        command.Options.Add(quiet);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var records = new List<ShootOutRecord>();
        var first = parsed.GetValue(seed);
        for (var i = 0; i < parsed.GetValue(count); i++)
        {
            records.Add(PlayOne(first + (ulong)i));
            if (!parsed.GetValue(quiet))
            {
                var r = records[^1];
                output.Result(new
                {
                    seed = r.Seed,
                    keeper = r.Keeper,
                    user = r.UserGoals,
                    computer = r.ComputerGoals,
                    userCrossed = r.UserCrossed,
                    computerCrossed = r.ComputerCrossed,
                    userShots = r.UserShots,
                    computerShots = r.ComputerShots,
                    result = r.ReachedResult,
                    verdict = r.Verdict,
                    seconds = MathF.Round(r.GameSeconds, 1),
                });
                if (!r.ReachedResult || !r.ScoresMatch)
                {
                    output.Progress($"seed {r.Seed} ended in '{r.LastScene}': " + string.Join(" ", r.Shots));
                }
            }
        }

        var summary = ShootOutSummary.Of(records);
        output.Result(summary);
        return summary.allReachedResult && summary.allScoresMatch && summary.allFiveShots ? 0 : 1;
    }

    /// <summary>One shoot-out in a fresh runtime.</summary>
    public static ShootOutRecord PlayOne(ulong seed, string? keeper = null)
    {
        Runtime.Reset(seed);
        GameContent.Install();
        return new ShootOutRun(seed, keeper).Play();
    }
}
