/*
 * Builds the central column of the skinned body in three passes: AddTrunk lists levels from bottom
 * to top, turns each into a ring of mesh points, then joins neighbouring rings with quads and caps
 * the crown. TrunkPoint or HeadShape places a point, TrunkShares ties it to bones, and TrunkQuad
 * picks its patch of texture. Armholes are left out of the quads; their edges go into holes and
 * the lowest ring into crotchRing, so this must run before the limbs are added.
 */
using Vantor.Platform.Animation;
using static Vantor.Content.Footballer.Model.BodyMeasures;

namespace Vantor.Content.Footballer.Model;

// The trunk, neck and head: one column of rings from the crotch to the crown.
internal sealed partial class BodyMesh
{
    /// <summary>
    /// The shirt's stand-off below the armpit; rings from there up use 0.005 and then 0.004,
    /// drawing the cloth closer towards the collar.
    /// </summary>
    private const float ShirtLoose = 0.007f;

    /// <summary>A ring of the column: its height, how far the cloth stands off the skin, what covers the band above.</summary>
    private readonly record struct Level(float Y, float Loose, SkinRegion Above, bool Head = false);

    private void AddTrunk()
    {
        var levels = new List<Level> { new(Crotch, 0, SkinRegion.Shorts) };
        // A height equal to ShirtHem falls out of this filter and the later one, since the hem
        // adds its own ring there.
        foreach (var y in detail.TrunkHeights.Where(static y => y < ShirtHem))
        {
            levels.Add(new(y, 0, SkinRegion.Shorts));
        }

        // The shirt hangs over the shorts: a lip from the waistband out to the shirt's hem.
        levels.Add(new(ShirtHem, 0, SkinRegion.ShirtFront));
        if (detail.Hems)
        {
            levels.Add(new(ShirtHem, ShirtLoose, SkinRegion.ShirtFront));
        }
        foreach (var y in detail.TrunkHeights.Where(static y => y > ShirtHem))
        {
            levels.Add(new(y, ShirtLoose, SkinRegion.ShirtFront));
        }

        // HoleHigh bands need HoleHigh + 1 rings, so the loop includes its end: with HoleHigh 2
        // they lie at Armpit, halfway and ShoulderTop.
        var holeRow = levels.Count;
        for (var i = 0; i <= detail.HoleHigh; i++)
        {
            levels.Add(new(Armpit + (ShoulderTop - Armpit) * i / detail.HoleHigh, 0.005f, SkinRegion.ShirtFront));
        }

        foreach (var y in detail.ShoulderHeights)
        {
            levels.Add(new(y, 0.004f, y >= detail.ShoulderHeights[^1] ? SkinRegion.Trim : SkinRegion.ShirtFront));
        }

        levels.Add(new(Collar, 0.004f, detail.Hems ? SkinRegion.Trim : SkinRegion.Skin));
        if (detail.Hems)
        {
            levels.Add(new(Collar, 0, SkinRegion.Skin));
            levels.Add(new(1.535f, 0, SkinRegion.Skin));
        }
        levels.Add(new(1.555f, 0, SkinRegion.Face));
        foreach (var y in detail.HeadHeights)
        {
            levels.Add(new(y, 0, SkinRegion.Face, Head: true));
        }

        var rings = new int[levels.Count][];
        for (var r = 0; r < levels.Count; r++)
        {
            rings[r] = new int[around];
            for (var k = 0; k < around; k++)
            {
                var at = levels[r].Head ? HeadShape.Surface(AngleAround(k, around), levels[r].Y) : TrunkPoint(levels[r], k);
                // The shoulder bone's pull reaches one ring beyond the opening, below and above.
                rings[r][k] = mesh.Point(at, TrunkShares(at, r >= holeRow - 1 && r <= holeRow + detail.HoleHigh + 1));
            }
        }

        crotchRing = rings[0];
        var (first, last) = HoleColumns();
        for (var r = 0; r + 1 < levels.Count; r++)
        {
            var inHoleRows = r >= holeRow && r < holeRow + detail.HoleHigh;
            for (var k = 0; k < around; k++)
            {
                // Quad k spans columns k to k + 1, so its mirror image is around - 1 - k: with
                // around 16, quad 3 pairs with quad 12.
                var mirrored = around - 1 - k;
                if (inHoleRows && ((k >= first && k < last) || (mirrored >= first && mirrored < last)))
                {
                    continue;
                }

                TrunkQuad(rings[r], rings[r + 1], k, levels[r].Above);
            }
        }

        holes[0] = HoleEdge(rings, holeRow, first, last, 1);
        holes[1] = HoleEdge(rings, holeRow, first, last, -1);

        var top = levels[^1];
        var pole = mesh.Point(new Vector3(0, Crown, -0.012f), BoneShares.One(HumanBone.Head));
        var ringUv = new Vector2[around + 1];
        for (var k = 0; k <= around; k++)
        {
            ringUv[k] = FaceUv(AngleAround(k, around), top.Y);
        }

        Rings.Cap(mesh, rings[^1], ringUv, pole, Uv(SkinRegion.Face, 1, 1));
    }

