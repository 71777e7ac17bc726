using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// The sun's shadow map: every caster near the view drawn as depth from the sun, the low-detail meshes unless the
// quality level asks for the full ones.
public sealed partial class GlRenderer
{
    // Metres a caster may be drawn away from its bounds: it is placed between two game frames, the bounds are the
    // last one's, and a struck ball covers half a metre a frame.
    private const float CasterDrift = 1;

    private readonly List<DrawItem> casters = [];
    private readonly List<Vector4> farRects = [];
    private readonly Vector4[] farRectValues = new Vector4[ShadowBlocks.MostRects];
    private bool shadowPassOn;

    private void DrawShadows(LayerSet layers, QualityLevel quality)
    {
        casters.Clear();
        shadow.Blocks.Begin();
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

                // A skinned body is one closed skin, drawn one-sided in the picture: from the sun, its near side
                // alone holds the depth that shades. Other casters may be open shells or cards, seen from behind.
                Closed = skinBase >= 0 && !renderer.Materials[0].DoubleSided,
            };
            shadow.Mark(bounds, CasterDrift);
            AddCasterRuns(item, renderer.Materials);
        }

        var plain = casters.Count;
        CollectInstances(layers, casters, casters, shadows: true);
        if (casters.Count > plain)
        {
            // Copies lie wherever their placements put them.
            shadow.Blocks.MarkAll();
        }

        casters.Sort(static (a, b) => CompareOpaque(a, b));
        Passes?.Detail(gl, "shadow list");

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadow.Framebuffer);
        gl.Viewport(0, 0, (uint)shadow.Size, (uint)shadow.Size);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        PutBackFarDepth();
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
                var program = holes is null ? item.Program : shaders.Get("ShadowHoles");
                casters.Add(item with { Range = runs[i], Material = holes, Program = program });
            }
        }
    }

    // The far depth over the blocks that casters drew last time or draw now, or over the whole map when those are
    // unknown or too scattered.
    private void PutBackFarDepth()
    {
        if (shadow.Blocks.Collect(farRects))
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            return;
        }

        if (farRects.Count == 0)
        {
            return;
        }

        var program = shaders.Get("ShadowClear");
        UseProgram(program);
        farRects.CopyTo(farRectValues);
        SetVectors(program, "u_Rects[0]", farRectValues, farRects.Count);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(farRects.Count * 6));
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
