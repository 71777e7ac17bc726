namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Joins rings of points into tubes: a band of quads between two rings of the same count, and a cap from a ring to
/// one point. Rings are closed; their uvs have one more entry than points, for the seam where the ring closes.
/// </summary>
internal static class Rings
{
    /// <summary>Whether the band between two rings, wound in index order, faces away from their middle.</summary>
    public static bool FacesOut(SkinMeshBuilder mesh, int[] upper, int[] lower)
    {
        var middle = Vector3.Zero;
        foreach (var point in upper)
        {
            middle += mesh.PositionOf(point);
        }

        foreach (var point in lower)
        {
            middle += mesh.PositionOf(point);
        }

        middle /= upper.Length + lower.Length;
        var sum = 0f;
        for (var j = 0; j < upper.Length; j++)
        {
            var next = (j + 1) % upper.Length;
            var face = mesh.FaceNormal(upper[j], upper[next], lower[next]);
            var centre = (mesh.PositionOf(upper[j]) + mesh.PositionOf(lower[next])) / 2;
            sum += Vector3.Dot(face, centre - middle);
        }

        return sum >= 0;
    }

    /// <summary>Quads between two rings; <paramref name="outward"/> as <see cref="FacesOut"/> found it for the tube.</summary>
    public static void Band(
        SkinMeshBuilder mesh, int[] upper, int[] lower, Vector2[] upperUv, Vector2[] lowerUv, bool outward)
    {
        var count = upper.Length;
        for (var j = 0; j < count; j++)
        {
            var next = (j + 1) % count;
            var (a, b, c, d) = (upper[j], upper[next], lower[next], lower[j]);
            var (ua, ub, uc, ud) = (upperUv[j], upperUv[j + 1], lowerUv[j + 1], lowerUv[j]);
            if (outward)
            {
                mesh.Triangle(a, b, c, ua, ub, uc);
                mesh.Triangle(a, c, d, ua, uc, ud);
            }
            else
            {
                mesh.Triangle(a, c, b, ua, uc, ub);
                mesh.Triangle(a, d, c, ua, ud, uc);
            }
        }
    }

    /// <summary>Closes a ring with triangles to one point, facing away from the ring's middle.</summary>
    public static void Cap(SkinMeshBuilder mesh, int[] ring, Vector2[] ringUv, int pole, Vector2 poleUv)
    {
        var middle = Vector3.Zero;
        foreach (var point in ring)
        {
            middle += mesh.PositionOf(point);
        }

        middle /= ring.Length;
        var outward = mesh.PositionOf(pole) - middle;
        var count = ring.Length;
        var sum = 0f;
        for (var j = 0; j < count; j++)
        {
            sum += Vector3.Dot(mesh.FaceNormal(pole, ring[j], ring[(j + 1) % count]), outward);
        }

        for (var j = 0; j < count; j++)
        {
            var next = (j + 1) % count;
            if (sum >= 0)
            {
                mesh.Triangle(pole, ring[j], ring[next], poleUv, ringUv[j], ringUv[j + 1]);
            }
            else
            {
                mesh.Triangle(pole, ring[next], ring[j], poleUv, ringUv[j + 1], ringUv[j]);
            }
        }
    }

    /// <summary>The same uv for every point of a ring.</summary>
    public static Vector2[] Flat(int count, Vector2 uv)
    {
        var all = new Vector2[count + 1];
        Array.Fill(all, uv);
        return all;
    }
}