    private Vector3 TrunkPoint(Level level, int k)
    {
        var angle = AngleAround(k, around);
        var shape = Trunk.At(level.Y);
        // A bell curve about height 1.07: there girth equals build.Waist, and 0.12 higher or lower
        // only 37% of its difference from build.Girth is left.
        var waist = MathF.Exp(-MathF.Pow((level.Y - 1.07f) / 0.12f, 2));
        var girth = build.Girth + (build.Waist - build.Girth) * waist;
        var shoulders = level.Y > 1.25f && level.Y < 1.5f ? MathF.Sqrt(build.Limbs) : 1;
        // Adds 9% of depth up to height 1.42, fading to none at 1.48; at 1.45 the factor is 1.045.
        var depth = 1 + 0.09f * Scalar.Clamp01((1.48f - level.Y) / 0.06f);
        shape = new Vector4(shape.X * girth * shoulders, shape.Y * girth * depth, shape.Z * girth * depth, shape.W);
        var flat = Section(shape, angle);
        var (sin, cos) = MathF.SinCos(angle);
        flat += new Vector2(sin, cos) * level.Loose;

        // The chest stands forward a little either side of the breastbone, and the shoulder blades behind.
        var chest = 0.011f * MathF.Exp(-MathF.Pow((level.Y - 1.27f) / 0.06f, 2)) * build.Muscle;
        var pecs = MathF.Exp(-MathF.Pow((MathF.Abs(flat.X) - 0.075f) / 0.05f, 2));
        var blades = 0.007f * MathF.Exp(-MathF.Pow((level.Y - 1.33f) / 0.07f, 2))
            * MathF.Exp(-MathF.Pow((MathF.Abs(flat.X) - 0.08f) / 0.05f, 2));
        // The factor cos makes both swellings die out at the sides, and being negative behind, it
        // pushes the blades backwards.
        flat.Y += cos > 0 ? chest * pecs * cos : blades * cos;
        return new Vector3(flat.X, level.Y, flat.Y);
    }

    /// <summary>
    /// Height picks a pair of neighbouring bones, and Blend clamps the share, so beyond the ramp
    /// one bone rules alone. At 1.19 the share is (1.19 - 1.12) / 0.14 = 0.5, half Spine and half
    /// Chest.
    /// </summary>
    private static BoneShares TrunkShares(Vector3 at, bool nearHole)
    {
        var y = at.Y;
        BoneShares shares;
        if (y < 1.02f)
        {
            shares = BoneShares.Blend(HumanBone.Hips, HumanBone.Spine, (y - 0.97f) / 0.1f);
        }
        else if (y < 1.3f)
        {
            shares = BoneShares.Blend(HumanBone.Spine, HumanBone.Chest, (y - 1.12f) / 0.14f);
        }
        else if (y < 1.53f)
        {
            shares = BoneShares.Blend(HumanBone.Chest, HumanBone.Neck, (y - 1.49f) / 0.04f);
        }
        else
        {
            shares = BoneShares.Blend(HumanBone.Neck, HumanBone.Head, (y - 1.555f) / 0.04f);
        }

        if (nearHole && MathF.Abs(at.X) > 0.1f && y < 1.5f)
        {
            var shoulder = at.X > 0 ? HumanBone.RightShoulder : HumanBone.LeftShoulder;
            // The shoulder's share grows from none at 0.1 off the middle to 0.45 at 0.16 and
            // beyond; at 0.13 it is 0.225. The trunk's bones keep the rest.
            shares = BoneShares.Mix(shares, BoneShares.One(shoulder), 0.45f * Scalar.Clamp01((MathF.Abs(at.X) - 0.1f) / 0.06f));
        }

        return shares;
    }

