namespace Vantor.Content.Stadium;

/// <summary>
/// The pieces the grounds' dugouts and tunnels share: a curved shell drawn from its cross-section, the slim ribs
/// that carry it, and flat outlines filled as fans. A cross-section is a run of points from the shell's one edge
/// over it to the other; a dugout's runs (z, y) and is carried along x, a tunnel's runs (x, y) along z.
/// </summary>
public static partial class BenchAreas
{
    // Points of an ellipse's arc about a centre, from one angle to another in degrees: 0 points along the
    // section's first axis, 90 straight up.
    private static Vector2[] Arc(Vector2 centre, float radius, float rise, float from, float to, int facets)
    {
        var points = new Vector2[facets + 1];
        for (var i = 0; i <= facets; i++)
        {
            var (sin, cos) = MathF.SinCos((from + (to - from) * i / facets) * MathF.PI / 180);
            points[i] = centre + new Vector2(cos * radius, sin * rise);
        }

        return points;
    }

    // Points along a cubic curve from a to d, drawn toward b and c on the way.
    private static Vector2[] Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, int facets)
    {
        var points = new Vector2[facets + 1];
        for (var i = 0; i <= facets; i++)
        {
            var t = (float)i / facets;
            var u = 1 - t;
            points[i] = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
        }

        return points;
    }

    // A point of a section carried to a place along its axis.
    private static Vector3 At(bool alongZ, float along, Vector2 q) =>
        alongZ ? new Vector3(q.X, q.Y, along) : new Vector3(along, q.Y, q.X);

    // The outward side of a section's segment, away from a point inside the shell.
    private static Vector3 Outward(bool alongZ, Vector2 a, Vector2 b, Vector2 inside)
    {
        var along = b - a;
        var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
        if (Vector2.Dot(normal, (a + b) / 2 - inside) < 0)
        {
            normal = -normal;
        }

        return At(alongZ, 0, normal);
    }

    // A shell's skin from one place along its axis to another, one quad a segment of its section.
    private static void Skin(MeshBuilder mesh, bool alongZ, float from, float to, ReadOnlySpan<Vector2> section,
        Vector2 inside, Color colour)
    {
        for (var i = 0; i + 1 < section.Length; i++)
        {
            var (a, b) = (section[i], section[i + 1]);
            mesh.Facing(At(alongZ, from, a), At(alongZ, from, b), At(alongZ, to, b), At(alongZ, to, a),
                Outward(alongZ, a, b, inside), colour);
        }
    }

    // A flat outline at one place along the axis, filled as a fan from a point inside it that sees every edge,
    // facing the way given along the axis.
    private static void Fan(MeshBuilder mesh, bool alongZ, float along, ReadOnlySpan<Vector2> outline, Vector2 inside,
        float facing, Color colour)
    {
        var normal = (alongZ ? Vector3.UnitZ : Vector3.UnitX) * facing;
        var centre = At(alongZ, along, inside);
        var first = mesh.Vertex(centre, normal, colour);
        for (var i = 0; i < outline.Length; i++)
        {
            mesh.Vertex(At(alongZ, along, outline[i]), normal, colour);
        }

        for (var i = 0; i + 1 < outline.Length; i++)
        {
            var (a, b) = (At(alongZ, along, outline[i]), At(alongZ, along, outline[i + 1]));
            var turn = Vector3.Dot(Vector3.Cross(a - centre, b - centre), normal);
            if (turn > 0)
            {
                mesh.Triangle(first, first + 1 + i, first + 2 + i);
            }
            else
            {
                mesh.Triangle(first, first + 2 + i, first + 1 + i);
            }
        }
    }

    // A slim rib along a section at a place on the axis: a band just proud of the skin, facing out, as the cameras
    // see it from above. Its underside is left out, as only the pitch sees it.
    private static void Rib(MeshBuilder mesh, bool alongZ, float along, ReadOnlySpan<Vector2> section, Vector2 inside,
        float width, Color colour)
    {
        var (l, r) = (along - width / 2, along + width / 2);
        for (var i = 0; i + 1 < section.Length; i++)
        {
            var (a, b) = (section[i], section[i + 1]);
            var outward = Outward(alongZ, a, b, inside);
            var lift = (alongZ ? new Vector2(outward.X, outward.Y) : new Vector2(outward.Z, outward.Y)) * 0.015f;
            mesh.Facing(At(alongZ, l, a + lift), At(alongZ, l, b + lift), At(alongZ, r, b + lift),
                At(alongZ, r, a + lift), outward, colour);
        }
    }
}
