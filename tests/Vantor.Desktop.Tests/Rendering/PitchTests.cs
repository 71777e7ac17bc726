using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>The pitch shader draws every marking at its true place and size, crisp from near and far.</summary>
public sealed class PitchTests
{
    [Fact]
    public void The_markings_lie_where_the_laws_put_them_and_the_grass_between_stays_green()
    {
        using var window = new TestWindow(withContent: false);
        new SceneObject("Sun") { Rotation = Rotations.FromAngles(50, 30, 0) }.Add(new Light());
        var pitch = new Material("Pitch", "Pitch");
        pitch.Set("_Color", Color.FromRgb(0xE4ECDC));
        pitch.Set("_MainTex", FigureScene.GrassTexture(banded: false));
        pitch.Set("_GrassTiling", 0.5f);
        pitch.Set("_LineColor", Color.White);
        pitch.Set("_WornColor", Color.FromRgb(0x7A6A48, 0.45f));
        pitch.Set("_BandContrast", 0.06f);
        var ground = new SceneObject("Pitch") { Position = new Vector3(52.5f, 0, 34) };
        ground.Add(new MeshRenderer { Mesh = Shapes.Plane(125, 90, 4), Material = pitch, CastsShadows = false });
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50, Far = 400 });
        camera.Owner.Position = new Vector3(52.5f, 32, -32);
        camera.Owner.LookAt(new Vector3(52.5f, 0, 30));
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "pitch.png"));

        foreach (var mark in (Vector3[])[new(52.5f, 0, 34), new(52.5f, 0, 10), new(30, 0, 0), new(16.5f, 0, 20),
                     new(11, 0, 34), new(52.5f + 9.15f, 0, 34), new(105 - 5.5f, 0, 30)])
        {
            var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(mark));
            Assert.True(r > 150 && g > 150 && b > 140, $"no line at {mark}: {(r, g, b)}");
        }

        foreach (var grass in (Vector3[])[new(30, 0, 20), new(75, 0, 50), new(52.5f + 4, 0, 34), new(8, 0, 20)])
        {
            var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(grass));
            Assert.True(g > r && g > b && r < 150, $"a line where there is none, at {grass}: {(r, g, b)}");
        }
    }
}
