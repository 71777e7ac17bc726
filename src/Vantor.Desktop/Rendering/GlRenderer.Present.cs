using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// The picture's finishing: the drawn 3D picture smoothed, sharpened and brought up to the window's size.
public sealed partial class GlRenderer
{
    // How far a picture drawn smaller than the window is sharpened before the filter between pixels brings it up.
    private const float Sharpening = 0.3f;

    // What the window was last given: its size, and the picture that was brought up to it when drawn smaller.
    private (int Width, int Height, uint Picture) shown;

    /// <summary>The 3D picture's size in pixels for a window of the given size.</summary>
    internal static (int Width, int Height) ScaledSize(int width, int height, float scale) => scale >= 1
        ? (width, height)
        : (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    // The finished picture onto the window: its stair-stepped edges smoothed at the size it was drawn, then, when
    // that is smaller than the window, sharpened at that size and brought up with one filtered read a pixel.
    private void PresentScene(int width, int height, bool smooth)
    {
        var scaled = scene.Width != width || scene.Height != height;
        if (smooth || scaled)
        {
            DrawSmoothed(scaled ? scene.FinishedBuffer : 0, smooth, scaled ? Sharpening : 0);
            Passes?.Mark(gl, "smooth");
        }

        shown = (width, height, smooth || scaled ? scene.FinishedColor : scene.ResolvedColor);
        if (scaled)
        {
            DrawWhole("Upscale", shown.Picture, 0, width, height);
            Passes?.Mark(gl, "upscale");
        }
        else if (!smooth)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.ResolvedBuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
        }
    }

    private void DrawSmoothed(uint framebuffer, bool smooth, float sharpen)
    {
        var shader = smooth && RenderSettings.CurrentQuality.FineSmoothing ? "SmoothFine" : "Smooth";
        var program = shaders.Get(shader);
        UseProgram(program);
        if (program.Location("u_Smooth") is >= 0 and var smoothAt)
        {
            gl.Uniform1(smoothAt, smooth ? 1f : 0f);
        }

        if (program.Location("u_Sharpen") is >= 0 and var sharpenAt)
        {
            gl.Uniform1(sharpenAt, sharpen);
        }

        DrawWhole(shader, scene.ResolvedColor, framebuffer, scene.Width, scene.Height);
    }

    // One triangle over the whole target, reading a picture; a shader's u_Scale is source pixels per target pixel.
    private void DrawWhole(string shader, uint picture, uint framebuffer, int width, int height)
    {
        var program = shaders.Get(shader);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        UseProgram(program);
        if (program.Location("u_Scale") is >= 0 and var scaleAt)
        {
            gl.Uniform2(scaleAt, (float)scene.Width / width, (float)scene.Height / height);
        }

        gl.ActiveTexture(TextureUnit.Texture0 + GlTextures.SourceUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        report.DrawCalls++;
    }
}
