using Vantor.Platform.Rendering;

namespace Vantor.Content.Theme;

/// <summary>
/// The menus' pictures, painted by code: the eight match balls, the five stadiums (a town ground to a great bowl,
/// each its own outline and colour) and the dimmed stadium behind the menus. Each is made once and kept.
/// </summary>
public static partial class Pictures
{
    private static readonly Dictionary<string, Texture> Made = [];

    // Where the balls' light and their highlight come from: above and to the left of the viewer.
    private static readonly Vector3 Key = Vector3.Normalize(new(-0.4f, 0.6f, 0.7f));
    private static readonly Vector3 Highlight = Vector3.Normalize(new(-0.3f, 0.5f, 0.8f));

    static Pictures() => Runtime.OnReset(Made.Clear);

    /// <summary>Ball names, as the shop shows them; ball k is entry k − 1.</summary>
    public static readonly string[] BallNames =
        ["Classic", "Lime Strike", "Golden Boot", "Winter Orange", "Ocean", "Magenta", "Silverline", "Nightglow"];

    public static readonly string[] StadiumNames =
        ["Millbrook Lane", "Harbour Park", "Crown Arena", "Redmoor Bowl", "Grand Vantor Stadium"];

    // Panel colour, seam colour and background colour of each ball.
    private static readonly (uint Panel, uint Base)[] BallColours =
    [
        (0x111827, 0xF4F6FA), (0x0B1426, 0xB8F135), (0xB42318, 0xFFC940), (0x1E3A8A, 0xFF8A1F),
        (0xFFFFFF, 0x1D74D8), (0x111827, 0xE0338F), (0x1F2937, 0xC8D1DC), (0xB8F135, 0x141B2E),
    ];

    public static Texture Ball(int item) => Keep($"ball{item}", () => PaintBall(item));

    public static Texture Stadium(int item) => Keep($"stadium{item}", () => PaintStadium(item, 320, 180));

    /// <summary>The great bowl at night, for behind the menus; shaded over by the screens.</summary>
    public static Texture Backdrop => Keep("backdrop", () => PaintStadium(5, 1280, 720));

    /// <summary>Makes every picture now, a few a call; true once all are made.</summary>
    public static bool PrepareSome(ref int next)
    {
        var all = BallNames.Length + StadiumNames.Length + 1;
        if (next >= all)
        {
            return true;
        }

        var texture = next < BallNames.Length ? Ball(next + 1)
            : next < all - 1 ? Stadium(next - BallNames.Length + 1) : Backdrop;
        _ = texture.Pixels;
        next++;
        return next >= all;
    }

    private static Texture Keep(string key, Func<Texture> make)
    {
        if (!Made.TryGetValue(key, out var texture))
        {
            Made[key] = texture = make();
        }

        return texture;
    }

    private static Texture PaintBall(int item)
    {
        const int size = 160;
        var (panelRgb, baseRgb) = BallColours[(item - 1) % BallColours.Length];
        var (panel, surface) = (Color.FromRgb(panelRgb), Color.FromRgb(baseRgb));
        return new Texture(size, size, () =>
        {
            var pixels = new byte[size * size * 4];
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    var (u, v) = (((x + 0.5f) / size * 2) - 1, ((y + 0.5f) / size * 2) - 1);
                    var r = MathF.Sqrt((u * u) + (v * v));
                    if (r > 0.96f)
                    {
                        continue;
                    }

                    // A sphere: the point's normal gives its place on the ball and its light.
                    var z = MathF.Sqrt(MathF.Max(0, 1 - (r * r / 0.9216f)));
                    var n = Vector3.Normalize(new Vector3(u, -v, z));
                    var colour = OnPanel(n, item) ? panel : surface;
                    var light = 0.35f + (0.75f * MathF.Max(0, Vector3.Dot(n, Key)));
                    var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(n, Highlight)), 40);
                    var edge = Scalar.Clamp01((0.96f - r) * 60);
                    Put(pixels, ((y * size) + x) * 4, Lit(colour, light, shine * 0.6f), edge);
                }
            }

            return pixels;
        })
        { Name = $"Ball {item}" };
    }

    // Twelve pentagon-like patches at the faces of an icosahedron, or stripes for the later balls.
    private static bool OnPanel(Vector3 n, int item)
    {
        if (item is 5 or 7)
        {
            var band = MathF.Abs(MathF.Sin((n.Y * 5) + (n.X * 2)));
            return band < 0.28f;
        }

        const float t = 1.618034f;
        ReadOnlySpan<Vector3> faces =
        [
            new(0, 1, t), new(0, -1, t), new(0, 1, -t), new(0, -1, -t), new(1, t, 0), new(-1, t, 0),
            new(1, -t, 0), new(-1, -t, 0), new(t, 0, 1), new(-t, 0, 1), new(t, 0, -1), new(-t, 0, -1),
        ];
        foreach (var face in faces)
        {
            if (Vector3.Dot(n, Vector3.Normalize(face)) > (item == 1 ? 0.9f : 0.93f))
            {
                return true;
            }
        }

        return false;
    }

    private static Color Lit(Color colour, float light, float shine) => new(
        Scalar.Clamp01((colour.R * light) + shine),
        Scalar.Clamp01((colour.G * light) + shine),
        Scalar.Clamp01((colour.B * light) + shine));

    private static void Put(byte[] pixels, int at, Color colour, float alpha = 1)
    {
        pixels[at] = (byte)(Scalar.Clamp01(colour.R) * 255);
        pixels[at + 1] = (byte)(Scalar.Clamp01(colour.G) * 255);
        pixels[at + 2] = (byte)(Scalar.Clamp01(colour.B) * 255);
        pixels[at + 3] = (byte)(Scalar.Clamp01(alpha) * 255);
    }
}
