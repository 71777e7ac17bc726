/*
 * Spawns every ball template on one ground in afternoon light, draws the scene, saves the picture
 * and compares mean colours read back from it. The comparison goes through the same camera that
 * drew the frame, so world positions can be turned into pixels.
 */
using Vantor.Content.Balls;
using Vantor.Content.Stadium;
using Vantor.Desktop.Tests.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Stadium;

/// <summary>The eight balls side by side on the grass, close up, as the shop shows them.</summary>
public sealed class BallPictureTests
{
    [Fact]
    public void Eight_balls_show_eight_different_covers()
    {
        using var window = new TestWindow(withContent: false);
        var root = new SceneObject("Shop");
        StadiumBuilder.Build(root, StadiumVariant.CrownPark).Apply(MatchLight.Afternoon);
        var balls = new List<SceneObject>();
        for (var i = 0; i < BallModels.Count; i++)
        {
            var ball = BallModels.TemplateOf(i).Spawn(root);
            // Rows of four, the second above the first: ball 5 has column 1 and row 1, which puts
            // it at x 50.32 and y 0.41.
            ball.Position = new Vector3(50 + (i % 4) * 0.32f, 0.11f + (i / 4) * 0.3f, 30);
            ball.Rotation = Rotations.FromAngles(-25, 30 + i * 11, 0);
            balls.Add(ball);
        }

        var camera = root.AddChild("Camera").Add(new Camera { FieldOfView = 30, Near = 0.05f });
        // Centred on the grid: 50.48 is 50 plus one and a half gaps of 0.32, and the target height
        // 0.26 lies midway between the rows at 0.11 and 0.41.
        camera.Owner.Position = new Vector3(50.48f, 0.4f, 28.55f);
        camera.Owner.LookAt(new Vector3(50.48f, 0.26f, 30));
        window.Step(2);
        var image = window.ReadPixels();
        image.SavePng(Path.Combine(StadiumPictureTests.Folder, "balls.png"));

        // Each ball's middle looks different from the one beside it.
        for (var i = 1; i < balls.Count; i++)
        {
            var a = SampleAround(image, camera, balls[i - 1].Position);
            var b = SampleAround(image, camera, balls[i].Position);
            Assert.True(Vector3.Distance(a, b) > 12, $"balls {i - 1} and {i} look alike: {a} and {b}");
        }
    }

    // The mean colour of a patch of the ball's face.
    private static Vector3 SampleAround(Vantor.Desktop.Window.FrameImage image, Camera camera, Vector3 centre)
    {
        var sum = Vector3.Zero;
        var count = 0;
        // Five steps each way give 25 samples. The limit is 0.061 rather than 0.06 so that float
        // rounding cannot lose the last step.
        for (var dx = -0.06f; dx <= 0.061f; dx += 0.03f)
        {
            for (var dy = -0.06f; dy <= 0.061f; dy += 0.03f)
            {
                // The camera stands at a lower z, so -0.1 moves the sample from the ball's centre
                // towards its visible face.
                var (r, g, b) = Pixels.At(image, camera.WorldToScreenPoint(centre + new Vector3(dx, dy, -0.1f)));
                sum += new Vector3(r, g, b);
                count++;
            }
        }

        return sum / count;
    }
}
