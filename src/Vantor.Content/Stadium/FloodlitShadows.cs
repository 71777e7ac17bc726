using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Under the floodlights each body casts a fan of faint shadows, one away from each of the lamps nearest the
/// pitch's corners, darkest at the feet and fading towards the head: the mark of a night match. The strips are made
/// once per body when the match is dressed and only moved afterwards.
/// </summary>
public sealed class FloodlitShadows
{
    /// <summary>Lamps that cast a strip: one at each corner of the pitch.</summary>
    public const int MostCasters = 4;

    /// <summary>Metres: the figure's height that the strips' length is worked out from.</summary>
    private const float FigureHeight = 1.8f;

    private static readonly Mesh Strip = Shapes.Plane(0.55f, 1);
    private static Texture? fade;

    private readonly SceneObject[] strips = new SceneObject[MostCasters];

    private FloodlitShadows(SceneObject parent)
    {
        for (var i = 0; i < strips.Length; i++)
        {
            strips[i] = parent.AddChild("Lamp shadow");
            strips[i].AddChild("Quad", new Vector3(0, 0, 0.5f)).Add(new MeshRenderer
            {
                Mesh = Strip,
                Material = Material,
                CastsShadows = false,
                ReceivesShadows = false,
            });
            strips[i].Active = false;
        }
    }

    /// <summary>The strips' material, shared by every body; its alpha is set with the light.</summary>
    public static Material Material { get; } = MakeMaterial();

    /// <summary>The lamps' feet and heights, one for each strip a body casts; empty when no lamp is lit.</summary>
    public static List<Vector3> Casters { get; } = [];

    public static FloodlitShadows For(SceneObject parent) => new(parent);

    /// <summary>
    /// Picks the lamps nearest the pitch's corners (as many as the quality level lets cast) when the ground is
    /// floodlit, none when it is not, and sets how dark each strip is.
    /// </summary>
    public static void Light(Floodlights floodlights, float length, float width, bool on, int quality, float power)
    {
        Casters.Clear();
        Material.Set("_Color", new Color(0, 0, 0, Math.Clamp(0.26f * power, 0, 1)));
        if (!on || floodlights.Lamps.Count == 0)
        {
            return;
        }

        // The cheapest level keeps the two strips of the far corners, which fall towards the camera.
        var corners = quality <= 0
            ? (ReadOnlySpan<Vector2>)[new(0, width), new(length, width)]
            : [new(0, 0), new(length, 0), new(0, width), new(length, width)];
        foreach (var corner in corners)
        {
            Light? nearest = null;
            var best = float.MaxValue;
            foreach (var lamp in floodlights.Lamps)
            {
                var p = lamp.Owner.Position;
                var d = Vector2.DistanceSquared(new Vector2(p.X, p.Z), corner);
                if (d < best && !Casters.Contains(p))
                {
                    (best, nearest) = (d, lamp);
                }
            }

            if (nearest is not null)
            {
                Casters.Add(nearest.Owner.Position);
            }
        }
    }

    /// <summary>Lays the strips away from each lamp from a body standing at a point on the grass.</summary>
    public void Follow(Vector3 feet)
    {
        for (var i = 0; i < strips.Length; i++)
        {
            var strip = strips[i];
            if (i >= Casters.Count)
            {
                strip.Active = false;
                continue;
            }

            var lamp = Casters[i];
            var away = new Vector2(feet.X - lamp.X, feet.Z - lamp.Z);
            var reach = away.Length();
            if (reach < 0.01f)
            {
                strip.Active = false;
                continue;
            }

            // A figure's shadow from a lamp of height h at ground distance d is d / h of the figure's height.
            var length = Math.Clamp(FigureHeight * reach / MathF.Max(lamp.Y - FigureHeight, 1), 0.9f, 5f);
            away /= reach;
            strip.Active = true;
            strip.Place(feet with { Y = 0.011f + i * 0.0005f },
                Rotations.Look(new Vector3(away.X, 0, away.Y)));
            strip.LocalScale = new Vector3(1, 1, length);
        }
    }

    public void Hide()
    {
        foreach (var strip in strips)
        {
            strip.Active = false;
        }
    }

    private static Material MakeMaterial()
    {
        var material = new Material("Shade", "Lamp shadow") { Blend = BlendMode.Transparent, DarkensOnly = true };
        material.Set("_MainTex", Fade);
        material.Set("_Color", new Color(0, 0, 0, 0.26f));
        return material;
    }

    /// <summary>Soft across, full at the feet (v = 0) and fading out along the length.</summary>
    private static Texture Fade => fade ??= new Texture(32, 64, () =>
    {
        var pixels = new byte[32 * 64 * 4];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                var across = Math.Clamp(1 - MathF.Abs((x - 15.5f) / 16), 0, 1);
                var along = y / 63f;
                var start = Math.Clamp(along / 0.08f, 0, 1);
                var alpha = across * across * (3 - 2 * across) * MathF.Pow(1 - along, 1.3f) * start;
                var i = (y * 32 + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2]) = (255, 255, 255);
                pixels[i + 3] = (byte)(alpha * 255);
            }
        }

        return pixels;
    })
    { Name = "Lamp shadow" };
}
