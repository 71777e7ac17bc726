using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Gathers vertex-coloured boxes, quads and tubes into one mesh, so that a whole stand or mast is a single draw.
/// Quads take their corners clockwise as seen from the side they face.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    /// <summary>
    /// Where quads, boxes and tubes without uvs of their own read the material's texture, when that texture holds a
    /// plain white spot among its pictures; null spreads the whole texture over each quad.
    /// </summary>
    public Vector2? PlainUv { get; init; }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var cross = Vector3.Cross(b - a, c - a);
        var normal = cross.LengthSquared() > 1e-12f ? Vector3.Normalize(cross) : Vector3.UnitY;
        if (PlainUv is { } plain)
        {
            Quad(a, b, c, d, normal, color, plain, plain);
            return;
        }

        Quad(a, b, c, d, normal, color, default, Vector2.One);
    }

    /// <summary>
    /// A quad with a uv of its own at each corner, facing whichever of its two sides is nearer
    /// <paramref name="facing"/>.
    /// </summary>
    public void Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color,
        Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(cross, facing) < 0)
        {
            (b, d, uvB, uvD) = (d, b, uvD, uvB);
            cross = -cross;
        }

        var normal = cross.LengthSquared() > 1e-12f ? Vector3.Normalize(cross) : Vector3.UnitY;
        var first = positions.Count;
        positions.AddRange([a, b, c, d]);
        normals.AddRange([normal, normal, normal, normal]);
        uvs.AddRange([uvA, uvB, uvC, uvD]);
        colors.AddRange([color, color, color, color]);
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>A quad with its uvs running from <paramref name="uv0"/> at a to <paramref name="uv1"/> at c.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color, Vector2 uv0, Vector2 uv1)
    {
        var first = positions.Count;
        positions.AddRange([a, b, c, d]);
        normals.AddRange([normal, normal, normal, normal]);
        uvs.AddRange([uv0, new Vector2(uv0.X, uv1.Y), uv1, new Vector2(uv1.X, uv0.Y)]);
        colors.AddRange([color, color, color, color]);
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>A quad facing whichever of its two sides is nearer <paramref name="facing"/>.</summary>
    public void Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(normal, facing) < 0)
        {
            (b, d) = (d, b);
        }

        Quad(a, b, c, d, color);
    }

    /// <summary>A box between two corners, axis-aligned in the builder's space; the bottom face is left out.</summary>
    public void Box(Vector3 min, Vector3 max, Color color, bool bottom = false) =>
        Box(min, max, Matrix4x4.Identity, color, bottom);

    /// <summary>A box between two corners, placed by a matrix.</summary>
    public void Box(Vector3 min, Vector3 max, Matrix4x4 place, Color color, bool bottom = false)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), place);
        var (a, b) = (min, max);
        Quad(P(a.X, a.Y, a.Z), P(a.X, b.Y, a.Z), P(b.X, b.Y, a.Z), P(b.X, a.Y, a.Z), color); // -z
        Quad(P(b.X, a.Y, b.Z), P(b.X, b.Y, b.Z), P(a.X, b.Y, b.Z), P(a.X, a.Y, b.Z), color); // +z
        Quad(P(a.X, a.Y, b.Z), P(a.X, b.Y, b.Z), P(a.X, b.Y, a.Z), P(a.X, a.Y, a.Z), color); // -x
        Quad(P(b.X, a.Y, a.Z), P(b.X, b.Y, a.Z), P(b.X, b.Y, b.Z), P(b.X, a.Y, b.Z), color); // +x
        Quad(P(a.X, b.Y, a.Z), P(a.X, b.Y, b.Z), P(b.X, b.Y, b.Z), P(b.X, b.Y, a.Z), color); // top
        if (bottom)
        {
            Quad(P(a.X, a.Y, b.Z), P(a.X, a.Y, a.Z), P(b.X, a.Y, a.Z), P(b.X, a.Y, b.Z), color);
        }
    }

    /// <summary>
    /// An axis-aligned box without its bottom, each corner taking the uv that <paramref name="uv"/> gives for it on
    /// the face of the normal passed.
    /// </summary>
    public void Box(Vector3 min, Vector3 max, Color color, Func<Vector3, Vector3, Vector2> uv)
    {
        var (a, b) = (min, max);
        void Face(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 n) =>
            Facing(p0, p1, p2, p3, n, color, uv(p0, n), uv(p1, n), uv(p2, n), uv(p3, n));
        Face(new(a.X, a.Y, a.Z), new(a.X, b.Y, a.Z), new(b.X, b.Y, a.Z), new(b.X, a.Y, a.Z), -Vector3.UnitZ);
        Face(new(b.X, a.Y, b.Z), new(b.X, b.Y, b.Z), new(a.X, b.Y, b.Z), new(a.X, a.Y, b.Z), Vector3.UnitZ);
        Face(new(a.X, a.Y, b.Z), new(a.X, b.Y, b.Z), new(a.X, b.Y, a.Z), new(a.X, a.Y, a.Z), -Vector3.UnitX);
        Face(new(b.X, a.Y, a.Z), new(b.X, b.Y, a.Z), new(b.X, b.Y, b.Z), new(b.X, a.Y, b.Z), Vector3.UnitX);
        Face(new(a.X, b.Y, a.Z), new(a.X, b.Y, b.Z), new(b.X, b.Y, b.Z), new(b.X, b.Y, a.Z), Vector3.UnitY);
    }

    /// <summary>A round tube from one point to another, smooth-shaded, open at the ends.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, Color color, int sides = 10)
    {
        var axis = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(axis, side);
        var first = positions.Count;
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var normal = side * cos + other * sin;
            foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
            {
                positions.Add(end + normal * radius);
                normals.Add(normal);
                uvs.Add(PlainUv ?? new Vector2((float)i / sides, end == from ? 0 : 1));
                colors.Add(color);
            }
        }

        for (var i = 0; i < sides; i++)
        {
            var at = first + i * 2;
            indices.AddRange([at, at + 3, at + 1, at, at + 2, at + 3]);
        }
    }

    /// <summary>Adds raw triangles' vertices; returns the index of the first.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2? uv = null)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv ?? PlainUv ?? default);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    public MeshData Build() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };
}
