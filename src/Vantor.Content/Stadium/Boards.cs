using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The advertising boards round the pitch, where the match's own board colliders stand: shining faces that cycle
/// through the invented sponsors, on dark frames.
/// </summary>
public static class Boards
{
    /// <summary>Metres from the touchlines and goal lines to the boards' faces.</summary>
    public const float Distance = 6;

    public const float Height = 0.9f;

    /// <summary>Metres of one advert along the boards.</summary>
    public const float PanelLength = 6;

    public static readonly (string Name, Color Ground, Color Ink)[] Sponsors =
    [
        ("NORVELL", Color.FromRgb(0x0F2A5C), Color.FromRgb(0xFFFFFF)),
        ("KESTRA", Color.FromRgb(0xE8E8E4), Color.FromRgb(0xC8102E)),
        ("BRIGHTWAY", Color.FromRgb(0xF5B800), Color.FromRgb(0x1A1A1A)),
        ("OKAMI COLA", Color.FromRgb(0xB3121B), Color.FromRgb(0xFFFFFF)),
        ("VELOTRA", Color.FromRgb(0x12161C), Color.FromRgb(0x3EE07A)),
        ("HALDEN BANK", Color.FromRgb(0x00685E), Color.FromRgb(0xFFFFFF)),
        ("FJORD AIR", Color.FromRgb(0x2B7BD6), Color.FromRgb(0xFFFFFF)),
        ("ZENTRO", Color.FromRgb(0x5B2A86), Color.FromRgb(0xFFD23F)),
    ];

    private static Texture? atlas;

    /// <summary>The board faces' material, kept so that the lighting can turn their glow up at night.</summary>
    public static Material Build(SceneObject parent, float length, float width)
    {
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
                var v0 = (panel % Sponsors.Length) / (float)Sponsors.Length;
                var v1 = v0 + 1f / Sponsors.Length;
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

        var material = new Material("Unlit", "Boards");
        material.Set("_MainTex", Atlas);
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

    /// <summary>The sponsors one above another, each 512 × 64 pixels.</summary>
    public static Texture Atlas => atlas ??= new Texture(512, 64 * Sponsors.Length, () =>
    {
        const int w = 512, h = 64;
        var pixels = new byte[w * h * Sponsors.Length * 4];
        for (var s = 0; s < Sponsors.Length; s++)
        {
            var (name, ground, ink) = Sponsors[s];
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
                    var stripe = y < 4 || y >= h - 4;
                    var c = inked || stripe ? ink : ground;
                    var i = ((s * h + y) * w + x) * 4;
                    (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                        ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);
                }
            }
        }

        return pixels;
    })
    { Name = "Sponsor boards" };
}
