using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Vantor.Content;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// Draws the world's cameras with OpenGL 3.3: lit in linear light and tone-mapped, with the sun's shadow map,
/// bones bent on the GPU, fog, a sky dome, lamps, particles and lines. It reads the scene and changes nothing in it.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    private const int SweepEveryRenders = 600;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly GlTextures textures;
    private readonly GlMeshes meshes;
    private readonly SceneTarget scene;
    private readonly ShadowMap shadow;
    private readonly uint emptyArray;
    private readonly List<Camera> cameras = [];
    private readonly ConditionalWeakTable<Camera, Motion> cameraMotion = [];
    private readonly int maxSamples;
    private int renderCount;
    private bool errorReported;
    private float blend;

    public GlRenderer(GL gl)
        : this(gl, ContentFiles.PathOf("Shaders"))
    {
    }

    /// <summary>With the shaders of another folder, for tools that carry their own.</summary>
    public GlRenderer(GL gl, string shaderFolder)
    {
        this.gl = gl;
        shaders = new ShaderLibrary(gl, shaderFolder);
        textures = new GlTextures(gl);
        meshes = new GlMeshes(gl);
        scene = new SceneTarget(gl);
        shadow = new ShadowMap(gl);
        emptyArray = gl.GenVertexArray();
        (skinBuffer, skinTexture) = (gl.GenBuffer(), gl.GenTexture());
        instanceBuffer = gl.GenBuffer();
        (spriteArray, spriteBuffer, spriteIndices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        SetUpSprites();
        gl.GetInteger((GetPName)GLEnum.MaxSamples, out maxSamples);
        Screenshots.HasRenderer = true;
    }

    /// <summary>When set, each pass's processor time is put to it (and the frame slowed by waiting on each).</summary>
    public PassTimes? Passes { get; set; }

    /// <summary>What the last <see cref="Render"/> drew.</summary>
    public FrameReport LastFrame => report;

    /// <summary>
    /// For painting over the picture: a GL_RGBA8 texture holding the texture's sRGB bytes with straight alpha, rows
    /// from the bottom, as a painter samples an image without decoding. A render texture's copy follows its latest
    /// drawing (blank until drawn); GL bindings are left as they were found.
    /// </summary>
    public uint TextureHandle(Texture texture) => textures.PaintHandle(texture);

    /// <summary>
    /// Draws every active camera into the default framebuffer of the given pixel size. <paramref name="blend"/>
    /// (0 to 1) places moving things between the last two frames when the display runs faster than the game: 0 shows
    /// the frame before the last, 1 the last. Afterwards framebuffer 0, the full viewport and no program, vertex array,
    /// depth test, culling, scissor or blending are left bound, for whoever paints over the picture.
    /// </summary>
    public void Render(int width, int height, float blend)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        renderCount++;
        report = default;
        this.blend = Scalar.Clamp01(blend);
        var quality = RenderSettings.CurrentQuality;
        while (gl.GetError() != GLEnum.NoError)
        {
            // What others left behind is theirs to report.
        }

        Passes?.Begin(gl);
        PrepareState();
        textures.SetAnisotropy(quality.Anisotropy);
        UploadAsked();
        shaders.ShadowSamples = quality.ShadowSamples;
        var (sceneWidth, sceneHeight) = ScaledSize(width, height, quality.RenderScale);
        scene.Fit(sceneWidth, sceneHeight, Math.Min(quality.Multisamples, maxSamples));
        TakeSnapshots();
        Passes?.Detail(gl, "snapshots");
        FillSkins();
        Passes?.Detail(gl, "skins");
        SortCameras();
        WarmUpSome(width, height);

        foreach (var camera in cameras)
        {
            if (camera.Target is { IsReleased: false } target && camera.TakeTurn())
            {
                var entry = textures.Prepare(target);
                RenderCamera(camera, entry.Framebuffer, target.Width, target.Height);
                target.Drawn();
            }
        }

        DrawScreen(scene, sceneWidth, sceneHeight, true);
        Passes?.Mark(gl, "resolve");
        PresentScene(width, height, quality.SmoothEdges && scene.Samples == 0);
        TakeScreenshots(width, height);
        textures.RefreshPaintCopies();
        RestoreState(width, height);
        LetGoOfScene();
        if (gl.GetError() is var error and not GLEnum.NoError && !errorReported)
        {
            errorReported = true;
            Log.Error($"OpenGL reported {error} while drawing the frame.");
        }

        if (renderCount % SweepEveryRenders == 0)
        {
            textures.Sweep();
            meshes.Sweep();
            SweepInstances();
        }
    }

    public void Dispose()
    {
        Screenshots.HasRenderer = false;
        foreach (var request in Screenshots.TakePending())
        {
            request.Done.TrySetResult(false);
        }

        shaders.Dispose();
        textures.Dispose();
        meshes.Dispose();
        scene.Dispose();
        shadow.Dispose();
        gl.DeleteVertexArray(emptyArray);
        gl.DeleteVertexArray(spriteArray);
        gl.DeleteBuffer(spriteBuffer);
        gl.DeleteBuffer(spriteIndices);
        gl.DeleteBuffer(skinBuffer);
        gl.DeleteTexture(skinTexture);
        gl.DeleteBuffer(instanceBuffer);
        FreeInstances();
    }

    /// <summary>Draws the screen's cameras into a scene target and resolves it.</summary>
    private void DrawScreen(SceneTarget target, int width, int height, bool useTurns)
    {
        var drew = false;
        foreach (var camera in cameras)
        {
            if (camera.Target is null && (!useTurns || camera.TakeTurn()))
            {
                RenderCamera(camera, target.DrawBuffer, width, height);
                drew = true;
            }
        }

        if (!drew)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        target.Resolve();
    }

    // Nothing of the scene is held from one frame to the next, so that a cleared scene's lights, cameras and
    // materials go when it does rather than when the next scene is first drawn.
    private void LetGoOfScene()
    {
        sun = null;
        lamps.Clear();
        cameras.Clear();
        opaque.Clear();
        blended.Clear();
        boundMaterial = null;
    }

    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Live)
        {
            cameras.Add(camera);
        }

        // Render textures first, so that the screen's cameras may show them; then by order, ties by age.
        cameras.Sort(static (a, b) => (a.Target is null).CompareTo(b.Target is null) is var byTarget and not 0
            ? byTarget
            : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Owner.Id.CompareTo(b.Owner.Id));
    }

    private void PrepareState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Disable(EnableCap.SampleAlphaToCoverage);

        // The painting library turns dithering off when it first paints, and a software driver builds its code for
        // each state anew, so the picture is always drawn without it, whether the panels have been painted or not.
        gl.Disable(EnableCap.Dither);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        for (uint unit = 0; unit < 16; unit++)
        {
            gl.BindSampler(unit, 0);
        }

        // Attributes a mesh lacks read these: white vertex colour, no tint.
        gl.VertexAttrib4(3, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(11, 1f, 1f, 1f, 1f);
    }

    private void RestoreState(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BindVertexArray(0);
        gl.UseProgram(0);

        // The next frame's first program must be bound again, even when it is the one this frame ended with.
        current = null;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }
}

/// <summary>Counts of what one frame drew, for the lab and for tests.</summary>
public record struct FrameReport(int DrawCalls, int Triangles, int ShadowTriangles, int Cameras);
