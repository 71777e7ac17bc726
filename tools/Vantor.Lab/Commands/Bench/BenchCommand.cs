/*
 * Turns the command line into a series of measurements, one for each chosen quality level, and
 * reports a record for each. Run checks the level, prepares the process once, then calls
 * BenchRun.Measure level by level; the opening of the window, the match load, the warm-up and the
 * timing all happen there. The levels share one process but not a game, since Measure resets the
 * runtime at its start and end. A bad level returns 2 before anything is prepared, and a finished
 * run returns 0.
 */
namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// Draws a computer-against-computer match in a real 1280×720 window at every quality level, and writes one line a
/// level: the median and 99th-percentile frame, the seconds the match took to load, and the process's peak memory.
/// </summary>
public sealed class BenchCommand : LabCommand
{
    private readonly Option<int> frames = new("--frames")
    {
        DefaultValueFactory = _ => 600,
        Description = "Frames measured at each level, after the warm-up.",
    };

    private readonly Option<int> warmUp = new("--warm-up")
    {
        DefaultValueFactory = _ => 120,
        Description = "Frames run after the load before timing starts; 0 times the match from its first frame.",
    };

    /// <summary>
    /// Measure resets the runtime with this same seed for each level, so the levels start from the
    /// same seed.
    /// </summary>
    private readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1, Description = "Match seed." };
    private readonly Option<int?> quality = new("--quality") { Description = "Only this level, 0 to 4." };
    private readonly Option<string?> pictures = new("--pictures")
    {
        Description = "Folder for a PNG of each level's last frame.",
    };

    /// <summary>
    /// These frames run once the timed figures have been taken, so waiting for the driver at each
    /// pass does not slow the reported median.
    /// </summary>
    private readonly Option<int> passes = new("--passes")
    {
        DefaultValueFactory = _ => 0,
        Description = "Frames after the timed ones whose passes are each timed (processor ms a frame, main thread "
            + "and driver threads); 0 for none.",
    };

    private readonly Option<int> issue = new("--issue")
    {
        DefaultValueFactory = _ => 0,
        Description = "Frames after the timed ones whose passes are timed on the main thread alone, without waiting "
            + "for the driver (what issuing each pass costs the calling thread); 0 for none.",
    };

    private readonly Option<string?> shapes = new("--shapes")
    {
        Description = "A list file that the shapes each match drew are added to, such as the renderer's warm-up list.",
    };

    private readonly Option<int?> stadium = new("--stadium") { Description = "The shop's ground, 0 to 4." };
    private readonly Option<DayTimes> time = new("--time")
    {
        DefaultValueFactory = _ => DayTimes.Night,
        Description = "The match's time of day: Morning, Afternoon or Night.",
    };

    public override string Name => "bench";

    public override string Description => "A drawn match at 1280×720, one JSON line a quality level.";

    public override void Define(Command command)
    {
        command.Add(frames);
        command.Add(warmUp);
        command.Add(seed);
        command.Add(quality);
        command.Add(pictures);
        command.Add(passes);
        command.Add(issue);
        command.Add(shapes);
        command.Add(stadium);
        command.Add(time);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var only = parsed.GetValue(quality);
        var count = RenderSettings.QualityLevels.Count;
        // With no level given, both comparisons against null are false, so the check lets it
        // through.
        if (only is < 0 || only >= count)
        {
            output.Progress($"bench: --quality must lie from 0 to {count - 1}.");
            return 2;
        }

        // Must come before the first Measure opens a window, because the graphics driver reads its
        // thread count from the environment set here.
        BenchRun.PrepareProcess();

        // With --quality 2 both bounds are 2 and one level runs; without it the loop goes from 0
        // to count - 1.
        for (var level = only ?? 0; level <= (only ?? count - 1); level++)
        {
            output.Progress($"bench: {RenderSettings.QualityLevels[level].Name}");
            // A ground is passed even when --stadium is absent, as ground 0, so Measure stores a
            // stadium choice on each run.
            var record = BenchRun.Measure(output, level, parsed.GetValue(seed), parsed.GetValue(frames),
                parsed.GetValue(pictures), passFrames: parsed.GetValue(passes), issueFrames: parsed.GetValue(issue),
                ground: (parsed.GetValue(stadium) ?? 0, parsed.GetValue(time)), shapes: parsed.GetValue(shapes),
                warmUp: Math.Max(0, parsed.GetValue(warmUp)));
            output.Result(record);
        }

        return 0;
    }
}
