using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Bones for every skinned renderer go into one buffer per render, three texels a bone, blended between the last
// two game frames; many copies of one mesh (MeshInstances) keep a buffer of their own placements.
public sealed partial class GlRenderer
{
    private readonly uint skinBuffer;
    private readonly uint skinTexture;
    private float[] skinData = new float[12 * 256];

    private void FillSkins()
    {
        var used = 0;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skin)
            {
                continue;
            }

            var motion = MotionOf(skin);
            var bones = motion.SkinNow.Length;
            if (skinData.Length < (used + bones) * 12)
            {
                Array.Resize(ref skinData, (used + bones) * 24);
            }

            motion.SkinBase = used * 3;
            motion.SkinRender = renderCount;
            for (var i = 0; i < bones; i++)
            {
                var matrix = blend >= 1
                    ? motion.SkinNow[i]
                    : Matrix4x4.Lerp(motion.SkinBefore[i], motion.SkinNow[i], blend);
                WriteRows(skinData.AsSpan((used + i) * 12), matrix);
            }

            used += bones;
        }

        // A texel at the least, so that the buffer texture is always complete.
        gl.BindBuffer(BufferTargetARB.TextureBuffer, skinBuffer);
        gl.BufferData<float>(BufferTargetARB.TextureBuffer, skinData.AsSpan(0, Math.Max(used, 1) * 12),
            BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + GlTextures.SkinUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, skinTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, skinBuffer);
    }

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

            var buffer = UploadInstances(crowd);
            var item = new DrawItem
            {
                Mesh = gpu,
                Material = shadows ? null : material,
                Program = shaders.Get(shadows ? "Shadow" : material.Shader),
                Range = gpu.SubMeshes.Length == 1 ? gpu.SubMeshes[0] : new SubMesh(0, gpu.Triangles * 3),
                SkinBase = -1,
                ReceivesShadows = true,
                OwnInstances = buffer,
                InstanceCount = crowd.Placements.Count,
                Distance = Vector3.Distance(crowd.Owner.Position, view.Position),
            };
            (!shadows && material.Blend is BlendMode.Transparent or BlendMode.Additive ? see : solid).Add(item);
        }
    }

    private uint UploadInstances(MeshInstances crowd)
    {
        // A state made by another renderer holds a buffer of another context.
        if (crowd.DrawState is not InstanceState state || state.Renderer != this)
        {
            state = new InstanceState { Buffer = gl.GenBuffer(), Renderer = this };
            crowd.DrawState = state;
            instanceStates.Add(state);
        }

        var owner = crowd.Owner;
        if (state.Version == crowd.Version && state.Placement == owner.PlacementVersion && state.Uploaded)
        {
            return state.Buffer;
        }

        var world = owner.WorldMatrix;
        var data = new float[crowd.Placements.Count * 16];
        for (var i = 0; i < crowd.Placements.Count; i++)
        {
            var tint = i < crowd.Tints.Count ? crowd.Tints[i].ToLinear() : Vector4.One;
            WritePlacement(data.AsSpan(i * 16), crowd.Placements[i] * world, tint);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, state.Buffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        (state.Version, state.Placement, state.Uploaded) = (crowd.Version, owner.PlacementVersion, true);
        return state.Buffer;
    }

    /// <summary>The uploaded placements of one <see cref="MeshInstances"/>.</summary>
    private sealed class InstanceState
    {
        public uint Buffer { get; init; }

        public GlRenderer? Renderer { get; init; }

        public int Version { get; set; }

        public int Placement { get; set; }

        public bool Uploaded { get; set; }
    }
}
