/*
 * Checks by pixels, draw calls and program counts that the renderer handles shadows, blended
 * materials, instanced crowds, broken meshes, motion between frames and lamps. Each test opens its
 * own window without content, builds a scene of one figure, adds what it is about, steps a frame
 * and reads the picture. World points are turned into screen points by the scene's camera, so the
 * expected places follow from the geometry. Limits are mostly ratios or wide margins, and where
 * draw calls matter a frame is drawn first to give the count to compare with.
 */
using Vantor.Content.Stadium;
using Vantor.Desktop.Window;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// What else the renderer draws: every quality level's shadows, blended surfaces, sprites, crowds, lamps.
/// </summary>
public sealed class DrawingFeatureTests
{
    [Fact]
    public void Every_quality_level_grounds_the_figure_with_a_shadow()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var rays = scene.Sun.Direction;
        // Follows the sun's ray from a point 0.4 up inside the figure down to the ground. With a
        // rays.Y of -0.5 the factor is 0.4 / 0.5 = 0.8, and the height becomes 0.4 - 0.5 * 0.8 =
        // 0. The sun must point downwards for this to hold.
        var shade = scene.Camera.WorldToScreenPoint(new Vector3(0, 0.4f, 0) + rays * (0.4f / -rays.Y));
        var open = scene.Camera.WorldToScreenPoint(new Vector3(-1.5f, 0, 1));
        for (var level = 0; level < RenderSettings.QualityLevels.Count; level++)
        {
            RenderSettings.Quality = level;
            window.Step();
            var image = window.ReadPixels();
            var name = RenderSettings.CurrentQuality.Name;
            image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", $"quality-{level}-{name}.png"));
            var (shaded, sunlit) = (Pixels.Brightness(image, shade), Pixels.Brightness(image, open));
            // Shadow and open grass are compared within one picture, so a level that draws
            // everything brighter or darker is still judged fairly.
            Assert.True(shaded < sunlit * 0.75f, $"no shadow at {name}: {shaded} against {sunlit}");
            Assert.True(Pixels.IsKit(image, scene.Camera.WorldToScreenPoint(new Vector3(0, 0.5f, 0))), name);
        }
    }

    [Fact]
    public void A_caster_behind_the_camera_still_throws_its_shadow_into_the_view()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var rays = scene.Sun.Direction;
        const float height = 20;
        var foot = new Vector3(-16, 0, -8);
        // The mast's place is half its height above the foot because the box is centred on its
        // object.
        var mast = new SceneObject("Mast") { Position = foot + new Vector3(0, height / 2, 0) };
        mast.Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(1, height, 1)), Material = new Material("Lit") });

        // Near the end of the mast's shadow, and a step aside from it on open grass.
        var along = Vector3.Normalize(rays with { Y = 0 });
        // Length of the shadow on the ground: the ray's run for each unit it falls, times the
        // height. A ray falling 0.6 while running 0.8 gives 20 / 0.6 * 0.8, about 26.7.
        var reach = height / -rays.Y * new Vector2(rays.X, rays.Z).Length();
        var inShadow = foot + along * (reach - 1.5f);
        // The cross product of two unit vectors at right angles is a level unit vector across the
        // shadow. Two units along it clear the mast's shadow, as the mast is only one unit wide.
        var aside = inShadow + Vector3.Cross(along, Vector3.UnitY) * 2;
        var (shade, open) = (scene.Camera.WorldToScreenPoint(inShadow), scene.Camera.WorldToScreenPoint(aside));
        // Guards the premise: if the camera is moved so that the mast's foot comes into view, the
        // test would no longer be about a caster behind it.
        Assert.True(scene.Camera.WorldToScreenPoint(foot).Z < 0, "the mast stands behind the camera");

        window.Step();
        var image = window.ReadPixels();
        var (shaded, sunlit) = (Pixels.Brightness(image, shade), Pixels.Brightness(image, open));
        Assert.True(shaded < sunlit * 0.75f, $"no shadow of the mast: {shaded} against {sunlit}");
    }

    [Fact]
    public void Glass_particles_and_lines_draw_over_the_scene_as_their_materials_say()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var glass = new Material("Unlit", "Glass") { Blend = BlendMode.Transparent };
        glass.Set("_Color", new Color(0, 0.3f, 1, 0.5f));
        // The pane stands between camera and figure. The line of sight through its centre runs on
        // downwards and meets the tube about 0.32 up, above the dark boots and below the white
        // band, so kit red lies behind the glass.
        var pane = new SceneObject("Pane") { Position = new Vector3(0, 0.5f, -1) };
        pane.Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(0.6f, 0.4f, 0.01f)), Material = glass });

        // A card whose left half is a hole: cut out, not blended.
        var holes = new Material("Lit", "Card") { Blend = BlendMode.CutOut };
        holes.Set("_Color", new Color(0.1f, 0.2f, 0.9f));
        // Two RGBA texels side by side: the left has alpha 0 and is cut away, the right is opaque.
        // Smooth is off so that the edge stays sharp and alpha does not fade across the card.
        holes.Set("_MainTex", new Texture(2, 1, () => [255, 255, 255, 0, 255, 255, 255, 255]) { Smooth = false });
        var card = new SceneObject("Card") { Position = new Vector3(1.3f, 1.2f, -0.5f) };
        card.Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(0.6f, 0.3f, 0.01f)), Material = holes });

        // Nothing is emitted by itself, and without speed or gravity the spark stays where its
        // object is. Both ends of each range are equal, so size and lifetime leave nothing to
        // chance and the pixel to look at is known.
        var sparks = new SceneObject("Sparks") { Position = new Vector3(-1.2f, 1.2f, 0) }.Add(new ParticleEmitter
        {
            Rate = 0,
            PlaysOnStart = false,
            Speed = (0, 0),
            Gravity = 0,
            Size = (0.5f, 0.5f),
            Lifetime = (5, 5),
            ColorOverLife = new Gradient(new GradientStop(0, new Color(1, 0.9f, 0))),
        });
        var line = new SceneObject("Aim").Add(new LineRenderer
        {
            Width = 0.05f,
            Color = Color.White,
            AlwaysOnTop = true,
        });
        line.Points.AddRange([new Vector3(-0.6f, 1.4f, -0.5f), new Vector3(0.6f, 1.4f, -0.5f)]);
        window.Step();
        sparks.Emit(1);
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "glass-sparks-line.png"));
        var camera = scene.Camera;

        // Both limits are needed: opaque glass would fail on red, and glass that was not drawn
        // would fail on blue.
        var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(0, 0.5f, -1)));
        Assert.True(b > 90 && r > 70, $"half the kit's red and half the glass's blue: {(r, g, b)}");
        var (sr, sg, sb) = Pixels.At(image, camera.WorldToScreenPoint(sparks.Owner.Position));
        Assert.True(sr > 200 && sg > 170 && sb < 90, $"a yellow spark: {(sr, sg, sb)}");
        // The card spans x from 1.0 to 1.6, so 1.15 and 1.45 are the middles of its cut and its
        // solid half.
        var hole = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(1.15f, 1.2f, -0.5f)));
        var solid = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(1.45f, 1.2f, -0.5f)));
        Assert.True(solid.B > 2 * solid.R && hole.G > hole.B, $"card {solid}, hole onto the grass {hole}");
        // The line ends at 0.6 on either side, so the outer samples sit 0.05 inside its ends and
        // the middle one lies over the figure.
        foreach (var along in (ReadOnlySpan<float>)[-0.55f, 0, 0.55f])
        {
            var (lr, lg, lb) = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(along, 1.4f, -0.5f)));
            Assert.True(lr > 220 && lg > 220 && lb > 220, $"a white line from end to end: {(lr, lg, lb)} at {along}");
        }
    }

    [Fact]
    public void A_blob_under_a_foot_darkens_the_grass_by_its_power_and_the_global_one()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var blob = new Material("Blob", "Foot shadow") { Blend = BlendMode.Transparent };
        blob.Set("_Color", new Color(0, 0, 0, 0.8f));
        blob.Set("_Power", 1f);
        // Lifted 0.01 off the ground, so that the two flat surfaces do not fight over the same
        // depth.
        var decal = new SceneObject("Foot") { Position = new Vector3(-1, 0.01f, 0) };
        decal.Add(new MeshRenderer { Mesh = Shapes.Plane(0.8f, 0.8f), Material = blob, CastsShadows = false });
        var under = scene.Camera.WorldToScreenPoint(decal.Position);

        window.Step();
        var unset = Pixels.Brightness(window.ReadPixels(), under);
        // No Step lies between the changes and the readings below, so the three values differ only
        // if ReadPixels shows the settings as they are when it is called.
        RenderSettings.SetGlobal("_ConstantPower", 1f);
        var full = Pixels.Brightness(window.ReadPixels(), under);
        blob.Set("_Power", 0.5f);
        var half = Pixels.Brightness(window.ReadPixels(), under);
        Assert.True(full < half * 0.8f && half < unset * 0.8f, $"none {unset}, half {half}, full {full}");
    }

    [Fact]
    public void Shades_that_only_darken_go_like_with_like_but_never_across_a_pane_between_them()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        window.Step();
        // The scene without shades or pane costs this many calls; taking it away later leaves only
        // the calls of what the test adds.
        var callsBefore = window.Window.Renderer.LastFrame.DrawCalls;

        var shade = new Material("Unlit", "Shade") { Blend = BlendMode.Transparent };
        shade.Set("_Color", new Color(0, 0, 0, 0.5f));
        var glass = new Material("Unlit", "Glass") { Blend = BlendMode.Transparent };
        glass.Set("_Color", new Color(1, 0.9f, 0.2f, 0.5f));
        (Mesh Wide, Mesh Narrow) shapes = (Shapes.Plane(0.45f, 0.45f), Shapes.Plane(0.3f, 0.3f));
        var spots = new List<Vector3>();

        // Back to front the two shapes alternate: four behind the pane, two before it.
        foreach (var z in (ReadOnlySpan<float>)[3, 2.5f, 2, 1.5f, 0.5f, 0])
        {
            var at = new Vector3(-1.5f, 0.01f, z);
            spots.Add(at);
            new SceneObject("Shade") { Position = at }.Add(new MeshRenderer
            {
                Mesh = spots.Count % 2 == 0 ? shapes.Wide : shapes.Narrow,
                Material = shade,
                CastsShadows = false,
            });
        }

        // At z 1 the pane parts the shades at 3, 2.5, 2 and 1.5 from those at 0.5 and 0. Grouping
        // must not carry a shade past it.
        new SceneObject("Pane") { Position = new Vector3(-1.5f, 0.3f, 1) }.Add(new MeshRenderer
        {
            Mesh = Shapes.Box(new Vector3(0.6f, 0.6f, 0.01f)),
            Material = glass,
            CastsShadows = false,
        });
        window.Step();
        var inOrder = (window.Window.Renderer.LastFrame.DrawCalls - callsBefore, window.ReadPixels());
        // Darkening only scales what lies beneath, so shades may swap places among themselves. A
        // coloured pane breaks this: ground 100 under half shade and then half glass of 200 gives
        // 50 and then 125, but glass first gives 150 and then 75.
        shade.DarkensOnly = true;
        window.Step();
        var grouped = (window.Window.Renderer.LastFrame.DrawCalls - callsBefore, window.ReadPixels());

        // In strict order the shapes alternate, so nothing joins: 4 shades, the pane and 2 shades
        // make 7. Grouped, the four behind the pane become one call for each of two shapes: 2 + 1
        // + 2 = 5.
        Assert.Equal((7, 5), (inOrder.Item1, grouped.Item1));
        foreach (var spot in spots)
        {
            var point = scene.Camera.WorldToScreenPoint(spot);
            var (before, after) = (Pixels.At(inOrder.Item2, point), Pixels.At(grouped.Item2, point));
            // The channel differences are summed, and up to 3 is let through for rounding when
            // shades are blended in another order.
            Assert.True(Math.Abs(before.R - after.R) + Math.Abs(before.G - after.G) + Math.Abs(before.B - after.B) <= 3,
                $"the same picture at {spot}: {before} against {after}");
        }
    }

    [Fact]
    public void A_figures_shade_darkens_the_ground_as_a_black_card_of_its_strength_would_and_leaves_no_colour()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var spot = new Vector3(-1.5f, 0.01f, 1);
        // The patch reaches 0.4 from its middle, so the rim point at 0.3 still lies on it and the
        // open point at 1.2 is well clear.
        var (middle, rim, open) = (scene.Camera.WorldToScreenPoint(spot),
            scene.Camera.WorldToScreenPoint(spot + new Vector3(0.3f, 0, 0)),
            scene.Camera.WorldToScreenPoint(spot + new Vector3(0, 0, 1.2f)));
        var pictures = new List<FrameImage>();
        foreach (var shader in (string[])["Unlit", "Shade"])
        {
            var shade = new Material(shader, "Blob shadow") { Blend = BlendMode.Transparent, DarkensOnly = true };
            shade.Set("_MainTex", PitchDecals.Blob);
            shade.Set("_Color", new Color(0, 0, 0, 0.55f));
            var patch = new SceneObject("Shade") { Position = spot }.Add(new MeshRenderer
            {
                Mesh = Shapes.Plane(0.8f, 0.8f),
                Material = shade,
                CastsShadows = false,
            });
            window.Step();
            pictures.Add(window.ReadPixels());
            // The first patch must be gone before the next is drawn, or the second picture would
            // hold both shades.
            patch.Owner.DestroyNow();
        }

        var (black, shaded) = (pictures[0], pictures[1]);
        foreach (var point in (Vector3[])[middle, rim, open])
        {
            var (a, b) = (Pixels.At(black, point), Pixels.At(shaded, point));
            Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 3,
                $"as a black card at {point}: {b} against {a}");
        }

        // Two pictures without a shade would agree as well, so this makes sure that the ground
        // really got darker.
        Assert.True(Pixels.Brightness(shaded, middle) < Pixels.Brightness(shaded, open) * 0.6f);
    }

    [Fact]
    public void A_mesh_that_cannot_be_made_is_logged_once_and_left_out_while_the_rest_is_drawn()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        // Three positions allow indices 0 to 2, so the 5 makes this data unusable. The data comes
        // from a callback, so the fault shows up when the mesh is made and not here.
        var torn = new Mesh("Torn net", () => new MeshData { Positions = new Vector3[3], Indices = [0, 1, 5] });
        new SceneObject("Net").Add(new MeshRenderer { Mesh = torn, Material = new Material("Lit") });
        window.Step(3);

        // Single fails on no line as well as on two, so three frames with the torn mesh in the
        // scene must leave exactly one message.
        Assert.Single(window.Lines, line => line.ToString().Contains("'Torn net'"));
        window.ExpectError("'Torn net'");
        Assert.True(Pixels.IsKit(window.ReadPixels(), scene.Camera.WorldToScreenPoint(new Vector3(0, 0.5f, 0))));
    }

    [Fact]
    public void A_crowd_of_copies_is_drawn_in_one_call_each_in_its_place_and_tint()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        window.Step();
        var callsBefore = window.Window.Renderer.LastFrame.DrawCalls;

        var white = new Material("Unlit", "Card");
        var crowd = new SceneObject("Crowd") { Position = new Vector3(0, 0, 3) }.Add(new MeshInstances
        {
            Mesh = Shapes.Box(new Vector3(0.1f, 0.2f, 0.02f)),
            Material = white,
        });
        for (var i = 0; i < 2000; i++)
        {
            // A hundred cards a row from x -6 in steps of 0.12, in twenty rows. The division i /
            // 100 is done in integers before the factor, so a row shares one height: card 250 lies
            // in row 2, at 3.1.
            crowd.Placements.Add(Matrix4x4.CreateTranslation((i % 100 - 50) * 0.12f, 2.6f + i / 100 * 0.25f, 0));
            crowd.Tints.Add(i % 2 == 0 ? new Color(0, 0, 1) : Color.White);
        }

        // Comes after both lists are filled and before the frame that is to show them. A placement
        // and its tint belong together by their index.
        crowd.MarkChanged();
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "crowd.png"));
        Assert.Equal(callsBefore + 1, window.Window.Renderer.LastFrame.DrawCalls);
        // Card 50 sits at x 0 and card 51 at 0.12 in the lowest row, one blue and one white. The z
        // of 3 comes from the crowd's object, as the placements themselves are at z 0.
        var even = Pixels.At(image, scene.Camera.WorldToScreenPoint(new Vector3(0, 2.6f, 3)));
        var odd = Pixels.At(image, scene.Camera.WorldToScreenPoint(new Vector3(0.12f, 2.6f, 3)));
        Assert.True(even.B > 200 && even.R < 30 && even.G < 30, $"an even card is blue: {even}");
        Assert.True(odd.R > 200 && odd.G > 200, $"an odd card is white: {odd}");
    }

    [Fact]
    public void Between_two_game_frames_a_moving_thing_is_drawn_between_its_two_places()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        var figure = scene.Figures[0].Owner;
        window.Step();
        // Two frames with different places are needed, as the blend below runs between the last
        // two. The places lie 1 apart and the tube's radius is 0.28, so the figure at one does not
        // cover the point tested at the other.
        figure.Position = new Vector3(1, 0, 0);
        window.Step();
        var (before, after) = (scene.Camera.WorldToScreenPoint(new Vector3(0, 0.3f, 0)),
            scene.Camera.WorldToScreenPoint(new Vector3(1, 0.3f, 0)));

        // Drawn and read on the inner window without a Step, so that the game does not move on
        // between the two blends.
        window.Window.Draw(0);
        var atStart = window.Window.ReadPixels();
        window.Window.Draw(1);
        var atEnd = window.Window.ReadPixels();
        window.Window.Present();
        Assert.True(Pixels.IsKit(atStart, before) && !Pixels.IsKit(atStart, after), "blend 0 shows the frame before");
        Assert.True(Pixels.IsKit(atEnd, after) && !Pixels.IsKit(atEnd, before), "blend 1 shows the last frame");
    }

    [Fact]
    public void At_night_a_lamp_lights_the_grass_around_it_and_not_beyond_its_reach()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        scene.Sun.Intensity = 0;
        // A little ambient and sky light is left, so grass out of the lamp's reach is asked to be
        // below 25 and not quite black.
        RenderSettings.AmbientIntensity = 0.03f;
        RenderSettings.SkyIntensity = 0.05f;
        var lamp = new SceneObject("Lamp") { Position = new Vector3(-1.5f, 1.5f, 1) };
        lamp.Add(new Light { Kind = LightKind.Point, Range = 4, Intensity = 3, Color = Color.FromRgb(0xFFE2B0) });
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "night-lamp.png"));

        var near = Pixels.Brightness(image, scene.Camera.WorldToScreenPoint(new Vector3(-1.5f, 0, 1)));
        // This point is about 6.4 from the lamp (5.5 across, 1.5 down, 3 along), beyond its range
        // of 4, while the near one is 1.5 straight below.
        var far = Pixels.Brightness(image, scene.Camera.WorldToScreenPoint(new Vector3(4, 0, 4)));
        Assert.True(near > 60 && far < 25, $"under the lamp {near}, beyond it {far}");
    }

    [Fact]
    public void Lamps_switched_on_and_off_between_frames_light_the_grass_only_while_on_and_a_spot_within_its_cone()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        scene.Sun.Intensity = 0;
        RenderSettings.AmbientIntensity = 0.03f;
        RenderSettings.SkyIntensity = 0.05f;
        var point = new SceneObject("Lamp") { Position = new Vector3(-1.5f, 1.5f, 1) }
            .Add(new Light { Kind = LightKind.Point, Range = 4, Intensity = 0 });

        // Straight down from 2 m with a 40° cone: light within 0.73 m of its foot, soft over its outer quarter.
        var down = Rotations.Look(-Vector3.UnitY, Vector3.UnitZ);
        var spot = new SceneObject("Spot") { Position = new Vector3(3.5f, 2, 1), Rotation = down }
            .Add(new Light { Kind = LightKind.Spot, Range = 6, SpotAngle = 40, Intensity = 0 });
        Light[] lamps = [point, spot];
        // The feet are 5 apart. The point lamp is about 5.2 from the spot's foot, past its range
        // of 4, and the spot's cone does not reach the other foot, so each place tells of its own
        // lamp alone.
        var under = (Vector3[])[new(-1.5f, 0, 1), new(3.5f, 0, 1)];
        float Seen(Vector3 at) => Pixels.Brightness(window.ReadPixels(), scene.Camera.WorldToScreenPoint(at));

        // Lit by none, then one, then both, then none again: each count of lamps is drawn as it is, and only the
        // shaders that light by lamps are built again for a new count.
        var built = new List<int>();
        foreach (var on in (int[])[0, 1, 2, 0])
        {
            for (var i = 0; i < lamps.Length; i++)
            {
                // The first lamps up to the count are lit and the others get intensity 0. They all
                // stay in the scene, so an unlit lamp must count as none.
                lamps[i].Intensity = i < on ? 3 : 0;
            }

            window.Step();
            built.Add(window.Window.Renderer.HeldForLiveObjects().Programs);
            for (var i = 0; i < lamps.Length; i++)
            {
                var seen = Seen(under[i]);
                Assert.True(i < on ? seen > 60 : seen < 25, $"lamp {i} with {on} on: {seen}");
            }

            if (on == 2)
            {
                // The spot's foot is at z 1. The inner point is 0.5 away, about 14° off the axis
                // and so inside the 15° where the softening begins; the outer one is 1.1 away,
                // about 29° and past the cone's half angle of 20°.
                var (inside, outside) = (Seen(new Vector3(3.5f, 0, 1.5f)), Seen(new Vector3(3.5f, 0, 2.1f)));
                Assert.True(inside > 60 && outside < 25, $"the spot's cone: {inside} inside, {outside} beyond");
            }
        }

        // Going from no lamp to one must build fewer programs than were held at first, so not
        // every shader is built again. Going back to none must build nothing, as the programs for
        // that count are still held.
        Assert.True(built[1] - built[0] < built[0] && built[3] == built[2], string.Join(", ", built));
    }

    [Fact]
    public void A_cleared_scene_lights_are_let_go_once_it_is_drawn_without_them()
    {
        using var window = new TestWindow(withContent: false);
        var (sun, lamp) = LightAScene();
        window.Step();
        ClearTheScene();
        // The renderer has to draw without the lights before it can let go of what it kept from
        // the frame that had them, so collecting comes only after these frames.
        window.Step(2);
        // The second collection takes what was held only by objects waiting for their finalizers
        // during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(sun.IsAlive, "the sun of a cleared scene is still held");
        Assert.False(lamp.IsAlive, "a lamp of a cleared scene is still held");
    }

    // Out of line, like the next, so that no local of the test itself holds the lights.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void ClearTheScene()
    {
        // ToArray fixes the list of roots before the loop, so destroying an owner cannot disturb
        // the walk.
        foreach (var owner in World.Roots.ToArray())
        {
            owner.Destroy();
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Sun, WeakReference Lamp) LightAScene()
    {
        var scene = FigureScene.Build();
        var lamp = new SceneObject("Lamp") { Position = new Vector3(-1.5f, 1.5f, 1) };
        var light = lamp.Add(new Light { Kind = LightKind.Point, Range = 4, Intensity = 3 });
        // Only weak references leave the method. Returning the lights or the scene would keep them
        // reachable from the test, and the check would fail whatever the renderer does.
        return (new WeakReference(scene.Sun), new WeakReference(light));
    }
}
