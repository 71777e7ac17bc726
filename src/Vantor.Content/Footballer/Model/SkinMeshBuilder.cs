using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Gathers a skinned surface as shared points and triangles. A point belongs to every triangle that uses it, so its
/// normal is smoothed across all of them; a vertex is split only where the uvs differ (a hem, a seam, a region's
/// edge), and both halves keep the same normal, so the shading runs on without a crease.
/// </summary>
internal sealed class SkinMeshBuilder
{
    private readonly List<Vector3> points = [];
    private readonly List<BoneShares> shares = [];
    private readonly List<int> corners = [];
    private readonly List<Vector2> uvs = [];
    private readonly Dictionary<int, (Vector3 Normal, float Share)> leans = [];

    public static Vector2 Uv(SkinRegion region, float u, float v) =>
        new((int)region + Math.Clamp(u, 0.002f, 0.998f), v);

    public int Point(Vector3 at, BoneShares bones)
    {
        points.Add(at);
        shares.Add(bones);
        return points.Count - 1;
    }

    public Vector3 PositionOf(int point) => points[point];

    /// <summary>
    /// Turns a point's smooth normal some share of the way to another: a thin shell over the skin shades as the skin
    /// under it does, rather than as its own edge slopes.
    /// </summary>
    public void Lean(int point, Vector3 normal, float share) => leans[point] = (Vector3.Normalize(normal), share);

    /// <summary>A triangle wound clockwise as seen from outside.</summary>
    public void Triangle(int a, int b, int c, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        uvs.Add(uvA);
        uvs.Add(uvB);
        uvs.Add(uvC);
    }

    /// <summary>The outward normal of a triangle wound as <see cref="Triangle"/> takes it.</summary>
    public Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(points[b] - points[a], points[c] - points[a]);

    /// <summary>The vertices, smooth normals and bone shares, with positions times <paramref name="scale"/>.</summary>
    public MeshData Build(float scale) => Build(scale, Vector3.Zero, skinned: true);

    /// <summary>A rigid piece to hang from one bone: positions less that bone's place, and no bone shares.</summary>
    public MeshData BuildRigid(Vector3 origin) => Build(1, origin, skinned: false);

    private MeshData Build(float scale, Vector3 origin, bool skinned)
    {
        var normals = new Vector3[points.Count];
        for (var i = 0; i < corners.Count; i += 3)
        {
            var face = FaceNormal(corners[i], corners[i + 1], corners[i + 2]);
            normals[corners[i]] += face;
            normals[corners[i + 1]] += face;
            normals[corners[i + 2]] += face;
        }

        var made = new Dictionary<(int, Vector2), int>();
        var positions = new List<Vector3>();
        var vertexNormals = new List<Vector3>();
        var vertexUvs = new List<Vector2>();
        var bones = new List<BoneIndices>();
        var weights = new List<Vector4>();
        var indices = new int[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            var point = corners[i];
            if (!made.TryGetValue((point, uvs[i]), out var vertex))
            {
                vertex = positions.Count;
                made[(point, uvs[i])] = vertex;
                positions.Add((points[point] - origin) * scale);
                var normal = normals[point].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[point]) : Vector3.UnitY;
                if (leans.TryGetValue(point, out var lean))
                {
                    normal = Vector3.Normalize(Vector3.Lerp(normal, lean.Normal, lean.Share));
                }

                vertexNormals.Add(normal);
                vertexUvs.Add(uvs[i]);
                var share = shares[point].Falling();
                bones.Add(new BoneIndices((byte)share.A, (byte)share.B, (byte)share.C));
                weights.Add(new Vector4(share.WeightA, share.WeightB, share.WeightC, 0));
            }

            indices[i] = vertex;
        }

        return new MeshData
        {
            Positions = [.. positions],
            Normals = [.. vertexNormals],
            Uvs = [.. vertexUvs],
            BoneIndices = skinned ? [.. bones] : [],
            BoneWeights = skinned ? [.. weights] : [],
            Indices = indices,
        };
    }
}
