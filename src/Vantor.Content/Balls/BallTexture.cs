/*
 * Turns a ball design into a cover picture by asking, for the direction behind each pixel, which
 * panel it lies in and how near the next panel is. Make walks the rows and calls Panel, which
 * picks the rule for the design's pattern and returns a colour with a seam strength; Make then
 * blends in the trim colour and writes the bytes. The panelled patterns compare the direction with
 * unit vectors to an icosahedron's corners and face centres, built once and afterwards just read.
 * Directions must be of unit length, since the thresholds are cosines or heights on a unit ball.
 */
using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Balls;

/// <summary>
/// Paints a ball's cover as a latitude-longitude picture that the sphere's uvs wrap: each pixel is a direction on
/// the ball, coloured by the panel it falls in, with a dark seam where panels meet.
/// </summary>
public static class BallTexture
{
    /// <summary>
    /// Twice as wide as high, so a pixel spans the same angle both ways at the equator: 360/512 and
    /// 180/256 are both about 0.7 degrees.
    /// </summary>
    public const int Width = 512, Height = 256;

    private static readonly Vector3[] Icosahedron = MakeIcosahedron();
    private static readonly Vector3[] FaceCentres = MakeFaceCentres();

    /// <summary>
    /// The callback fills rows from up to, but not including, to. It indexes pixels by the absolute
    /// row, so rows can be filled in any split without changing the picture.
    /// </summary>
    public static Texture Make(BallDesign design) => new(Width, Height, (pixels, from, to) =>
    {
        for (var y = from; y < to; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The same direction the sphere's vertex at this uv has.
                var (sinPolar, cosPolar) = MathF.SinCos(MathF.PI * (y + 0.5f) / Height);
                var (sin, cos) = MathF.SinCos(MathF.Tau * (x + 0.5f) / Width);
                // Row 0 looks down and the last row up: a polar angle near 0 gives y near -1.
                var d = new Vector3(sinPolar * cos, -cosPolar, sinPolar * sin);
                var (colour, seam) = Panel(design, d);
                // One factor scales all three channels, so the grain changes brightness and not
                // hue.
                var grain = 0.96f + 0.04f * Noise.Hash(x, y);
                // A full seam is three quarters trim, so a quarter of the panel's colour still
                // shows through.
                var c = Color.Lerp(colour, design.Trim, seam * 0.75f) * new Color(grain, grain, grain);
                // Four bytes a pixel: x 1, y 1 starts at (512 + 1) * 4 = 2052.
                var i = (y * Width + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                    ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);
            }
        }
    })
    { Name = $"Ball {design.Name}" };

    // The colour at a direction, and how much seam is there (0 to 1).
    private static (Color Colour, float Seam) Panel(BallDesign design, Vector3 d)
    {
        switch (design.Pattern)
        {
            case BallPattern.Classic:
            case BallPattern.Stars:
                {
                    // Pentagons round the icosahedron's corners, hexagons round its faces; the corners weigh more, so
                    // that the pentagons come out a little smaller than the hexagons, as on a stitched ball.
                    var (best, second, pentagon) = Nearest(d, 1.0f, 1.035f);
                    // The gap between the two best scores is zero on the border of two panels and
                    // grows away from it.
                    var seam = Seam(best - second, 0.012f);
                    var star = design.Pattern == BallPattern.Stars && pentagon && StarShape(d);
                    var dark = pentagon && (design.Pattern == BallPattern.Classic || star);
                    var colour = dark ? design.Panel : design.Cover;
                    return (colour, seam);
                }

            case BallPattern.Propeller:
                {
                    // Six panels: each pair wraps one axis, and their edges are curved by the other axes.
                    var a = MathF.Abs(d.X) + 0.18f * MathF.Sin(d.Y * 6);
                    var b = MathF.Abs(d.Y) + 0.18f * MathF.Sin(d.Z * 6);
                    var c = MathF.Abs(d.Z) + 0.18f * MathF.Sin(d.X * 6);
                    var top = MathF.Max(a, MathF.Max(b, c));
                    // The sum less the largest and the smallest leaves the middle value. For 0.9,
                    // 0.5 and 0.2 that is 0.5, so the gap is 0.4.
                    var gap = top - (a + b + c - top - MathF.Min(a, MathF.Min(b, c)));
                    // Max returns one of its arguments unchanged, so the exact comparison holds.
                    // The pair round the Y axis takes the panel colour, the other two pairs the
                    // cover.
                    var colour = top == b ? design.Panel : design.Cover;
                    var inner = MathF.Abs(MathF.Abs(d.Y) - 0.55f) < 0.05f && top == b ? design.Trim : colour;
                    return (inner, Seam(gap, 0.02f));
                }

            case BallPattern.Facets:
                {
                    var (index, gap) = NearestFace(d);
                    // The colour goes by the parity of the face's index, so it depends on the
                    // order in which MakeFaceCentres finds the faces.
                    return (index % 2 == 0 ? design.Cover : design.Panel, Seam(gap, 0.01f));
                }

            case BallPattern.Swirl:
                {
                    // Longitude shifted by height: from pole to pole the shift is 6.4 radians, a
                    // little over one turn.
                    var angle = MathF.Atan2(d.Z, d.X) + d.Y * 3.2f;
                    // The factor must be a whole number, or the bands would break where Atan2
                    // jumps by a full turn. Three gives three bands.
                    var wave = MathF.Sin(angle * 3);
                    var colour = wave > 0.45f ? design.Panel : design.Cover;
                    return (colour, Seam(MathF.Abs(wave - 0.45f), 0.05f) * 0.8f);
                }

            // Stripe comes here, as would a pattern with no case of its own. The poles get a plain
            // round cap of trim, and just the stripe's edges get a seam.
            default:
                {
                    var band = MathF.Abs(d.Y) < 0.22f;
                    var edge = Seam(MathF.Abs(MathF.Abs(d.Y) - 0.22f), 0.03f);
                    var pole = MathF.Abs(d.Y) > 0.9f;
                    return (band ? design.Panel : pole ? design.Trim : design.Cover, edge);
                }
        }
    }

    /// <summary>
    /// Full at a gap of 0, fading evenly to none at width: a gap of 0.003 with width 0.012 gives
    /// 0.75. The width must be above zero.
    /// </summary>
    private static float Seam(float gap, float width) => Math.Clamp(1 - gap / width, 0, 1);

    private static bool StarShape(Vector3 d)
    {
        var (best, _, _) = Nearest(d, 1.0f, 1.035f);
        return best > 0.93f;
    }

    /// <summary>
    /// Face centres end up with a weight of 1.035 * 0.985, about 1.02, against 1 for corners. That
    /// moves the borders toward the corners and makes the pentagons smaller.
    /// </summary>
    private static (float Best, float Second, bool Pentagon) Nearest(Vector3 d, float pentagonWeight, float hexWeight)
    {
        // Both start below any possible score, so the first two candidates always replace them.
        var (best, second, pentagon) = (-9f, -9f, false);
        foreach (var p in Icosahedron)
        {
            Consider(Vector3.Dot(d, p) * pentagonWeight, true);
        }

        foreach (var p in FaceCentres)
        {
            Consider(Vector3.Dot(d, p) * hexWeight * 0.985f, false);
        }

        return (best, second, pentagon);

        void Consider(float score, bool isPentagon)
        {
            // A new best pushes the old one down to second. A tie goes to second, which leaves the
            // earlier panel on top and a gap of zero, a full seam.
            if (score > best)
            {
                (second, best, pentagon) = (best, score, isPentagon);
            }
            else if (score > second)
            {
                second = score;
            }
        }
    }

    private static (int Index, float Gap) NearestFace(Vector3 d)
    {
        var (best, second, index) = (-9f, -9f, 0);
        for (var i = 0; i < FaceCentres.Length; i++)
        {
            var score = Vector3.Dot(d, FaceCentres[i]);
            if (score > best)
            {
                (second, best, index) = (best, score, i);
            }
            else if (score > second)
            {
                second = score;
            }
        }

        return (index, best - second);
    }

    private static Vector3[] MakeIcosahedron()
    {
        // The golden ratio makes all edges equal, 2 long before the corners are scaled to unit
        // length.
        var t = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] corners =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector3.Normalize(corners[i]);
        }

        return corners;
    }

    // The twenty faces' centres: every three corners that are mutual nearest neighbours.
    private static Vector3[] MakeFaceCentres()
    {
        var corners = MakeIcosahedron();
        // Corners 0 and 1 must stay neighbours, as their distance sets the edge length. The extra
        // 1% absorbs rounding: edges are about 1.05 and the next distance is 1.70.
        var edge = Vector3.Distance(corners[0], corners[1]) * 1.01f;
        var centres = new List<Vector3>();
        for (var a = 0; a < 12; a++)
        {
            for (var b = a + 1; b < 12; b++)
            {
                // Rising indices meet each triple once, so no face is listed twice.
                for (var c = b + 1; c < 12; c++)
                {
                    if (Vector3.Distance(corners[a], corners[b]) < edge
                        && Vector3.Distance(corners[b], corners[c]) < edge
                        && Vector3.Distance(corners[a], corners[c]) < edge)
                    {
                        centres.Add(Vector3.Normalize(corners[a] + corners[b] + corners[c]));
                    }
                }
            }
        }

        return [.. centres];
    }
}
