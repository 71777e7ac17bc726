using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The spectators' picture: four poses side by side (sitting, one arm up, both arms up, in a cap), each a cell
/// of 64 × 128 pixels at 1.25 cm a pixel. Red is shading, green marks the shirt, blue the hair or cap, alpha the
/// outline; the crowd shader colours them per spectator.
/// </summary>
public static class CrowdAtlas
{
    private const int Cell = 64;
    private const int Height = 128;

    private static Texture? texture;

    public static Texture Texture => texture ??= new Texture(Cell * 4, Height, Paint) { Name = "Crowd" };

    private static byte[] Paint()
    {
        var pixels = new byte[Cell * 4 * Height * 4];
        for (var pose = 0; pose < 4; pose++)
        {
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Cell; x++)
                {
                    var (shape, shirt, hair, shade) = Sample(pose, x + 0.5f, y + 0.5f);
                    var i = (y * Cell * 4 + pose * Cell + x) * 4;
                    pixels[i] = (byte)(Math.Clamp(shade, 0, 1) * 255);
                    pixels[i + 1] = (byte)(shirt * 255);
                    pixels[i + 2] = (byte)(hair * 255);
                    pixels[i + 3] = (byte)(Math.Clamp(shape, 0, 1) * 255);
                }
            }
        }

        return pixels;
    }

    // One pixel of a pose: coverage, shirt, hair and shading, each 0 to 1. y runs down from the top.
    private static (float Shape, float Shirt, float Hair, float Shade) Sample(int pose, float x, float y)
    {
        var head = Circle(x, y, 32, 34, 9.5f);
        var neck = Box(x, y, 28, 42, 36, 50);
        var body = Capsule(x, y, 32, 62, 32, 130, 17);
        var shoulders = Capsule(x, y, 19, 58, 45, 58, 8);
        var torso = MathF.Max(body, shoulders);
        var arms = pose switch
        {
            1 => Capsule(x, y, 47, 58, 54, 14, 4.5f),
            2 => MathF.Max(Capsule(x, y, 46, 58, 52, 16, 4.5f), Capsule(x, y, 18, 58, 12, 16, 4.5f)),
            _ => 0f,
        };
        var hands = pose switch
        {
            1 => Circle(x, y, 54, 12, 4.5f),
            2 => MathF.Max(Circle(x, y, 52, 14, 4.5f), Circle(x, y, 12, 14, 4.5f)),
            _ => 0f,
        };
        var hair = pose == 3
            ? MathF.Max(Circle(x, y, 32, 31, 10.5f) * Step(y, 32), Box(x, y, 22, 29, 46, 33))
            : Circle(x, y, 32, 31, 10) * Step(y, 31 + (x - 32) * 0.1f);
        var shape = MathF.Max(MathF.Max(head, neck), MathF.Max(MathF.Max(torso, arms), MathF.Max(hands, hair)));
        var shirt = MathF.Max(torso, arms) * (1 - hands);

        // Round the outline the picture carries on as hair above the shoulders and as cloth below them, so that
        // its smaller sizes, which blend the outline with what lies outside it, darken a far figure's edge instead
        // of ringing it in skin.
        if (shape < 1)
        {
            var outside = 1 - shape;
            var above = y < 50 && MathF.Abs(x - 32) < 14 ? 1f : 0f;
            hair = MathF.Max(hair, outside * above);
            shirt = MathF.Max(shirt, outside * (1 - above));
        }

        // Light from above and the front: brighter shoulders, darker lower down and at the sides.
        var shade = 1 - (y / Height) * 0.45f - MathF.Abs(x - 32) / 32 * 0.25f;
        return (shape, Math.Clamp(shirt, 0, 1), Math.Clamp(hair * (1 - shirt), 0, 1), shade);
    }

    private static float Step(float value, float edge) => Math.Clamp(edge - value + 0.5f, 0, 1);

    private static float Circle(float x, float y, float cx, float cy, float r) =>
        Math.Clamp(r - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) + 0.5f, 0, 1);

    private static float Box(float x, float y, float x0, float y0, float x1, float y1) =>
        x >= x0 && x <= x1 && y >= y0 && y <= y1 ? 1 : 0;

    private static float Capsule(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        var (px, py, dx, dy) = (x - ax, y - ay, bx - ax, by - ay);
        var t = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0, 1);
        var (ex, ey) = (px - dx * t, py - dy * t);
        return Math.Clamp(r - MathF.Sqrt(ex * ex + ey * ey) + 0.5f, 0, 1);
    }
}
