using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// A skinned figure in a real window: lit on the sun's side, shadowed on the grass, bent where its bone says.
/// </summary>
public sealed class SkinnedFigureTests
{
    [Fact]
    public void A_bent_figure_is_lit_from_the_sun_and_throws_its_shadow_on_the_grass()
    {
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build();
        scene.Bend(joint: 3, degrees: 55);
        window.Step(2);
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "bent-figure.png"));
        var camera = scene.Camera;

        // The sun shines from the left: the left flank of the upright part is the brighter.
        var middle = camera.WorldToScreenPoint(new Vector3(0, 0.5f, 0));
        var flank = camera.WorldToScreenPoint(new Vector3(0.15f, 0.5f, 0)).X - middle.X;
        var left = Pixels.Brightness(image, middle + new Vector3(-0.6f * flank, 0, 0));
        var right = Pixels.Brightness(image, middle + new Vector3(0.6f * flank, 0, 0));
        Assert.True(left > right * 1.5f, $"lit side {left}, unlit side {right}");

        // Under the upright part, along the sun's rays, the grass is darker than the same spot mirrored to the left.
        var rays = scene.Sun.Direction;
        var shade = new Vector3(0, 0.6f, 0) + rays * (0.6f / -rays.Y);
        var open = new Vector3(-shade.X, 0, shade.Z);
        var shaded = Pixels.Brightness(image, camera.WorldToScreenPoint(shade));
        var sunlit = Pixels.Brightness(image, camera.WorldToScreenPoint(open));
        Assert.True(shaded < sunlit * 0.7f, $"shadow {shaded}, open grass {sunlit}");

        // The top bone took the tip over to the right: the kit shows there, and not straight above the base.
        var tip = scene.Figures[0].Bones[^1].ToWorld(new Vector3(0, 0.12f, 0));
        Assert.True(tip.X > 0.4f, $"the bone put the tip at {tip}");
        Assert.True(Pixels.IsKit(image, camera.WorldToScreenPoint(tip)), "no kit where the bent tip should be");
        Assert.False(Pixels.IsKit(image, camera.WorldToScreenPoint(new Vector3(0, 1.72f, 0))), "kit where the tip was");
    }

    [Fact]
    public void Figures_whose_bones_fill_the_skin_buffer_to_the_last_slot_still_draw()
    {
        // The buffer holds 256 bones and then grows to twice what it needed, 516: the 86th six-bone figure fills
        // it exactly, which once wrote past its end.
        using var window = new TestWindow(withContent: false);
        var scene = FigureScene.Build(side: 10, rings: 8, segments: 6, lowRings: 4, lowSegments: 4);
        Assert.Equal(100, scene.Figures.Count);

        window.Step(2);
    }
}
