using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// A tool for the stadium's artist: a moment after it starts, saves a screenshot of the ground as the match camera
/// sees it, at a multiple of the screen's size, to paint the grass and stands from.
/// </summary>
public sealed class StadiumGrassBaker : Component
{
    /// <summary>The folder the picture goes to, ending in a separator; "screen.png" is added.</summary>
    public string savePath = "Arts/";

    /// <summary>The screenshot's size as a multiple of the screen's.</summary>
    public int textureQuality = 2;

    /// <summary>Done once the picture is saved, with whether it was.</summary>
    public Task<bool>? Saving { get; private set; }

    public string PicturePath => savePath + "screen.png";

    protected override void OnStart() => Saving = Bake();

    private async Task<bool> Bake()
    {
        // The first frames of a ground settle its lighting and crowd before the picture.
        await Wait.RealSeconds(0.1f);
        var saved = await Screenshots.Take(PicturePath, textureQuality);
        await Wait.RealSeconds(0.1f);
        return saved;
    }
}
