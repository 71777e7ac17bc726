using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// What changes slowly across the ground, painted once into a small map that the pitch shader reads with one sample
/// instead of working it out at every pixel: the floodlights' pools of light (red, see <see cref="PoolRange"/>),
/// broad patches of lusher and thinner grass (green), where feet wear the turf (blue), and how far a point lies out
/// beyond the apron (alpha).
/// The map covers the field and <see cref="Margin"/> metres round it; past its edge the border holds.
/// </summary>
public static class PitchMap
{
    /// <summary>Metres of ground the map covers beyond each line.</summary>
    public const float Margin = 30;

    /// <summary>Metres a texel covers: the finest thing on the map is the assistant referees' worn run.</summary>
    public const float Texel = 0.5f;

    /// <summary>
    /// The share of a spot's half cone within which its light on the grass is full; from there it fades out to the
    /// cone's edge: a beam thrown that far has no hard rim, and overlapping hard rims would draw lines on the pitch.
    /// </summary>
    private const float FullShare = 0.45f;

    /// <summary>Metres beyond the lines where the apron ends and rough grass begins.</summary>
    public const float Apron = 9;

    /// <summary>Metres past the apron that the alpha channel spans, 0 to 1.</summary>
    public const float OutReach = 16;

    /// <summary>
    /// The most light red can hold, as a multiple of the field's mean. It is stored as the square root of its share
    /// of this, which keeps steps fine where the light is dim.
    /// </summary>
    public const float PoolRange = 4;

    /// <summary>
    /// The map of a field. With lamps, red is the light they throw on the grass by their cones, softened at the rim,
    /// and distances as the lit shader lights figures, over its mean on the field; without, an even wash that fades
    /// a little outwards.
    /// </summary>
    /// <param name="origin">Where the field's corner at the home goal line and near touchline lies in the world.</param>
    public static Texture Build(float length, float width, IReadOnlyList<Light>? lamps = null,
        Vector3 origin = default)
    {
        var columns = (int)MathF.Ceiling((length + 2 * Margin) / Texel);
        var rows = (int)MathF.Ceiling((width + 2 * Margin) / Texel);
        var spots = lamps is null ? [] : Spots(lamps, origin);
        return new Texture(columns, rows, () => Paint(columns, rows, length, width, spots))
        {
            Name = "Pitch map",
            Data = true,
            Reduced = false,
        };
    }

    private static byte[] Paint(int columns, int rows, float length, float width, Spot[] spots)
    {
        var pixels = new byte[columns * rows * 4];
        var light = new float[columns * rows];
        var (sum, count) = (0.0, 0);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var p = new Vector2((column + 0.5f) * Texel - Margin, (row + 0.5f) * Texel - Margin);
                var lit = spots.Length == 0 ? Wash(p, length, width) : Lamps(p, spots);
                light[row * columns + column] = lit;
                if (p.X is >= 0 && p.X <= length && p.Y >= 0 && p.Y <= width)
                {
                    (sum, count) = (sum + lit, count + 1);
                }

                var i = (row * columns + column) * 4;
                pixels[i + 1] = Byte(PitchPatterns.Broad(p));
                pixels[i + 2] = Byte(PitchPatterns.Wear(p, length, width));
                pixels[i + 3] = Byte((OutBeyond(p, length, width) - Apron) / OutReach);
            }
        }

        var mean = spots.Length == 0 || count == 0 ? 1 : (float)(sum / count);
        for (var i = 0; i < light.Length; i++)
        {
            pixels[i * 4] = Byte(MathF.Sqrt(light[i] / mean / PoolRange));
        }

        return pixels;
    }

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    // Metres out from the nearest line, measured square to the field (negative inside it).
    private static float OutBeyond(Vector2 p, float length, float width) =>
        MathF.Max(MathF.Max(-p.X, -p.Y), MathF.Max(p.X - length, p.Y - width));

    private static float Wash(Vector2 p, float length, float width)
    {
        var half = new Vector2(length, width) / 2;
        var centred = (p - half) / (half + new Vector2(25));
        return 1 - 0.35f * Vector2.Dot(centred, centred);
    }

    private static float Lamps(Vector2 p, Spot[] spots)
    {
        var point = new Vector3(p.X, 0, p.Y);
        var lit = 0f;
        foreach (var spot in spots)
        {
            var toLamp = spot.At - point;
            var distance = toLamp.Length();
            var direction = toLamp / MathF.Max(distance, 0.001f);
            var reach = Math.Clamp(1 - distance / spot.Range, 0, 1);
            var cone = Scalar.Smooth(Scalar.Fraction(spot.Outer, spot.Inner, Vector3.Dot(-direction, spot.Aim)));
            lit += reach * reach * cone * MathF.Max(direction.Y, 0);
        }

        return lit;
    }

    // Taken when the map is asked for, in the field's own axes: the ground may be moved once it is built.
    private static Spot[] Spots(IReadOnlyList<Light> lamps, Vector3 origin)
    {
        var spots = new Spot[lamps.Count];
        for (var i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            var half = lamp.Kind == LightKind.Spot ? lamp.SpotAngle / 2 : 180;
            var (outer, inner) = (Cos(half), Cos(half * FullShare));
            spots[i] = new Spot(lamp.Owner.Position - origin, lamp.Direction, outer, inner,
                MathF.Max(lamp.Range, 0.01f));
        }

        return spots;
    }

    private static float Cos(float degrees) => MathF.Cos(MathF.Min(degrees, 180) * Scalar.DegreesToRadians);

    private readonly record struct Spot(Vector3 At, Vector3 Aim, float Outer, float Inner, float Range);
}
