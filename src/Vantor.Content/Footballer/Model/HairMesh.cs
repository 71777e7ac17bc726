using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Hair cuts as shells laid over the head's own surface: from the hairline up over the crown to its middle, lifted
/// off the skin by a thickness that each style shapes. Where a style has no hair the thickness goes below the skin,
/// so every edge tucks in rather than showing. Each line from the hairline to the crown is traced finely and its
/// rows laid at even steps along the shell itself, so that the outline turns as smoothly over the top of the head
/// as round its sides. The shells hang rigidly from the head bone, so they are given from the head joint.
/// </summary>
internal static class HairMesh
{
    private const float Tucked = -0.003f;

    // The skull's rounded part ends here; above it its top is nearly flat, and the trace runs across it.
    private const float SkullTop = 1.80f;

    // Samples along a trace: most up the skull, the rest across its top.
    private const int Rising = 72;
    private const int Across = 16;

    // Over the top the hair stands out from this point inside the head rather than along the skin's normal,
    // which tips over where the skull flattens.
    private static readonly Vector3 Middle = new(0, 1.70f, -0.01f);

    private static readonly Vector3 Top = new(0, BodyMeasures.Crown, -0.012f);

    // How far the first rows' normals lean to the skin's, from the hairline up.
    private static readonly float[] Leaning = [1, 0.85f, 0.5f, 0.2f];

    public static MeshData Cut(HairStyles style, bool low = false)
    {
        var mesh = new SkinMeshBuilder();
        var (around, rows) = low ? (12, 5) : (40, 14);
        var bones = BoneShares.One(HumanBone.Head);
        var rings = new int[rows][];
        var uvs = new Vector2[rows][];
        for (var r = 0; r < rows; r++)
        {
            (rings[r], uvs[r]) = (new int[around], new Vector2[around + 1]);
        }

        var poleThickness = PoleThickness(style);
        var trace = new Vector3[Rising + Across + 1];
        var along = new float[trace.Length];
        var pole = Vector3.Zero;
        for (var k = 0; k <= around; k++)
        {
            if (k < around)
            {
                Trace(style, Angle(k, around), poleThickness, trace, along);
                pole += trace[^1] / around;
            }

            for (var r = 0; r < rows; r++)
            {
                var s = (float)r / rows;
                uvs[r][k] = SkinMeshBuilder.Uv(SkinRegion.Hair, (float)k / around, s);
                if (k < around)
                {
                    rings[r][k] = mesh.Point(Along(trace, along, Spacing(r, rows)), bones);
                    if (r < Leaning.Length)
                    {
                        // Where the skin shows between the first hairs the shell shades as the skin under it does,
                        // and turns to its own shading over a few rows rather than at a crease.
                        var angle = Angle(k, around);
                        mesh.Lean(rings[r][k], HeadShape.Normal(angle, Hairline(style, angle)), Leaning[r]);
                    }
                }
            }
        }

        var outward = Rings.FacesOut(mesh, rings[1], rings[0]);
        for (var r = 0; r + 1 < rows; r++)
        {
            Rings.Band(mesh, rings[r + 1], rings[r], uvs[r + 1], uvs[r], outward);
        }

        Crown(mesh, rings[^1], uvs[^1], mesh.Point(pole, bones), outward);
        if (style == HairStyles.Dreadlocks && !low)
        {
            HairLocks.Hang(mesh);
        }

        return mesh.BuildRigid(BodyMeasures.HeadJoint);
    }

    // Angles round the head a little closer in front, where the hairline's points are, than behind; the outline
    // from the front and from behind is turned by the columns at his sides, so they stay close there too.
    private static float Angle(int k, int around)
    {
        var u = (float)k / around;
        return MathF.Tau * u - 0.15f * MathF.Sin(MathF.Tau * u);
    }

    // The top ring closed to the crown's middle, each triangle's strands running straight in from its own column
    // rather than all drawn from one point of the grain.
    private static void Crown(SkinMeshBuilder mesh, int[] ring, Vector2[] ringUv, int pole, bool outward)
    {
        for (var k = 0; k < ring.Length; k++)
        {
            var next = (k + 1) % ring.Length;
            var middle = SkinMeshBuilder.Uv(SkinRegion.Hair, (ringUv[k].X + ringUv[k + 1].X) / 2 % 1, 1);
            if (outward)
            {
                mesh.Triangle(pole, ring[next], ring[k], middle, ringUv[k + 1], ringUv[k]);
            }
            else
            {
                mesh.Triangle(pole, ring[k], ring[next], middle, ringUv[k], ringUv[k + 1]);
            }
        }
    }

    // The share of the way along a trace at which a row lies: closer together at the hairline, where the shell
    // rises off the skin and its edge should follow the hairline drawn rather than cut across it, and the last row
    // near the crown's middle, so that the triangles closing the top are small and meet without a corner.
    private static float Spacing(int row, int rows) => 0.975f * MathF.Pow((float)row / (rows - 1), 1.25f);

