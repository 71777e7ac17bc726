using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Moustaches and beards: an open grid over the lower face, from ear to ear and from under the chin to the
/// cheekbones, lifted off the skin where the style grows hair and tucked under it everywhere else.
/// </summary>
internal static class BeardMesh
{
    private const float Tucked = -0.006f;

    /// <param name="low">Fewer rows and columns, for the low-detail twin seen from afar.</param>
    public static MeshData Grow(FacialHairStyles style, bool low = false)
    {
        var mesh = new SkinMeshBuilder();
        var (columns, rows) = low ? (10, 5) : (22, 12);
        var bones = BoneShares.One(HumanBone.Head);
        var points = new int[rows + 1, columns + 1];
        var uvs = new Vector2[rows + 1, columns + 1];
        for (var r = 0; r <= rows; r++)
        {
            var y = (style == FacialHairStyles.LongBeard ? 1.552f : 1.568f) + (1.652f - 1.552f) * r / rows;
            for (var c = 0; c <= columns; c++)
            {
                var angle = (c / (float)columns * 2 - 1) * 1.45f;
                var edge = r == 0 || r == rows || c == 0 || c == columns;
                var thickness = edge ? Tucked : Thickness(style, angle, y);
                var at = HeadShape.Surface(Wrapped(angle), y) + HeadShape.Normal(Wrapped(angle), y) * thickness;
                if (style == FacialHairStyles.LongBeard && thickness > 0 && y < 1.58f)
                {
                    // A full beard hangs below the jaw rather than following the neck in.
                    at += new Vector3(0, -0.6f * (1.58f - y), 0.9f * (1.58f - y)) * MathF.Max(0, MathF.Cos(angle));
                }

                points[r, c] = mesh.Point(at, bones);
                uvs[r, c] = SkinMeshBuilder.Uv(SkinRegion.Hair, c / (float)columns, r / (float)rows);
            }
        }

        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                // columns run from his left round the front to his right, rows upward; wound clockwise from outside.
                var (a, b, cc, d) = (points[r + 1, c], points[r + 1, c + 1], points[r, c + 1], points[r, c]);
                mesh.Triangle(a, cc, b, uvs[r + 1, c], uvs[r, c + 1], uvs[r + 1, c + 1]);
                mesh.Triangle(a, d, cc, uvs[r + 1, c], uvs[r, c], uvs[r, c + 1]);
            }
        }

        return mesh.BuildRigid(BodyMeasures.HeadJoint);
    }

    private static float Wrapped(float angle) => angle < 0 ? angle + MathF.Tau : angle;

    private static float Thickness(FacialHairStyles style, float angle, float y)
    {
        var x = MathF.Sin(angle) * 0.075f;
        var ax = MathF.Abs(x);
        var moustache = Smooth(ax, 0.03f, 0.004f) * Smooth(MathF.Abs(y - 1.622f), 0.0075f, 0.003f);
        var chin = Smooth(ax, 0.02f, 0.005f) * Smooth(MathF.Abs(y - 1.578f), 0.02f, 0.004f);
        var lips = Smooth(ax, 0.024f, 0.003f) * Smooth(MathF.Abs(y - 1.605f), 0.011f, 0.002f);
        var grown = style switch
        {
            FacialHairStyles.Mustache => moustache * 0.005f,
            FacialHairStyles.Goatee => MathF.Max(moustache * 0.005f, chin * 0.007f * (1 - lips)),
            FacialHairStyles.LongBeard => MathF.Max(moustache * 0.006f,
                Smooth(MathF.Abs(angle), 1.25f, 0.12f)
                    * Below(y, 1.612f + 0.055f * Scalar.Clamp01(MathF.Abs(angle) / 1.2f))
                * (1 - lips)
                * (0.0035f + 0.011f * Smooth(ax, 0.028f, 0.02f) * Smooth(y - 1.56f, 0.03f, 0.015f))),
            _ => 0,
        };
        // The hair's edge runs between the grid's points where the growth falls through nothing, not along the
        // grid itself: a hard switch at each point drew stepped, blocky outlines.
        return Tucked + (grown - Tucked) * Scalar.Clamp01(grown / 0.0012f);
    }

    // 1 below a line, falling to 0 just over a centimetre above it: the beard's upper edge on the cheek.
    private static float Below(float y, float line) => Scalar.Clamp01((line + 0.012f - y) / 0.012f);

    // 1 well inside a half-width, falling to 0 over the softness beyond it.
    private static float Smooth(float offset, float half, float softness) =>
        Scalar.Clamp01((half + softness - offset) / softness);
}
