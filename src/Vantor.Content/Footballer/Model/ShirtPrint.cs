using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Prints a shirt's number and name into textures for the kit shader, in bold strokes. A long name is narrowed to fit
/// rather than cut. A print carries the letters' cover in red, the cover of a thin keyline round them in green, the
/// print's lightness in blue and in alpha the cover of a wider outline: on hoops or stripes the cloth behind a name
/// changes from letter to letter, and the keyline in the other colour keeps every letter clear of it; where the
/// cloth is near the letters' own lightness, as black on a green hoop or a red shirt, the shader widens the keyline
/// to the outline, as a kit maker would edge such a print. The covers are plain numbers, not colours.
/// </summary>
public static class ShirtPrint
{
    public const int NumberSize = 128;
    public const int NameWidth = 320;
    public const int NameHeight = 64;

    /// <summary>The number, as big as the square holds.</summary>
    public static Texture Number(int number, Color color) =>
        new(NumberSize, NumberSize, () => Print(number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            color, NumberSize, NumberSize, new(0.86f, 1.55f, 1.6f, 0.3f, 0.75f)))
        { Name = $"Number {number}", Data = true };

    /// <summary>The surname (the last word of the name) in capitals, as shirts carry it.</summary>
    public static Texture Name(string name, Color color)
    {
        var trimmed = name.Trim();
        var space = trimmed.LastIndexOf(' ');
        var surname = (space >= 0 ? trimmed[(space + 1)..] : trimmed).ToUpperInvariant();
        return new Texture(NameWidth, NameHeight, () => Print(surname, color, NameWidth, NameHeight,
            new(0.56f, 1.4f, 1.9f, 0.8f, 1.5f)))
        { Name = $"Name {surname}", Data = true };
    }

    /// <summary>A texture that prints nothing, for shirts without a name or number.</summary>
    public static Texture Blank { get; } = new(1, 1, static () => new byte[4]) { Name = "No print", Data = true };

    /// <summary>
    /// RGBA pixels of the text centred in the box in one colour, the alpha what its strokes cover: the lettering
    /// as a plain picture, for drawing elsewhere than on a shirt.
    /// </summary>
    internal static byte[] Paint(string text, Color color, int width, int height, float capital, float stroke,
        float gap)
    {
        var distances = Distances(text, width, height, new(capital, stroke, gap, 0, 0), out var radius);
        var pixels = new byte[width * height * 4];
        var (r, g, b) = ((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));
        for (var i = 0; i < distances.Length; i++)
        {
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2]) = (r, g, b);
            pixels[i * 4 + 3] = Cover(radius - distances[i]);
        }

        return pixels;
    }

    /// <summary>
    /// The pixels of a shirt's print: the letters' cover, the keyline's cover (the letters widened by it), the
    /// print's lightness, and in alpha the cover of the wider outline.
    /// </summary>
    internal static byte[] Print(string text, Color color, int width, int height, Lettering lettering)
    {
        var distances = Distances(text, width, height, lettering, out var radius);
        var keyline = lettering.Keyline * height * lettering.Capital / 10;
        var outline = lettering.Outline * height * lettering.Capital / 10;
        var light = (byte)MathF.Round(Scalar.Clamp01(0.299f * color.R + 0.587f * color.G + 0.114f * color.B) * 255);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < distances.Length; i++)
        {
            var (letter, line) = (Cover(radius - distances[i]), Cover(radius + keyline - distances[i]));
            var edge = Cover(radius + outline - distances[i]);
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (letter, line, light, edge);
        }

        return pixels;
    }

    /// <summary>
    /// The shape of lettering: <see cref="Capital"/> is the capitals' height as a share of the box,
    /// <see cref="Stroke"/>, <see cref="Gap"/>, and the widths of the <see cref="Keyline"/> and of the wider
    /// <see cref="Outline"/> round them in grid units (a capital is ten).
    /// </summary>
    internal readonly record struct Lettering(float Capital, float Stroke, float Gap, float Keyline, float Outline);

    // A stroke's edge smoothed over one pixel: how much of a pixel centre a distance inside the edge covers.
    private static byte Cover(float inside) => (byte)MathF.Round(Math.Clamp(inside + 0.5f, 0, 1) * 255);

    // Pixels' distances to the nearest stroke's middle line, the text centred in the box; the strokes' half-width
    // in pixels comes out as the radius.
    private static float[] Distances(string text, int width, int height, Lettering lettering, out float radius)
    {
        var (capital, stroke, gap) = (lettering.Capital, lettering.Stroke, lettering.Gap);
        var letters = new List<(float Width, List<Vector2[]> Strokes)>();
        var total = 0f;
        foreach (var letter in text)
        {
            if (StrokeFont.TryGet(letter, out var advance, out var strokes))
            {
                total += (letters.Count > 0 ? gap + stroke : stroke) + advance;
                letters.Add((advance, strokes));
            }
            else if (letter == ' ')
            {
                total += 4;
                letters.Add((4 - gap - stroke, []));
            }
        }

        var unit = height * capital / 10;
        // Room left at either end for the outline as well as the letters.
        var edge = MathF.Max(lettering.Keyline, lettering.Outline);
        var room = width * 0.94f - edge * 2 * unit;
        var squeeze = MathF.Min(1, room / MathF.Max(1e-3f, total * unit));
        var scale = new Vector2(unit * squeeze, unit);
        var origin = new Vector2((width - total * scale.X) / 2 + stroke / 2 * scale.X, (height - 10 * unit) / 2);
        var distances = new float[width * height];
        Array.Fill(distances, float.MaxValue);
        radius = stroke / 2 * unit * MathF.Sqrt(squeeze);
        var reach = radius + edge * unit + 1;
        var x = 0f;
        foreach (var (advance, strokes) in letters)
        {
            foreach (var line in strokes)
            {
                for (var i = 0; i + 1 < line.Length; i++)
                {
                    Segment(distances, width, height, origin + (line[i] + new Vector2(x, 0)) * scale,
                        origin + (line[i + 1] + new Vector2(x, 0)) * scale, reach);
                }
            }

            x += advance + gap + stroke;
        }

        for (var i = 0; i < distances.Length; i++)
        {
            distances[i] = MathF.Sqrt(distances[i]);
        }

        return distances;
    }

    // A stroke's middle line: the least square of the distance to it so far, for every pixel within reach of it.
    private static void Segment(float[] distances, int width, int height, Vector2 a, Vector2 b, float reach)
    {
        var low = Vector2.Min(a, b) - new Vector2(reach);
        var high = Vector2.Max(a, b) + new Vector2(reach);
        var along = b - a;
        var length = MathF.Max(1e-6f, along.LengthSquared());
        for (var y = Math.Max(0, (int)low.Y); y < Math.Min(height, (int)high.Y + 1); y++)
        {
            for (var px = Math.Max(0, (int)low.X); px < Math.Min(width, (int)high.X + 1); px++)
            {
                var p = new Vector2(px + 0.5f, y + 0.5f);
                var t = Math.Clamp(Vector2.Dot(p - a, along) / length, 0, 1);
                ref var cell = ref distances[y * width + px];
                cell = MathF.Min(cell, Vector2.DistanceSquared(p, a + along * t));
            }
        }
    }
}
