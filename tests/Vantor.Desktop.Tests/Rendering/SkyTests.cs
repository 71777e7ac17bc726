using Vantor.Desktop.Window;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>The sky behind everything: its glow sits on the sun, and it darkens from the horizon up.</summary>
public sealed class SkyTests
{
    [Theory]
    [InlineData(12f, 0f)]
    [InlineData(35f, 120f)]
    public void The_glow_is_brightest_where_the_sun_stands_in_the_picture(float height, float bearing)
    {
        using var window = new TestWindow(withContent: false);
        RenderSettings.SkyTop = Color.FromRgb(0x1A3A7A);
        RenderSettings.SkyHorizon = Color.FromRgb(0x8AA8C8);
        var sun = new SceneObject("Sun") { Rotation = Rotations.FromAngles(height, bearing, 0) }.Add(new Light());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60, Far = 400 });
        camera.Owner.Position = new Vector3(0, 2, 0);

        // Looking a little to the side of the sun and under it, so that its place is not the middle of the picture.
        var toSun = -sun.Direction;
        var aside = Vector3.Normalize(Vector3.Cross(Vectors.Up, toSun));
        camera.Owner.LookAt(camera.Owner.Position + toSun - aside * 0.25f - Vectors.Up * 0.1f);
        window.Step();
        var image = window.ReadPixels();

        // The glow's core is white over a small disc: its middle is the mean of the brightest pixels.
        var expected = camera.WorldToScreenPoint(camera.Owner.Position + toSun * 100);
        var brightest = 0f;
        foreach (var point in Points(image))
        {
            brightest = MathF.Max(brightest, Pixels.Brightness(image, point));
        }

        var (sum, count) = (Vector2.Zero, 0);
        foreach (var point in Points(image))
        {
            (sum, count) = Pixels.Brightness(image, point) >= brightest * 0.98f
                ? (sum + new Vector2(point.X, point.Y), count + 1)
                : (sum, count);
        }

        Assert.True(Vector2.Distance(sum / count, new Vector2(expected.X, expected.Y)) < 6,
            $"the glow at {sum / count}, the sun at {expected}");
        var top = Pixels.Brightness(image, new Vector3(expected.X, image.Height - 2, 0));
        Assert.True(top < brightest * 0.8f, $"the sky overhead {top} against the sun's {brightest}");
    }

    private static IEnumerable<Vector3> Points(FrameImage image)
    {
        for (var y = 0; y < image.Height; y += 2)
        {
            for (var x = 0; x < image.Width; x += 2)
            {
                yield return new Vector3(x, y, 0);
            }
        }
    }
}
