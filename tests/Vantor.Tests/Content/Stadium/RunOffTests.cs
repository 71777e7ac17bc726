/*
 * Measures, on the ground plan, how much room a built stadium leaves between its stands and the
 * corner flags and advertising boards. Triangles flattens the meshes to (x, z) in world space, the
 * test keeps the stand triangles near the pitch, and Nearest runs one of the Distance overloads
 * over them. Those rest on Inside for overlap and on ToSegment and Between for gaps. Shortfalls
 * are gathered for the whole ground and asserted once, so a single failure names several places.
 */
using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class RunOffTests
{
    // Seen from above, every stand stands well back from the corner flags, where a corner is taken and the cameras
    // look beyond the flag, and clear behind the advertising boards, which must never run into a stand's front.
    [Theory]
    [MemberData(nameof(StadiumBuilderTests.Variants), MemberType = typeof(StadiumBuilderTests))]
    public void Every_stand_leaves_room_behind_the_corner_flags_and_the_boards(StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var (length, width) = (scene.Length, scene.Width);

        // Anything further out than this from the pitch is clear of both, so the great bulk of the rows is skipped.
        const float Near = 8;
        // Keeps a triangle when its bounding box overlaps the pitch grown by Near on each side;
        // the vectors' Y is the world's z. With a length of 105, a triangle whose smallest x is
        // 114 is dropped, as 114 is over 113. Near must stay above the 7 m asked for behind the
        // flags, or stands that are too close could be filtered out.
        var stands = Triangles(scene.Root.FindChild("Stands")!).FindAll(t =>
            MathF.Max(t.A.X, MathF.Max(t.B.X, t.C.X)) > -Near
            && MathF.Min(t.A.X, MathF.Min(t.B.X, t.C.X)) < length + Near
            && MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)) > -Near
            && MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)) < width + Near);
        var frames = Triangles(scene.Root.FindChild("Boards/Frames")!);
        // Without frames the loop over the boards would check nothing and still pass.
        Assert.NotEmpty(frames);

        var faults = new List<string>();
        foreach (var flag in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, width), new(length, 0), new(length, width)])
        {
            var nearest = Nearest(stands, s => Distance(flag, s));
            if (nearest < 7)
            {
                faults.Add($"a stand is {nearest:0.0} m behind the flag at {flag}");
            }
        }

        foreach (var frame in frames)
        {
            var nearest = Nearest(stands, s => Distance(frame, s));
            if (nearest < 1.5f)
            {
                faults.Add($"the boards at {frame.A} are {nearest:0.0} m from a stand");
            }
        }

        Assert.True(faults.Count == 0, $"{variant}: {string.Join("; ", faults.Take(6))}");
    }

    /// <summary>
    /// Gives float.MaxValue for an empty list, which the callers read as plenty of room.
    /// </summary>
    private static float Nearest(List<(Vector2 A, Vector2 B, Vector2 C)> stands,
        Func<(Vector2 A, Vector2 B, Vector2 C), float> distance)
    {
        var nearest = float.MaxValue;
        foreach (var stand in stands)
        {
            nearest = MathF.Min(nearest, distance(stand));
        }

        return nearest;
    }

    // A mesh's triangles in the world, seen from above: (x, z).
    private static List<(Vector2 A, Vector2 B, Vector2 C)> Triangles(SceneObject root)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var renderer in root.FindAllBelow<MeshRenderer>())
        {
            var data = renderer.Mesh!.Data;
            var world = renderer.Owner.WorldMatrix;
            // Takes a place in the index list, not a vertex number. The point is moved into the
            // world before its height is dropped, so a turned or shifted stand is measured where
            // it stands.
            Vector2 At(int i)
            {
                var p = Vector3.Transform(data.Positions[data.Indices[i]], world);
                return new Vector2(p.X, p.Z);
            }

            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                triangles.Add((At(i), At(i + 1), At(i + 2)));
            }
        }

        return triangles;
    }

    /// <summary>
    /// A point within the triangle is at distance 0; otherwise the nearest of the three edges
    /// decides.
    /// </summary>
    private static float Distance(Vector2 p, (Vector2 A, Vector2 B, Vector2 C) t) =>
        Inside(p, t) ? 0 : MathF.Min(ToSegment(p, t.A, t.B), MathF.Min(ToSegment(p, t.B, t.C), ToSegment(p, t.C, t.A)));

    private static float Distance((Vector2 A, Vector2 B, Vector2 C) s, (Vector2 A, Vector2 B, Vector2 C) t)
    {
        // A triangle lying wholly within another crosses none of its edges, so the edge pairs
        // below would report a gap. One corner of each is enough to test, because any partial
        // overlap has crossing edges.
        if (Inside(s.A, t) || Inside(t.A, s))
        {
            return 0;
        }

        var best = float.MaxValue;
        foreach (var (a, b) in (ReadOnlySpan<(Vector2, Vector2)>)[(s.A, s.B), (s.B, s.C), (s.C, s.A)])
        {
            foreach (var (c, d) in (ReadOnlySpan<(Vector2, Vector2)>)[(t.A, t.B), (t.B, t.C), (t.C, t.A)])
            {
                best = MathF.Min(best, Between(a, b, c, d));
            }
        }

        return best;
    }

    // Between two segments: 0 where they cross, else the nearest of their ends to the other.
    private static float Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // The sign tells on which side of the line from p to q the point r lies; 0 means on the
        // line.
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        // Each segment's ends must lie on opposite sides of the other. For (0,0)-(2,0) and
        // (1,-1)-(1,1) the sides are -2 and 2, then 2 and -2, so both products are negative and
        // they cross. Segments that only touch give a product of 0 and fall through to the end
        // distances, which come to 0 as well.
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
        {
            return 0;
        }

        return MathF.Min(MathF.Min(ToSegment(a, c, d), ToSegment(b, c, d)),
            MathF.Min(ToSegment(c, a, b), ToSegment(d, a, b)));
    }

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping keeps the nearest point on the segment: from (5,3) to (0,0)-(4,0), t is 20/16,
        // cut to 1, so the distance runs to the end (4,0). An upright edge shrinks to a point seen
        // from above, and t = 0 then avoids dividing by zero.
        var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool Inside(Vector2 p, (Vector2 A, Vector2 B, Vector2 C) t)
    {
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        var (d1, d2, d3) = (Cross(t.B - t.A, p - t.A), Cross(t.C - t.B, p - t.B), Cross(t.A - t.C, p - t.C));
        // Outside only when the signs are mixed, so the triangle may wind either way; a zero, for
        // a point on an edge, counts as inside.
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
