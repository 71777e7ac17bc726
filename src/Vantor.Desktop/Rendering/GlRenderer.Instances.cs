using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Many copies of one mesh (MeshInstances) keep a buffer of their own placements. Copies of a small mesh, such as
// the crowd's cards, are laid out once as one mesh with every copy's vertices: a software driver runs its whole
// vertex pipeline once per instance, which for thousands of four-vertex cards cost more than the rest of the stadium.
public sealed partial class GlRenderer
{
    /// <summary>Vertices a mesh may have for its copies to be drawn as one flattened mesh.</summary>
    private const int FlattenVertices = 64;

    private void CollectInstances(LayerSet layers, List<DrawItem> solid, List<DrawItem> see, bool shadows)
    {
        foreach (var crowd in MeshInstances.Live)
        {
            if (crowd.Mesh is null || crowd.Material is not { } material || crowd.Placements.Count == 0
                || !layers.Contains(crowd.Layer) || (shadows && !crowd.CastsShadows))
            {
                continue;
            }

            if (meshes.TryPrepare(crowd.Mesh) is not { } gpu)
            {
                continue;
            }

            var state = UploadInstances(crowd, gpu);
            var flat = state.Flat;
            var mesh = flat ?? gpu;
            var item = new DrawItem
            {
                Mesh = mesh,
                Material = shadows ? null : material,
                Program = shaders.Get(shadows ? "Shadow" : material.Shader),
                Range = mesh.SubMeshes.Length == 1 ? mesh.SubMeshes[0] : new SubMesh(0, mesh.Triangles * 3),
                SkinBase = -1,
                ReceivesShadows = true,
                OwnInstances = state.Buffer,
                InstanceCount = flat is null ? crowd.Placements.Count : 1,
                Flattened = flat is not null,
                Distance = Vector3.Distance(crowd.Owner.Position, view.Position),
            };
            (!shadows && material.Blend is BlendMode.Transparent or BlendMode.Additive ? see : solid).Add(item);
        }
    }

    private InstanceState UploadInstances(MeshInstances crowd, GlMesh gpu)
    {
        // A state made by another renderer holds a buffer of another context.
        if (crowd.DrawState is not InstanceState state || state.Renderer != this)
        {
            state = new InstanceState { Buffer = gl.GenBuffer(), Renderer = this, Crowd = crowd };
            crowd.DrawState = state;
            instanceStates.Add(state);
        }

        var owner = crowd.Owner;
        if (state.Version == crowd.Version && state.Placement == owner.PlacementVersion && state.Uploaded
            && state.MeshVersion == gpu.Version)
        {
            return state;
        }

        var world = owner.WorldMatrix;
        var data = new float[crowd.Placements.Count * 16];
        for (var i = 0; i < crowd.Placements.Count; i++)
        {
            var tint = i < crowd.Tints.Count ? crowd.Tints[i].ToLinear() : Vector4.One;
            WritePlacement(data.AsSpan(i * 16), crowd.Placements[i] * world, tint);
        }

        if (state.Flat is { } old)
        {
            meshes.Free(old);
            state.Flat = null;
        }

        var shape = crowd.Mesh!.Data;
        if (shape.Positions.Length <= FlattenVertices && shape.SubMeshes.Length <= 1 && !shape.IsSkinned
            && crowd.Placements.Count > 1)
        {
            state.Flat = meshes.Flatten(shape, data, crowd.Placements.Count, state.Buffer);
        }
        else
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, state.Buffer);
            gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        }

        (state.Version, state.Placement, state.Uploaded) = (crowd.Version, owner.PlacementVersion, true);
        state.MeshVersion = gpu.Version;
        return state;
    }

    /// <summary>Frees the placements of copies whose object is gone, as a stadium's crowd is with its match.</summary>
    private void SweepInstances()
    {
        for (var i = instanceStates.Count - 1; i >= 0; i--)
        {
            var state = instanceStates[i];
            if (state.Crowd is { IsAlive: true })
            {
                continue;
            }

            gl.DeleteBuffer(state.Buffer);
            if (state.Flat is { } flat)
            {
                meshes.Free(flat);
            }

            instanceStates.RemoveAt(i);
        }
    }

    private void FreeInstances()
    {
        foreach (var state in instanceStates)
        {
            gl.DeleteBuffer(state.Buffer);
            if (state.Flat is { } flat)
            {
                meshes.Free(flat);
            }
        }

        instanceStates.Clear();
    }

    /// <summary>The uploaded placements of one <see cref="MeshInstances"/>, or its flattened mesh.</summary>
    private sealed class InstanceState
    {
        public uint Buffer { get; init; }

        public GlRenderer? Renderer { get; init; }

        /// <summary>The copies these placements are of; once it is destroyed, the sweep frees them.</summary>
        public MeshInstances? Crowd { get; init; }

        public int Version { get; set; }

        public int Placement { get; set; }

        public int MeshVersion { get; set; }

        public bool Uploaded { get; set; }

        /// <summary>Every copy's vertices in one mesh, with its placement per vertex in <see cref="Buffer"/>.</summary>
        public GlMesh? Flat { get; set; }
    }
}
