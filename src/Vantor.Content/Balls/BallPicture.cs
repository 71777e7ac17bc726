using Vantor.Platform.Rendering;

namespace Vantor.Content.Balls;

/// <summary>
/// A small studio for the shop's ball tiles: the ball on its own, turned to show its panels, under a key light,
/// drawn once into a square picture that the caller owns.
/// </summary>
public static class BallPicture
{
    /// <summary>
    /// Sets up the studio under a parent, far from everything else, and asks for one drawing into a new target of
    /// <paramref name="size"/> pixels a side. The picture is there after the next drawn frame.
    /// </summary>
    public static RenderTexture Render(SceneObject parent, int number, int size = 256)
    {
        var studio = parent.AddChild($"Ball picture {number}", new Vector3(0, -500, 0));
        var ball = BallModels.TemplateOf(number).Spawn(studio);
        ball.LocalRotation = Rotations.FromAngles(-20, 35, 10);
        var target = new RenderTexture(size, size);
        var camera = studio.AddChild("Camera", new Vector3(0, 0.05f, -0.75f)).Add(new Camera
        {
            FieldOfView = 22,
            Near = 0.1f,
            Far = 5,
            Target = target,
            Clear = CameraClear.SolidColor,
            ClearColor = Color.Clear,
            RendersEveryFrame = false,
        });
        camera.Owner.LookAt(studio.Position);
        camera.RenderOnce();
        return target;
    }
}
