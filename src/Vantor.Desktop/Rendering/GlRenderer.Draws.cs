using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Gathering what a camera sees, sorting it so that like follows like, and drawing runs of identical meshes as one
// instanced call.
public sealed partial class GlRenderer
{
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<DrawItem> casters = [];
    private readonly uint instanceBuffer;
    private float[] instanceData = new float[16 * 1024];
    private bool shadowPassOn;
    private FrameReport report;

    private void CollectDraws(Camera camera, QualityLevel quality)
    {
        opaque.Clear();
        blended.Clear();
        var layers = camera.CullingLayers;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is null || renderer.Materials.Length == 0 || !layers.Contains(renderer.Layer))
            {
                continue;
            }

            var motion = MotionOf(renderer);
            if (!TryBounds(renderer, out var bounds) || !InView(bounds))
            {
                continue;
            }

            var distance = Vector3.Distance(bounds.Center, view.Position);
            var far = renderer.LowDetailDistance * quality.DetailDistanceScale;
            var mesh = renderer.LowDetailMesh is { } low && far > 0 && distance > far ? low : renderer.Mesh;
            if (meshes.TryPrepare(mesh) is not { } gpu)
            {
                continue;
            }

            var skinBase = renderer is SkinnedMeshRenderer && gpu.Skinned ? motion.SkinBase : -1;
            for (var i = 0; i < gpu.SubMeshes.Length; i++)
            {
                var material = renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)];
                var item = new DrawItem
                {
                    Mesh = gpu,
                    Material = material,
                    Program = shaders.Get(material.Shader),
                    Range = gpu.SubMeshes[i],
                    Placement = motion.At(blend),
                    Tint = Vector4.One,
                    SkinBase = skinBase,
                    ReceivesShadows = renderer.ReceivesShadows,
                    Distance = distance,
                    InstanceCount = 1,
                };
                (material.Blend is BlendMode.Transparent or BlendMode.Additive ? blended : opaque).Add(item);
            }
        }

        CollectInstances(layers, opaque, blended, shadows: false);
        opaque.Sort(static (a, b) => CompareOpaque(a, b));
        blended.Sort(static (a, b) => (a.Material?.RenderOrder ?? 0) != (b.Material?.RenderOrder ?? 0)
            ? (a.Material?.RenderOrder ?? 0).CompareTo(b.Material?.RenderOrder ?? 0)
            : b.Distance.CompareTo(a.Distance));
    }

    private void DrawShadows(LayerSet layers, QualityLevel quality)
    {
        casters.Clear();
        var program = shaders.Get("Shadow");
        foreach (var renderer in MeshRenderer.Live)
        {
            if (!renderer.CastsShadows || renderer.Mesh is null || renderer.Materials.Length == 0
                || !layers.Contains(renderer.Layer))
            {
                continue;
            }

            if (!TryBounds(renderer, out var bounds) || !shadow.Covers(bounds))
            {
                continue;
            }

            var motion = MotionOf(renderer);
            var mesh = renderer.LowDetailMesh is { } low && !quality.FullDetailShadows ? low : renderer.Mesh;
            if (meshes.TryPrepare(mesh) is not { } gpu)
            {
                continue;
            }

            var skinBase = renderer is SkinnedMeshRenderer && gpu.Skinned ? motion.SkinBase : -1;
            var item = new DrawItem
            {
                Mesh = gpu,
                Program = program,
                Placement = motion.At(blend),
                Tint = Vector4.One,
                SkinBase = skinBase,
                InstanceCount = 1,
            };
            AddCasterRuns(item, renderer.Materials);
        }

        CollectInstances(layers, casters, casters, shadows: true);
        casters.Sort(static (a, b) => CompareOpaque(a, b));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadow.Framebuffer);
        gl.Viewport(0, 0, (uint)shadow.Size, (uint)shadow.Size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        passStamp++;
        shadowPassOn = true;
        DrawList(casters, shadowPass: true);
        shadowPassOn = false;
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
    }

    // Opaque meshes cast in one call; cut-out sub-meshes need their own for the texture's holes; glass casts nothing.
    private void AddCasterRuns(DrawItem item, Material[] materials)
    {
        var runs = item.Mesh.SubMeshes;
        var (cutOut, clear) = (false, false);
        for (var i = 0; i < runs.Length; i++)
        {
            var blend = materials[Math.Min(i, materials.Length - 1)].Blend;
            cutOut |= blend == BlendMode.CutOut;
            clear |= blend is BlendMode.Transparent or BlendMode.Additive;
        }

        if (!cutOut && !clear)
        {
            item.Range = runs.Length == 1 ? runs[0] : new SubMesh(0, item.Mesh.Triangles * 3);
            casters.Add(item);
            return;
        }

        for (var i = 0; i < runs.Length; i++)
        {
            var material = materials[Math.Min(i, materials.Length - 1)];
            if (material.Blend is BlendMode.Opaque or BlendMode.CutOut)
            {
                var holes = material.Blend == BlendMode.CutOut ? material : null;
                casters.Add(item with { Range = runs[i], Material = holes });
            }
        }
    }

    private bool TryBounds(MeshRenderer renderer, out Bounds bounds)
    {
        bounds = default;
        if (meshes.IsBroken(renderer.Mesh!))
        {
            return false;
        }

        try
        {
            bounds = renderer.WorldBounds;
            return true;
        }
        catch (Exception cause) when (GlMeshes.IsDataFault(cause))
        {
            meshes.MarkBroken(renderer.Mesh!, cause);
            return false;
        }
    }

    private Motion MotionOf(MeshRenderer renderer)
    {
        if (renderer.DrawState is not Motion motion)
        {
            motion = new Motion();
            renderer.DrawState = motion;
        }

        motion.Update(Clock.Frame, renderer.Owner.WorldMatrix, renderer as SkinnedMeshRenderer);
        return motion;
    }

    private static int CompareOpaque(in DrawItem a, in DrawItem b)
    {
        var order = (a.Material?.RenderOrder ?? 0).CompareTo(b.Material?.RenderOrder ?? 0);
        if (order != 0)
        {
            return order;
        }

        // The crowd's cards stand in front of the stands' steps: drawn first, they spare shading the steps behind.
        if (a.Flattened != b.Flattened)
        {
            return a.Flattened ? -1 : 1;
        }

        if (a.Program.Handle != b.Program.Handle)
        {
            return a.Program.Handle.CompareTo(b.Program.Handle);
        }

        var byMaterial = RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
        if (byMaterial != 0)
        {
            return byMaterial;
        }

        return a.Mesh.Array != b.Mesh.Array
            ? a.Mesh.Array.CompareTo(b.Mesh.Array)
            : a.Range.Start.CompareTo(b.Range.Start);
    }

    private unsafe void DrawList(List<DrawItem> list, bool shadowPass)
    {
        if (list.Count == 0)
        {
            return;
        }

        var items = CollectionsMarshal.AsSpan(list);
        FillInstances(items);
        gl.Enable(EnableCap.DepthTest);
        for (var i = 0; i < items.Length;)
        {
            ref var item = ref items[i];
            var end = i + 1;
            while (end < items.Length && item.Batches(items[end]))
            {
                end++;
            }

            var count = item.OwnInstances != 0 ? item.InstanceCount : end - i;
            UseProgram(item.Program);
            BindMaterial(item.Program, item.Material);
            ApplyBlend(item.Material, shadowPass);
            SetInt(item.Program, "u_Skinned", item.SkinBase >= 0 ? 1 : 0);
            SetInt(item.Program, "u_SkinBase", Math.Max(0, item.SkinBase));
            SetInt(item.Program, "u_ReceivesShadows", item.ReceivesShadows ? 1 : 0);
            gl.BindVertexArray(item.Mesh.Array);
            if (!item.Flattened)
            {
                meshes.PointInstances(item.OwnInstances != 0 ? item.OwnInstances : instanceBuffer,
                    item.OwnInstances != 0 ? 0 : item.InstanceStart * GlMeshes.InstanceStride);
            }

            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)item.Range.Count, DrawElementsType.UnsignedInt,
                (void*)(item.Range.Start * sizeof(int)), (uint)count);
            report.DrawCalls++;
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

    private void ApplyBlend(Material? material, bool shadowPass)
    {
        if (shadowPass)
        {
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.CullFace);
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
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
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
