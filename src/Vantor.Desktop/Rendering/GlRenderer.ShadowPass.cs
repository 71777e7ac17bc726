using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// The sun's shadow map: every caster near the view drawn as depth from the sun, the low-detail meshes unless the
// quality level asks for the full ones.
public sealed partial class GlRenderer
{
    // Below this fall a step along the light, a low sun's shadows reach too far to be worth bounding.
    private const float MinSunDrop = 0.1f;

    // Metres under the pitch where a shadow is sure to have landed.
    private const float GroundLevel = -1;

    // Metres past the view's edge that a shadow's softening still reads from.
    private const float FilterReach = 1;

    private readonly List<DrawItem> casters = [];
    private bool shadowPassOn;

    private void DrawShadows(LayerSet layers, QualityLevel quality)
    {
        casters.Clear();
        var program = shaders.Get("Shadow");
        var light = Vector3.Normalize(sun!.Direction);
        foreach (var renderer in MeshRenderer.Live)
        {
            if (!renderer.CastsShadows || renderer.Mesh is null || renderer.Materials.Length == 0
                || !layers.Contains(renderer.Layer))
            {
                continue;
            }

            var motion = MotionOf(renderer);
            if (!TryBounds(renderer, out var bounds))
            {
                continue;
            }

            bounds = Swept(bounds, renderer, motion);
            if (!shadow.Covers(bounds) || !ShadowInView(bounds, light))
            {
                continue;
            }

            var mesh = quality.FullDetailShadows ? renderer.Mesh : renderer.ShadowMesh ?? renderer.LowDetailMesh ?? renderer.Mesh;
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
            AddCasterRuns(item, renderer.Materials);
        }

        CollectInstances(layers, casters, casters, shadows: true);
        SortItems(casters, ItemOrder.Opaque);
        Passes?.Detail(gl, "shadow list");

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

    // A caster is drawn only where it or its shadow may be seen: its box swept along the light until its top is
    // under the ground. What the light passes there, or on the ground, it may darken; nothing further on.
    private bool ShadowInView(in Bounds box, Vector3 light)
    {
        if (light.Y > -MinSunDrop)
        {
            return true;
        }

        var drop = MathF.Max(0, (box.Max.Y - GroundLevel) / -light.Y);
        return ViewVolume.Touches(frustum, box, light * drop, FilterReach);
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
}
