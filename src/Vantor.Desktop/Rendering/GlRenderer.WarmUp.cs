using System.Diagnostics;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// Drawing every shape a match draws once, a few a frame, into a tiny picture of the scene's own formats, so that the
// driver builds their code while the splash shows rather than in the match's first frame (see DrawingWarmUp).
public sealed partial class GlRenderer
{
    // Work a frame may spend on it: one shape at the least, whose first build may take far longer on its own.
    private const double WarmUpMsAFrame = 25;
    private const int WarmUpSide = 4;

    private readonly List<DrawItem> warmItems = [];
    private readonly Dictionary<ushort, Texture?> standInTextures = [];
    private readonly Dictionary<byte, GlMesh> standInMeshes = [];
    private readonly List<uint> warmBuffers = [];
    private readonly HashSet<DrawShape> warmDrawn = [];
    private IReadOnlyList<DrawShape>? warmShapes;
    private SceneTarget? warmTarget;
    private int warmLevel = -1;
    private int warmNext;
    private bool warming;

    /// <summary>The shapes a match draws, made ready in order; read once from the renderer's list.</summary>
    internal IReadOnlyList<DrawShape> WarmShapes => warmShapes ??= DrawShapes.Read();

    /// <summary>
    /// Draws the next few shapes of the warm-up when the game wants it and its level is not ready yet, with that
    /// level's choices compiled in; then the passes that finish that level's picture.
    /// </summary>
    private void WarmUpSome(int width, int height)
    {
        var level = DrawingWarmUp.Level;
        if (!DrawingWarmUp.IsWanted || DrawingWarmUp.ReadyLevel == level)
        {
            return;
        }

        var quality = RenderSettings.QualityLevels[level];
        if (warmLevel != level)
        {
            (warmLevel, warmNext) = (level, 0);
            warmDrawn.Clear();
        }

        var shapes = WarmShapes;
        var started = Stopwatch.GetTimestamp();
        warmTarget ??= new SceneTarget(gl);
        // The size of the level's picture, since the driver's code for a target depends on it; drawn in a corner.
        var (pictureWidth, pictureHeight) = ScaledSize(width, height, quality.RenderScale);
        warmTarget.Fit(pictureWidth, pictureHeight, Math.Min(quality.Multisamples, maxSamples));

        // Every program reads the sun's shadow map, whose kind of texture is part of what the driver builds for.
        shadow.Fit(quality.ShadowMapSize);
        view = new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity, 1, 0, 0, WarmUpSide, WarmUpSide);
        (shadowOn, sun) = (false, null);
        lamps.Clear();
        shaders.ShadowSamples = quality.ShadowSamples;
        warming = true;
        while (warmNext < shapes.Count)
        {
            // A level lights fewer lamps than some grounds have, so that several shapes may come to one.
            var shape = shapes[warmNext++];
            var lit = shaders.LightsByLamps(shape.Shader);
            shape = shape with { Lamps = lit ? Math.Min(shape.Lamps, quality.MaxLamps) : 0 };
            if (shaders.Exists(shape.Shader) && warmDrawn.Add(shape))
            {
                Draw(shape, quality);
            }

            if (Stopwatch.GetElapsedTime(started).TotalMilliseconds > WarmUpMsAFrame)
            {
                break;
            }
        }

        if (warmNext >= shapes.Count)
        {
            FinishPicture(quality);
        }

