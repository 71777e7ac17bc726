using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The offscreen picture the screen's cameras draw into: multisampled when the quality level asks, resolved each
/// frame into a plain texture that is shown, snapshotted and screenshotted. It keeps the last frame until the next
/// one is drawn, which is what a snapshot copies.
/// </summary>
internal sealed class SceneTarget(GL gl) : IDisposable
{
    private uint samplingBuffer;
    private uint samplingColor;
    private uint samplingDepth;
    private uint resolvedDepth;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; }

    /// <summary>The framebuffer to draw the cameras into.</summary>
    public uint DrawBuffer => Samples > 0 ? samplingBuffer : ResolvedBuffer;

    /// <summary>Single-sample framebuffer holding the finished picture.</summary>
    public uint ResolvedBuffer { get; private set; }

    public uint ResolvedColor { get; private set; }

    /// <summary>Whether the resolved picture holds a drawn frame.</summary>
    public bool HasPicture { get; set; }

    public void Fit(int width, int height, int samples)
    {
        if (width == Width && height == Height && samples == Samples && ResolvedBuffer != 0)
        {
            return;
        }

        Free();
        (Width, Height, Samples, HasPicture) = (width, height, samples, false);
        ResolvedBuffer = gl.GenFramebuffer();
        ResolvedColor = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, ResolvedColor);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        // Linear, for whatever samples the picture between pixels; copies and edge smoothing fetch whole pixels.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ResolvedBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, ResolvedColor, 0);
        resolvedDepth = DepthBuffer(0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, resolvedDepth);

        if (samples > 0)
        {
            samplingBuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, samplingBuffer);
            samplingColor = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, samplingColor);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8,
                (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, samplingColor);
            samplingDepth = DepthBuffer(samples);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, samplingDepth);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            Log.Error($"The scene's framebuffer is incomplete ({status}) at {width}×{height}, {samples} samples.");
        }
    }

    /// <summary>Turns the multisampled picture into the plain one.</summary>
    public void Resolve()
    {
        if (Samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, samplingBuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, ResolvedBuffer);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
        }

        HasPicture = true;
    }

    public void Dispose() => Free();

    private uint DepthBuffer(int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 0)
        {
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples,
                InternalFormat.Depth24Stencil8, (uint)Width, (uint)Height);
        }
        else
        {
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)Width,
                (uint)Height);
        }

        return buffer;
    }

    private void Free()
    {
        foreach (var buffer in (ReadOnlySpan<uint>)[ResolvedBuffer, samplingBuffer])
        {
            if (buffer != 0)
            {
                gl.DeleteFramebuffer(buffer);
            }
        }

        foreach (var buffer in (ReadOnlySpan<uint>)[samplingColor, samplingDepth, resolvedDepth])
        {
            if (buffer != 0)
            {
                gl.DeleteRenderbuffer(buffer);
            }
        }

        if (ResolvedColor != 0)
        {
            gl.DeleteTexture(ResolvedColor);
        }

        (ResolvedBuffer, samplingBuffer, samplingColor) = (0, 0, 0);
        (samplingDepth, resolvedDepth, ResolvedColor) = (0, 0, 0);
    }
}
