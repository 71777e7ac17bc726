using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The decals that ground the footballers and mark the turf: soft blob shadows under bodies and feet, scuffs and
/// slide marks, and the renderers that hand them out from their rings.
/// </summary>
public static class PitchDecals
{
    /// <summary>Bodies on the pitch at most: 22 footballers and 3 officials.</summary>
    public const int Bodies = 25;

    private static Texture? blob;

    /// <summary>
    /// Where a decal waits until it is first laid: beyond every camera's far plane. The rings are filled at the
    /// match root's origin, the home end's near corner flag, where a ring's unused marks would pile up into a dark
    /// smear on the grass and in the pitch's dirt picture.
    /// </summary>
    public static readonly Vector3 Unlaid = new(0, -5000, 0);

    /// <summary>The blob shadows' material; the lighting scales its darkness by the time of day.</summary>
    public static Material ShadowMaterial { get; } = MakeShadowMaterial();

    /// <summary>Adds the three renderers under a match root, their rings large enough for every body.</summary>
    public static (ShadowRenderer Bodies, FootShadowRenderer Feet, DirtRenderer Dirt) AddTo(SceneObject root)
    {
        var holder = root.AddChild("Decals");
        var bodies = holder.Add(new ShadowRenderer
        {
            poolSize = Bodies,
            shadowTemplate = Decal("Body shadow",
            new Vector2(0.9f, 0.7f), ShadowMaterial, 0.012f)
        });
        var feet = holder.Add(new FootShadowRenderer
        {
            poolSize = Bodies * 2,
            footShadowTemplate = Decal(
            "Foot shadow", new Vector2(0.16f, 0.3f), ShadowMaterial, 0.014f)
        });
        var dirt = holder.Add(new DirtRenderer
        {
            poolSize = 24,
            scuffTemplate = Scuff(),
            slideTemplate = Slide(),
        });
        return (bodies, feet, dirt);
    }

    /// <summary>The pitch marks, scuff then slide mark, for a tool that scatters them.</summary>
    public static Template[] DirtTemplates() => [Scuff(), Slide()];

    private static Template Scuff() => Decal("Ball scuff", new Vector2(0.18f, 0.7f), Mark(0.35f), 0.008f);

    private static Template Slide() => Decal("Slide mark", new Vector2(0.45f, 2.4f), Mark(0.45f), 0.008f);

    /// <summary>Sets the shadows' darkness from the global value the lighting sets (1 is the usual strength).</summary>
    public static void SetShadowPower(float power) =>
        ShadowMaterial.Set("_Color", new Color(0, 0, 0, Math.Clamp(0.55f * power, 0, 1)));

    private static Template Decal(string name, Vector2 size, Material material, float lift)
    {
        var mesh = Shapes.Plane(size.X, size.Y);
        return new Template(() =>
        {
            var decal = new SceneObject(name) { LocalPosition = Unlaid };
            decal.AddChild("Quad", new Vector3(0, lift, 0)).Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadows = false,
                ReceivesShadows = false,
            });
            return decal;
        });
    }

    private static Material Mark(float alpha)
    {
        var material = new Material("Unlit", "Pitch mark") { Blend = BlendMode.Transparent };
        material.Set("_MainTex", Blob);
        material.Set("_Color", new Color(0.2f, 0.16f, 0.09f, alpha));
        return material;
    }

    private static Material MakeShadowMaterial()
    {
        var material = new Material("Shade", "Blob shadow") { Blend = BlendMode.Transparent, DarkensOnly = true };
        material.Set("_MainTex", Blob);
        material.Set("_Color", new Color(0, 0, 0, 0.55f));
        return material;
    }

    /// <summary>A soft round spot, opaque in the middle and fading out to the edge.</summary>
    public static Texture Blob => blob ??= new Texture(64, 64, () =>
    {
        var pixels = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var (dx, dy) = ((x - 31.5f) / 32, (y - 31.5f) / 32);
                var fade = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                var i = (y * 64 + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2]) = (255, 255, 255);
                pixels[i + 3] = (byte)(fade * fade * (3 - 2 * fade) * 255);
            }
        }

        return pixels;
    })
    { Name = "Blob" };
}
