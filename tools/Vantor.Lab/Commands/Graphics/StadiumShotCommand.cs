using System.CommandLine;
using Vantor.Content.Stadium;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// Saves a large screenshot of a ground at a time of day, as the match camera sees it at the kick-off, to paint the
/// grass and stands from or to judge them.
/// </summary>
public sealed class StadiumShotCommand : LabCommand
{
    private readonly Option<string> folder = new("--out") { Description = "Folder for the picture.", Required = true };

    private readonly Option<StadiumVariant> ground = new("--stadium")
    {
        DefaultValueFactory = _ => StadiumVariant.CrownPark,
    };

    private readonly Option<DayTimes> time = new("--time") { DefaultValueFactory = _ => DayTimes.Afternoon };

    private readonly Option<string> mode = new("--camera")
    {
        Description = "The camera mode to look through.",
        DefaultValueFactory = _ => CameraSystem.StartingMode,
    };

    private readonly Option<int> multiplier = new("--multiplier")
    {
        Description = "The picture's size as a multiple of the 1280 × 720 window.",
        DefaultValueFactory = _ => 2,
    };

    public override string Name => "stadium-shot";

    public override string Description => "Save a large screenshot of a ground at a time of day through a camera mode.";

    public override void Define(Command command)
    {
        command.Options.Add(folder);
        command.Options.Add(ground);
        command.Options.Add(time);
        command.Options.Add(mode);
        command.Options.Add(multiplier);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        using var window = LabMatchWindow.Open(1, 1280, 720);
        var (variant, light) = (parsed.GetValue(ground), parsed.GetValue(time));
        if (window.StartMatch(variant, light) is null || CameraSystem.Current is not { } rig)
        {
            output.Progress("stadium-shot: the match did not start.");
            return 1;
        }

        window.Finish(rig.SwitchCamera(parsed.GetValue(mode)!));
        window.Step(30);
        var out_ = parsed.GetValue(folder)!;
        var baker = new SceneObject("Baker").Add(new StadiumGrassBaker
        {
            savePath = Path.Combine(out_, $"{variant}-{light}-{rig.CurrentCameraType}-"),
            textureQuality = Math.Clamp(parsed.GetValue(multiplier), 1, 4),
        });
        window.Step();
        if (baker.Saving is not { } saving || !window.Finish(saving, 120) || !saving.Result)
        {
            output.Progress("stadium-shot: the picture was not saved.");
            return 1;
        }

        output.Result(new
        {
            path = baker.PicturePath,
            stadium = variant.ToString(),
            time = light.ToString(),
            loadSeconds = Math.Round(window.LoadSeconds, 3),
        });
        return 0;
    }
}
