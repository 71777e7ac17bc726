using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Prints a shirt's number and name into textures for the kit shader: the colour where the lettering is, clear
/// elsewhere, in bold strokes. A long name is narrowed to fit rather than cut.
/// </summary>
public static class ShirtPrint
{
    public const int NumberSize = 128;
    public const int NameWidth = 320;
    public const int NameHeight = 64;

    /// <summary>The number, as big as the square holds.</summary>
    public static Texture Number(int number, Color color) =>
        new(NumberSize, NumberSize, () => Paint(number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            color, NumberSize, NumberSize, capital: 0.86f, stroke: 1.55f, gap: 1.6f))
        { Name = $"Number {number}" };

    /// <summary>The surname (the last word of the name) in capitals, as shirts carry it.</summary>
    public static Texture Name(string name, Color color)
    {
        var trimmed = name.Trim();
        var space = trimmed.LastIndexOf(' ');
        var surname = (space >= 0 ? trimmed[(space + 1)..] : trimmed).ToUpperInvariant();
        return new Texture(NameWidth, NameHeight, () => Paint(surname, color, NameWidth, NameHeight, capital: 0.56f,
            stroke: 1.25f, gap: 1.7f))
        { Name = $"Name {surname}" };
    }

    /// <summary>A texture that prints nothing, for shirts without a name or number.</summary>
    public static Texture Blank { get; } = new(1, 1, static () => new byte[4]) { Name = "No print" };

    /// <summary>
    /// RGBA pixels of the text centred in the box: <paramref name="capital"/> is the capitals' height as a share of
    /// the box, <paramref name="stroke"/> and <paramref name="gap"/> in grid units (a capital is ten).
    /// </summary>
    internal static byte[] Paint(string text, Color color, int width, int height, float capital, float stroke,
        float gap)
    {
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
        var squeeze = MathF.Min(1, width * 0.94f / MathF.Max(1e-3f, total * unit));
        var scale = new Vector2(unit * squeeze, unit);
        var origin = new Vector2((width - total * scale.X) / 2 + stroke / 2 * scale.X, (height - 10 * unit) / 2);
        var coverage = new float[width * height];
        var radius = stroke / 2 * unit * MathF.Sqrt(squeeze);
        var x = 0f;
        foreach (var (advance, strokes) in letters)
        {
            foreach (var line in strokes)
            {
                for (var i = 0; i + 1 < line.Length; i++)
                {
                    Segment(coverage, width, height, origin + (line[i] + new Vector2(x, 0)) * scale,
                        origin + (line[i + 1] + new Vector2(x, 0)) * scale, radius);
                }
            }

            x += advance + gap + stroke;
        }

        var pixels = new byte[width * height * 4];
        var (r, g, b) = ((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));
        for (var i = 0; i < coverage.Length; i++)
        {
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2]) = (r, g, b);
            pixels[i * 4 + 3] = (byte)MathF.Round(coverage[i] * 255);
        }

        return pixels;
    }

    // A round-ended stroke, smoothed over one pixel, kept at the most of what was there.
    private static void Segment(float[] coverage, int width, int height, Vector2 a, Vector2 b, float radius)
    {
        var low = Vector2.Min(a, b) - new Vector2(radius + 1);
        var high = Vector2.Max(a, b) + new Vector2(radius + 1);
        var along = b - a;
        var length = MathF.Max(1e-6f, along.LengthSquared());
        for (var y = Math.Max(0, (int)low.Y); y < Math.Min(height, (int)high.Y + 1); y++)
        {
            for (var px = Math.Max(0, (int)low.X); px < Math.Min(width, (int)high.X + 1); px++)
            {
                var p = new Vector2(px + 0.5f, y + 0.5f);
                var t = Math.Clamp(Vector2.Dot(p - a, along) / length, 0, 1);
                var distance = Vector2.Distance(p, a + along * t);
                var value = Math.Clamp(radius - distance + 0.5f, 0, 1);
                ref var cell = ref coverage[y * width + px];
                cell = MathF.Max(cell, value);
            }
        }
    }
}
