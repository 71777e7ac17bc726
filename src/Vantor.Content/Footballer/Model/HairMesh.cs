using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Hair cuts as shells laid over the head's own surface: from the hairline up over the crown to its middle, lifted
/// off the skin by a thickness that each style shapes. Where a style has no hair the thickness goes below the skin,
/// so every edge tucks in rather than showing. Each line from the hairline to the crown is traced finely, rounded
/// off where the skull bends into its flat top, and its rows laid along the shell by length and by turn, so that the
/// outline turns as smoothly over the top of the head as round its sides. The shells hang rigidly from the head
/// bone, so they are given from the head joint.
/// </summary>
internal static partial class HairMesh
{
    private const float Tucked = -0.003f;

    // The skull's rounded part ends here; above it its top is nearly flat, and the trace runs across it.
    private const float SkullTop = 1.80f;

    // Samples along a trace: most up the skull, the rest across its top.
    private const int Rising = 28;
    private const int Across = 8;

    // Over the top the hair stands out from this point inside the head rather than along the skin's normal,
    // which tips over where the skull flattens.
    private static readonly Vector3 Middle = new(0, 1.70f, -0.01f);

    private static readonly Vector3 Top = new(0, BodyMeasures.Crown, -0.012f);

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
                    if (s < 0.25f)
                    {
                        // Where the skin shows between the first hairs the shell shades as the skin under it does,
                        // and turns to its own shading over a few rows rather than at a crease.
                        var angle = Angle(k, around);
                        var lean = 1 - Smooth((s - 0.04f) / 0.2f);
                        mesh.Lean(rings[r][k], HeadShape.Normal(angle, Hairline(style, angle)), lean);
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

    private static float Smooth(float t)
    {
        t = Scalar.Clamp01(t);
        return t * t * (3 - 2 * t);
    }
}
