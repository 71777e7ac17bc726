namespace Vantor.Platform.Rendering;

/// <summary>
/// The vertices and triangles of a <see cref="Mesh"/>. Every per-vertex array is either empty or as long as
/// <see cref="Positions"/>. Triangles wind clockwise as seen from their front.
/// </summary>
public sealed class MeshData
{
    public Vector3[] Positions { get; init; } = [];

    public Vector3[] Normals { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];

    /// <summary>sRGB vertex colours, multiplied into the material's colour.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>
    /// Direction of rising u, with w = ±1 for the side of the bitangent; only normal-mapped shaders read it.
    /// </summary>
    public Vector4[] Tangents { get; init; } = [];

    /// <summary>For a skinned mesh: up to four bones a vertex, by index into the renderer's bone list.</summary>
    public BoneIndices[] BoneIndices { get; init; } = [];

    /// <summary>The four bones' shares of each vertex; they add up to 1.</summary>
    public Vector4[] BoneWeights { get; init; } = [];

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices { get; init; } = [];

    /// <summary>Runs of <see cref="Indices"/> drawn with one material each; empty means one run of them all.</summary>
    public SubMesh[] SubMeshes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneWeights.Length > 0;

    /// <summary>Throws when the arrays do not fit together, naming the mesh.</summary>
    public void Check(string meshName)
    {
        var count = Positions.Length;
        void Fits(int length, string what)
        {
            if (length != 0 && length != count)
            {
                throw new InvalidDataException($"Mesh '{meshName}': {length} {what} for {count} positions.");
            }
        }

        Fits(Normals.Length, "normals");
        Fits(Uvs.Length, "uvs");
        Fits(Colors.Length, "colours");
        Fits(Tangents.Length, "tangents");
        Fits(BoneIndices.Length, "bone indices");
        Fits(BoneWeights.Length, "bone weights");
        if (BoneIndices.Length != BoneWeights.Length)
        {
            throw new InvalidDataException($"Mesh '{meshName}': bone indices and weights differ in number.");
        }

        if (Indices.Length % 3 != 0)
        {
            throw new InvalidDataException($"Mesh '{meshName}': {Indices.Length} indices is not whole triangles.");
        }

        foreach (var index in Indices)
        {
            if ((uint)index >= (uint)count)
            {
                throw new InvalidDataException($"Mesh '{meshName}': index {index} beyond {count} vertices.");
            }
        }

        foreach (var run in SubMeshes)
        {
            if (run.Start < 0 || run.Count < 0 || run.Start + run.Count > Indices.Length)
            {
                throw new InvalidDataException($"Mesh '{meshName}': sub-mesh {run} beyond {Indices.Length} indices.");
            }
        }
    }
}

/// <summary>A run of a mesh's indices, from <paramref name="Start"/>, drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>The four bones that move a vertex, by index into the renderer's bone list.</summary>
public readonly record struct BoneIndices(byte A, byte B = 0, byte C = 0, byte D = 0);
