/*
 * Builds one arm as a tube of point rings, joined band by band from the trunk to the hand. AddArm
 * takes its first ring from holes, so the trunk must already be in the mesh, and it reuses those
 * very points, which leaves no gap at the shoulder. ArmStations lists the later rings in order,
 * and ArmUvs places each band on the texture. The shape is worked out for the right arm; Mirror
 * and Sided carry points and bone shares to the side asked for.
 */
using Vantor.Platform.Animation;
using static Vantor.Content.Footballer.Model.BodyMeasures;

namespace Vantor.Content.Footballer.Model;

// The arms: each leaves the trunk's side through its opening, turns down over the shoulder, and runs in rings by
// the elbow and wrist into a flat hand that closes at the finger tips.
internal sealed partial class BodyMesh
{
    /// <summary>
    /// Metres added to both radii after the build has scaled them, so the cloth keeps the same gap
    /// on a thick arm.
    /// </summary>
    private const float SleeveLoose = 0.008f;
    private const float SleeveHem = 0.13f;
    private const float CuffWidth = 0.014f;

    /// <summary>One ring of an arm: centre, frame across, radii along the frame, and what it is.</summary>
    private readonly record struct Station(
        Vector3 Centre, float Front, float Side, SkinRegion Below, BoneShares Bones, float SleeveU);

