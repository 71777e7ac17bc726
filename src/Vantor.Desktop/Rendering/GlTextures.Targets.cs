/*
 * Gives a render texture its GPU storage, on first use and again whenever its size changes.
 * Prepare calls this on each lookup of a render texture, so the usual path is the early return.
 * The GL names live in the cache entry and are reused across resizes, until Free deletes them.
 */
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Render textures: a colour texture with a framebuffer, and a depth buffer when the target asks for one.
internal sealed unsafe partial class GlTextures
{
    private void PrepareTarget(RenderTexture target, GlTexture entry)
    {
        // Going from 256×256 to 512×256 gets past this check and loses the old picture; asking
        // again at 512×256 changes no GL state.
        if (entry.Uploaded && entry.Width == target.Width && entry.Height == target.Height)
        {
            return;
        }

        (entry.Width, entry.Height, entry.Uploaded) = (target.Width, target.Height, true);
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)target.Width,
            (uint)target.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists, and GL's default minifying filter expects mipmaps, without which
        // the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        var wrap = (int)(target.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);

        if (entry.Framebuffer == 0)
        {
            entry.Framebuffer = gl.GenFramebuffer();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, entry.Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, entry.Texture, 0);
        if (target.WithDepth)
        {
            if (entry.Depth == 0)
            {
                entry.Depth = gl.GenRenderbuffer();
            }

            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, entry.Depth);
            // Storage is redefined at each new size, so that depth covers the whole picture.
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8,
                (uint)target.Width, (uint)target.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, entry.Depth);
        }

        // A fresh target starts clear rather than holding whatever the memory had.
        gl.ClearColor(0, 0, 0, 0);
        // Acts on the framebuffer bound above, which stays bound on return.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
