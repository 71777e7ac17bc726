using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Gathering what a camera sees and sorting it so that like follows like.
public sealed partial class GlRenderer
{
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private FrameReport report;

    // The ground's shader fills its whole plane (its one discard is never taken), so a level mesh drawn with it hides
    // the sky from every ray that lands on it.
    private const string FloorShader = "Pitch";

    // Metres: how level a mesh must lie to count as a floor.
    private const float FloorThickness = 0.01f;

    private Bounds? floor;

    // Metres a kicking foot travels through one game step, beyond what the body's own step takes it.
    private const float LimbSwing = 0.35f;

    private void CollectDraws(Camera camera, QualityLevel quality)
    {
        opaque.Clear();
        blended.Clear();
        floor = null;
        var layers = camera.CullingLayers;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer.Mesh is null || renderer.Materials.Length == 0 || !layers.Contains(renderer.Layer))
            {
                continue;
            }

            var motion = MotionOf(renderer);
            if (!TryBounds(renderer, out var bounds) || !InView(Swept(bounds, renderer, motion)))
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
            NoteFloor(renderer, mesh, motion.At(blend));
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
        SortItems(opaque, ItemOrder.Opaque);
        SortItems(blended, ItemOrder.Blended);
        GroupOrderFree(blended);
    }

    // The widest level floor in view, as drawn this frame.
    private void NoteFloor(MeshRenderer renderer, Mesh mesh, in Matrix4x4 placement)
    {
        if (renderer.Materials is not [{ Shader: FloorShader, Blend: BlendMode.Opaque }])
        {
            return;
        }

        var box = mesh.Bounds.Transformed(placement);
        var size = box.Size;
        if (size.Y < FloorThickness && (floor is not { } widest || size.X * size.Z > widest.Size.X * widest.Size.Z))
        {
            floor = box;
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

    // The box round where a thing is drawn in this picture, which lies between the last two game frames: the box at the
    // latest, stretched back along the step to the one before, and for a bent body grown by a limb's swing over it.
    private Bounds Swept(in Bounds now, MeshRenderer renderer, Motion motion)
    {
        var back = motion.Before.Translation - motion.Now.Translation;
        var box = new Bounds(Vector3.Min(now.Min, now.Min + back), Vector3.Max(now.Max, now.Max + back));
        return renderer is SkinnedMeshRenderer ? box.Grown(LimbSwing) : box;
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
            // What reads no shadow is issued first: the sun's shadow map is still being shaded on the driver's
            // threads, and the first draw that reads it waits for them.
            var (shadedA, shadedB) = (a.Program.ReadsShadowMap, b.Program.ReadsShadowMap);
            return shadedA != shadedB ? shadedA.CompareTo(shadedB) : a.Program.Handle.CompareTo(b.Program.Handle);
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

}
