using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>A drawn frame: the 3D picture, the widgets over it, and reading it back.</summary>
public sealed unsafe partial class GameWindow
{
    /// <summary>Shows a hidden window, once its first frame is ready.</summary>
    public void Show() => SDL_ShowWindow(window);

    /// <summary>Draws the current scene into the back buffer; <see cref="Present"/> shows it.</summary>
    /// <param name="blend">0 to 1: where the display's moment lies between the last two game frames.</param>
    public void Draw(float blend)
    {
        Renderer.Render(PixelWidth, PixelHeight, blend);
        Painter.Paint(PixelWidth, PixelHeight);
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        Display.TellShown();
    }


    /// <summary>Reads the back buffer as it stands after <see cref="Draw"/>: RGBA, top row first.</summary>
    public FrameImage ReadPixels()
    {
        var (width, height) = (PixelWidth, PixelHeight);
        var rows = new byte[width * height * 4];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadBuffer(ReadBufferMode.Back);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* pixels = rows)
        {
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // OpenGL counts rows from the bottom.
        var stride = width * 4;
        var swap = new byte[stride];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            var upper = rows.AsSpan(top * stride, stride);
            var lower = rows.AsSpan(bottom * stride, stride);
            upper.CopyTo(swap);
            lower.CopyTo(upper);
            swap.CopyTo(lower);
        }

        return new FrameImage(width, height, rows);
    }
}
