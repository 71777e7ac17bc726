/*
 * Two scene tools are built from bare objects and checked through the state they leave behind. The
 * light bench is driven first by direct calls and then through its dropdowns, and it writes to the
 * lamps, the sun and the shared render quality. The dirt baker does its work in the first frame,
 * after which its camera, pools and save task are examined.
 */
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.MatchEngine.Graphics;

/// <summary>The artists' tools: the light bench's set-ups and the dirt baker's scatter.</summary>
public sealed class GraphicsToolTests
{
    [Fact]
    public void Each_light_set_up_switches_the_lamps_and_the_suns_shadows_and_others_change_nothing()
    {
        using var runtime = new TestRuntime(withContent: false);
        var root = new SceneObject("Bench");
        var sun = root.AddChild("Sun").Add(new Light { CastsShadows = true });
        Light[] lamps = [root.AddChild("Lamp").Add(new Light { Kind = LightKind.Spot, CastsShadows = true })];
        var bench = root.Add(new Benchmark { pointLights = lamps, directionalLight = sun });

        // Set-up 1 comes first because the sun starts with shadows: they must go off here and come
        // back with set-up 0, so both directions are seen.
        bench.Set(1);
        Assert.True(lamps[0].Enabled);
        Assert.False(lamps[0].CastsShadows);
        Assert.False(sun.CastsShadows);

        bench.Set(0);
        Assert.False(lamps[0].Enabled);
        Assert.False(lamps[0].CastsShadows);
        Assert.True(sun.CastsShadows);

        bench.Set(3);
        Assert.True(lamps[0].Enabled && lamps[0].CastsShadows && sun.CastsShadows);
        // There is no set-up 7, so the state left by set-up 3 must remain, with lamps and shadows
        // still on.
        bench.Set(7);
        Assert.True(lamps[0].Enabled && lamps[0].CastsShadows && sun.CastsShadows);

        bench.SetQ(0);
        Assert.Equal(0, RenderSettings.Quality);
    }

    [Fact]
    public void The_bench_fills_its_two_lists_starts_both_at_the_first_entry_and_applies_what_they_pick()
    {
        using var runtime = new TestRuntime(withContent: false);
        var root = new SceneObject("Bench");
        // The sun's shadows start off and the quality starts at 3, both unlike what entry 0 gives,
        // so the checks after the first frame prove that the entries were applied and not just
        // displayed.
        var sun = root.AddChild("Sun").Add(new Light { CastsShadows = false });
        Light[] lamps = [root.AddChild("Lamp").Add(new Light { Kind = LightKind.Spot })];
        var (lights, levels) = (root.AddChild("Lights").Add(new Dropdown()), root.AddChild("Levels").Add(new Dropdown()));
        RenderSettings.Quality = 3;
        var bench = root.Add(new Benchmark
        {
            benchmarkDropdown = lights,
            qualityDropdown = levels,
            pointLights = lamps,
            directionalLight = sun,
        });
        runtime.Step();

        Assert.Equal(bench.options, lights.Options);
        Assert.Equal(bench.qualityOptions, levels.Options);
        Assert.Equal((0, 0), (lights.Value, levels.Value));
        Assert.False(lamps[0].Enabled);
        Assert.True(sun.CastsShadows);
        Assert.Equal(0, RenderSettings.Quality);

        // No frame is run between these changes and the checks, so picking an entry must take
        // effect at once.
        lights.Value = 1;
        levels.Value = 2;
        Assert.True(lamps[0].Enabled);
        Assert.False(sun.CastsShadows);
        Assert.Equal(2, RenderSettings.Quality);
    }

    [Fact]
    public void The_dirt_baker_scatters_its_marks_over_the_field_and_saves_nothing_without_a_screen()
    {
        using var runtime = new TestRuntime(withContent: false);
        var mark = new Template(() => new SceneObject("Mark"));
        // With drawing every frame turned off, the camera draws only when asked. The baker's
        // single request is used up by the first TakeTurn below, and the second finds none.
        var camera = new SceneObject("Above").Add(new Camera { RendersEveryFrame = false });
        var picture = new RenderTexture(128, 90);
        var baker = new SceneObject("Baker").Add(new StaticDirtGenerator
        {
            templates = [mark, mark],
            poolSize = 30,
            camera = camera,
            renderTexture = picture,
        });
        runtime.Step();

        // The marks are drawn into the baker's own picture, once.
        Assert.Same(picture, camera.Target);
        Assert.True(camera.TakeTurn());
        Assert.False(camera.TakeTurn());

        // Each template gets a ring of its own, even when the same template is listed twice as
        // here.
        Assert.Equal(2, baker.pool.Length);
        foreach (var ring in baker.pool)
        {
            Assert.All(ring.Members, m => Assert.InRange(m.Position.X, 0, baker.fieldSize.X));
            Assert.All(ring.Members, m => Assert.InRange(m.Position.Z, 0, baker.fieldSize.Z));
        }

        // Staying in bounds would also hold if the marks were all piled on one point, so distinct
        // positions are counted. Some may coincide, which is why the limit is a loose 20.
        var spots = baker.pool.SelectMany(ring => ring.Members).Select(m => m.Position).Distinct().Count();
        Assert.True(spots > 20, $"The marks lie on only {spots} spots.");
        // The save task must already be finished, with no path set, so nothing is left running or
        // written when there is no screen.
        Assert.True(baker.Saving!.IsCompleted);
        Assert.Null(baker.SavedPath);
    }
}
