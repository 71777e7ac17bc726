/*
 * Builds one leg as a tube of rings from the trunk's lowest ring down to a cap hidden inside the
 * boot. AddLeg needs crotchRing filled by then, and both legs share its front and back points as
 * well as crotchPoint, so the body stays closed between them. It first lists the levels from top
 * to bottom, then joins each ring to the one above, with LegUvs giving texture coordinates and
 * LegShares the bone weights by height.
 */
using Vantor.Platform.Animation;
using static Vantor.Content.Footballer.Model.BodyMeasures;

namespace Vantor.Content.Footballer.Model;

// The legs: each starts from its half of the trunk's lowest ring, closed on the inside by the point between the
// legs, and runs down in rings to the ankle, where the boot takes over.
internal sealed partial class BodyMesh
{
    private const float ShortsLoose = 0.012f;
    private const float SockLoose = 0.003f;

    /// <summary>
    /// Negative until the first leg makes the point; the second leg then reuses it.
    /// </summary>
    private int crotchPoint = -1;

    private void AddLeg(int side)
    {
        if (crotchPoint < 0)
        {
            crotchPoint = mesh.Point(new Vector3(0, 0.858f, -0.004f), new BoneShares(HumanBone.Hips, 0.5f,
                HumanBone.RightUpperLeg, 0.25f, HumanBone.LeftUpperLeg, 0.25f));
        }

        var top = new int[around / 2 + 2];
        for (var j = 0; j <= around / 2; j++)
        {
            // With 24 points around, the right leg takes 0 to 12 and the left 0, 23, 22 down to
            // 12, so both run from front to back by their outer side.
            top[j] = crotchRing[side > 0 ? j : (around - j) % around];
        }

        top[^1] = crotchPoint;
        var count = top.Length;
        var centre = Leg.At(0.835f);
        var angles = new float[count];
        for (var j = 0; j < count; j++)
        {
            var at = mesh.PositionOf(top[j]);
            var angle = MathF.Atan2(at.X * side - centre.X, at.Z - centre.Y);
            // Here the angles must rise, so a drop counts as Atan2's jump: the crotch point, last
            // in the ring, comes out near -96° and is stored as 264°.
            angles[j] = j > 0 && angle < angles[j - 1] - 0.01f ? angle + MathF.Tau : angle;
        }

        var levels = new List<(float Y, float Loose, SkinRegion Below)>();
        // Levels must descend, so LegHeights has to as well. The strict comparisons drop a height
        // equal to a hem, which has its own ring, and any from the sock's top to the tape's
        // bottom.
        foreach (var y in detail.LegHeights.Where(static y => y > ShortsHem))
        {
            levels.Add((y, ShortsLoose, SkinRegion.Shorts));
        }

        levels.Add((ShortsHem, ShortsLoose, detail.Hems ? SkinRegion.Shorts : SkinRegion.Skin));
        if (detail.Hems)
        {
            // A second ring at the same height, tight to the skin, forms the lip under the shorts.
            levels.Add((ShortsHem, 0, SkinRegion.Skin));
        }
        foreach (var y in detail.LegHeights.Where(static y => y < ShortsHem && y > SockTop))
        {
            levels.Add((y, 0, SkinRegion.Skin));
        }

        if (detail.Colours)
        {
            levels.Add((SockTop, 0, SkinRegion.Socks));
            if (detail.Hems)
            {
                levels.Add((SockTop, SockLoose + 0.002f, SkinRegion.Socks));
            }
            levels.Add((TapeTop, SockLoose + 0.0015f, SkinRegion.SockTape));
            levels.Add((TapeBottom, SockLoose + 0.0015f, SkinRegion.Socks));
        }
        foreach (var y in detail.LegHeights.Where(static y => y < TapeBottom))
        {
            levels.Add((y, SockLoose, SkinRegion.Socks));
        }

        levels.Add((Ankle, SockLoose, SkinRegion.Socks));

        var upper = top;
        var upperUv = LegUvs(top, SkinRegion.Shorts);
        bool? outward = null;
        for (var r = 0; r < levels.Count; r++)
        {
            var (y, loose, below) = levels[r];
            var shape = Leg.At(y);
            var thick = y > 0.5f ? build.Limbs : MathF.Pow(build.Limbs, 0.7f);
            var relax = Scalar.Clamp01(r / 2f);
            var ring = new int[count];
            for (var j = 0; j < count; j++)
            {
                var angle = angles[j] + (angles[0] + MathF.Tau * j / count - angles[j]) * relax;
                var (sin, cos) = MathF.SinCos(angle);
                // Looseness is added after scaling: at the hem, Limbs of 1.1 gives a side radius
                // of 0.066 × 1.1 + 0.012 = 0.0846 m.
                var local = new Vector3(shape.X + sin * (shape.W * thick + loose), y, shape.Y + cos * (shape.Z * thick + loose));
                ring[j] = mesh.Point(Mirror(local, side), Sided(LegShares(y), side));
            }

            var region = r == 0 ? SkinRegion.Shorts : levels[r - 1].Below;
            outward ??= Rings.FacesOut(mesh, upper, ring);
            Rings.Band(mesh, upper, ring, LegUvs(upper, region), LegUvs(ring, region), outward.Value);
            upper = ring;
            // Only the cap uses this; each band works out both its rings afresh in its own region.
            upperUv = LegUvs(ring, below);
        }

        var bottom = Leg.At(Ankle);
        // The pole lies below the ankle ring at 0.075 m and under the boot's top, so the cap stays
        // out of sight.
        var pole = mesh.Point(Mirror(new Vector3(bottom.X, 0.05f, bottom.Y), side), Sided(LegShares(0.05f), side));
        Rings.Cap(mesh, upper, upperUv, pole, Uv(SkinRegion.Socks, 0.5f, 1));
    }

    private Vector2[] LegUvs(int[] ring, SkinRegion region)
    {
        var uvs = new Vector2[ring.Length + 1];
        for (var j = 0; j <= ring.Length; j++)
        {
            // Height is read back from the mesh, as the top ring is not level: its crotch point
            // lies at 0.858 m.
            var y = mesh.PositionOf(ring[j % ring.Length]).Y;
            uvs[j] = region switch
            {
                SkinRegion.Shorts => Uv(region, 0.5f, Math.Clamp((ShirtHem - y) / (ShirtHem - ShortsHem), 0, 1)),
                SkinRegion.Socks or SkinRegion.SockTape =>
                    Uv(region, 0.5f, Math.Clamp((SockTop - y) / (SockTop - Ankle), 0, 1)),
                _ => Uv(region),
            };
        }

        return uvs;
    }

    private static BoneShares LegShares(float y)
    {
        // Each joint blends over a short span: the hip from 0.9 to 0.8 m, the knee from 0.535 to
        // 0.465, the ankle from 0.135 to 0.075. The limits at 0.7 and 0.3 fall between spans, so
        // moving a span across one would make the weights jump.
        if (y > 0.7f)
        {
            return BoneShares.Blend(HumanBone.Hips, HumanBone.RightUpperLeg, (0.9f - y) / 0.1f);
        }

        if (y > 0.3f)
        {
            return BoneShares.Blend(HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, (0.535f - y) / 0.07f);
        }

        return BoneShares.Blend(HumanBone.RightLowerLeg, HumanBone.RightFoot, (0.135f - y) / 0.06f);
    }
}
