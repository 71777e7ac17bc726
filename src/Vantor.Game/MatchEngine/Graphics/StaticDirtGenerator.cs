using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// A tool for the pitch's artist: scatters dirt marks at random over a field-sized area, has a camera draw them
/// once from above, and saves that picture as a PNG to bake into a pitch's wear.
/// </summary>
public sealed class StaticDirtGenerator : AbstractEventRenderer<StaticDirtGenerator>
{
    /// <summary>The dirt marks to scatter; any number.</summary>
    public Template[] templates = [];

    /// <summary>Looks down on the area and draws the marks into <see cref="renderTexture"/>.</summary>
    public Camera? camera;

    /// <summary>The camera's target: the picture that is saved, at its own size.</summary>
    public RenderTexture? renderTexture;

    /// <summary>Metres of the area the marks fall in, from its corner at the origin.</summary>
    public Vector3 fieldSize = new(84.5f, 0, 60);

    /// <summary>The folder the picture goes to; the profile's art folder when unset.</summary>
    public string? saveFolder;

    protected override Template[] Templates => templates;

    /// <summary>The file written, once the picture has been taken; null before, or when nothing is drawn.</summary>
    public string? SavedPath { get; private set; }

    /// <summary>Done once the picture is saved or known not to be.</summary>
    public Task<bool>? Saving { get; private set; }

    /// <summary>Places a mark without drawing it.</summary>
    public void SetPosition(int index, Vector3 position, Quaternion rotation) =>
        pool[index].Get().Place(position with { Y = 0.01f }, rotation);

    protected override void SetUpPools()
    {
        base.SetUpPools();
        if (pool.Length == 0)
        {
            Log.Warning($"[StaticDirtGenerator] No dirt marks to scatter.");
            return;
        }

        for (var i = 0; i < poolSize; i++)
        {
            var x = Dice.Looks.Between(0, fieldSize.X);
            var z = Dice.Looks.Between(0, fieldSize.Z);
            var template = Dice.Looks.Integer(0, pool.Length);
            var yaw = Dice.Looks.Integer(0, 360);
            SetPosition(template, new Vector3(x, 0, z), Rotations.FromAngles(0, yaw, 0));
        }

        if (camera is null || renderTexture is null)
        {
            Log.Warning($"[StaticDirtGenerator] No camera and picture to draw the marks into.");
            Saving = Task.FromResult(false);
            return;
        }

        camera.Target = renderTexture;
        camera.RenderOnce();
        var folder = saveFolder ?? Path.Combine(Application.ProfileFolder, "Arts", "Textures", "StaticDirtTextures");
        var path = Path.Combine(folder, $"staticDirtTexture_{Dice.Looks.Integer(0, 65535)}.png");
        Saving = Save(path);
    }

    private async Task<bool> Save(string path)
    {
        var saved = await Screenshots.TakeTarget(renderTexture!, path);
        SavedPath = saved ? path : null;
        return saved;
    }
}
