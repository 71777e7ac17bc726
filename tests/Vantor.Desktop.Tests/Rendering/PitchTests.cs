using Vantor.Content.Stadium;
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
        PitchBuilder.Build(new SceneObject("Ground"), length: 105, width: 68);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50, Far = 400 });
        camera.Owner.Position = new Vector3(52.5f, 32, -32);
        camera.Owner.LookAt(new Vector3(52.5f, 0, 30));
        window.Step();
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "Pictures", "pitch.png"));

        foreach (var mark in (Vector3[])[new(52.5f, 0, 34), new(52.5f, 0, 10), new(30, 0, 0), new(16.5f, 0, 20),
                     new(11, 0, 34), new(52.5f + 9.15f, 0, 34), new(105 - 5.5f, 0, 30)])
        {
            // The brightest pixel within a line's width of the mark, across either axis: a line lies on one side
            // of the boundary it marks.
            var (r, g, b) = (0, 0, 0);
            for (var step = -2; step <= 2; step++)
            {
                var offset = step * PitchBuilder.LineWidth / 2;
                foreach (var near in (Vector3[])[mark + new Vector3(offset, 0, 0), mark + new Vector3(0, 0, offset)])
                {
                    var seen = Pixels.At(image, camera.WorldToScreenPoint(near));
                    if (seen.R + seen.G + seen.B > r + g + b)
                    {
                        (r, g, b) = seen;
                    }
                }
            }

            Assert.True(r > 150 && g > 150 && b > 140, $"no line at {mark}: {(r, g, b)}");
        }

        foreach (var grass in (Vector3[])[new(30, 0, 20), new(75, 0, 50), new(52.5f + 4, 0, 34), new(8, 0, 20)])
        {
            var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(grass));
            Assert.True(g > r && g > b && r < 150, $"a line where there is none, at {grass}: {(r, g, b)}");
        }
    }

    [Theory]
    [InlineData(52.5f, 20f, 1f, 0f)] // the halfway line, across its length
    [InlineData(30f, -0.06f, 0f, 1f)] // the near touchline, just outside the field
    [InlineData(16.44f, 25f, 1f, 0f)] // the penalty area's front line, inside the area
    [InlineData(5.44f, 30f, 1f, 0f)] // the goal area's front line
    public void A_line_seen_from_just_above_is_as_wide_as_every_other(float x, float z, float acrossX, float acrossZ)
    {
        using var window = new TestWindow(withContent: false);
        RenderSettings.Quality = 3;
        new SceneObject("Sun") { Rotation = Rotations.FromAngles(50, 30, 0) }.Add(new Light());
        PitchBuilder.Build(new SceneObject("Ground"), length: 105, width: 68);
        var middle = new Vector3(x, 0, z);
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 0.4f });
        camera.Owner.Position = middle + new Vector3(0, 3, -0.01f);
        camera.Owner.LookAt(middle);
        window.Step();
        var image = window.ReadPixels();

        // Millimetres across the line that show it white rather than green.
        var across = new Vector3(acrossX, 0, acrossZ);
        var white = 0;
        for (var mm = -300; mm <= 300; mm++)
        {
            var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(middle + across * (mm / 1000f)));
            white += r > 170 && b > 160 ? 1 : 0;
        }

        Assert.InRange(white, PitchBuilder.LineWidth * 1000 - 10, PitchBuilder.LineWidth * 1000 + 10);
    }
}
