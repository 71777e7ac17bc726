using Vantor.Platform.Rendering;

namespace Vantor.Content.Balls;

/// <summary>
/// The ball models: a smooth sphere of true size wearing its design's cover, as object templates in the shop's
/// order, for the match's ball holder and the shop's pictures.
/// </summary>
public static class BallModels
{
    private static Mesh? sphere;
    private static Mesh? lowSphere;
    private static readonly Dictionary<int, Material> Materials = [];

    public static int Count => BallDesigns.All.Count;

    /// <summary>The cover of ball <paramref name="number"/>, shared by every copy of it.</summary>
    public static Material MaterialOf(int number)
    {
        if (!Materials.TryGetValue(number, out var material))
        {
            var design = BallDesigns.All[number];
            material = new Material("Lit", $"Ball {design.Name}");
            material.Set("_MainTex", BallTexture.Make(design));
            material.Set("_Smoothness", 0.55f);
            Materials[number] = material;
        }

        return material;
    }

    /// <summary>A template that makes ball <paramref name="number"/> under a holder, centred on it.</summary>
    public static Template TemplateOf(int number) => new(() =>
    {
        var ball = new SceneObject($"Ball {BallDesigns.All[number].Name}");
        ball.Add(new MeshRenderer
        {
            Mesh = sphere ??= Shapes.Sphere(BallDesigns.Radius, 20, 32),
            LowDetailMesh = lowSphere ??= Shapes.Sphere(BallDesigns.Radius, 8, 12),
            LowDetailDistance = 40,
            Material = MaterialOf(number),
        });
        return ball;
    });

    /// <summary>All eight templates, by ball number.</summary>
    public static IReadOnlyList<Template> Templates()
    {
        var list = new Template[Count];
        for (var i = 0; i < Count; i++)
        {
            list[i] = TemplateOf(i);
        }

        return list;
    }
}
