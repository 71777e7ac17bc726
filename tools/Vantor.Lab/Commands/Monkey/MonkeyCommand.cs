using System.CommandLine;
using System.Diagnostics;

namespace Vantor.Lab.Commands.Monkey;

/// <summary>
/// Random presses, drags, pauses and device changes over the whole game, headless, for some game minutes. One line:
/// the errors logged, the dead ends met, the scenes visited (and those never reached), and the times the game stood
/// still with nothing on screen to say why. Any of those but the missed scenes fails the run.
/// </summary>
public sealed class MonkeyCommand : LabCommand
{
    private readonly Option<ulong> seed = new("--seed")
    {
        Required = true,
        Description = "Seeds the game and the hands.",
    };

    private readonly Option<float> minutes = new("--minutes")
    {
        DefaultValueFactory = _ => 30,
        Description = "Game minutes to play.",
    };

    public override string Name => "monkey";

    public override string Description => "Random hands on every device over the whole game, headless.";

    public override void Define(Command command)
    {
        command.Options.Add(seed);
        command.Options.Add(minutes);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var errors = new List<string>();
        void Count(LogLine line)
        {
            if (line.Level == LogLevel.Error)
            {
                errors.Add(line.ToString());
            }
        }

        Log.Written += Count;
        var watch = Stopwatch.StartNew();
        try
        {
            var run = new MonkeyRun(parsed.GetValue(seed), parsed.GetValue(minutes));
            run.Play();
            var missed = new SortedSet<string>(SceneDirector.Names, StringComparer.Ordinal);
            missed.ExceptWith(run.Scenes);
            output.Result(new
            {
                seed = parsed.GetValue(seed),
                gameMinutes = Math.Round(run.GameMinutes, 2),
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                errors = errors.Count,
                firstErrors = errors.Take(3),
                deadEnds = run.DeadEnds,
                frozen = run.Frozen,
                scenes = run.Scenes,
                missed,
            });
            return run.DeadEnds.Count > 0 || run.Frozen.Count > 0 ? 1 : 0;
        }
        finally
        {
            Log.Written -= Count;
            Runtime.Reset(0);
        }
    }
}
