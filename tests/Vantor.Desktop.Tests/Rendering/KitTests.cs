/*
 * Renders one box with the kit shader in a real window and checks four sampled pixels, one for
 * each thing that can decide the colour. The material supplies mask, colours and number, while the
 * mesh's vertex colours mark the boot region. The scene must be complete before the window steps,
 * because the pixels are read back from that frame.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>The kit shader: two colours by the mask, the number in its rectangle, regions by vertex colour.</summary>
public sealed class KitTests
{
    [Fact]
    public void A_kit_shows_its_two_colours_by_the_mask_its_number_and_the_regions_the_body_marks()
    {
        using var window = new TestWindow(withContent: false);
        new SceneObject("Sun") { Rotation = Rotations.FromAngles(30, 20, 0) }.Add(new Light());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30 });
        camera.Owner.Position = new Vector3(0, 0, -4);

        var kit = new Material("Kit", "Home");
        // Two texels, black then red, split the face into halves; without smoothing the border
        // between them stays hard.
        kit.Set("_MaskTexture", new Texture(2, 1, () => [0, 0, 0, 255, 255, 0, 0, 255]) { Smooth = false });
        kit.Set("_FirstColor", Color.FromRgb(0x1030C0));
        kit.Set("_SecondColor", Color.FromRgb(0xF0D020));
        kit.Set("_PlayerNumberRenderTexture", new Texture(1, 1, () => [255, 255, 255, 255]));
        kit.Set("_NumberRect", new Vector4(0.4f, 0.6f, 0.6f, 0.9f));
        kit.Set("_BootColor", Color.Black);
        kit.Set("_GKGlovesColor", new Color(0, 1, 0, 0));

        // The bottom corners are marked as boot, fading into kit up the face.
        var box = Shapes.Box(new Vector3(1, 1, 0.1f)).Data;
        // One colour per vertex, in the order of the positions, since the mesh pairs them by
        // index.
        var regions = new Color[box.Positions.Length];
        for (var i = 0; i < regions.Length; i++)
        {
            regions[i] = box.Positions[i].Y < 0 ? new Color(0, 1, 0, 0) : new Color(0, 0, 0, 0);
        }

        var shirt = new MeshData
        {
            Positions = box.Positions,
            Normals = box.Normals,
            Uvs = box.Uvs,
            Colors = regions,
            Indices = box.Indices,
        };
        new SceneObject("Shirt").Add(new MeshRenderer { Mesh = new Mesh("Shirt", shirt), Material = kit });
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "kit.png"));

        // The box is 0.1 deep, so z = -0.05 is the face towards the camera; x = ±0.3 keeps clear
        // of the number.
        var first = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(-0.3f, 0.3f, -0.05f)));
        var second = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(0.3f, 0.3f, -0.05f)));
        // On the unit-wide face this is u = 0.5, v = 0.75, midway between 0.4 and 0.6 and between
        // 0.6 and 0.9.
        var number = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(0, 0.25f, -0.05f)));
        var boots = Pixels.At(image, camera.WorldToScreenPoint(new Vector3(0.3f, -0.45f, -0.05f)));
        // Channels are compared with each other because lighting changes their absolute values.
        Assert.True(first.B > 2 * first.R && first.B > first.G, $"first colour {first}");
        Assert.True(second.R > 2 * second.B && second.G > 2 * second.B, $"second colour {second}");
        Assert.True(number.R > 200 && number.G > 200 && number.B > 200, $"number {number}");
        // Both samples share x = 0.3 and so the same mask half; only the boot marking, about 0.95
        // here against 0.2 there, sets them apart.
        Assert.True(boots.R + boots.G < (second.R + second.G) / 3, $"dark boots {boots} under the kit {second}");
    }
}
