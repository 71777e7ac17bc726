/*
 * Adds sixteen tapering tubes to the mesh that HairMesh.Cut is still building, in the reference
 * figure's coordinates, so it must run before that mesh is built. Each tube is a stack of rings
 * joined band by band as they are made, then closed at its lower end.
 */
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Model;

/// <summary>The dreadlocks' hanging locks: thin closed tubes from the back and sides of the cut's shell.</summary>
internal static class HairLocks
{
    public static void Hang(SkinMeshBuilder mesh)
    {
        const int Count = 16;
        const int Sides = 5;
        const int Stations = 5;
        for (var i = 0; i < Count; i++)
        {
            // Runs from 0.42π to 1.58π through π at the back, so the locks start just ahead of
            // each side and leave the face clear.
            var angle = MathF.PI * 0.42f + MathF.PI * 1.16f * i / (Count - 1);
            var start = HeadShape.Surface(angle, 1.66f + 0.02f * MathF.Sin(i * 2.3f));
            var outward = Vector3.Normalize(start with { Y = 0 });
            // Between 0.11 and 0.16 m; the sine of the index varies neighbours yet gives the same
            // locks on every build.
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
                // One more than the ring's points: the last column closes on point 0 but needs u =
                // 1, not 0.
                var uvs = new Vector2[Sides + 1];
                for (var j = 0; j <= Sides; j++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * j / Sides);
                    // From a little way up the cut's own rows, clear of its hairline where the skin shows between hairs.
                    uvs[j] = SkinMeshBuilder.Uv(SkinRegion.Hair, (float)j / Sides, 0.3f + 0.7f * t);
                    if (j < Sides)
                    {
                        ring[j] = mesh.Point(centre + (side * cos + outward * sin) * radius, bones);
                    }
                }

                if (previous is not null)
                {
                    // Settled from the first two rings, then kept for the whole lock.
                    faces ??= Rings.FacesOut(mesh, previous, ring);
                    Rings.Band(mesh, previous, ring, previousUv!, uvs, faces.Value);
                }

                (previous, previousUv) = (ring, uvs);
            }

            // The 0.026 matches the last ring's offset, 0.006 + 0.02, so the tip sits 6 mm
            // straight below its centre.
            var end = mesh.Point(start + outward * 0.026f + new Vector3(0, -length - 0.006f, 0), bones);
            Rings.Cap(mesh, previous!, previousUv!, end, SkinMeshBuilder.Uv(SkinRegion.Hair, 0.5f, 1));
        }
    }
}
