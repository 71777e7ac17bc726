using Silk.NET.OpenGL;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The pieces every offscreen picture is made of: a texture filtered between pixels and clamped at its edges, a
/// framebuffer with it attached, and a depth or colour store that is drawn into but never sampled.
/// </summary>
internal static class TargetParts
{
    public static unsafe uint Texture(GL gl, InternalFormat format, PixelFormat layout, PixelType type, int width,
        int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>A framebuffer, left bound, with the texture attached.</summary>
    public static uint Framebuffer(GL gl, FramebufferAttachment attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    /// <summary>A store attached to the bound framebuffer; <paramref name="samples"/> 0 for one a pixel.</summary>
    public static uint Store(GL gl, FramebufferAttachment attachment, InternalFormat format, int width, int height,
        int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 0)
        {
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width,
                (uint)height);
        }
        else
        {
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        }

        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>Deletes whichever of the handles exist and zeroes them.</summary>
    public static void Free(GL gl, ref uint framebuffer, ref uint texture)
    {
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
        }

        if (texture != 0)
        {
            gl.DeleteTexture(texture);
        }

        (framebuffer, texture) = (0, 0);
    }

    public static void FreeStore(GL gl, ref uint buffer)
    {
        if (buffer != 0)
        {
            gl.DeleteRenderbuffer(buffer);
        }

        buffer = 0;
    }
}
