/*
 * A time-of-day system is given lights and a template, and the tests read back what loading does
 * to the lamps, the sun and the global shadow value. Loading picks the template entry for the
 * current render quality, and a later change of quality counts only after RefreshTemplate.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;
using Vantor.Utilities;
using static Vantor.MatchEngine.Graphics.TimeOfDayTemplate;

namespace Vantor.Tests.MatchEngine.Graphics;

/// <summary>The light of a time of day: the entry of the quality level, the lamps, the footballers' shadows.</summary>
public sealed class TimeOfDaySystemTests
{
    /// <summary>
    /// Only the lamp strength and the footballers' shadow value differ between entries; the rest is
    /// fixed, so the checks on the sun can use 0.5 for its shadow strength and 40 for its yaw.
    /// </summary>
    private static TemplateEntry Entry(float lamps, float shadow) => new(Color.White, Color.Black, 10, 100, 1,
        Color.White, 0.5f, lamps, new Vector3(30, 40, 0), shadow);

    /// <summary>
    /// The lamps start dark, so any light on them comes from a template. The point light is left
    /// out of the system's list and must keep its 0.3.
    /// </summary>
    private static (TimeOfDaySystem System, Light Sun, Light[] Lamps, Light Other) Scene()
    {
        var root = new SceneObject("Light");
        var sun = root.AddChild("Sun").Add(new Light());
        Light[] lamps = [root.AddChild("Lamp").Add(new Light { Kind = LightKind.Spot, Intensity = 0 }),
            root.AddChild("Lamp").Add(new Light { Kind = LightKind.Spot, Intensity = 0 })];
        var other = root.AddChild("Other").Add(new Light { Kind = LightKind.Point, Intensity = 0.3f });
        var system = root.Add(new TimeOfDaySystem { MainLight = sun, SpotLight = lamps });
        return (system, sun, lamps, other);
    }

    [Fact]
    public void A_template_applies_the_entry_of_the_quality_level_until_it_is_refreshed()
    {
        using var runtime = new TestRuntime(withContent: false);
        var (system, sun, lamps, other) = Scene();
        // Entries are picked by position, one for each quality level from 0. Entries 1 and 2 share
        // a lamp strength of 2, so it is the shadow value of 1.5 that proves entry 1 was used.
        var night = new TimeOfDayTemplate
        {
            entries = [Entry(0, 1), Entry(2, 1.5f), Entry(2, 2), Entry(3, 2), Entry(4, 2)],
        };
        AssetStore.Register<TimeOfDayTemplate>("Lighting/Night", () => night);
        system.templates.Resize([DayTimes.Night]);
        system.templates.Entries![0].Val = new AssetLink<TimeOfDayTemplate>("Lighting/Night");
        RenderSettings.Quality = 1;

        runtime.Finish(system.LoadTemplate(DayTimes.Night));

        Assert.All(lamps, lamp => Assert.Equal(2, lamp.Intensity));
        Assert.Equal(0.3f, other.Intensity);
        Assert.Equal(1.5f, RenderSettings.GetGlobalFloat(TimeOfDaySystem.PLAYER_SHADOW_SHADER_PROPERTY));
        Assert.Equal(0.5f, sun.ShadowStrength);
        Assert.Equal(40, sun.Owner.Rotation.ToAngles().Y, 2);
        RenderSettings.Quality = 0;
        // Lowering the quality alone leaves the lamps at 2; the refresh then takes entry 0, whose
        // lamp strength is 0.
        Assert.Equal(2, lamps[0].Intensity);
        system.RefreshTemplate();
        Assert.Equal(0, lamps[0].Intensity);
    }

    [Fact]
    public void A_time_of_day_without_a_template_faults_and_lights_nothing()
    {
        using var runtime = new TestRuntime(withContent: false);
        var (system, _, lamps, _) = Scene();
        // The failure is carried by the returned task and not thrown by the call, and it is there
        // without a frame being run.
        var load = system.LoadTemplate(DayTimes.Morning);
        Assert.True(load.IsFaulted);
        Assert.Null(system.currentTemplate);
        Assert.Equal(0, lamps[0].Intensity);
    }
}
