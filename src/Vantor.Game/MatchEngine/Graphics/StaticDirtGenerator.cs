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

    /// <summary>Looks down on the area and draws the marks; its picture is what is saved.</summary>
    public Camera? camera;

    /// <summary>Metres of the area the marks fall in, from its corner at the origin.</summary>
    public Vector3 fieldSize = new(84.5f, 0, 60);

    /// <summary>The folder the picture goes to; the profile's art folder when unset.</summary>
    public string? saveFolder;

    protected override Template[] Templates => templates;

    /// <summary>The file written, once the picture has been taken; null before, or when there is no screen.</summary>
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

        camera?.RenderOnce();
        var folder = saveFolder ?? Path.Combine(Application.ProfileFolder, "Arts", "Textures", "StaticDirtTextures");
        var path = Path.Combine(folder, $"staticDirtTexture_{Dice.Looks.Integer(0, 65535)}.png");
        Saving = Save(path);
    }

    private async Task<bool> Save(string path)
    {
        var saved = await Screenshots.Take(path);
        SavedPath = saved ? path : null;
        return saved;
    }
}
