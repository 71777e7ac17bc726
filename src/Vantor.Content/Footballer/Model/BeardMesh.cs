using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Moustaches and beards: an open grid over the lower face, from ear to ear and from under the chin to the
/// cheekbones, lifted off the skin where the style grows hair and tucked under it everywhere else. The hair rises
/// gently from its edge to a rounded crown; a map of the same growth (<see cref="BeardMap"/>) tells the shader how
/// thickly it grows, so that its edge thins out over the skin rather than stopping at a line.
/// </summary>
internal static class BeardMesh
{
    private const float Tucked = -0.006f;

    /// <summary>Top and bottom of the grid, metres up the standing body.</summary>
    public const float Bottom = 1.552f;

    public const float Top = 1.652f;

    // Round the jaw either way from straight ahead, radians.
    private const float Reach = 1.45f;

    /// <param name="low">Fewer rows and columns, for the low-detail twin seen from afar.</param>
    public static MeshData Grow(FacialHairStyles style, bool low = false)
    {
        var mesh = new SkinMeshBuilder();
        var full = style == FacialHairStyles.LongBeard;
        // The full beard's tufts need the closer columns to come out narrow and uneven rather than as teeth.
        var (columns, rows) = low ? (12, 6) : (full ? 72 : 48, 34);
        var bones = BoneShares.One(HumanBone.Head);
        var points = new int[rows + 1, columns + 1];
        var under = new bool[rows + 1, columns + 1];
        var uvs = new Vector2[rows + 1, columns + 1];
        for (var r = 0; r <= rows; r++)
        {
            var y = Bottom + (Top - Bottom) * r / rows;
            for (var c = 0; c <= columns; c++)
            {
                var angle = Angle(c / (float)columns);
                var edge = r == 0 || r == rows || c == 0 || c == columns;
                var growth = edge ? 0 : GrowthAt(style, angle, y);
                var lockShare = full ? Lock(angle) : 0.5f;
                var thickness = edge ? Tucked : Thickness(growth);
                under[r, c] = thickness <= Tucked;
                if (full && thickness > 0)
                {
                    // The locks stand out and sink in a little, so that light finds ridges across a full beard.
                    thickness *= 0.8f + 0.4f * lockShare;
                }

                var at = HeadShape.Surface(Wrapped(angle), y) + HeadShape.Normal(Wrapped(angle), y) * thickness;
                if (full && thickness > 0 && y < 1.58f)
                {
                    // A full beard hangs below the jaw rather than following the neck in, the longer locks further.
                    var hang = (1.58f - y) * (0.8f + 0.5f * MathF.Sqrt(lockShare));
                    // Neighbouring locks fall a little to one side or the other, so their tips cross and part.
                    var sway = 0.3f * MathF.Sin(angle * 19 + 0.5f);
                    at += new Vector3(sway * hang, -0.6f * hang, 0.9f * hang) * MathF.Max(0, MathF.Cos(angle));
                }

                points[r, c] = mesh.Point(at, bones);
                // Where little or nothing grows the shell lies a millimetre or two off the skin in its colour: it
                // shades as the skin under it, or its sloping edge would draw a line round the beard.
                mesh.Lean(points[r, c], HeadShape.Normal(Wrapped(angle), y), 1 - Share(growth));
                // Across from his left ear to his right, and up: the shader reads how thickly the hair grows from
                // the style's map and runs the strands down along v.
                uvs[r, c] = SkinMeshBuilder.Uv(SkinRegion.FacialHair, c / (float)columns, (float)r / rows);
            }
        }

        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                // Where nothing grows at any corner the shell lies tucked under the skin, where no one sees it.
                if (under[r, c] && under[r + 1, c] && under[r, c + 1] && under[r + 1, c + 1])
                {
                    continue;
                }

                // columns run from his left round the front to his right, rows upward; wound clockwise from outside.
                var (a, b, cc, d) = (points[r + 1, c], points[r + 1, c + 1], points[r, c + 1], points[r, c]);
                mesh.Triangle(a, cc, b, uvs[r + 1, c], uvs[r, c + 1], uvs[r + 1, c + 1]);
                mesh.Triangle(a, d, cc, uvs[r + 1, c], uvs[r, c], uvs[r, c + 1]);
            }
        }

        return mesh.BuildRigid(BodyMeasures.HeadJoint);
    }

    /// <summary>
    /// Metres of hair at a point of the grid, from 0 to a little over a centimetre: an angle round the jaw (0 in
    /// front, toward his left negative) and a height. The mesh and its map are both read off it.
    /// </summary>
    internal static float GrowthAt(FacialHairStyles style, float angle, float y)
    {
        var growth = Growth(style, angle, y);
        if (style == FacialHairStyles.LongBeard)
        {
            // Locks of uneven length: the shorter ones end higher, so the beard's lower edge breaks into tufts
            // rather than running straight across under the chin.
            var tip = Scalar.Clamp01(0.65f * Lock(angle) + 0.35f * (0.5f + 0.5f * MathF.Sin(angle * 41 + 2.1f)));
            growth *= Scalar.Clamp01((y - Bottom - 0.009f * (1 - tip)) / 0.008f);
        }

        return growth;
    }

    /// <summary>
    /// How fully the hair hides the skin at a point, 0 to 1, as the map carries it. Below the jaw the full beard
    /// hangs clear of the skin, its thin tips too, so there it shows hair down to its last millimetre.
    /// </summary>
    internal static float Cover(FacialHairStyles style, float angle, float y)
    {
        var growth = GrowthAt(style, angle, y);
        if (style != FacialHairStyles.LongBeard)
        {
            return Share(growth);
        }

        var hanging = Scalar.Clamp01((1.582f - y) / 0.004f);
        return Scalar.Lerp(Share(growth), Scalar.Clamp01((growth - 0.0004f) / 0.0007f), hanging);
    }

    /// <summary>The angle round the jaw at a share of the grid's width, from his left to his right.</summary>
    internal static float Angle(float across) => (across * 2 - 1) * Reach;

    /// <summary>How fully the hair grows, 0 to 1, from its amount in metres: thinner, the skin shows through.</summary>
    internal static float Share(float growth) => Scalar.Clamp01(growth / Thick);

    private static float Wrapped(float angle) => angle < 0 ? angle + MathF.Tau : angle;

    // How long and full the lock at an angle round the jaw is, 0 to 1: an uneven run of locks a couple of
    // centimetres across, the same on either detail level.
    private static float Lock(float angle) => Scalar.Clamp01(0.5f + (0.3f * MathF.Sin(angle * 13)) +
        (0.2f * MathF.Sin((angle * 23) + 1.3f)) + (0.04f * MathF.Sin((angle * 37) + 0.4f)));

    // Metres of growth from which the hair hides the skin; thinner than that, the skin shows through.
    private const float Thick = 0.004f;

    // How far the hair stands off the skin at a point, metres, before its edge is shaped.
    private static float Growth(FacialHairStyles style, float angle, float y)
    {
        var x = MathF.Sin(angle) * 0.075f;
        var ax = MathF.Abs(x);
        // The moustache's lower edge follows the lip down at its ends.
        var droop = 0.006f * Scalar.Clamp01((ax - 0.012f) / 0.02f);
        var moustache = Smooth(ax, 0.021f, 0.014f) * Smooth(MathF.Abs(y - 1.623f + droop), 0.002f, 0.0085f);
        var chin = Smooth(ax, 0.01f, 0.016f) * Smooth(MathF.Abs(y - 1.58f), 0.009f, 0.016f);
        var lips = Smooth(ax, 0.022f, 0.006f) * Smooth(MathF.Abs(y - 1.606f), 0.008f, 0.006f);
        return style switch
        {
            FacialHairStyles.Mustache => Dome(moustache) * 0.006f,
            FacialHairStyles.Goatee => MathF.Max(Dome(moustache) * 0.0055f, Dome(chin) * 0.008f * (1 - lips)),
            FacialHairStyles.LongBeard => MathF.Max(Dome(moustache) * 0.0075f,
                Dome(Smooth(MathF.Abs(angle), 1.05f, 0.3f)
                    * Below(y, 1.6f + 0.02f * Scalar.Clamp01(MathF.Abs(angle) / 1.2f)))
                * (1 - lips)
                * (0.0035f + 0.011f * Smooth(ax, 0.028f, 0.02f) * Smooth(y - 1.56f, 0.03f, 0.015f))),
            _ => 0,
        };
    }

    // The hair's edge runs between the grid's points where the growth falls through nothing, not along the grid
    // itself: a hard switch at each point drew stepped, blocky outlines.
    private static float Thickness(float grown) => Tucked + (grown - Tucked) * Scalar.Clamp01(grown / 0.0012f);

    // A share of full growth rounded into a crown: flat at the edge, full in the middle.
    private static float Dome(float share) => share * share * (3 - 2 * share);

    // 1 below a line, falling to 0 some two centimetres above it: the beard thinning out up the cheek.
    private static float Below(float y, float line) => Scalar.Clamp01((line + 0.022f - y) / 0.022f);

    // 1 well inside a half-width, falling to 0 over the softness beyond it.
    private static float Smooth(float offset, float half, float softness) =>
        Scalar.Clamp01((half + softness - offset) / softness);
}