    // One line of the shell from the hairline at an angle round the head to the middle of the crown: the points and
    // their shares of the way along it. The skin under it runs up the skull and then in across its top.
    private static void Trace(HairStyles style, float angle, float poleThickness, Vector3[] points, float[] along)
    {
        Span<float> turns = stackalloc float[points.Length];
        var hairline = Hairline(style, angle);
        var rim = HeadShape.Surface(angle, SkullTop);
        Span<Vector3> skin = stackalloc Vector3[points.Length];
        Span<float> skinAlong = stackalloc float[points.Length];
        for (var j = 0; j < points.Length; j++)
        {
            skin[j] = j <= Rising
                ? HeadShape.Surface(angle, hairline + (SkullTop - hairline) * j / Rising)
                : Vector3.Lerp(rim, Top, (float)(j - Rising) / Across);
            skinAlong[j] = j == 0 ? 0 : skinAlong[j - 1] + Vector3.Distance(skin[j], skin[j - 1]);
        }

        for (var j = 0; j < points.Length; j++)
        {
            var at = skin[j];
            var s = skinAlong[j] / skinAlong[^1];
            var thickness = Tucked + (Thickness(style, angle, at) - Tucked) * Rise(s);
            if (style != HairStyles.Mohawk)
            {
                // Near the middle of the crown every line comes to the same thickness, so that they meet in one
                // point without a dimple or a peak. The crest is shaped across the head already.
                var off = new Vector2(at.X - Top.X, at.Z - Top.Z).Length();
                thickness = Scalar.Lerp(thickness, poleThickness, Smooth(1 - off / 0.05f));
            }

            var outward = Vector3.Normalize(at - Middle);
            var lift = j <= Rising
                ? Vector3.Normalize(Vector3.Lerp(HeadShape.Normal(angle, at.Y), outward, Smooth((at.Y - 1.76f) * 25)))
                : outward;
            points[j] = at + lift * thickness;
        }

        // The skull rounds over into a nearly flat top with a bend where it does; the hair over it rounds it off.
        // Smoothed from above the forehead up, a few millimetres at most come off the hair's thickness.
        Span<Vector3> smoothed = stackalloc Vector3[points.Length];
        for (var pass = 0; pass < 40; pass++)
        {
            for (var j = 1; j + 1 < points.Length; j++)
            {
                var share = Smooth((skin[j].Y - 1.74f) * 50);
                smoothed[j] = Vector3.Lerp(points[j], (points[j - 1] + 2 * points[j] + points[j + 1]) / 4, share);
            }

            smoothed[1..^1].CopyTo(points.AsSpan(1, points.Length - 2));
        }

        // How far along the line a point is: half by its length and half by how much it has turned, so that rows
        // lie closer where the outline bends over the crown and it shows no corners there.
        var (length, turn) = (0f, 0f);
        along[0] = 0;
        for (var j = 1; j < points.Length; j++)
        {
            length += Vector3.Distance(points[j], points[j - 1]);
            if (j + 1 < points.Length)
            {
                var (before, after) = (points[j] - points[j - 1], points[j + 1] - points[j]);
                var cos = Vector3.Dot(before, after) / MathF.Max(1e-12f, before.Length() * after.Length());
                turn += MathF.Acos(Math.Clamp(cos, -1, 1));
            }

            along[j] = length;
            turns[j] = turn;
        }

        for (var j = 1; j < points.Length; j++)
        {
            along[j] = 0.5f * along[j] / length + 0.5f * turns[j] / MathF.Max(1e-6f, turn);
        }
    }

    // The point a share of the way along a trace.
    private static Vector3 Along(Vector3[] points, float[] along, float share)
    {
        var wanted = share * along[^1];
        var j = 1;
        while (j < points.Length - 1 && along[j] < wanted)
        {
            j++;
        }

        var t = Scalar.Clamp01((wanted - along[j - 1]) / MathF.Max(1e-6f, along[j] - along[j - 1]));
        return Vector3.Lerp(points[j - 1], points[j], t);
    }

    // The hair's rise off the skin from the hairline: steep at first, then easing into the style's own thickness
    // without a crease.
    private static float Rise(float s)
    {
        var t = Scalar.Clamp01(s * 6);
        return t * (2 - t);
    }

    private static float Smooth(float t)
    {
        t = Scalar.Clamp01(t);
        return t * t * (3 - 2 * t);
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

    // The mean thickness where the lines meet over the crown.
    private static float PoleThickness(HairStyles style)
    {
        const int Count = 16;
        var sum = 0f;
        for (var i = 0; i < Count; i++)
        {
            sum += Thickness(style, MathF.Tau * i / Count, Top);
        }

        return sum / Count;
    }

    // How far the hair stands off the skin at a point of it, metres, before its rise from the hairline.
    private static float Thickness(HairStyles style, float angle, Vector3 at)
    {
        var top = Smooth((at.Y - 1.72f) / 0.07f);
        // Toward the forehead, by how far forward the point lies: over the crown every line agrees on it.
        var frontness = Smooth((at.Z + 0.01f) / 0.08f);
        switch (style)
        {
            case HairStyles.ShortHair:
                return 0.006f + 0.004f * top;
            case HairStyles.StylishHair:
                return 0.006f + top * (0.01f + 0.016f * frontness);
            case HairStyles.StylishUnordinaryHair:
                var spikes = 0.5f + 0.5f * MathF.Sin(angle * 9) * MathF.Sin(at.Y * 260);
                return 0.014f + 0.01f * top + 0.01f * spikes * top;
            case HairStyles.Mohawk:
                // Shaved at the sides: only a crest of its own width, front to back over the top, stands clear.
                var crest = MathF.Exp(-MathF.Pow(MathF.Abs(at.X) / 0.016f, 4)) * (0.018f + 0.03f * top);
                return crest > 0.002f ? crest : Tucked;
            case HairStyles.Dreadlocks:
                return 0.012f + 0.006f * top;
            default:
                return 0.008f + 0.008f * top + 0.004f * top * (1 - frontness);
        }
    }
}
