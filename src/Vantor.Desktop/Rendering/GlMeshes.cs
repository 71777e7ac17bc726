using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The GPU copies of meshes: one interleaved vertex buffer, an index buffer and a vertex array each, uploaded when
/// first drawn and again when the mesh's version rises. The per-instance placement comes from a shared buffer.
/// </summary>
internal sealed unsafe class GlMeshes : IDisposable
{
    /// <summary>Bytes per instance: three matrix columns and a tint, four floats each.</summary>
    public const int InstanceStride = 64;

    private readonly GL gl;
    private readonly GpuCache<Mesh, GlMesh> cache;
    private readonly ConditionalWeakTable<Mesh, Exception> broken = [];

    public GlMeshes(GL gl)
    {
        this.gl = gl;
        cache = new GpuCache<Mesh, GlMesh>(Free);
    }

    /// <summary>
    /// The mesh on the GPU, or none when its data cannot be made: that is logged once, and the mesh is left out
    /// of every frame after, so that one broken model does not stop the picture.
    /// </summary>
    public GlMesh? TryPrepare(Mesh mesh)
    {
        if (IsBroken(mesh))
        {
            return null;
        }

        try
        {
            return Prepare(mesh);
        }
        catch (Exception cause) when (IsDataFault(cause))
        {
            MarkBroken(mesh, cause);
            return null;
        }
    }

    /// <summary>The faults a mesh's own making can throw, as opposed to the renderer's.</summary>
    public static bool IsDataFault(Exception cause) => cause is InvalidDataException or InvalidOperationException
        or IndexOutOfRangeException or ArgumentException or NullReferenceException;

    public bool IsBroken(Mesh mesh) => broken.TryGetValue(mesh, out _);

    public void MarkBroken(Mesh mesh, Exception cause)
    {
        if (!IsBroken(mesh))
        {
            broken.Add(mesh, cause);
            Log.Error($"Mesh '{mesh.Name}' cannot be drawn.", cause);
        }
    }

