namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// Plays the whole game in a real window by one device's events alone, and keeps a picture of every screen and
/// match moment and the mixed sound. One line of results: the pictures, the scenes, the dead ends, and the sound's
/// peak; a dead end or a logged error fails the run.
/// </summary>
public sealed class TourCommand : LabCommand
{
    private readonly Option<string> device = new("--device")
    {
        Required = true,
        Description = "keyboard (with the mouse), gamepad or touch.",
    };

    private readonly Option<string> outFolder = LabOptions.OutFolder();

    private readonly Option<string> size = new("--size")
    {
        DefaultValueFactory = _ => "1280x720",
        Description = "The window's size in pixels, WxH.",
    };

    private readonly Option<bool> quick = new("--quick")
    {
        Description = "Only the splash, the shop, one friendly to its statistics and a shoot-out.",
    };

    private readonly Option<ulong> seed = LabOptions.Seed("Seeds the game's random streams.", byDefault: 1);

    public override string Name => "tour";

    public override string Description => "Play every mode in a window by one device, with pictures and sound.";

    public override void Define(Command command)
    {
        command.Options.Add(device);
        command.Options.Add(outFolder);
        command.Options.Add(size);
        command.Options.Add(quick);
        command.Options.Add(seed);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var (width, height) = ParseSize(parsed.GetValue(size)!);
        var folder = parsed.MadeFolder(outFolder);
        using var lab = new LabRun();
        using var tour = TourWindow.Open(parsed.GetValue(seed), width, height, folder, output);

        // The short tour of the test run draws less between its pictures, to stay within its few minutes.
        tour.DrawEvery = parsed.GetValue(quick) ? 4 : 2;
        var hands = TourHands.For(parsed.GetValue(device)!, tour);
        try
        {
            new TourRun(tour, hands) { Full = !parsed.GetValue(quick) }.Play();
        }
        finally
        {
            (hands as IDisposable)?.Dispose();
        }

        output.Result(new
        {
            device = hands.Name,
            size = $"{width}x{height}",
            pictures = tour.Pictures,
            sound = "tour.wav",
            gameSeconds = Math.Round(tour.Sound.Seconds, 1),
            wallSeconds = lab.WallSeconds,
            peak = Math.Round(tour.Sound.Level.Peak, 3),
            clipped = tour.Sound.Level.Clipped,
            errors = lab.Errors,
            deadEnds = tour.DeadEnds,
            scenes = tour.Scenes,
        });
        return tour.DeadEnds.Count > 0 ? 1 : 0;
    }

    private static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height)
            && width >= 320 && height >= 180)
        {
            return (width, height);
        }

        throw new ArgumentException($"A size is WxH, at least 320x180: not '{text}'.");
    }
}
