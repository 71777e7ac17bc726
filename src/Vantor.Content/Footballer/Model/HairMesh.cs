using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Hair cuts and beards as shells laid over the head's own surface: a grid from the hairline to the crown (or over
/// the jaw) lifted off the skin by a thickness that each style shapes. Where a style has no hair the thickness
/// goes below the skin, so every edge tucks in rather than showing. The shells hang rigidly from the head bone,
/// so they are given from the head joint.
/// </summary>
internal static class HairMesh
{
    private const float Tucked = -0.003f;

    public static MeshData Cut(HairStyles style, bool low = false)
    {
        var mesh = new SkinMeshBuilder();
        var (around, rows) = low ? (12, 5) : (36, 12);
        var bones = BoneShares.One(HumanBone.Head);
        var rings = new int[rows][];
        var uvs = new Vector2[rows][];
        for (var r = 0; r < rows; r++)
        {
            var s = (float)r / rows;
            rings[r] = new int[around];
            uvs[r] = new Vector2[around + 1];
            for (var k = 0; k <= around; k++)
            {
                var angle = BodyMeasures.AngleAround(k % around, around);
                var low0 = Hairline(style, angle);
                var y = low0 + (BodyMeasures.Crown - 0.004f - low0) * MathF.Pow(s, 0.85f);
                var thickness = r == 0 ? Tucked : Thickness(style, angle, y, s);
                uvs[r][k] = SkinMeshBuilder.Uv(SkinRegion.Hair, (float)k / around, s);
                if (k < around)
                {
                    var at = HeadShape.Surface(angle, y) + HeadShape.Normal(angle, y) * thickness;
                    rings[r][k] = mesh.Point(at, bones);
                }
            }
        }

        var outward = Rings.FacesOut(mesh, rings[1], rings[0]);
        for (var r = 0; r + 1 < rows; r++)
        {
            Rings.Band(mesh, rings[r + 1], rings[r], uvs[r + 1], uvs[r], outward);
        }

        var top = Thickness(style, 0, BodyMeasures.Crown, 1);
        var pole = mesh.Point(new Vector3(0, BodyMeasures.Crown + top, -0.012f), bones);
        Rings.Cap(mesh, rings[^1], uvs[^1], pole, SkinMeshBuilder.Uv(SkinRegion.Hair, 0.5f, 1));
        if (style == HairStyles.Dreadlocks && !low)
        {
            Locks(mesh);
        }

        return mesh.BuildRigid(BodyMeasures.HeadJoint);
    }

    // Where the hair starts, by angle around: the forehead in front, above the ears, the nape behind.
    private static float Hairline(HairStyles style, float angle)
    {
        var back = (1 - MathF.Cos(angle)) / 2;
        var ears = MathF.Pow(MathF.Abs(MathF.Sin(angle)), 3) * (1 - back * 0.6f);
        var nape = style is HairStyles.StylishUnordinaryHair or HairStyles.Dreadlocks ? 1.595f : 1.625f;
        var front = style == HairStyles.ShortItalian ? 1.748f : 1.742f;
        // A fringe that is not ruled straight: a few soft points along the forehead.
        var fringe = 0.004f * MathF.Sin(angle * 11) * MathF.Max(0, MathF.Cos(angle));
        return front + (nape - front) * back * back * (3 - 2 * back) + ears * -0.012f - fringe;
    }

    private static float Thickness(HairStyles style, float angle, float y, float s)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var top = Scalar.Clamp01((y - 1.72f) / 0.07f);
        var frontness = MathF.Max(0, cos);
        var edge = Scalar.Clamp01(s * 6);
        switch (style)
        {
            case HairStyles.ShortHair:
                return (0.006f + 0.004f * top) * edge;
            case HairStyles.StylishHair:
                return (0.006f + top * (0.01f + 0.016f * frontness)) * edge;
            case HairStyles.StylishUnordinaryHair:
                var spikes = 0.5f + 0.5f * MathF.Sin(angle * 9) * MathF.Sin(y * 260);
                return (0.014f + 0.01f * top + 0.01f * spikes * top) * edge;
            case HairStyles.Mohawk:
                var x = MathF.Abs(sin) * 0.08f;
                var crest = MathF.Exp(-MathF.Pow(x / 0.016f, 4)) * (0.018f + 0.03f * top);
                // Shaved at the sides: only the crest stands clear of the scalp.
                var standing = crest * Scalar.Clamp01(s * 3);
                return standing > 0.002f ? standing : Tucked;
            case HairStyles.Dreadlocks:
                return (0.012f + 0.006f * top) * edge;
            default:
                return (0.008f + 0.008f * top + 0.004f * top * (1 - frontness)) * edge;
        }
    }

    // Locks that hang from the back and sides of the cap, each a thin closed tube.
    private static void Locks(SkinMeshBuilder mesh)
    {
        const int Count = 16;
        const int Sides = 5;
        const int Stations = 5;
        for (var i = 0; i < Count; i++)
        {
            var angle = MathF.PI * 0.42f + MathF.PI * 1.16f * i / (Count - 1);
            var start = HeadShape.Surface(angle, 1.66f + 0.02f * MathF.Sin(i * 2.3f));
            var outward = Vector3.Normalize(start with { Y = 0 });
            var length = 0.11f + 0.05f * (0.5f + 0.5f * MathF.Sin(i * 1.7f));
            var bones = BoneShares.One(HumanBone.Head);
            int[]? previous = null;
            Vector2[]? previousUv = null;
            bool? faces = null;
            for (var st = 0; st < Stations; st++)
            {
                var t = (float)st / (Stations - 1);
                var centre = start + outward * (0.006f + 0.02f * t) + new Vector3(0, -length * t, 0);
                var radius = 0.0075f * (1 - 0.35f * t);
                var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outward));
                var ring = new int[Sides];
                var uvs = new Vector2[Sides + 1];
                for (var j = 0; j <= Sides; j++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * j / Sides);
                    uvs[j] = SkinMeshBuilder.Uv(SkinRegion.Hair, (float)j / Sides, t);
                    if (j < Sides)
                    {
                        ring[j] = mesh.Point(centre + (side * cos + outward * sin) * radius, bones);
                    }
                }

                if (previous is not null)
                {
                    faces ??= Rings.FacesOut(mesh, previous, ring);
                    Rings.Band(mesh, previous, ring, previousUv!, uvs, faces.Value);
                }

                (previous, previousUv) = (ring, uvs);
            }

            var end = mesh.Point(start + outward * 0.026f + new Vector3(0, -length - 0.006f, 0), bones);
            Rings.Cap(mesh, previous!, previousUv!, end, SkinMeshBuilder.Uv(SkinRegion.Hair, 0.5f, 1));
        }
    }
}
