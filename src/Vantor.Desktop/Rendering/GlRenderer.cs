using Silk.NET.OpenGL;

namespace Vantor.Desktop.Rendering;

/// <summary>Draws the world's cameras with OpenGL. It reads the scene and changes nothing in it.</summary>
public sealed class GlRenderer(GL gl) : IDisposable
{
    private readonly GL gl = gl;

    /// <summary>
    /// Draws every active camera into the default framebuffer of the given pixel size. <paramref name="blend"/>
    /// (0 to 1) places moving things between the last two frames when the display runs faster than the game.
    /// </summary>
    public void Render(int width, int height, float blend)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0.04f, 0.08f, 0.15f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _ = blend;
    }

    public void Dispose()
    {
    }
}
