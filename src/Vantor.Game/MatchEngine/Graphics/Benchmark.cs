using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// A tool for weighing the cost of light: switches the floodlights, their shadows and the sun's shadows between
/// four set-ups, and the quality level, so that each can be timed and looked at. Each is picked from a list.
/// </summary>
public sealed class Benchmark : Component
{
    /// <summary>Picks the light set-up: filled with <see cref="options"/> when the bench starts.</summary>
    public Dropdown? benchmarkDropdown;

    /// <summary>Picks the quality level: filled with <see cref="qualityOptions"/> when the bench starts.</summary>
    public Dropdown? qualityDropdown;

    /// <summary>The floodlights.</summary>
    public Light[] pointLights = [];

    public Light? directionalLight;

    /// <summary>Set by hand: the next frame saves a screenshot at twice the screen's size.</summary>
    public bool saveScreen;

    /// <summary>The folder the screenshot goes to; the profile folder when unset.</summary>
    public string? saveFolder;

    /// <summary>The light set-ups, by index.</summary>
    public string[] options =
        ["No point lights", "Point lights yes", "All ligts on but only dir shadows", "All lights & shadows on"];

    /// <summary>Labels of quality levels 0 to 3.</summary>
    public string[] qualityOptions =
    [
        "No shadows, no aniso, 0.5 scale", "Yes aniso, 0.5 scale", "Directional shadows yes, aniso, 0.5",
        "Point shadows yes, aniso, 0.5",
    ];

    protected override void OnStart()
    {
        // Both lists start at their first entry, and that entry is applied, so that they show what is in force.
        Fill(benchmarkDropdown, options, Set);
        Fill(qualityDropdown, qualityOptions, SetQ);
    }

    private static void Fill(Dropdown? list, string[] entries, Action<int> apply)
    {
        if (list is null)
        {
            return;
        }

        list.Changed.Add(apply);
        list.ClearOptions();
        list.AddOptions(entries);
        list.SetSilently(0);
        apply(0);
    }

    /// <summary>Applies a light set-up; an index outside the list changes nothing.</summary>
    public void Set(int option)
    {
        if (option is < 0 or > 3)
        {
            return;
        }

        foreach (var lamp in pointLights)
        {
            lamp.Enabled = option != 0;
            if (option != 0)
            {
                // Only the sun casts shadows here, so a lamp's shadow is a wish the renderer does not draw.
                lamp.CastsShadows = option == 3;
            }
        }

        if (directionalLight is not null)
        {
            directionalLight.Enabled = true;
            directionalLight.CastsShadows = option != 1;
        }
    }

    /// <summary>Switches the quality level at once, and relights the scene for it.</summary>
    public void SetQ(int level)
    {
        RenderSettings.Quality = level;
        TimeOfDaySystem.Current?.RefreshTemplate();
    }

    protected override void OnLateFrame()
    {
        if (!saveScreen)
        {
            return;
        }

        saveScreen = false;
        Screenshots.Take(Path.Combine(saveFolder ?? Application.ProfileFolder, "SCreen.png"), 2).Forget();
    }
}
