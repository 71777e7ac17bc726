namespace Vantor.Lab.Commands.Monkey;

/// <summary>
/// Random presses, drags, pauses and device changes over the whole game, headless, for some game minutes. One line:
/// the errors logged, the dead ends met, the scenes visited (and those never reached), and the times the game stood
/// still with nothing on screen to say why. Any of those but the missed scenes fails the run.
/// </summary>
public sealed class MonkeyCommand : LabCommand
{
    private readonly Option<ulong> seed = LabOptions.Seed("Seeds the game and the hands.");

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
        using var lab = new LabRun();
        var run = new MonkeyRun(parsed.GetValue(seed), parsed.GetValue(minutes));
        run.Play();
        var missed = new SortedSet<string>(SceneDirector.Names, StringComparer.Ordinal);
        missed.ExceptWith(run.Scenes);
        output.Result(new
        {
            seed = parsed.GetValue(seed),
            gameMinutes = Math.Round(run.GameMinutes, 2),
            wallSeconds = lab.WallSeconds,
            errors = lab.Errors,
            firstErrors = lab.FirstErrors,
            deadEnds = run.DeadEnds,
            frozen = run.Frozen,
            scenes = run.Scenes,
            missed,
        });
        return run.DeadEnds.Count > 0 || run.Frozen.Count > 0 ? 1 : 0;
    }
}
