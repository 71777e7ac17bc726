/*
 * Turns a sorted list of draw items into instanced GL calls, for the shadow map as well as the
 * picture. DrawList has FillInstances upload the placement and tint of each item in list order, so
 * neighbours that batch together also lie side by side in the shared instance buffer. It then
 * walks the runs, setting program, material, blend state and per-draw values before each call. The
 * list must already be sorted, since only adjacent items are merged.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Drawing a sorted list: runs of identical meshes go as one instanced call, with the state each material needs.
public sealed partial class GlRenderer
{
    private readonly uint instanceBuffer;
    private float[] instanceData = new float[16 * 1024];

    private unsafe void DrawList(List<DrawItem> list, bool shadowPass)
    {
        if (list.Count == 0)
        {
            return;
        }

        // The span is the list's own storage, so the InstanceStart values written by FillInstances
        // land in the items themselves. The list must not grow while the span is in use.
        var items = CollectionsMarshal.AsSpan(list);
        FillInstances(items);
        gl.Enable(EnableCap.DepthTest);
        for (var i = 0; i < items.Length;)
        {
            ref var item = ref items[i];
            var end = i + 1;
            // Each candidate is compared with the first item of the run. If items 4, 5 and 6 match
            // and 7 does not, end is 7, count is 3 and the instances start at byte 4 * 64 = 256.
            while (end < items.Length && item.Batches(items[end]))
            {
                end++;
            }

            var count = item.OwnInstances != 0 ? item.InstanceCount : end - i;
            UseProgram(item.Program);
            BindMaterial(item.Program, item.Material);
            ApplyBlend(item.Material, shadowPass, item.Closed);
            // A negative SkinBase marks an item drawn without a skin; the base is then sent as 0,
            // and the Skinned flag tells the two cases apart.
            SetDrawInt(item.Program, DrawValue.Skinned, item.SkinBase >= 0 ? 1 : 0);
            SetDrawInt(item.Program, DrawValue.SkinBase, Math.Max(0, item.SkinBase));
            SetDrawInt(item.Program, DrawValue.ReceivesShadows, item.ReceivesShadows ? 1 : 0);
            Note(shadowPass ? DrawPass.Shadow : DrawPass.Picture, item.Program, item.Material, item.Mesh,
                item.Flattened);
            gl.BindVertexArray(item.Mesh.Array);
            // Attribute pointers are stored in the bound vertex array, so this must follow the
            // bind. A flattened mesh already has its placements per vertex, from Flatten, and
            // pointing it at the instance buffer would lose them.
            if (!item.Flattened)
            {
                meshes.PointInstances(item.OwnInstances != 0 ? item.OwnInstances : instanceBuffer,
                    item.OwnInstances != 0 ? 0 : item.InstanceStart * GlMeshes.InstanceStride);
            }

            // The offset is in bytes while Range.Start counts indices: a start of 300 becomes
            // 1200.
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)item.Range.Count, DrawElementsType.UnsignedInt,
                (void*)(item.Range.Start * sizeof(int)), (uint)count);
            report.DrawCalls++;
            if (Passes is { } passes && !shadowPass)
            {
                passes.Mark(gl, item.Program.Name);
            }

            var triangles = item.Range.Count / 3 * count;
            if (shadowPass)
            {
                report.ShadowTriangles += triangles;
            }
            else
            {
                report.Triangles += triangles;
            }

            i = end;
        }
    }

    // Three columns of each placement and the tint, sixteen floats an instance, in the order of the sorted list.
    private void FillInstances(Span<DrawItem> items)
    {
        // Grows to twice what is needed, so a slowly growing list does not reallocate each time:
        // 1025 items need 16400 floats, more than the initial 16384, and get 32800.
        if (instanceData.Length < items.Length * 16)
        {
            Array.Resize(ref instanceData, items.Length * 32);
        }

        for (var i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            item.InstanceStart = i;
            WritePlacement(instanceData.AsSpan(i * 16), item.Placement, item.Tint);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, instanceData.AsSpan(0, items.Length * 16),
            BufferUsageARB.StreamDraw);
    }

    /// <summary>Three rows of a placement and a tint: 16 floats.</summary>
    private static void WritePlacement(Span<float> into, in Matrix4x4 m, Vector4 tint)
    {
        // The matrix's fourth column is dropped, as an affine matrix has 0, 0, 0, 1 there. The
        // translation ends each row: a move to (5, 0, 2) puts 5, 0 and 2 at 3, 7 and 11.
        WriteRows(into, m);
        (into[12], into[13], into[14], into[15]) = (tint.X, tint.Y, tint.Z, tint.W);
    }

    /// <summary>The three rows of an affine matrix, transposed for the shaders: 12 floats.</summary>
    private static void WriteRows(Span<float> into, in Matrix4x4 m)
    {
        (into[0], into[1], into[2], into[3]) = (m.M11, m.M21, m.M31, m.M41);
        (into[4], into[5], into[6], into[7]) = (m.M12, m.M22, m.M32, m.M42);
        (into[8], into[9], into[10], into[11]) = (m.M13, m.M23, m.M33, m.M43);
    }

    /// <summary>
    /// Each path sets culling, blending and depth writes anew, because GL keeps them from the draw
    /// before. The shadow pass ignores the material; elsewhere a null one counts as opaque and
    /// single-sided.
    /// </summary>
    private void ApplyBlend(Material? material, bool shadowPass, bool closed = false)
    {
        if (shadowPass)
        {
            gl.Disable(EnableCap.Blend);
            // Only a closed mesh can lose its back faces without changing its outline in the
            // shadow map.
            if (closed)
            {
                gl.Enable(EnableCap.CullFace);
                gl.CullFace(TriangleFace.Back);
            }
            else
            {
                gl.Disable(EnableCap.CullFace);
            }

            gl.DepthMask(true);
            return;
        }

        if (material is { DoubleSided: true })
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }

        switch (material?.Blend ?? BlendMode.Opaque)
        {
            case BlendMode.Transparent:
                gl.Enable(EnableCap.Blend);
                // Alpha has its own factors so that coverage adds up: 0.25 over 1 gives 0.25 +
                // 0.75 = 1, where the colour factors would give 0.81.
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
                // Adds colour scaled by its alpha and leaves the target's alpha as it was.
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero,
                    BlendingFactor.One);
                gl.DepthMask(false);
                break;
            default:
                gl.Disable(EnableCap.Blend);
                gl.DepthMask(true);
                break;
        }
    }
}