    private void AddArm(int side)
    {
        var edge = holes[side > 0 ? 0 : 1];
        var count = edge.Length;
        var start = Vector3.Zero;
        foreach (var point in edge)
        {
            start += Mirror(mesh.PositionOf(point), side);
        }

        start /= count;
        var angles = new float[count];
        for (var j = 0; j < count; j++)
        {
            var at = Mirror(mesh.PositionOf(edge[j]), side) - start;
            var angle = MathF.Atan2(at.Y, at.Z);
            // The angles must fall steadily round the ring, but Atan2 jumps by a full turn at the
            // back. A rise of more than 0.01 is taken as that jump: 170° after -170° becomes
            // -190°.
            angles[j] = j > 0 && angle > angles[j - 1] + 0.01f ? angle - MathF.Tau : angle;
        }

        var stations = ArmStations(start);
        var (across, up, heading) = (Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        var upper = edge;
        bool? outward = null;
        var region = SkinRegion.ShirtFront;
        var previousU = 0.25f;
        for (var s = 0; s < stations.Count; s++)
        {
            var station = stations[s];
            var next = s + 1 < stations.Count ? stations[s + 1].Centre : station.Centre;
            var before = s > 0 ? stations[s - 1].Centre : start;
            // Taken across both neighbours, so a ring at a bend tilts between the two directions.
            // Where the step is almost nil the last frame is kept, since a zero vector cannot be
            // normalized.
            var direction = next - before;
            if (direction.LengthSquared() > 1e-10f)
            {
                // The frame is carried on from ring to ring, not built afresh, so that point j
                // stays in line with point j of the ring before and the bands do not twist.
                var turn = Rotations.Between(heading, direction);
                (across, up, heading) = (turn.Rotate(across), turn.Rotate(up), Vector3.Normalize(direction));
            }

            var relax = Scalar.Clamp01(s / 2f);
            var ring = new int[count];
            for (var j = 0; j < count; j++)
            {
                // Ring 0 keeps the opening's own angles, ring 1 goes halfway, and from ring 2 on
                // the points are evenly spaced, still falling from angles[0].
                var angle = angles[j] + (angles[0] - MathF.Tau * j / count - angles[j]) * relax;
                var (sin, cos) = MathF.SinCos(angle);
                var local = station.Centre + across * (cos * station.Front) + up * (sin * station.Side);
                if (s < detail.ShoulderRings - 1)
                {
                    // Near the trunk the arm keeps the opening's outline, so the shoulder swells out of it smoothly.
                    var outline = Mirror(mesh.PositionOf(edge[j]), side) + (station.Centre - start);
                    // With four shoulder rings the arm's own section weighs 0.45, 0.63 and 0.82,
                    // and the fourth ring uses it alone. A single ring never gets here, so the
                    // divisor is not zero.
                    local = Vector3.Lerp(outline, local, 0.45f + 0.55f * s / (detail.ShoulderRings - 1));
                }

                ring[j] = mesh.Point(Mirror(local, side), Sided(station.Bones, side));
            }

            // Mirroring reverses the winding, so the facing is tested on the first band and then
            // kept for the whole arm.
            outward ??= Rings.FacesOut(mesh, upper, ring);
            Rings.Band(mesh, upper, ring, ArmUvs(region, previousU, angles, side),
                ArmUvs(region, station.SleeveU, angles, side), outward.Value);
            (upper, region, previousU) = (ring, station.Below, station.SleeveU);
        }

        // With Faces the palm closes early, just past the knuckles at 0.094 m where AddFingers
        // roots its fingers; otherwise the tube itself runs on to the finger tips.
        var tip = Wrist + HandDirection * (detail.Faces ? 0.122f : 0.188f);
        var pole = mesh.Point(Mirror(tip, side), Sided(BoneShares.One(HumanBone.RightHand), side));
        Rings.Cap(mesh, upper, Rings.Flat(count, Uv(SkinRegion.Hands)), pole, Uv(SkinRegion.Hands));
    }

    private static readonly Vector3 UpperArmDirection = Vector3.Normalize(Elbow - UpperArmJoint);
    private static readonly Vector3 ForearmDirection = Vector3.Normalize(Wrist - Elbow);
    private static readonly Vector3 HandDirection = Vector3.Normalize(new Vector3(-0.004f, -1, 0.06f));

    // From the opening over the shoulder on a curve, then down the bones; the sleeve ends in a cuff and a hem.
    private List<Station> ArmStations(Vector3 start)
    {
        var list = new List<Station>();
        var limbs = build.Limbs * 1.15f;
        var (p0, p1) = (start, start + new Vector3(0.05f, 0, 0));
        var (p2, p3) = (UpperArmJoint + UpperArmDirection * 0.015f, UpperArmJoint + UpperArmDirection * 0.09f);
        var rings = detail.ShoulderRings;
        // Starts at 1 because t = 0 is the opening's own ring. The last ring lands on p3, 0.09 m
        // down the bone, so later stations must lie beyond that.
        for (var i = 1; i <= rings; i++)
        {
            var t = (float)i / rings;
            var u = 1 - t;
            var centre = u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
            // The extra thickness grows to 1.15 at t = 1, where it meets the factor in limbs
            // without a step.
            var size = UpperArm.At(0.09f * t) * build.Limbs * (1 + 0.15f * t);
            var bones = BoneShares.Blend(HumanBone.RightShoulder, HumanBone.RightUpperArm, 0.35f + t);
            list.Add(new(centre, size.X + SleeveLoose, size.Y + SleeveLoose, SkinRegion.ShirtFront, bones,
                0.25f - 0.13f * t));
        }

        void Upper(float along, float loose, SkinRegion below, float sleeveU)
        {
            var size = UpperArm.At(along) * limbs;
            // The blend passes 0 at 0.262 m and 0.5 at the elbow ring, 0.292 m, where Lower starts
            // from 0.5 too, so the skin bends evenly across the joint.
            var bones = BoneShares.Blend(HumanBone.RightUpperArm, HumanBone.RightLowerArm, (along - 0.262f) / 0.06f);
            list.Add(new(UpperArmJoint + UpperArmDirection * along, size.X + loose, size.Y + loose, below, bones,
                sleeveU));
        }

        if (detail.Hems)
        {
            Upper(SleeveHem - CuffWidth, SleeveLoose, SkinRegion.Trim, 0.06f);
            Upper(SleeveHem, SleeveLoose, SkinRegion.Trim, 0.03f);
            // Same place as the ring before but without the looseness: the band between them is
            // the flat lip that closes the sleeve onto the skin.
            Upper(SleeveHem, 0, SkinRegion.Skin, 0.03f);
        }
        else
        {
            Upper(SleeveHem, SleeveLoose, SkinRegion.Skin, 0.03f);
        }
        foreach (var along in detail.UpperArmStations)
        {
            Upper(along, 0, SkinRegion.Skin, 0);
        }

        Upper(0.292f, 0, SkinRegion.Skin, 0);
        // The power damps the build below the elbow: Limbs of 1.2 thickens the upper arm by 20%
        // but the forearm by about 14%. The hand is not scaled at all.
        var forearm = MathF.Pow(build.Limbs, 0.7f) * 1.14f;
        void Lower(float along, SkinRegion below)
        {
            var size = Forearm.At(along) * forearm;
            var bones = along < 0.05f
                ? BoneShares.Blend(HumanBone.RightUpperArm, HumanBone.RightLowerArm, 0.5f + along / 0.05f)
                : BoneShares.Blend(HumanBone.RightLowerArm, HumanBone.RightHand, (along - 0.228f) / 0.05f);
            list.Add(new(Elbow + ForearmDirection * along, size.X, size.Y, below, bones, 0));
        }

        foreach (var along in detail.ForearmStations)
        {
            Lower(along, SkinRegion.Skin);
        }

        Lower(0.252f, SkinRegion.Hands);
        foreach (var along in detail.HandStations)
        {
            var size = Hand.At(along);

            // The fingers curl a little towards the palm, which faces his thigh.
            var curl = new Vector3(-1, 0, 0) * (0.012f * Scalar.Clamp01((along - 0.09f) / 0.08f));
            // The curl is nil up to 0.09 m from the wrist; at 0.14 m it is 0.625 × 0.012 = 0.0075
            // m.
            list.Add(new(Wrist + HandDirection * along + curl, size.X, size.Y, SkinRegion.Hands,
                BoneShares.One(HumanBone.RightHand), 0));
        }

        return list;
    }

    // The sleeve's place on the kit mask: from the shoulder seam out to the cuff, and round the arm from top to
    // underside; his left sleeve lies at the mask's other edge.
    private static Vector2[] ArmUvs(SkinRegion region, float sleeveU, float[] angles, int side)
    {
        // One entry more than there are points, for the band's last quad returns to the first
        // point.
        var uvs = new Vector2[angles.Length + 1];
        for (var j = 0; j <= angles.Length; j++)
        {
            if (region != SkinRegion.ShirtFront)
            {
                uvs[j] = Uv(region);
                continue;
            }

            var around = j == angles.Length ? 1 : Scalar.Wrap((angles[j] - angles[0]) / -MathF.Tau, 1);
            // Falls from 0.34 at the first point to 0.12 half a turn on and climbs back to 0.34,
            // so the closing entry matches the first and no seam shows.
            var v = 0.12f + 0.22f * MathF.Abs(around - 0.5f) * 2;
            uvs[j] = Uv(region, side > 0 ? sleeveU : 1 - sleeveU, v);
        }

        return uvs;
    }
}