    // The columns of the opening on his right: centred on the column nearest his side.
    private (int First, int Last) HoleColumns()
    {
        var side = 0;
        for (var k = 1; k < around / 2; k++)
        {
            if (MathF.Abs(AngleAround(k, around) - MathF.PI / 2) < MathF.Abs(AngleAround(side, around) - MathF.PI / 2))
            {
                side = k;
            }
        }

        // These are columns of points with HoleWide quads between them: side 4 and HoleWide 4 give
        // 2 and 6, which leaves out quads 2 to 5.
        var first = side - detail.HoleWide / 2;
        return (first, first + detail.HoleWide);
    }

    // The opening's edge as one loop: along the lower ring, up the back, along the upper ring, down the front. The
    // left one is the right one's mirror image, point for point, so that both arms grow alike.
    private int[] HoleEdge(int[][] rings, int row, int first, int last, int side)
    {
        // Each loop stops short of the corner where the next begins, so no corner comes twice and
        // the edge has 2 * (HoleWide + HoleHigh) points.
        var edge = new List<int>();
        void Add(int r, int k) => edge.Add(rings[r][side > 0 ? k : (around - k) % around]);
        for (var k = first; k < last; k++)
        {
            Add(row, k);
        }

        for (var r = row; r < row + detail.HoleHigh; r++)
        {
            Add(r, last);
        }

        for (var k = last; k > first; k--)
        {
            Add(row + detail.HoleHigh, k);
        }

        for (var r = row + detail.HoleHigh; r > row; r--)
        {
            Add(r, first);
        }

        return [.. edge];
    }

    private void TrunkQuad(int[] lower, int[] upper, int k, SkinRegion region)
    {
        var next = (k + 1) % around;
        var (a, b, c, d) = (upper[k], upper[next], lower[next], lower[k]);
        // The middle decides front or back for all four corners, so no quad is stretched across
        // both patches.
        var middle = (mesh.PositionOf(a) + mesh.PositionOf(c)) / 2;
        if (region == SkinRegion.ShirtFront && middle.Z < 0)
        {
            region = SkinRegion.ShirtBack;
        }

        // Unlike the point index, the column is not wrapped, so the last quad's texture angle is
        // asked for at column around, not 0.
        var (ka, kb) = ((float)k, (float)(k + 1));
        Vector2 At(int point, float column) => TrunkUv(region, mesh.PositionOf(point), AngleAround((int)column, around));

        // Rings run from front round his right side; seen from outside that is clockwise upward then down.
        var (ua, ub, uc, ud) = (At(a, ka), At(b, kb), At(c, kb), At(d, ka));
        mesh.Triangle(a, c, b, ua, uc, ub);
        mesh.Triangle(a, d, c, ua, ud, uc);
    }

    /// <summary>
    /// On shirt and shorts v runs downwards: the shirt has 0.045 at height 1.50 and above and 1 at
    /// the hem, so halfway gives 0.5225.
    /// </summary>
    private static Vector2 TrunkUv(SkinRegion region, Vector3 at, float angle) => region switch
    {
        SkinRegion.ShirtFront or SkinRegion.ShirtBack => Uv(region, ShirtU(at.X),
            0.045f + Math.Clamp((1.50f - at.Y) / (1.50f - ShirtHem), 0, 1) * 0.955f),
        SkinRegion.Shorts => Uv(region, 0.5f, Math.Clamp((ShirtHem - at.Y) / (ShirtHem - ShortsHem), 0, 1)),
        SkinRegion.Face => FaceUv(angle, at.Y),
        _ => Uv(region),
    };

    /// <summary>Across the kit mask: 0.5 on his middle, a quarter at each side of the trunk, front and back alike.</summary>
    private static float ShirtU(float x) => 0.5f - x / (4 * 0.175f);

    /// <summary>
    /// Both halves of the head read the same half of a face: 270 degrees becomes -90 and gives u
    /// 0.5, just as 90 does. Heights below the chin clamp to v 0.
    /// </summary>
    private static Vector2 FaceUv(float angle, float y)
    {
        var signed = angle > MathF.PI ? angle - MathF.Tau : angle;
        return Uv(SkinRegion.Face, MathF.Abs(signed) / MathF.PI, Math.Clamp((y - Chin) / (Crown - Chin), 0, 1));
    }
}
