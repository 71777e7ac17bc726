namespace Vantor.Platform.Rendering;

/// <summary>
/// Plain meshes that many things are made of: ground, boxes, balls. Their data is made when first drawn.
/// </summary>
public static class Shapes
{
    /// <summary>A flat rectangle on the ground (y = 0), centred, facing up, with uvs from 0 to 1 across it.</summary>
    public static Mesh Plane(float width, float depth, int cells = 1) => new($"Plane {width}×{depth}", () =>
    {
        var side = Math.Max(1, cells) + 1;
        var positions = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        for (var z = 0; z < side; z++)
        {
            for (var x = 0; x < side; x++)
            {
                var (u, v) = ((float)x / (side - 1), (float)z / (side - 1));
                positions[z * side + x] = new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth);
                uvs[z * side + x] = new Vector2(u, v);
            }
        }

        var normals = new Vector3[positions.Length];
        Array.Fill(normals, Vector3.UnitY);
        return new MeshData { Positions = positions, Normals = normals, Uvs = uvs, Indices = Grid(side, side) };
    });

    /// <summary>A box of a size, centred on its object.</summary>
    public static Mesh Box(Vector3 size) => new($"Box {size}", () =>
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var half = size / 2;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY,
                     Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Two axes across the face that make the corners run clockwise seen from outside; on the sides, u runs
            // level and v up, as a picture on a board would.
            var across = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY);
            var up = Vector3.Cross(across, normal);
            var first = positions.Count;
            foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
            {
                positions.Add((normal + across * a + up * b) * half);
                normals.Add(normal);
                uvs.Add(new Vector2((a + 1) / 2, (b + 1) / 2));
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new MeshData
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };
    });

    /// <summary>A ball of a radius with rings from pole to pole and segments around.</summary>
    public static Mesh Sphere(float radius, int rings = 16, int segments = 24) => new($"Sphere {radius}", () =>
    {
        var (rows, columns) = (Math.Max(2, rings) + 1, Math.Max(3, segments) + 1);
        var positions = new Vector3[rows * columns];
        var normals = new Vector3[positions.Length];
        var uvs = new Vector2[positions.Length];
        for (var r = 0; r < rows; r++)
        {
            var (sinPolar, cosPolar) = MathF.SinCos(MathF.PI * r / (rows - 1));
            for (var c = 0; c < columns; c++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * c / (columns - 1));
                var normal = new Vector3(sinPolar * cos, -cosPolar, sinPolar * sin);
                (positions[r * columns + c], normals[r * columns + c]) = (normal * radius, normal);
                uvs[r * columns + c] = new Vector2((float)c / (columns - 1), (float)r / (rows - 1));
            }
        }

        return new MeshData { Positions = positions, Normals = normals, Uvs = uvs, Indices = Grid(columns, rows) };
    });

    /// <summary>
    /// Triangles over a grid of vertices stored row by row, wound clockwise as seen from the side that rows rise
    /// towards (+z on the ground) and columns run right (+x): that is, from above.
    /// </summary>
    public static int[] Grid(int columns, int rows)
    {
        var indices = new int[(columns - 1) * (rows - 1) * 6];
        var at = 0;
        for (var r = 0; r < rows - 1; r++)
        {
            for (var c = 0; c < columns - 1; c++)
            {
                var corner = r * columns + c;
                var (right, up, both) = (corner + 1, corner + columns, corner + columns + 1);
                (indices[at], indices[at + 1], indices[at + 2]) = (corner, up, both);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, both, right);
                at += 6;
            }
        }

        return indices;
    }
}