        warming = false;
        shaders.ShadowSamples = RenderSettings.CurrentQuality.ShadowSamples;
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        (shadowPassOn, boundMaterial) = (false, null);
        passStamp++;
        if (warmNext >= shapes.Count)
        {
            DrawingWarmUp.ReadyLevel = level;
            FreeWarmUp();
        }
    }

    private void Draw(DrawShape shape, QualityLevel quality)
    {
        shaders.Lamps = shape.Lamps;
        var program = shaders.Get(shape.Shader);
        var material = new Material(shape.Shader, "Warm-up") { Blend = shape.Blend, DoubleSided = shape.TwoSided };
        var index = 0;
        foreach (var uniform in program.Values)
        {
            if (uniform.Unit >= 0 && TextureOf(shape.KindAt(index++)) is { } texture)
            {
                material.Set(uniform.Name, texture);
            }
        }

        passStamp++;
        var onTarget = shape.Pass != DrawPass.Shadow;
        if (onTarget)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, warmTarget!.DrawBuffer);
            gl.Viewport(0, 0, WarmUpSide, WarmUpSide);
        }

        switch (shape.Pass)
        {
            case DrawPass.Sky:
                DrawSky();
                break;
            case DrawPass.Quads or DrawPass.QuadsOnTop:
                Array.Clear(spriteData, 0, 4 * SpriteFloats);
                DrawQuads(1, material, shape.Pass == DrawPass.QuadsOnTop, roundDots: false);
                break;
            case DrawPass.Shadow:
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadow.Framebuffer);
                gl.Viewport(0, 0, WarmUpSide, WarmUpSide);
                gl.ColorMask(false, false, false, false);
                gl.Enable(EnableCap.PolygonOffsetFill);
                shadowPassOn = true;
                DrawOne(shape, program, material, shadowPass: true);
                shadowPassOn = false;
                gl.ColorMask(true, true, true, true);
                gl.Disable(EnableCap.PolygonOffsetFill);
                break;
            default:
                DrawOne(shape, program, material, shadowPass: false);
                break;
        }
    }

    // As PresentScene finishes a picture of the level: smoothed at its size, then brought up to the window's.
    private void FinishPicture(QualityLevel quality)
    {
        var scaled = quality.RenderScale < 1;
        var smooth = quality.SmoothEdges && Math.Min(quality.Multisamples, maxSamples) == 0;
        if (smooth || scaled)
        {
            DrawWhole(smooth && quality.FineSmoothing ? "SmoothFine" : "Smooth", warmTarget!.ResolvedColor,
                scaled ? warmTarget.FinishedBuffer : 0, WarmUpSide, WarmUpSide);
        }

        if (scaled)
        {
            DrawWhole("Upscale", warmTarget!.FinishedColor, 0, WarmUpSide, WarmUpSide);
        }
    }

    private void DrawOne(DrawShape shape, GlProgram program, Material material, bool shadowPass)
    {
        var mesh = MeshOf(shape.Layout);
        warmItems.Clear();
        warmItems.Add(new DrawItem
        {
            Mesh = mesh,
            Material = material,
            Program = program,
            Range = mesh.SubMeshes[0],
            Placement = Matrix4x4.Identity,
            Tint = Vector4.One,
            SkinBase = (shape.Layout & DrawShape.WithBones) != 0 ? 0 : -1,
            InstanceCount = 1,
            Flattened = (shape.Layout & DrawShape.Flattened) != 0,
        });
        DrawList(warmItems, shadowPass);
    }

    private Texture? TextureOf(ushort kind)
    {
        if (!standInTextures.TryGetValue(kind, out var texture))
        {
            texture = DrawShape.StandIn(kind);
            standInTextures[kind] = texture;
        }

        return texture;
    }

    // One triangle with the vertex layout of a kind of mesh: with or without tangents and bones, and laid out as a
    // crowd's copies are, with their placements per vertex.
    private GlMesh MeshOf(int layout)
    {
        var key = (byte)layout;
        if (standInMeshes.TryGetValue(key, out var mesh))
        {
            return mesh;
        }

        var bones = (layout & DrawShape.WithBones) != 0;
        var data = new MeshData
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            Tangents = (layout & DrawShape.WithTangents) != 0 ? [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX] : [],
            BoneIndices = bones ? [default, default, default] : [],
            BoneWeights = bones ? [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX] : [],
            Indices = [0, 1, 2],
        };
        if ((layout & DrawShape.Flattened) != 0)
        {
            var placements = gl.GenBuffer();
            var placement = new float[16];
            WritePlacement(placement, Matrix4x4.Identity, Vector4.One);
            mesh = meshes.Flatten(data, placement, 1, placements);
            warmBuffers.Add(placements);
        }
        else
        {
            mesh = meshes.Make(data);
        }

        standInMeshes[key] = mesh;
        return mesh;
    }

    private void FreeWarmUp()
    {
        foreach (var mesh in standInMeshes.Values)
        {
            meshes.Free(mesh);
        }

        foreach (var buffer in warmBuffers)
        {
            gl.DeleteBuffer(buffer);
        }

        foreach (var texture in standInTextures.Values)
        {
            if (texture is not null)
            {
                textures.Release(texture);
            }
        }

        standInMeshes.Clear();
        warmBuffers.Clear();
        standInTextures.Clear();
        warmTarget?.Dispose();
        warmTarget = null;
    }
}
