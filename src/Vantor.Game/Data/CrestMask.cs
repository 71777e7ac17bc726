/*
 * Builds crest masks by testing one point at a time. The constructor hands the base texture a
 * callback that runs `MaskPainter.Paint`, which calls `Sample` for each pixel centre. `Sample`
 * asks `InShape` for the coverage and combines a rim test with `OnEmblem` for the second colour.
 * The tests share one frame, with x and y from -1 to 1 and y pointing down, and depend only on
 * their arguments and the fixed corner tables.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Data;

/// <summary>
/// A crest as a mask texture, painted only when first asked for: the field in the first colour, a rim and the emblem
/// in the second, and nothing outside the outline.
/// </summary>
public sealed class CrestMask : Texture
{
    /// <summary>
    /// Used for both texture sides and for `Paint`, whose buffer holds Size * Size * 4 bytes, so
    /// the three must agree.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// `InPolygon` joins each corner to the next and the last to the first, so the order of corners
    /// is the outline; swapping two would make edges cross. With y down, (0, -0.3) is the upper
    /// tip.
    /// </summary>
    private static readonly Vector2[] Chevron = [new(-0.45f, 0.25f), new(0, -0.3f), new(0.45f, 0.25f), new(0.3f, 0.35f),
        new(0, 0), new(-0.3f, 0.35f)];

    private static readonly Vector2[] Crown = [new(-0.45f, 0.3f), new(-0.45f, -0.3f), new(-0.22f, 0), new(0, -0.4f),
        new(0.22f, 0), new(0.45f, -0.3f), new(0.45f, 0.3f)];

    private static readonly Vector2[] Bolt = [new(0.1f, -0.45f), new(-0.3f, 0.05f), new(-0.02f, 0.05f),
        new(-0.12f, 0.45f), new(0.3f, -0.08f), new(0.03f, -0.08f)];

    private static readonly Vector2[] Star = MakeStar();

    /// <summary>
    /// The callback captures the parameters because a base initializer cannot read this object's
    /// properties. `u * 2 - 1` moves 0 to 1 onto -1 to 1: the first pixel centre, 0.5 / 128,
    /// becomes about -0.992.
    /// </summary>
    public CrestMask(CrestShape shape, CrestEmblem emblem)
        : base(Size, Size, () => MaskPainter.Paint(Size, (u, v) => Sample(shape, emblem, u * 2 - 1, v * 2 - 1)))
    {
        (Shape, Emblem) = (shape, emblem);
        Name = $"Crest {shape} {emblem}";
    }

    public CrestShape Shape { get; }

    public CrestEmblem Emblem { get; }

    /// <summary>Whether a point, x right and y down from -1 to 1, lies inside an outline.</summary>
    public static bool InShape(CrestShape shape, float x, float y) => shape switch
    {
        CrestShape.Round => x * x + y * y <= 0.81f,
        CrestShape.Diamond => MathF.Abs(x) + MathF.Abs(y) <= 0.95f,
        CrestShape.Hexagon => MathF.Abs(y) <= 0.8f && MathF.Abs(x) + MathF.Abs(y) * 0.5f <= 0.9f,
        CrestShape.Square => MathF.Abs(x) <= 0.8f && MathF.Abs(y) <= 0.8f,
        CrestShape.Pennant => y >= -0.85f && y <= 0.95f && MathF.Abs(x) <= 0.8f * (0.95f - y) / 1.8f,
        _ => y >= -0.85f && (y <= 0.1f
            ? MathF.Abs(x) <= 0.8f
            : MathF.Abs(x) <= 0.8f * MathF.Sqrt(MathF.Max(0, 1 - (y - 0.1f) * (y - 0.1f) / (0.85f * 0.85f)))),
    };

    /// <summary>Whether a point, in the same frame as <see cref="InShape"/>, lies on an emblem.</summary>
    public static bool OnEmblem(CrestEmblem emblem, float x, float y) => emblem switch
    {
        CrestEmblem.Ball => x * x + y * y <= 0.35f * 0.35f,
        CrestEmblem.Cross => (MathF.Abs(x) <= 0.12f && MathF.Abs(y) <= 0.45f)
            || (MathF.Abs(y) <= 0.12f && MathF.Abs(x) <= 0.45f),
        CrestEmblem.Chevron => MaskPainter.InPolygon(x, y, Chevron),
        CrestEmblem.Bars => MathF.Abs(y) <= 0.4f && MathF.Abs(x) <= 0.35f && (x + 0.35f) % 0.25f < 0.12f,
        CrestEmblem.Crown => MaskPainter.InPolygon(x, y, Crown),
        CrestEmblem.Bolt => MaskPainter.InPolygon(x, y, Bolt),
        CrestEmblem.Sun => IsSun(x, y),
        _ => MaskPainter.InPolygon(x, y, Star),
    };

    private static (bool Second, bool Covered) Sample(CrestShape shape, CrestEmblem emblem, float x, float y)
    {
        var covered = InShape(shape, x, y);
        // Dividing by 0.88 pushes the point outward, so it is rim if the pushed point leaves the
        // outline. For Round, x = 0.8 gives 0.909, beyond the radius of 0.9, and is rim; x = 0.79
        // gives 0.898 and is field.
        var rim = covered && !InShape(shape, x / 0.88f, y / 0.88f);
        // The emblem is not clipped here: where it overhangs a narrow outline such as Pennant, the
        // zero coverage hides it.
        return (rim || OnEmblem(emblem, x, y), covered);
    }

    private static bool IsSun(float x, float y)
    {
        var radius = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(y, x) * Scalar.RadiansToDegrees;
        // A disc, a gap, then a ring cut into rays 14 degrees wide, one every 45. Adding 7 centres
        // a ray on each multiple of 45: 5 degrees gives 12 and is lit, 10 gives 17 and is not.
        return radius <= 0.2f || (radius is >= 0.26f and <= 0.45f && Scalar.Wrap(angle + 7, 45) < 14);
    }

    private static Vector2[] MakeStar()
    {
        var corners = new Vector2[10];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? 0.45f : 0.19f;
            // Steps of 36 degrees alternate tips and notches. Starting at -90 puts the first tip
            // at (0, -0.45), which is up because y points down.
            var angle = (i * 36 - 90) * Scalar.DegreesToRadians;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return corners;
    }
}
