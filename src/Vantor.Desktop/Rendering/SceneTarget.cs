using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The offscreen picture the screen's cameras draw into: multisampled when the quality level asks, resolved each
/// frame into a plain texture that is shown, snapshotted and screenshotted. It keeps the last frame until the next
/// one is drawn, which is what a snapshot copies. A picture drawn smaller than the window also has a second plain
/// texture, for its smoothed and sharpened copy before that is brought up to size.
/// </summary>
internal sealed class SceneTarget(GL gl) : IDisposable
{
    private uint resolvedBuffer;
    private uint resolvedColor;
    private uint resolvedDepth;
    private uint samplingBuffer;
    private uint samplingColor;
    private uint samplingDepth;
    private uint finishedBuffer;
    private uint finishedColor;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; }

    /// <summary>The framebuffer to draw the cameras into.</summary>
    public uint DrawBuffer => Samples > 0 ? samplingBuffer : ResolvedBuffer;

    /// <summary>Single-sample framebuffer holding the finished picture.</summary>
    public uint ResolvedBuffer => resolvedBuffer;

    public uint ResolvedColor => resolvedColor;

    /// <summary>A colour-only framebuffer of the same size, made at its first use.</summary>
    public uint FinishedBuffer
    {
        get
        {
            if (finishedBuffer == 0)
            {
                finishedColor = TargetParts.Texture(gl, InternalFormat.Rgba8, PixelFormat.Rgba,
                    PixelType.UnsignedByte, Width, Height);
                finishedBuffer = TargetParts.Framebuffer(gl, FramebufferAttachment.ColorAttachment0, finishedColor);
            }

            return finishedBuffer;
        }
    }

    /// <summary>The colour of <see cref="FinishedBuffer"/>.</summary>
    public uint FinishedColor => finishedColor;

    /// <summary>Whether the resolved picture holds a drawn frame.</summary>
    public bool HasPicture { get; set; }

    public void Fit(int width, int height, int samples)
    {
        if (width == Width && height == Height && samples == Samples && resolvedBuffer != 0)
        {
            return;
        }

        Free();
        (Width, Height, Samples, HasPicture) = (width, height, samples, false);

        // Linear, for whatever samples the picture between pixels; copies and edge smoothing fetch whole pixels.
        resolvedColor = TargetParts.Texture(gl, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte,
            width, height);
        resolvedBuffer = TargetParts.Framebuffer(gl, FramebufferAttachment.ColorAttachment0, resolvedColor);

        // Depth alone: nothing drawn into the picture tests a stencil, and a store without one is cheaper to clear.
        resolvedDepth = TargetParts.Store(gl, FramebufferAttachment.DepthAttachment,
            InternalFormat.DepthComponent24, width, height, 0);
        if (samples > 0)
        {
            samplingBuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, samplingBuffer);
            samplingColor = TargetParts.Store(gl, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8,
                width, height, samples);
            samplingDepth = TargetParts.Store(gl, FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent24, width, height, samples);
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

    private void Free()
    {
        TargetParts.Free(gl, ref resolvedBuffer, ref resolvedColor);
        TargetParts.Free(gl, ref finishedBuffer, ref finishedColor);
        var noTexture = 0u;
        TargetParts.Free(gl, ref samplingBuffer, ref noTexture);
        TargetParts.FreeStore(gl, ref resolvedDepth);
        TargetParts.FreeStore(gl, ref samplingColor);
        TargetParts.FreeStore(gl, ref samplingDepth);
    }
}
