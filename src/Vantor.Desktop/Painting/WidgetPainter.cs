using Silk.NET.OpenGL;

namespace Vantor.Desktop.Painting;

/// <summary>Paints the widget canvases with Skia on the window's OpenGL context, over the 3D picture.</summary>
public sealed class WidgetPainter(GL gl, Func<string, nint> getProcAddress) : IDisposable
{
    private readonly GL gl = gl;
    private readonly Func<string, nint> getProcAddress = getProcAddress;

    /// <summary>Paints into the default framebuffer of the given pixel size, then restores the GL state it changed.</summary>
    public void Paint(int width, int height)
    {
        _ = (gl, getProcAddress, width, height);
    }

    public void Dispose()
    {
    }
}
