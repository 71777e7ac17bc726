using Vantor.Content.Sounds;

namespace Vantor.Lab.Commands;

/// <summary>
/// Bakes the commentator's lines into Ogg files: the speech synthesiser reads each line, and the sound tool shapes
/// it into a broadcast voice (low rumble off, presence lifted, levelled, a little room) with quiet before and after.
/// This is the recipe of the committed files; the game itself only decodes them.
/// </summary>
public sealed class BakeSpeechCommand : LabCommand
{
    // The voice: clear, and obedient to the pitch settings; an excited line is quicker, higher and livelier.
    private const string Voice = "awb";
    private const string Excited =
        "--setf duration_stretch=0.95 --setf int_f0_target_mean=160 --setf int_f0_target_stddev=30";

    private const string Calm =
        "--setf duration_stretch=1.0 --setf int_f0_target_mean=118 --setf int_f0_target_stddev=18";

    // At the mixer's rate, so the game never resamples speech (a plain resampling would leave images of it above
    // 12 kHz). The shaping: off below 90 Hz, +4 dB at 3 kHz, levelled by a compander, a touch of reverb, then
    // peaks at -4 dB.
    private const string Shape =
        "highpass 90 equalizer 3000 1q 4 compand 0.01,0.25 -70,-70,-40,-24,-20,-12,0,-8 -4 reverb 12 50 35 norm -4";

    private readonly Option<string> lines = new("--lines")
    {
        Description = "The file of lines.",
        DefaultValueFactory = _ => "src/Vantor.Content/Sounds/Commentary/lines.txt",
    };

    private readonly Option<string> outFolder = new("--out")
    {
        Description = "Where the Ogg files go.",
        DefaultValueFactory = _ => "src/Vantor.Content/Sounds/Commentary",
    };

    public override string Name => "bake-speech";

    public override string Description => "Bake the commentator's lines to Ogg with the speech synthesiser and sox.";

    public override void Define(Command command)
    {
        command.Options.Add(lines);
        command.Options.Add(outFolder);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var folder = Path.GetFullPath(parsed.GetValue(outFolder)!);
        Directory.CreateDirectory(folder);
        var scratch = Directory.CreateTempSubdirectory("vantor-speech-");
        try
        {
            foreach (var line in CommentaryLine.ReadAll(parsed.GetValue(lines)!))
            {
                var raw = Path.Combine(scratch.FullName, line.Name + ".wav");
                var ogg = Path.Combine(folder, line.Name + ".ogg");
                Tool("flite", $"-voice {Voice} {(line.IsExcited ? Excited : Calm)} -t \"{line.Words}\" -o \"{raw}\"");
                var speech = double.Parse(Tool("soxi", $"-D \"{raw}\"").Trim(), CultureInfo.InvariantCulture);
                var tail = Math.Max(0.3, line.TotalSeconds - line.LeadIn - speech);
                Tool("sox", string.Create(CultureInfo.InvariantCulture,
                    $"-R \"{raw}\" -r 48000 -C -1 \"{ogg}\" gain -6 {Shape} pad {line.LeadIn} {tail}"));
                output.Result(new { line = line.Name, speechSeconds = speech, bytes = new FileInfo(ogg).Length });
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return 0;
    }

    private static string Tool(string name, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = process.StandardOutput.ReadToEnd();
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{name} failed: {complaint}");
        }

        return said;
    }
}
