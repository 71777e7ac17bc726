/*
 * Starts one match in a lab window, adds a Benchmark component with two drop-down lists to the
 * stadium, and walks through each pair of light option and quality level. For a pair it sets the
 * lists, lets some frames pass untimed, times a run of frames and reports their median and 99th
 * percentile. One window, one match and one array of times serve all the pairs, so play moves on
 * and a later pair is measured at a later moment of the match.
 */
using Vantor.Content.Stadium;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Widgets;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// Weighs the cost of light in a drawn match: every light set-up of the bench at every quality level, timed over
/// some frames of play, with a screenshot of each when asked. One line a pair.
/// </summary>
public sealed class LightBenchCommand : LabCommand
{
    private readonly Option<StadiumVariant> ground = new("--stadium")
    {
        DefaultValueFactory = _ => StadiumVariant.GrandBowl,
    };

    private readonly Option<DayTimes> time = new("--time") { DefaultValueFactory = _ => DayTimes.Night };

    private readonly Option<int> frames = new("--frames")
    {
        Description = "Timed frames of each pair.",
        DefaultValueFactory = _ => 120,
    };

    private readonly Option<string?> folder = new("--out") { Description = "Folder for a screenshot of each pair." };

    public override string Name => "light-bench";

    public override string Description => "Time every light set-up at every quality level in a drawn match.";

    public override void Define(Command command)
    {
        command.Options.Add(ground);
        command.Options.Add(time);
        command.Options.Add(frames);
        command.Options.Add(folder);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        // The seed is fixed at 1, so that runs with the same options begin from the same seed and
        // can be compared.
        using var window = LabMatchWindow.Open(1, 1280, 720);
        if (window.StartMatch(parsed.GetValue(ground), parsed.GetValue(time)) is null
            || MatchStadium.Current is not { } stadium)
        {
            output.Progress("light-bench: the match did not start.");
            return 1;
        }

        var (lights, levels) = Lists();
        var bench = stadium.Owner.Add(new Benchmark
        {
            benchmarkDropdown = lights,
            qualityDropdown = levels,
            pointLights = [.. stadium.Scene.Floodlights.Lamps],
            directionalLight = stadium.Scene.Sun,
            saveFolder = parsed.GetValue(folder),
        });
        // One frame goes by between adding the bench and reading its options and the entries of
        // the quality list, which this method does not fill itself.
        window.Step();
        // At least 10 samples, so that a zero or negative --frames still gives an array the
        // percentile indexes fit.
        var times = new double[Math.Max(10, parsed.GetValue(frames))];
        for (var option = 0; option < bench.options.Length; option++)
        {
            for (var quality = 0; quality < RenderSettings.QualityLevels.Count; quality++)
            {
                // Picked through the bench's lists, as by hand; the levels past its labelled ones go straight in.
                lights.Value = option;
                if (quality < levels.Options.Count)
                {
                    levels.Value = quality;
                }
                else
                {
                    bench.SetQ(quality);
                }

                // Twenty untimed frames keep the cost of the switch itself mostly out of the
                // samples.
                window.Step(20);
                for (var i = 0; i < times.Length; i++)
                {
                    var clock = Stopwatch.StartNew();
                    window.Step();
                    // Waits for the graphics card to finish the frame; without it the clock could
                    // stop while the drawing was still queued.
                    window.Window.Gl.Finish();
                    times[i] = clock.Elapsed.TotalMilliseconds;
                }

                // Sorted in place, as the next pair overwrites the whole array. With 120 samples
                // the median is times[60] and the 99th percentile times[118], the second slowest;
                // with 10 it is times[9], the slowest.
                Array.Sort(times);
                // The picture is taken after the timing, so saving it does not count in this
                // pair's samples.
                if (bench.saveFolder is { } out_)
                {
                    var shot = Path.Combine(out_, $"light-{option}-quality-{quality}.png");
                    window.Finish(Screenshots.Take(shot), 10);
                }

                output.Result(new
                {
                    option,
                    lights = bench.options[option],
                    quality = RenderSettings.QualityLevels[quality].Name,
                    medianMs = Math.Round(times[times.Length / 2], 2),
                    p99Ms = Math.Round(times[(int)(times.Length * 0.99)], 2),
                });
            }
        }

        return 0;
    }

    // The two lists in the window's top left corner, where the pictures show them too.
    private static (Dropdown Lights, Dropdown Levels) Lists()
    {
        var canvas = Canvas.Create("Bench", sortOrder: 50);
        // The lists hang from the top left corner with Y pointing up: down = 0 gives -16 and down
        // = 40 gives -56, which leaves 8 units between two lists 32 high.
        Dropdown List(string name, float down)
        {
            var widget = canvas.Widget.AddChild(name).Pin(Alignment.TopLeft, new Vector2(340, 32),
                new Vector2(16, -16 - down));
            var back = widget.Owner.Add(new Image { Color = new Color(0.12f, 0.14f, 0.18f, 0.9f) });
            var caption = widget.AddChild("Caption").Stretch(new Edges(12, 0, 12, 0)).Owner.Add(
                new Label { FontSize = 16 });
            return widget.Owner.Add(new Dropdown { Target = back, Caption = caption });
        }

        return (List("Lights", 0), List("Quality", 40));
    }
}
