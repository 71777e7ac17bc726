namespace Vantor.Lab.Commands;

/// <summary>
/// Plays whole matches computer against computer, headless, from creation to the final whistle, and writes one
/// line a match: the sides, the score and the counts of play, how long it took, and a hash of every position.
/// </summary>
public sealed class SimulateCommand : LabCommand
{
    /// <summary>Game seconds after which a match that has not ended counts as a dead end.</summary>
    public const float MostGameSeconds = 420;

    private readonly Option<int> matches = new("--matches") { DefaultValueFactory = _ => 1, Description = "Matches." };
    private readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1, Description = "First seed." };
    private readonly Option<string?> home = new("--home") { Description = "Home team's name." };
    private readonly Option<string?> away = new("--away") { Description = "Away team's name." };
    private readonly Option<AILevel> homeLevel = new("--home-level")
    {
        DefaultValueFactory = _ => AILevel.Professional,
        Description = "Home side's level.",
    };

    private readonly Option<AILevel> awayLevel = new("--away-level")
    {
        DefaultValueFactory = _ => AILevel.Professional,
        Description = "Away side's level.",
    };

    private readonly Option<bool> swap = new("--swap")
    {
        Description = "Exchange home and away after the teams are drawn, to tell a side's edge from a team's.",
    };

    private readonly Option<string?> trace = new("--trace")
    {
        Description = "Folder for a trace of each match (positions, kicks, goals), one file a seed.",
    };

    public override string Name => "simulate";

    public override string Description => "Computer against computer, headless, one JSON line a match.";

    /// <summary>The command as the shell hands it out.</summary>
    public static Command Create()
    {
        var lab = new SimulateCommand();
        var command = new Command(lab.Name, lab.Description);
        lab.Define(command);
        return command;
    }

    public override void Define(Command command)
    {
        command.Add(matches);
        command.Add(seed);
        command.Add(home);
        command.Add(away);
        command.Add(homeLevel);
        command.Add(awayLevel);
        command.Add(swap);
        command.Add(trace);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var count = parsed.GetValue(matches);
        var first = parsed.GetValue(seed);
        var deadEnds = 0;
        for (var i = 0; i < count; i++)
        {
            var line = MatchRun.Play(first + (ulong)i, parsed.GetValue(home), parsed.GetValue(away),
                parsed.GetValue(homeLevel), parsed.GetValue(awayLevel), traceFolder: parsed.GetValue(trace),
                swapped: parsed.GetValue(swap));
            deadEnds += line.finished ? 0 : 1;
            output.Result(line.record);
            output.Progress($"simulate: {i + 1}/{count} seed {first + (ulong)i} {line.record.goals[0]}-" +
                $"{line.record.goals[1]} in {line.record.wallSeconds:0.00} s");
        }

        return deadEnds > 0 ? 2 : 0;
    }
}
