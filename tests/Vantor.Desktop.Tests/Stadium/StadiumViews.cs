using Vantor.Content.Balls;
using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Stadium;

/// <summary>
/// A ground with a footballer-sized figure and a ball near the penalty area, and the cameras a player sees it
/// from: the broadcast view from high on the side, behind a goal, close on a goal, and a wide view of the stands.
/// </summary>
public sealed class StadiumViews
{
    public static readonly Vector3 BallSpot = new(82, 0.11f, 30);

    private StadiumViews(StadiumScene scene, Camera camera) => (Scene, Camera) = (scene, camera);

    public StadiumScene Scene { get; }

    public Camera Camera { get; }

    public static StadiumViews Build(StadiumVariant variant, MatchLight time)
    {
        var root = new SceneObject("Match");
        var scene = StadiumBuilder.Build(root, variant);
        scene.Apply(time);
        var kit = new Material("Lit", "Figure");
        kit.Set("_Color", Color.FromRgb(0xC0242C));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(80.5f, 29.4f), (86, 33), (74, 26), (95, 34)])
        {
            var figure = root.AddChild("Figure", new Vector3(x, 0.9f, z));
            figure.Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(0.5f, 1.8f, 0.3f)), Material = kit });
        }

        BallModels.TemplateOf(0).Spawn(root).Position = BallSpot;
        var camera = root.AddChild("Camera").Add(new Camera { FieldOfView = 24, Near = 0.3f, Far = 1500 });
        return new StadiumViews(scene, camera);
    }

    /// <summary>High on the side, about 30 degrees down across the pitch; a figure a tenth of the view.</summary>
    public void Broadcast() => Aim(new Vector3(BallSpot.X - 8, 26, -14), BallSpot with { Y = 0 }, 21);

    public void BehindGoal() => Aim(new Vector3(Scene.Length + 7.5f, 7, Scene.Width / 2 + 3),
        new Vector3(Scene.Length - 22, 0, Scene.Width / 2), 50);

    public void CloseOnGoal() => Aim(new Vector3(Scene.Length - 9, 1.7f, Scene.Width / 2 - 6.5f),
        new Vector3(Scene.Length + 0.8f, 1.2f, Scene.Width / 2 + 0.5f), 52);

    public void Wide() => Aim(new Vector3(4, 42, 2), new Vector3(Scene.Length * 0.62f, 4, Scene.Width * 0.8f), 62);

    private void Aim(Vector3 from, Vector3 at, float fieldOfView)
    {
        Camera.Owner.Position = from;
        Camera.Owner.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }
}
