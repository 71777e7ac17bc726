using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The advertising boards round the pitch, where the match's own board colliders stand: faces that cycle through
/// the ground's own sponsors, painted or lit, on dark frames.
/// </summary>
public static class Boards
{
    /// <summary>Metres from the touchlines and goal lines to the boards' faces.</summary>
    public const float Distance = 6;

    public const float Height = 0.9f;

    /// <summary>Metres of one advert along the boards.</summary>
    public const float PanelLength = 6;

    private static readonly Dictionary<StadiumVariant, Texture> atlases = [];

    /// <summary>Metres: the bottom and top of the ribbon of screens along the far stand's front wall.</summary>
    public const float RibbonBottom = 0.3f, RibbonTop = 1.02f;

    /// <summary>
    /// The board faces' material, kept so that the lighting can turn their glow up at night. A ground of screens
    /// also runs a ribbon of them along its far stand's front wall, <paramref name="standFront"/> metres behind the
    /// far touchline, between <paramref name="ribbonFrom"/> and <paramref name="ribbonTo"/> along the pitch.
    /// </summary>
    public static Material Build(SceneObject parent, float length, float width, StadiumVariant variant,
        float standFront = 0, float ribbonFrom = 0, float ribbonTo = 0)
    {
        var set = BoardSet.Of(variant);
        var sponsors = set.Sponsors.Length;
        var rows = sponsors + FarSide.Rows(variant);
        var faces = new MeshBuilder();
        var frames = new MeshBuilder();
        var panel = 0;

        // Each side runs so that the face looks at the pitch: (start, end, the way it faces).
        var d = Distance;
        (Vector3 From, Vector3 To, Vector3 Facing)[] sides =
        [
            (new(-d + 4, 0, -d), new(length + d - 4, 0, -d), Vector3.UnitZ),
            (new(length + d - 4, 0, width + d), new(-d + 4, 0, width + d), -Vector3.UnitZ),
            (new(-d, 0, width + d - 4), new(-d, 0, -d + 4), Vector3.UnitX),
            (new(length + d, 0, -d + 4), new(length + d, 0, width + d - 4), -Vector3.UnitX),
        ];
        foreach (var (from, to, facing) in sides)
        {
            var along = Vector3.Normalize(to - from);
            var count = (int)MathF.Round(Vector3.Distance(from, to) / PanelLength);
            var step = Vector3.Distance(from, to) / count;
            for (var i = 0; i < count; i++)
            {
                var a = from + along * (i * step);
                var b = a + along * step;
                var up = Vector3.UnitY;
                var lift = up * 0.05f;
                var v0 = (panel % sponsors) / (float)rows;
                var v1 = v0 + 1f / rows;
                // Seen from the pitch, b is on the left, where the text begins.
                faces.Quad(b + lift, b + up * Height, a + up * Height, a + lift, facing, Color.White,
                    new Vector2(0, v1), new Vector2(1, v0));
                panel++;
            }

            // The frame: a dark box just behind the faces, seen from behind and above.
            var back = -facing * 0.25f;
            var dark = Color.FromRgb(0x202327);
            frames.Facing(from + back, from + back + Vector3.UnitY * (Height + 0.05f),
                to + back + Vector3.UnitY * (Height + 0.05f), to + back, -facing, dark);
            frames.Facing(from + Vector3.UnitY * (Height + 0.05f), from + back + Vector3.UnitY * (Height + 0.05f),
                to + back + Vector3.UnitY * (Height + 0.05f), to + Vector3.UnitY * (Height + 0.05f), Vector3.UnitY,
                dark);
        }

        if (set.Screen && ribbonTo > ribbonFrom)
        {
            Ribbon(faces, width + standFront - 0.03f, ribbonFrom, ribbonTo, sponsors, rows);
        }

        if (ribbonTo > ribbonFrom)
        {
            FarSide.Dress(faces, variant, length, width, standFront, ribbonFrom, ribbonTo, sponsors, sponsors, rows);
        }

        var material = new Material("Unlit", "Boards");
        material.Set("_MainTex", Atlas(variant));
        material.Set("_Brightness", 0.9f);
        var boards = parent.AddChild("Boards");
        boards.Add(new MeshRenderer { Mesh = new Mesh("Board faces", faces.Build()), Material = material });
        var frameMaterial = new Material("Lit", "Board frames");
        boards.AddChild("Frames").Add(new MeshRenderer
        {
            Mesh = new Mesh("Board frames", frames.Build()),
            Material = frameMaterial
        });
        return material;
    }

