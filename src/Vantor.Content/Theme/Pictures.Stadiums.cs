/*
 * Paints a stadium picture by working out each pixel from its position alone. PaintStadium gives
 * the texture a callback that fills a range of rows; for each pixel Sample tries pitch, stand,
 * roof and sky in turn and leaves the detail to Pitch, Crowd or Masts. Hash derives the crowd from
 * seat and item, with no random state, so a row comes out the same whichever range it is painted
 * in.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Content.Theme;

// The stadiums: a sky, stands of the ground's own outline with a crowd in them, masts and a mown pitch.
public static partial class Pictures
{
    // Sky top, sky at the horizon and the stands' colour of each stadium, from a town ground to the great bowl.
    private static readonly (uint Top, uint Horizon, uint Stand)[] Grounds =
    [
        (0x6FA8DC, 0xCFE3F1, 0x6B3A2A), (0xE6A15B, 0xF7D9A8, 0x26465E), (0x3B2A5C, 0xD9826B, 0x7A1F2B),
        (0x0B1731, 0x23385E, 0x1F3F75), (0x050B18, 0x14264A, 0x2A2F3D),
    ];

    private static Texture PaintStadium(int item, int width, int height)
    {
        // Items count from 1; 0 would give index -1 and throw. Colours wrap, so item 6 takes the
        // first ground's, while StandHeight gives it the largest outline.
        var (top, horizon, stand) = Grounds[(item - 1) % Grounds.Length];
        return new Texture(width, height, (pixels, from, to) =>
        {
            for (var y = from; y < to; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var (u, v) = ((x + 0.5f) / width, (y + 0.5f) / height);
                    var colour = Sample(item, u, v, Color.FromRgb(top), Color.FromRgb(horizon), Color.FromRgb(stand),
                        width);
                    // Full brightness at the centre, about 0.67 in the corners: 1 - 0.35 * (0.55 +
                    // 0.4).
                    var vignette = 1 - (0.35f * (((u - 0.5f) * (u - 0.5f) * 2.2f) + ((v - 0.5f) * (v - 0.5f) * 1.6f)));
                    Put(pixels, ((y * width) + x) * 4, colour * new Color(vignette, vignette, vignette));
                }
            }
        })
        { Name = $"Stadium {item}" };
    }

    private static Color Sample(int item, float u, float v, Color top, Color horizon, Color stand, int width)
    {
        const float pitchTop = 0.6f;
        if (v >= pitchTop)
        {
            return Pitch(u, v, pitchTop, item >= 4);
        }

        var standTop = pitchTop - StandHeight(item, u);
        // For items 1 and 2 both tops coincide, so the roof test below can't pass once the stand
        // test has failed. For item 3 the stand starts at 0.38 and its roof at 0.33.
        var roofTop = standTop - (item >= 3 ? 0.05f : 0);
        if (v >= standTop)
        {
            return Crowd(item, u, (v - standTop) / (pitchTop - standTop), stand, width);
        }

        if (v >= roofTop)
        {
            return Color.Lerp(stand, Color.Black, 0.55f);
        }

        var sky = Color.Lerp(top, horizon, Scalar.Clamp01(v / pitchTop));
        return Masts(item, u, v, roofTop, sky);
    }

    // How high the stands rise above the pitch, as a share of the picture, at a point across it.
    private static float StandHeight(int item, float u)
    {
        var side = MathF.Abs(u - 0.5f) * 2;
        return item switch
        {
            1 => side < 0.6f ? 0.1f : 0.04f,
            2 => side < 0.9f ? 0.18f : 0.08f,
            3 => 0.22f,
            4 => 0.24f + (0.1f * side * side),
            _ => 0.3f + (0.14f * side * side),
        };
    }

    private static Color Crowd(int item, float u, float depth, Color stand, int width)
    {
        var tiers = item switch { 1 => 1, 2 => 2, 3 => 2, 4 => 3, _ => 3 };
        // Depth runs from 0 at the stand's top to 1 at the pitch. With three tiers, 0.5 gives 1.5:
        // halfway down the second tier.
        var inTier = (depth * tiers) % 1;
        if (inTier < 0.08f)
        {
            return Color.Lerp(stand, Color.Black, 0.5f);
        }

        // Aisles every so often, and rows of small people, a head over shoulders each, in mostly dark and neutral
        // clothes with patches of colour; a seat here and there is empty. A person is about eight pixels across.
        var columns = Math.Max(40, width / 8);
        var across = u * columns;
        var column = (int)across;
        if (column % 24 == 0)
        {
            return Color.Lerp(stand, Color.White, 0.15f);
        }

        const int RowsPerTier = 11;
        var down = inTier * RowsPerTier;
        // Rows are numbered on through the tiers, so that the hash doesn't repeat one tier's
        // people in the next: halfway down the second tier is row 5 + 11 = 16.
        var row = (int)down + ((int)(depth * tiers) * RowsPerTier);
        var (cu, cv) = (across - column - 0.5f, down - (int)down);
        var hash = Hash(column, row + (item * 97));
        var seat = Color.Lerp(stand, Color.Black, 0.35f);
        if (hash % 7 == 0)
        {
            return seat;
        }

        var light = item >= 4 ? 0.75f : 0.9f;
        var shade = new Color(light, light, light);
        if ((cu * cu) + ((cv - 0.3f) * (cv - 0.3f)) < 0.045f)
        {
            return Color.Lerp(Color.FromRgb(0xE0B48C), Color.FromRgb(0x5A3A26), ((hash >> 3) & 7) / 7f) * shade;
        }

        if (cv < 0.52f || MathF.Abs(cu) > 0.4f)
        {
            return seat;
        }

        // Uses the hash bits above those that pick the skin tone, so the two vary separately.
        var clothes = ((hash >> 6) % 13) switch
        {
            0 => Color.FromRgb(0xC8372D),
            1 => Color.FromRgb(0x2F6FD0),
            2 => Color.FromRgb(0xE8C547),
            3 or 4 => Color.FromRgb(0xD9D9D9),
            5 or 6 => Color.FromRgb(0x6A6E78),
            7 or 8 => Color.FromRgb(0x3A3F4C),
            _ => Color.FromRgb(0x1B1F2A),
        };
        return clothes * shade;
    }

    private static Color Masts(int item, float u, float v, float roofTop, Color sky)
    {
        if (item < 3)
        {
            return sky;
        }

        // Glow builds up from mast to mast, while a pole or lamp returns at once. The pole is
        // tested first, so it shows in front of the lamp's lower half.
        foreach (var at in (ReadOnlySpan<float>)[0.08f, 0.3f, 0.7f, 0.92f])
        {
            var dx = MathF.Abs(u - at);
            var head = roofTop - 0.22f;
            if (dx < 0.004f && v > head)
            {
                return Color.FromRgb(0x2B3240);
            }

            var glow = MathF.Exp(-((dx * dx * 900) + ((v - head) * (v - head) * 900)));
            if (dx < 0.028f && MathF.Abs(v - head) < 0.025f)
            {
                return Color.FromRgb(0xFFF6D8);
            }

            sky = Color.Lerp(sky, Color.FromRgb(0xFFF1C2), glow * (item >= 4 ? 0.7f : 0.3f));
        }

        return sky;
    }

    private static Color Pitch(float u, float v, float pitchTop, bool night)
    {
        // Perspective for the mown bands: depth falls from 50 at the far edge to about 2.4 at the
        // bottom (1 / 0.42). Bands change at whole steps of depth * 0.6, so they are thin far off,
        // and the nearest covers v from 0.88 down.
        var depth = 1 / MathF.Max(v - pitchTop + 0.02f, 0.02f);
        var light = Color.FromRgb(night ? 0x3F7A3Au : 0x4F8A3Fu);
        var dark = Color.FromRgb(night ? 0x356B32u : 0x447A36u);
        var grass = ((int)(depth * 0.6f) % 2 == 0) ? light : dark;

        // The near touchline and the halfway line, narrowing into the distance.
        var line = MathF.Abs(v - (pitchTop + 0.04f)) < 0.003f
            || MathF.Abs(u - 0.5f) < 0.0008f + (0.004f * (v - pitchTop));
        return line ? Color.FromRgb(0xE8ECE4) : grass;
    }

    private static int Hash(int x, int y)
    {
        // The products may wrap, as the first does from column 30 on. The shift mixes high bits
        // into the low ones, and the mask clears the sign so that the callers' remainders are
        // never negative.
        var h = unchecked((x * 73856093) ^ (y * 19349663));
        h ^= h >> 13;
        return h & 0x7FFFFFFF;
    }
}
