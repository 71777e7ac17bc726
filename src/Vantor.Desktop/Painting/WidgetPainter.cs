using Silk.NET.OpenGL;
using SkiaSharp;
using Vantor.Platform.Widgets;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Paints the widget canvases with Skia on the window's OpenGL context, over the 3D picture. The canvases are cut
/// into pieces whose pictures are kept while they stand still, which most of a match's panels do most frames.
/// </summary>
public sealed class WidgetPainter : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly GL gl;
    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private readonly WidgetDrawing drawing = new();
    private readonly KeptPieces kept;

    // The window's own surface, made only for a piece that is painted straight onto it.
    private readonly Func<SKCanvas> windowCanvas;
    private GlState state = new();
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private (int Width, int Height) surfaceSize;
    private (int Width, int Height) paintSize;

    public WidgetPainter(GL gl, Func<string, nint> getProcAddress)
    {
        this.gl = gl;

        // Skia asks for EGL entry points too; SDL's loader answers them wrongly on a GLX context, so they get none.
        glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : getProcAddress(name)) ?? throw new InvalidOperationException("Skia cannot use this OpenGL context.");
        context = GRContext.CreateGl(glInterface)
            ?? throw new InvalidOperationException("Skia cannot make a context on this OpenGL context.");
        drawing.Gpu = context;
        kept = new KeptPieces(gl, context);
        windowCanvas = () => Surface(paintSize.Width, paintSize.Height).Canvas;
    }

    /// <summary>
    /// The GL texture name of a texture that the renderer fills (a render target), or 0 while it has none. The
    /// window sets it from the renderer; without it such textures are left out.
    /// </summary>
    public Func<Texture, uint>? RenderTextureHandle
    {
        get => drawing.RenderTextureHandle;
        set => drawing.RenderTextureHandle = value;
    }

    /// <summary>Paints into the default framebuffer of the given pixel size, then restores the GL state.</summary>
    public void Paint(int width, int height)
    {
        WidgetSystem.LayOut();
        if (WidgetSystem.CanvasesInOrder.Count == 0 || width <= 0 || height <= 0)
        {
            return;
        }

        state.Take(gl);

        // Widget colours are already sRGB: a renderer's sRGB writes would brighten them a second time.
        gl.Disable(EnableCap.FramebufferSrgb);
        paintSize = (width, height);
        kept.Show(width, height, drawing.Plan(width, height), drawing, windowCanvas);
        state.Restore(gl);
    }

    /// <summary>Pieces painted afresh, and pieces shown from kept pictures, since the counts were last taken.</summary>
    public (int Painted, int Reused) TakePieceCounts() => kept.TakeCounts();

    public void Dispose()
    {
        kept.Dispose();
        surface?.Dispose();
        target?.Dispose();
        drawing.Dispose();
        context.AbandonContext(false);
        context.Dispose();
        glInterface.Dispose();
    }

    private SKSurface Surface(int width, int height)
    {
        if (surface is not null && surfaceSize == (width, height))
        {
            return surface;
        }

        surface?.Dispose();
        target?.Dispose();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var samples = Math.Max(0, gl.GetInteger(GetPName.Samples));

        // Skia's clips need the stencil buffer that the window asks for.
        target = new GRBackendRenderTarget(width, height, samples, 8, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia cannot draw on the window's framebuffer.");
        surfaceSize = (width, height);
        return surface;
    }
}