    // Along the far stand's front from its right end as seen from the pitch, three adverts on from the boards below
    // so that the same name is not stacked twice.
    private static void Ribbon(MeshBuilder faces, float z, float from, float to, int sponsors,
        int rows)
    {
        var panel = 3;
        var count = Math.Max(1, (int)MathF.Round((to - from) / PanelLength));
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var (right, left) = (to - i * step, to - (i + 1) * step);
            var v0 = (panel % sponsors) / (float)rows;
            var v1 = v0 + 1f / rows;
            faces.Quad(new Vector3(left, RibbonBottom, z), new Vector3(left, RibbonTop, z),
                new Vector3(right, RibbonTop, z), new Vector3(right, RibbonBottom, z), -Vector3.UnitZ, Color.White,
                new Vector2(0, v1), new Vector2(1, v0));
            panel++;
        }
    }

    /// <summary>A ground's sponsors one above another, each 512 × 64 pixels.</summary>
    public static Texture Atlas(StadiumVariant variant)
    {
        if (!atlases.TryGetValue(variant, out var atlas))
        {
            var set = BoardSet.Of(variant);
            atlas = new Texture(FaceWidth, FaceHeight * (set.Sponsors.Length + FarSide.Rows(variant)),
                () => Paint(variant, set))
            {
                Name = $"Sponsor boards {variant}",
            };
            atlases[variant] = atlas;
        }

        return atlas;
    }

    private const int FaceWidth = 512, FaceHeight = 64;

    private static byte[] Paint(StadiumVariant variant, BoardSet set)
    {
        const int w = FaceWidth, h = FaceHeight;
        var own = FarSide.Rows(variant);
        var pixels = new byte[w * h * (set.Sponsors.Length + own) * 4];
        for (var y = 0; y < h * own; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var c = FarSide.Paint(variant, x, y % h);
                var i = ((set.Sponsors.Length * h + y) * w + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                    ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);
            }
        }

        for (var s = 0; s < set.Sponsors.Length; s++)
        {
            var (name, ground, ink) = set.Sponsors[s];
            var cells = BlockLetters.Width(name);
            var scale = Math.Min(7, (w - 48) / cells);
            var left = (w - cells * scale) / 2;
            var top = (h - 7 * scale) / 2;
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var inked = BlockLetters.Ink(name, (x - left) / scale - (x < left ? 1 : 0), (y - top) / scale
                        - (y < top ? 1 : 0));
                    var c = set.Screen ? Screen(x, y, inked ? ink : ground)
                        : Painted(x, y, s, inked || Edge(x, y, w, h) ? ink : ground);
                    var i = ((s * h + y) * w + x) * 4;
                    (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                        ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);
                }
            }
        }

        return pixels;
    }

    // A painted panel's edge: a thin border in the lettering's colour, set in from the frame.
    private static bool Edge(int x, int y, int w, int h)
    {
        var inset = Math.Min(Math.Min(x, w - 1 - x), Math.Min(y, h - 1 - y));
        return inset is >= 3 and < 6;
    }

    // Paint a little uneven across a panel, as boards weathered by seasons of rain are.
    private static Color Painted(int x, int y, int panel, Color c)
    {
        var f = 0.93f + 0.07f * Noise.Smooth(x + panel * 512, y, 24, 1 << 16) + 0.03f * Noise.Hash(x, y + panel * 64);
        return new Color(Math.Min(1, c.R * f), Math.Min(1, c.G * f), Math.Min(1, c.B * f));
    }

    // A screen's picture is a grid of dots: the gaps between them are dark, so that close up it reads as lamps.
    private static Color Screen(int x, int y, Color c)
    {
        var f = x % 4 == 3 || y % 4 == 3 ? 0.55f : 1f;
        return new Color(c.R * f, c.G * f, c.B * f);
    }
}
