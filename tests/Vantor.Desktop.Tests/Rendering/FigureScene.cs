using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// An afternoon pitch with skinned figures on it, under a low sun from the left: a camera, the sun, mown grass and
/// one or more bending tubes in a kit colour. The tests look at its pixels; the lab times it.
/// </summary>
public sealed class FigureScene
{
    public const float TubeHeight = 1.8f;
    public const float TubeRadius = 0.28f;
    public const int BoneCount = 6;

    private FigureScene()
    {
    }

    public Camera Camera { get; private init; } = null!;

    public Light Sun { get; private init; } = null!;

    public List<SkinnedMeshRenderer> Figures { get; } = [];

    /// <summary>Builds the scene with figures in a grid of a side, each of about a triangle count.</summary>
    public static FigureScene Build(
        int side = 1,
        int rings = 40,
        int segments = 28,
        int lowRings = 12,
        int lowSegments = 10)
    {
        var sunObject = new SceneObject("Sun") { Rotation = Rotations.FromAngles(42, 58, 0) };
        var sun = sunObject.Add(new Light
        {
            Color = Color.FromRgb(0xFFF1DC),
            Intensity = 1.1f,
            ShadowStrength = 0.85f,
        });

        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer
        {
            Mesh = Shapes.Plane(600, 600, 16),
            Material = new Material("Lit", "Grass"),

            // Flat ground shades nothing but itself, and would fill the whole shadow map.
            CastsShadows = false,
        });
        var grass = ground.Get<MeshRenderer>().Material!;
        grass.Set("_MainTex", GrassTexture());
        grass.Set("_MainTex_Tiling", new Vector4(50, 50, 0, 0));
        grass.Set("_Smoothness", 0.08f);

        // Drawn after the figures, so that the grass they hide is never shaded.
        grass.RenderOrder = 1;

        var scene = new FigureScene
        {
            Sun = sun,
            Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 38, Near = 0.2f, Far = 600 }),
        };
        var kit = new Material("Lit", "Kit");
        var red = Color.FromRgb(0xB8262F);
        kit.Set("_Smoothness", 0.45f);
        var mesh = new Mesh("Tube", () => BendingTube.Make(TubeHeight, TubeRadius, BoneCount, rings, segments, red));
        var low = new Mesh(
            "Tube low",
            () => BendingTube.Make(TubeHeight, TubeRadius, BoneCount, lowRings, lowSegments, red));
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var at = new Vector3((column - (side - 1) / 2f) * 2.2f, 0, row * 2.2f);
                scene.Figures.Add(AddFigure(at, mesh, low, kit));
            }
        }

        scene.Camera.Owner.Position = new Vector3(0, 1.7f, -6.5f);
        scene.Camera.Owner.LookAt(new Vector3(0.3f, 0.95f, 0));
        return scene;
    }

    /// <summary>
    /// Turns one joint of every figure about the view's axis, bending the part above it to the right.
    /// </summary>
    public void Bend(int joint, float degrees)
    {
        foreach (var figure in Figures)
        {
            figure.Bones[joint].LocalRotation = Rotations.About(Vector3.UnitZ, -degrees);
        }
    }

    private static SkinnedMeshRenderer AddFigure(Vector3 at, Mesh mesh, Mesh low, Material kit)
    {
        var model = new SceneObject("Figure") { Position = at };
        var bones = BendingTube.Chain(model, BoneCount, TubeHeight / BoneCount);
        var skin = model.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            LowDetailMesh = low,
            LowDetailDistance = 25,
            Material = kit,
            Bones = bones,
        });
        skin.BindToCurrentPose();
        return skin;
    }

    /// <summary>A fine grain of grass, muted as a real pitch is, with mown bands a tile apart if asked.</summary>
    public static Texture GrassTexture(bool banded = true) => new(128, 128, () =>
    {
        var pixels = new byte[128 * 128 * 4];
        for (var y = 0; y < 128; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                var band = y < 64 || !banded ? 1f : 0.86f;
                var grain = (Hash(x, y) - 0.5f) * 0.12f + (Hash(x / 3, y / 7 + 999) - 0.5f) * 0.08f;
                var light = band * (1 + grain);
                var i = (y * 128 + x) * 4;
                pixels[i] = (byte)Math.Clamp(74 * light, 0, 255);
                pixels[i + 1] = (byte)Math.Clamp(112 * light, 0, 255);
                pixels[i + 2] = (byte)Math.Clamp(56 * light, 0, 255);
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    })
    { Name = "Grass", Repeat = true };

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }
}
