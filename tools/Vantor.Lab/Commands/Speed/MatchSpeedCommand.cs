/*
 * Plays matches on consecutive seeds and reads ThreadTime.Seconds right before and after each one,
 * so the difference is that match's processor time. Run keeps the times and the bytes per frame in
 * two arrays with one slot a match, and Median reduces each to a single figure at the end. Off
 * Linux the clock covers the whole process, so work on other threads counts too.
 */
namespace Vantor.Lab.Commands.Speed;

/// <summary>
/// Times simulated matches by the processor time of the thread that plays them, which a busy machine disturbs far
/// less than the wall clock. One match warms the process up first; then one line a match and a closing line with
/// the medians.
/// </summary>
public sealed class MatchSpeedCommand : LabCommand
{
    private readonly Option<int> matches = new("--matches") { DefaultValueFactory = _ => 10, Description = "Matches." };
    private readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1, Description = "First seed." };
    private readonly Option<ulong> warmUp = new("--warm-up")
    {
        DefaultValueFactory = _ => 1000,
        Description = "Seed of the match that is played first and not counted.",
    };

    private readonly Option<bool> drawn = new("--drawn")
    {
        Description = "Do the picture's work too, as a drawn match does.",
    };

    public override string Name => "match-speed";

    public override string Description => "Processor seconds of simulated matches, after a warm-up match.";

    public override void Define(Command command)
    {
        command.Add(matches);
        command.Add(seed);
        command.Add(warmUp);
        command.Add(drawn);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var picture = parsed.GetValue(drawn);
        // The result is dropped, so an unfinished warm-up does not affect the exit code. It takes
        // the same picture flag as the timed matches, to warm the same work.
        MatchRun.Play(parsed.GetValue(warmUp), null, null, AILevel.Professional, AILevel.Professional, picture);
        var count = parsed.GetValue(matches);
        var first = parsed.GetValue(seed);
        var seconds = new double[count];
        var bytes = new double[count];
        var deadEnds = 0;
        for (var i = 0; i < count; i++)
        {
            var before = ThreadTime.Seconds();
            var (record, finished) = MatchRun.Play(first + (ulong)i, null, null, AILevel.Professional,
                AILevel.Professional, picture);
            // Read before the result is written, which keeps the output's cost out of the time.
            seconds[i] = ThreadTime.Seconds() - before;
            bytes[i] = record.bytesPerFrame;
            deadEnds += finished ? 0 : 1;
            output.Result(new
            {
                record.seed,
                record.hash,
                processorSeconds = Math.Round(seconds[i], 3),
                record.wallSeconds,
                record.bytesPerFrame,
            });
        }

        // Medians come from the unrounded times. Max throws on an empty array, hence the guard for
        // zero matches.
        output.Result(new
        {
            matches = count,
            medianProcessorSeconds = Math.Round(Median(seconds), 3),
            medianBytesPerFrame = Median(bytes),
            mostBytesPerFrame = bytes.Length == 0 ? 0 : bytes.Max(),
        });
        return deadEnds > 0 ? 2 : 0;
    }

    private static double Median(double[] values)
    {
        if (values.Length == 0)
        {
            return 0;
        }

        // Sorting a copy leaves the caller's array in match order.
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        // Sorted 1, 2, 3, 4 gives middle 2 and so (2 + 3) / 2 = 2.5; three values give index 1.
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
