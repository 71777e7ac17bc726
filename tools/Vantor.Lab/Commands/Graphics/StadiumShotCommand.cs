/*
 * Starts a match through MatchViewOptions, lets 30 frames play, then adds a StadiumGrassBaker that
 * saves the picture while the window keeps stepping. A match that does not start or a picture that
 * is not saved ends the command with exit code 1.
 */
using Vantor.MatchEngine.Graphics;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// Saves a large screenshot of a ground at a time of day, as the match camera sees it at the kick-off, to paint the
/// grass and stands from or to judge them.
/// </summary>
public sealed class StadiumShotCommand : LabCommand
{
    private readonly MatchViewOptions view = new();

    private readonly Option<int> multiplier = new("--multiplier")
    {
        Description = "The picture's size as a multiple of the 1280 × 720 window.",
        DefaultValueFactory = _ => 2,
    };

    public override string Name => "stadium-shot";

    public override string Description => "Save a large screenshot of a ground at a time of day through a camera mode.";

    public override void Define(Command command)
    {
        view.Define(command);
        command.Options.Add(multiplier);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        if (view.Start(parsed, output, Name, 1) is not { } started)
        {
            return 1;
        }

        using var _ = started;
        var (window, rig, variant, light) = (started.Window, started.Rig, started.Ground, started.Time);
        window.Step(30);
        // The save path is only a prefix ending in a dash, so the result below reads the full path
        // from the baker. The multiplier is held to 1 to 4: 0 becomes 1 and 9 becomes 4.
        var baker = new SceneObject("Baker").Add(new StadiumGrassBaker
        {
            savePath = Path.Combine(started.Folder, $"{variant}-{light}-{rig.CurrentCameraType}-"),
            textureQuality = Math.Clamp(parsed.GetValue(multiplier), 1, 4),
        });
        window.Step();
        // No save under way, a save not done within the limit and a save that reports false all
        // count as failure.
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