    public GlMesh Prepare(Mesh mesh)
    {
        var entry = cache.Find(mesh);
        if (entry is null)
        {
            entry = new GlMesh { Array = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
            cache.Add(mesh, entry);
            entry.Version = -1;
        }

        if (entry.Version != mesh.Version)
        {
            Upload(mesh.Data, entry);
            entry.Version = mesh.Version;
        }

        return entry;
    }

    /// <summary>Points the vertex array's instance attributes at a place in the instance buffer.</summary>
    public void PointInstances(uint instanceBuffer, nint offset)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < 4; i++)
        {
            gl.VertexAttribPointer(8 + i, 4, VertexAttribPointerType.Float, false, InstanceStride,
                (void*)(offset + i * 16));
        }
    }

    /// <summary>
    /// One mesh holding <paramref name="count"/> copies of a small shape, for drawing without instancing. The
    /// copies' placements (sixteen floats each, as in the instance buffer) go into <paramref name="placements"/>
    /// once per vertex, read with no divisor. The caller frees the mesh with <see cref="Free"/>.
    /// </summary>
    public GlMesh Flatten(MeshData shape, float[] instances, int count, uint placements)
    {
        var vertices = shape.Positions.Length;
        var copies = new MeshData
        {
            Positions = Repeat(shape.Positions, count),
            Normals = Repeat(shape.Normals, count),
            Uvs = Repeat(shape.Uvs, count),
            Colors = Repeat(shape.Colors, count),
            Tangents = Repeat(shape.Tangents, count),
            Indices = new int[shape.Indices.Length * count],
        };
        for (var copy = 0; copy < count; copy++)
        {
            for (var i = 0; i < shape.Indices.Length; i++)
            {
                copies.Indices[copy * shape.Indices.Length + i] = shape.Indices[i] + copy * vertices;
            }
        }

        var entry = new GlMesh { Array = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        Upload(copies, entry);
        var perVertex = new float[count * vertices * 16];
        for (var copy = 0; copy < count; copy++)
        {
            var source = instances.AsSpan(copy * 16, 16);
            for (var v = 0; v < vertices; v++)
            {
                source.CopyTo(perVertex.AsSpan((copy * vertices + v) * 16));
            }
        }

        gl.BindVertexArray(entry.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, perVertex, BufferUsageARB.StaticDraw);
        for (uint i = 0; i < 4; i++)
        {
            gl.VertexAttribPointer(8 + i, 4, VertexAttribPointerType.Float, false, InstanceStride, (void*)(i * 16));
            gl.VertexAttribDivisor(8 + i, 0);
        }

        gl.BindVertexArray(0);
        entry.Version = 0;
        return entry;
    }

    /// <summary>A mesh on the GPU that no cache keeps; the caller frees it with <see cref="Free"/>.</summary>
    public GlMesh Make(MeshData data)
    {
        var entry = new GlMesh { Array = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        Upload(data, entry);
        return entry;
    }

    public void Free(GlMesh entry)
    {
        gl.DeleteVertexArray(entry.Array);
        gl.DeleteBuffer(entry.Vertices);
        gl.DeleteBuffer(entry.Indices);
    }

    private static T[] Repeat<T>(T[] values, int count)
    {
        if (values.Length == 0)
        {
            return values;
        }

        var copies = new T[values.Length * count];
        for (var copy = 0; copy < count; copy++)
        {
            values.CopyTo(copies, copy * values.Length);
        }

        return copies;
    }

    public void Sweep() => cache.Sweep();

    /// <summary>The GPU copies of meshes or textures that still exist.</summary>
    public IEnumerable<GlMesh> Live() => cache.Live();

    public void Dispose() => cache.Clear();

    private void Upload(MeshData data, GlMesh entry)
    {
        var count = data.Positions.Length;
        var layout = new Layout(data);
        var bytes = new byte[count * layout.Stride];
        var span = bytes.AsSpan();
        for (var i = 0; i < count; i++)
        {
            var at = span[(i * layout.Stride)..];
            MemoryMarshal.Write(at, data.Positions[i]);
            MemoryMarshal.Write(at[12..], data.Normals.Length > 0 ? data.Normals[i] : Vector3.UnitY);
            MemoryMarshal.Write(at[24..], data.Uvs.Length > 0 ? data.Uvs[i] : Vector2.Zero);
            var color = data.Colors.Length > 0 ? data.Colors[i].ToLinear() : Vector4.One;
            at[32] = ToByte(color.X);
            at[33] = ToByte(color.Y);
            at[34] = ToByte(color.Z);
            at[35] = ToByte(color.W);
            if (layout.Tangents)
            {
                MemoryMarshal.Write(at[36..], data.Tangents[i]);
            }

            if (layout.Bones is var bonesAt and > 0)
            {
                var bones = data.BoneIndices[i];
                (at[bonesAt], at[bonesAt + 1], at[bonesAt + 2], at[bonesAt + 3]) = (bones.A, bones.B, bones.C, bones.D);
                MemoryMarshal.Write(at[(bonesAt + 4)..], data.BoneWeights[i]);
            }
        }

        gl.BindVertexArray(entry.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, bytes, BufferUsageARB.StaticDraw);
        var stride = (uint)layout.Stride;
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        Attribute(2, 2, VertexAttribPointerType.Float, false, stride, 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 32);
        Switch(4, layout.Tangents, 4, VertexAttribPointerType.Float, stride, 36);
        Switch(5, layout.Bones > 0, 4, VertexAttribPointerType.UnsignedByte, stride, layout.Bones);
        Switch(6, layout.Bones > 0, 4, VertexAttribPointerType.Float, stride, layout.Bones + 4);
        for (uint i = 8; i < 12; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);

        entry.SubMeshes = data.SubMeshes.Length > 0 ? data.SubMeshes : [new SubMesh(0, data.Indices.Length)];
        entry.Skinned = data.IsSkinned;
        entry.Tangents = layout.Tangents;
        entry.Triangles = data.TriangleCount;
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, bool normalized, uint stride, int at)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalized, stride, (void*)at);
    }

    private void Switch(uint index, bool present, int size, VertexAttribPointerType type, uint stride, int at)
    {
        if (present)
        {
            Attribute(index, size, type, false, stride, at);
        }
        else
        {
            gl.DisableVertexAttribArray(index);
        }
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    // Position, normal, uv and colour always; tangents and bones only when the mesh has them.
    private readonly struct Layout
    {
        public Layout(MeshData data)
        {
            Tangents = data.Tangents.Length > 0;
            var at = Tangents ? 52 : 36;
            Bones = data.IsSkinned ? at : 0;
            Stride = data.IsSkinned ? at + 20 : at;
        }

        public bool Tangents { get; }

        public int Bones { get; }

        public int Stride { get; }
    }
}

/// <summary>A mesh on the GPU.</summary>
internal sealed class GlMesh
{
    public uint Array { get; init; }

    public uint Vertices { get; init; }

    public uint Indices { get; init; }

    public int Version { get; set; }

    public SubMesh[] SubMeshes { get; set; } = [];

    public bool Skinned { get; set; }

    /// <summary>Whether its vertices carry tangents, which lays the bones' attributes out further along.</summary>
    public bool Tangents { get; set; }

    public int Triangles { get; set; }
}
