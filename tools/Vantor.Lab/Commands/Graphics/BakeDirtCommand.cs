using Vantor.Content.Stadium;
using Vantor.MatchEngine.Graphics;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// Bakes a picture of random pitch wear: scuffs and slide marks scattered over a field-sized area, drawn once from
/// straight above and saved as a PNG.
/// </summary>
public sealed class BakeDirtCommand : LabCommand
{
    private readonly Option<string> folder = new("--out") { Description = "Folder for the picture.", Required = true };

    private readonly Option<int> marks = new("--marks")
    {
        Description = "Marks of each kind's ring to scatter.",
        DefaultValueFactory = _ => 400,
    };

    private readonly Option<int> size = new("--size")
    {
        Description = "Pixels along the picture's long side.",
        DefaultValueFactory = _ => 1024,
    };

    private readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public override string Name => "bake-dirt";

    public override string Description => "Bake a picture of random pitch wear to paint a pitch's goalmouths from.";

    public override void Define(Command command)
    {
        command.Options.Add(folder);
        command.Options.Add(marks);
        command.Options.Add(size);
        command.Options.Add(seed);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var generator = new StaticDirtGenerator();
        var field = generator.fieldSize;
        var width = Math.Max(64, parsed.GetValue(size));
        var height = Math.Max(64, (int)(width * field.Z / field.X));
        using var window = LabMatchWindow.Open(parsed.GetValue(seed), width, height);
        var root = new SceneObject("Dirt bake");
        // From high above through a narrow view, so that the area fills the picture nearly without perspective.
        const float high = 400;
        var camera = root.AddChild("Camera", new Vector3(field.X / 2, high, field.Z / 2)).Add(new Camera
        {
            FieldOfView = 2 * MathF.Atan(field.Z / 2 / high) * Scalar.RadiansToDegrees,
            Near = high - 10,
            Far = high + 10,
            Clear = CameraClear.SolidColor,
            ClearColor = Color.White,
        });
        camera.Owner.Rotation = Rotations.FromAngles(90, 0, 0);
        var sun = root.AddChild("Sun").Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        sun.Owner.Rotation = Rotations.FromAngles(90, 0, 0);

        // A plain sheet under the marks: the picture's ground. A frame of see-through marks alone upsets the renderer.
        var sheet = new Material("Unlit", "Bake sheet");
        sheet.Set("_Color", Color.White);
        root.AddChild("Sheet", new Vector3(field.X / 2, -0.05f, field.Z / 2)).Add(new MeshRenderer
        {
            Mesh = Shapes.Plane(field.X * 1.5f, field.Z * 1.5f),
            Material = sheet,
        });
        // The marks are drawn into a picture of their own, the one saved, whatever the window shows.
        generator.renderTexture = new RenderTexture(width, height);
        generator.camera = camera;
        generator.poolSize = Math.Max(1, parsed.GetValue(marks));
        generator.templates = PitchDecals.DirtTemplates();
        generator.saveFolder = parsed.GetValue(folder)!;
        root.Add(generator);
        window.Step(2);
        if (generator.Saving is not { } saving || !window.Finish(saving, 120) || generator.SavedPath is not { } path)
        {
            output.Progress("bake-dirt: the picture was not saved.");
            return 1;
        }

        output.Result(new { path, width, height, marks = generator.poolSize * generator.templates.Length });
        return 0;
    }
}
