using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Scenes;

/// <summary>
/// What a half looks like around its rules: the sun, the turf, white posts and bar, the net, the ball, the close
/// camera placed from the half's view, and the flight line drawn from the rules' line.
/// </summary>
public static class PenaltyDressing
{
    public static void Dress(PenaltyView view, GoalMouth mouth, SceneObject ball, float ballRadius, FlightPreview line)
    {
        RenderSettings.RimStrength = MathF.Max(RenderSettings.RimStrength, 0.5f);
        var sun = new SceneObject("Sun") { Rotation = Rotations.FromAngles(45, 140, 0) };
        sun.Add(new Light { Color = Color.FromRgb(0xFFF1DC), Intensity = 1.1f, ShadowStrength = 0.8f });
        new SceneObject("Turf").Add(new MeshRenderer
        {
            Mesh = Shapes.Plane(80, 80, 8),
            Material = Lit("Grass", Color.FromRgb(0x4E7A38), 0.05f),
            CastsShadows = false,
        });

        var white = Lit("Frame", Color.FromRgb(0xF4F4F0), 0.4f);
        var goal = World.FindNamed("Goal")!;
        foreach (var part in (ReadOnlySpan<string>)["LeftPost", "RightPost"])
        {
            goal.FindChild(part)!.Add(new MeshRenderer
            {
                Mesh = Shapes.Box(new Vector3(0.12f, mouth.BarHeight + 0.12f, 0.12f)),
                Material = white,
            });
        }

        goal.FindChild("Crossbar")!.Add(new MeshRenderer
        {
            Mesh = Shapes.Box(new Vector3((2 * mouth.HalfWidth) + 0.24f, 0.12f, 0.12f)),
            Material = white,
        });
        Net(goal.FindChild("GoalNet")!, mouth);

        ball.Add(new MeshRenderer { Mesh = Shapes.Sphere(ballRadius), Material = Lit("Ball", Color.White, 0.5f) });
        var eye = new SceneObject("Camera") { Position = view.Eye };
        eye.LookAt(view.LookAt);
        eye.Add(new Camera { FieldOfView = view.FieldOfView, Near = 0.1f, Far = 400 });
        line.Owner.Add(new FlightLineDrawing { line = line });
    }

    // A mesh of thin white cords over the back, sides and roof of the goal.
    private static void Net(SceneObject net, GoalMouth mouth)
    {
        var cord = Lit("Net", Color.FromRgb(0xE8E8E8), 0.1f);
        var across = Shapes.Box(new Vector3((2 * mouth.HalfWidth) + 0.2f, 0.015f, 0.015f));
        var up = Shapes.Box(new Vector3(0.015f, mouth.BarHeight, 0.015f));
        for (var y = 0.15f; y < mouth.BarHeight; y += 0.15f)
        {
            var row = net.AddChild("Cord", new Vector3(0, y, mouth.Depth));
            row.Add(new MeshRenderer { Mesh = across, Material = cord });
        }

        for (var x = -mouth.HalfWidth; x <= mouth.HalfWidth; x += 0.15f)
        {
            net.AddChild("Cord", new Vector3(x, mouth.BarHeight / 2, mouth.Depth)).Add(new MeshRenderer
            {
                Mesh = up,
                Material = cord,
            });
        }
    }

    private static Material Lit(string name, Color color, float smoothness)
    {
        var material = new Material("Lit", name);
        material.Set("_Color", color);
        material.Set("_Smoothness", smoothness);
        return material;
    }
}
