using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The floodlights: four corner masts with lamp banks on old grounds, rows of lamps along the roof's edge on new
/// ones. Each bank has a spot light on the pitch and lamp faces that glow when they are on.
/// </summary>
public sealed class Floodlights
{
    public List<Light> Lamps { get; } = [];

    /// <summary>The lamp faces: bright at night, a dull grey by day.</summary>
    public Material Faces { get; } = new("Unlit", "Lamp faces");

    /// <summary>The haloes round the lamps, seen only when they are on.</summary>
    public Material Glow { get; } = new("Unlit", "Lamp glow") { Blend = BlendMode.Additive };

    /// <summary>Masts at the corners, their heads looking down at the centre spot.</summary>
    public static Floodlights Masts(SceneObject parent, float length, float width, float height, float out_)
    {
        var lights = new Floodlights();
        var steel = new MeshBuilder();
        var faces = new MeshBuilder();
        var glows = new MeshBuilder();
        var centre = new Vector3(length / 2, 0, width / 2);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (length, 0), (0, width), (length, width)])
        {
            var corner = new Vector3(x, 0, z);
            var outward = Vector3.Normalize(corner - centre with { Y = 0 });
            var foot = corner + outward * out_;
            var top = foot + Vector3.UnitY * height;
            steel.Tube(foot, top, 0.45f, Color.FromRgb(0x7D838A), 8);
            steel.Tube(foot + Vector3.UnitY * 2, top - Vector3.UnitY * 2, 0.7f, Color.FromRgb(0x6A7077), 4);
            var aim = Vector3.Normalize(centre - top);
            Bank(lights, parent, steel, faces, glows, top + Vector3.UnitY * 1.8f, aim, 6, 4);
        }

        lights.Finish(parent, steel, faces, glows);
        return lights;
    }

    /// <summary>Banks of lamps along a roof's front edge, given as points with the way to the pitch.</summary>
    public static Floodlights Roofline(SceneObject parent, IReadOnlyList<(Vector3 At, Vector3 Aim)> banks)
    {
        var lights = new Floodlights();
        var steel = new MeshBuilder();
        var faces = new MeshBuilder();
        var glows = new MeshBuilder();
        foreach (var (at, aim) in banks)
        {
            Bank(lights, parent, steel, faces, glows, at, aim, 8, 2);
        }

        lights.Finish(parent, steel, faces, glows);
        return lights;
    }

    private static void Bank(Floodlights lights, SceneObject parent, MeshBuilder steel, MeshBuilder faces,
        MeshBuilder glows, Vector3 centre, Vector3 aim, int columns, int rows)
    {
        var flat = Vector3.Normalize(aim with { Y = 0 });
        var right = Vector3.Cross(Vector3.UnitY, flat);
        var up = Vector3.Normalize(Vector3.Cross(flat, right) + Vector3.UnitY * 0.2f);
        const float lamp = 0.9f;
        var (w, h) = (columns * lamp, rows * lamp);
        var corner = centre - right * (w / 2) - up * (h / 2);
        var (hw, hh) = (right * (w / 2 + 0.2f), up * (h / 2 + 0.2f));
        var frame = Color.FromRgb(0x3A3E44);
        foreach (var (offset, facing) in (ReadOnlySpan<(float, Vector3)>)[(-0.05f, flat), (-0.45f, -flat)])
        {
            var at = centre + flat * offset;
            steel.Facing(at - hw - hh, at - hw + hh, at + hw + hh, at + hw - hh, facing, frame);
        }

        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = corner + right * (c * lamp + 0.08f) + up * (r * lamp + 0.08f);
                var (dx, dy) = (right * (lamp - 0.16f), up * (lamp - 0.16f));
                faces.Facing(a, a + dy, a + dx + dy, a + dx, flat, Color.White);
            }
        }

        var g = 3.2f;
        glows.Quad(centre - right * (w / 2 + g) - up * (h / 2 + g) + flat * 0.3f,
            centre - right * (w / 2 + g) + up * (h / 2 + g) + flat * 0.3f,
            centre + right * (w / 2 + g) + up * (h / 2 + g) + flat * 0.3f,
            centre + right * (w / 2 + g) - up * (h / 2 + g) + flat * 0.3f, flat, Color.White, Vector2.Zero,
            Vector2.One);
        var light = parent.AddChild("Floodlight");
        light.Position = centre;
        light.Rotation = Rotations.Look(aim);
        lights.Lamps.Add(light.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = Color.FromRgb(0xF4F1FF),
            Intensity = 0,
            Range = 190,

            // As wide as the bank's light reaches the grass, so that a body lit from the front still has its back
            // lit where it stands on lit grass: at a near corner the cameras see only a taker's back.
            SpotAngle = 94,
            CastsShadows = false,
        }));
    }

    private void Finish(SceneObject parent, MeshBuilder steel, MeshBuilder faces, MeshBuilder glows)
    {
        var holder = parent.AddChild("Floodlights");
        var steelMaterial = new Material("Lit", "Floodlight steel");
        steelMaterial.Set("_Smoothness", 0.3f);
        // Masts stand far off; their long thin shadows across the grass read as a fault more than as light.
        holder.Add(new MeshRenderer
        {
            Mesh = new Mesh("Floodlight steel", steel.Build()),
            Material = steelMaterial,
            CastsShadows = false,
        });
        holder.AddChild("Faces").Add(new MeshRenderer
        {
            Mesh = new Mesh("Lamp faces", faces.Build()),
            Material = Faces,
            CastsShadows = false,
        });
        Glow.Set("_MainTex", GlowTexture);
        Glow.Set("_Color", Color.FromRgb(0xFFF6E0));
        Glow.DoubleSided = true;
        holder.AddChild("Glow").Add(new MeshRenderer
        {
            Mesh = new Mesh("Lamp glow", glows.Build()),
            Material = Glow,
            CastsShadows = false,
        });
    }

    private static Texture? glowTexture;

    /// <summary>A soft round halo, brightest in the middle.</summary>
    public static Texture GlowTexture => glowTexture ??= new Texture(64, 64, () =>
    {
        var pixels = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var (dx, dy) = ((x - 31.5f) / 32, (y - 31.5f) / 32);
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var v = MathF.Pow(Math.Clamp(1 - r, 0, 1), 2.2f);
                var i = (y * 64 + x) * 4;
                var b = (byte)(v * 255);
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (b, b, b, 255);
            }
        }

        return pixels;
    })
    { Name = "Lamp glow" };
}
