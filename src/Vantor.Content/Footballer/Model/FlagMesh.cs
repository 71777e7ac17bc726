/*
 * Computes the flag's vertices and triangles around the grip at the origin, first a six-sided
 * tapering stick and then one quad of cloth. It carries no bone data, so it moves only with the
 * object that holds it.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>The linesman's flag: a stick through his fist pointing forward and down, and a chequered cloth at its end.</summary>
internal static class FlagMesh
{
    public static MeshData Make()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        // A unit vector, so the factors below are true lengths: the stick reaches 0.06 behind the
        // grip and 0.46 ahead.
        var along = Vector3.Normalize(new Vector3(0, -0.45f, 1));
        var start = -along * 0.06f;
        var end = along * 0.46f;
        var side = Vector3.UnitX;
        var up = Vector3.Cross(along, side);
        const int Sides = 6;
        var stick = SkinMeshBuilder.Uv(SkinRegion.FlagStick, 0.5f, 0.5f);
        for (var j = 0; j < Sides; j++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * j / Sides);
            var normal = side * cos + up * sin;
            positions.Add(start + normal * 0.008f);
            positions.Add(end + normal * 0.006f);
            normals.Add(normal);
            normals.Add(normal);
            uvs.Add(stick);
            uvs.Add(stick);
            // Each side adds a near and a far point; the last side, j = 5, wraps from point 10
            // back to 0.
            var (a, b) = (j * 2, (j + 1) % Sides * 2);
            indices.AddRange([a, a + 1, b + 1, a, b + 1, b]);
        }

        // The cloth hangs in the plane of the stick, below its far end.
        var first = positions.Count;
        var top = end - along * 0.3f;
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (1, 1), (0, 1)])
        {
            positions.Add(top + along * (0.3f * u) + new Vector3(0, -0.24f * v, 0));
            normals.Add(side);
            uvs.Add(SkinMeshBuilder.Uv(SkinRegion.FlagCloth, u, v));
        }

        // One layer of cloth is enough because FootballerModel draws it with a double-sided
        // material.
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        return new MeshData { Positions = [.. positions], Normals = [.. normals], Uvs = [.. uvs], Indices = [.. indices] };
    }
}
