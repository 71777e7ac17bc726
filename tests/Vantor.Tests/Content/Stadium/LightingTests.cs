/*
 * Checks what a time of day does to a built stadium: its floodlights, sky, skyline, sun and the
 * shadow strips at a figure's feet. Most tests start a TestRuntime, build a scene, call Apply with
 * a time or a template, and read the lights and materials back. RenderSettings and
 * FloodlitShadows.Casters are static, so a test sets the quality level before Apply, and calls
 * Follow after Apply to bring the strips in line with the new light.
 */
using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class LightingTests
{
    [Fact]
    public void Night_turns_the_floodlights_on_and_leaves_other_lamps_alone()
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), StadiumVariant.Riverside);
        // This lamp hangs outside the scene's root, and its 0.3 must survive the night being
        // applied.
        var other = new SceneObject("Tunnel lamp").Add(new Light { Kind = LightKind.Point, Intensity = 0.3f });
        var night = StadiumLight.For(MatchLight.Night);

        scene.Apply(MatchLight.Night);
        Assert.NotEmpty(scene.Floodlights.Lamps);
        // The expected value is read from entry 2, so this holds only while the quality level in
        // force gives the lamps that entry's intensity.
        Assert.All(scene.Floodlights.Lamps, lamp => Assert.Equal(night.EntryFor(2).SpotLightIntensity, lamp.Intensity));
        Assert.Equal(0.3f, other.Intensity);
        Assert.True(RenderSettings.SkyTop.Luminance() < 0.01f);

        scene.Apply(MatchLight.Afternoon);
        Assert.All(scene.Floodlights.Lamps, lamp => Assert.Equal(0, lamp.Intensity));
        Assert.True(RenderSettings.SkyTop.Luminance() > 0.1f);
    }

    [Fact]
    public void Every_arc_of_the_skyline_darkens_at_night_and_lightens_by_day()
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), StadiumVariant.TownGround);
        var arcs = scene.Root.FindChild("Skyline")!.FindAllBelow<MeshRenderer>();
        // With a single arc, a change that reached only the first one would go unnoticed.
        Assert.True(arcs.Count > 1);

        // Night comes first, so the morning round also shows that darkened arcs get their light
        // back.
        foreach (var (time, lit) in (ReadOnlySpan<(MatchLight, bool)>)[(MatchLight.Night, false),
                     (MatchLight.Morning, true)])
        {
            scene.Apply(time);
            Assert.All(arcs, arc => Assert.Equal(lit, arc.Material!.GetColor("_Color").Luminance() > 0.5f));
        }
    }

    [Fact]
    public void The_entry_of_the_quality_level_in_force_is_applied_and_kept_until_refreshed()
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), StadiumVariant.TownGround);
        var template = StadiumLight.For(MatchLight.Morning);
        for (var i = 0; i < template.entries.Length; i++)
        {
            // Gives each entry values that tell which one was used: entry 0 gets strength 0.1 and
            // power 0, entry 3 gets 0.4 and 3.
            template.entries[i] = template.entries[i] with
            {
                ShadowStrength = 0.1f * (i + 1),
                PlayerFakeShadowPower = i
            };
        }

        RenderSettings.Quality = 0;
        scene.Apply(template);
        Assert.Equal(0.1f, scene.Sun.ShadowStrength, 4);
        Assert.Equal(0, RenderSettings.GetGlobalFloat(StadiumScene.PlayerShadowValue, -1));

        // Changing the level alone must leave the sun at entry 0's 0.1. Refresh takes no template,
        // so the scene has to remember the one last applied and pick entry 3 from it.
        RenderSettings.Quality = 3;
        Assert.Equal(0.1f, scene.Sun.ShadowStrength, 4);
        scene.Refresh();
        Assert.Equal(0.4f, scene.Sun.ShadowStrength, 4);
        Assert.Equal(3, RenderSettings.GetGlobalFloat(StadiumScene.PlayerShadowValue, -1));
    }

    [Theory]
    [InlineData(MatchLight.Morning, 30)]
    [InlineData(MatchLight.Afternoon, 50)]
    [InlineData(MatchLight.Night, 90)]
    public void Morning_light_is_low_and_casts_long_shadows(MatchLight time, float highest)
    {
        var entry = StadiumLight.For(time).EntryFor(2);
        // The sun's pitch in degrees: a smaller angle is a lower sun and a longer shadow, so
        // morning has the tightest upper bound.
        Assert.InRange(entry.LightRotation.X, 5, highest);
        Assert.Equal(5, StadiumLight.For(time).entries.Length);
    }

    [Theory]
    [InlineData(StadiumVariant.TownGround, 2, 4)]
    [InlineData(StadiumVariant.GrandBowl, 2, 4)]
    [InlineData(StadiumVariant.TownGround, 0, 2)]
    public void Under_the_floodlights_a_body_casts_a_strip_away_from_each_corner_lamp_and_none_by_day(
        StadiumVariant variant, int quality, int strips)
    {
        using var game = new TestRuntime(withContent: false);
        RenderSettings.Quality = quality;
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var holder = new SceneObject("Figures");
        var shadows = FloodlitShadows.For(holder);
        var feet = new Vector3(30, 0, 20);

        scene.Apply(MatchLight.Night);
        shadows.Follow(feet);
        var lit = holder.Children.Where(c => c.Active).ToList();
        // Checked before the pairing below, because Zip stops at the shorter sequence and would
        // pass over a missing strip. The pairing also needs the active strips to stand in the
        // order of Casters.
        Assert.Equal(strips, lit.Count);
        Assert.Equal(strips, FloodlitShadows.Casters.Distinct().Count());
        foreach (var (strip, lamp) in lit.Zip(FloodlitShadows.Casters))
        {
            // It starts at his feet and runs away from its lamp, longer the further off and the lower the lamp.
            var away = Vector3.Normalize((feet - lamp) with { Y = 0 });
            Assert.Equal(feet.X, strip.Position.X, 3);
            Assert.True(Vector3.Dot(strip.Forward, away) > 0.999f, $"strip {strip.Forward} against {away}");
            // By similar triangles, a body 1.8 m tall under a lamp at height h and ground distance
            // d casts 1.8 * d / (h - 1.8). A lamp 20 m up and 40 m off gives 72 / 18.2, about
            // 3.96; at 60 m it would be 5.93 and is held to 5.
            var reach = Vector2.Distance(new(feet.X, feet.Z), new(lamp.X, lamp.Z));
            Assert.Equal(Math.Clamp(1.8f * reach / (lamp.Y - 1.8f), 0.9f, 5), strip.LocalScale.Z, 3);
        }

        scene.Apply(MatchLight.Afternoon);
        shadows.Follow(feet);
        // Looks at every child, not the strips lit earlier, so none may stay on from the night.
        Assert.DoesNotContain(holder.Children, c => c.Active);
    }

    // The cameras see a taker at a near corner from behind. The far side's lamps light his front; a lamp on the near
    // side, not far off, must have him well inside its cone too, or his back shows black on lit grass.
    [Theory]
    [MemberData(nameof(StadiumBuilderTests.Variants), MemberType = typeof(StadiumBuilderTests))]
    public void A_floodlight_on_the_near_side_lights_a_taker_at_each_near_corner(StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0, 1, 0), new(scene.Length, 1, 0)])
        {
            // Stays at its maximum when no lamp on the near side is within 80 m, which fails the
            // assertion below.
            var best = float.MaxValue;
            foreach (var lamp in scene.Floodlights.Lamps)
            {
                var to = spot - lamp.Owner.Position;
                if (lamp.Owner.Position.Z < 0 && to.Length() < 80)
                {
                    // The angle between the lamp's axis and the line to the spot, less half the
                    // cone, is negative inside it. In a 60 degree cone, a spot 20 degrees off the
                    // axis gives -10 and passes, while one 28 degrees off gives -2 and fails the 3
                    // degree margin.
                    var off = MathF.Acos(Vector3.Dot(Vector3.Normalize(to), lamp.Direction)) * 180 / MathF.PI;
                    best = MathF.Min(best, off - lamp.SpotAngle / 2);
                }
            }

            Assert.True(best <= -3, $"{variant}: the nearest cone's edge is {best:0.0} degrees from {spot}");
        }
    }
}
