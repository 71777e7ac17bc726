using Vantor.Content.Footballer.Model;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer;

/// <summary>
/// Paints a name tag: the surname in bold white capitals, ringed by a dark edge, on a rounded navy plate, so that
/// it reads over grass, stands and sky alike.
/// </summary>
internal static class NameTag
{
    // Pixels of the texture; four to one, as the tag's quad.
    private const int Width = 320;
    private const int Height = 80;
    private const float Corner = 16;
    private const int Edge = 3;

    private static readonly (byte R, byte G, byte B) Plate = (0x0B, 0x14, 0x26);
    private const float PlateAlpha = 0.82f;

    public static Texture Paint(string name)
    {
        var trimmed = name.Trim();
        var space = trimmed.LastIndexOf(' ');
        var surname = (space >= 0 ? trimmed[(space + 1)..] : trimmed).ToUpperInvariant();
        return new Texture(Width, Height, () => Pixels(surname)) { Name = $"Tag {surname}" };
    }

    private static byte[] Pixels(string surname)
    {
        // The lettering's coverage only: white in the colour, its alpha is what the strokes cover.
        var text = ShirtPrint.Paint(surname, Color.White, Width, Height, capital: 0.5f, stroke: 1.9f, gap: 1.5f);
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var letter = text[(y * Width + x) * 4 + 3] / 255f;
                var edge = Near(text, x, y);
                var plate = PlateAlpha * Rounded(x + 0.5f, y + 0.5f);
                // Letters over a darker ring over the plate.
                var dark = MathF.Max(plate, edge * 0.95f);
                var alpha = letter + dark * (1 - letter);
                var shade = alpha <= 0 ? 0 : letter / alpha;
                var at = (y * Width + x) * 4;
                pixels[at] = Mix(edge > plate ? (byte)0 : Plate.R, shade);
                pixels[at + 1] = Mix(edge > plate ? (byte)0 : Plate.G, shade);
                pixels[at + 2] = Mix(edge > plate ? (byte)0 : Plate.B, shade);
                pixels[at + 3] = (byte)MathF.Round(alpha * 255);
            }
        }

        return pixels;
    }

    private static byte Mix(byte ground, float white) => (byte)MathF.Round(ground + (255 - ground) * white);

    // The most lettering within a few pixels: the ring round each stroke.
    private static float Near(byte[] text, int x, int y)
    {
        var most = 0;
        for (var dy = -Edge; dy <= Edge; dy++)
        {
            for (var dx = -Edge; dx <= Edge; dx++)
            {
                var (px, py) = (x + dx, y + dy);
                if (px >= 0 && py >= 0 && px < Width && py < Height && dx * dx + dy * dy <= Edge * Edge)
                {
                    most = Math.Max(most, (int)text[(py * Width + px) * 4 + 3]);
                }
            }
        }

        return most / 255f;
    }

    // Inside the plate, with its corners rounded and its edge smoothed over a pixel.
    private static float Rounded(float x, float y)
    {
        var cx = MathF.Max(0, MathF.Max(Corner - x, x - (Width - Corner)));
        var cy = MathF.Max(0, MathF.Max(Corner - y, y - (Height - Corner)));
        var outside = MathF.Sqrt(cx * cx + cy * cy) - Corner + 1;
        return Math.Clamp(0.5f - outside, 0, 1);
    }
}
