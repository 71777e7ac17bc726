using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// The painter's copies: plain RGBA8 textures holding the sRGB bytes, which widgets sample without decoding.
internal sealed unsafe partial class GlTextures
{
    /// <summary>
    /// A plain GL_RGBA8 texture with the picture's sRGB bytes as an image file holds them, for a painter that samples
    /// without decoding. A render texture's copy follows each new drawing; bindings are left as they were found.
    /// </summary>
    public uint PaintHandle(Texture texture)
    {
        var entry = Prepare(texture);
        if (entry.Paint == 0)
        {
            entry.Paint = gl.GenTexture();
            entry.PaintVersion = -1;
        }

        var version = texture is RenderTexture target ? target.DrawCount : texture.Version;
        if (entry.PaintVersion != version || entry.PaintWidth != texture.Width || entry.PaintHeight != texture.Height)
        {
            gl.GetInteger(GetPName.TextureBinding2D, out var bound);
            gl.GetInteger(GetPName.ReadFramebufferBinding, out var read);
            gl.GetInteger(GetPName.DrawFramebufferBinding, out var draw);
            RefreshPaint(texture, entry);
            entry.PaintVersion = version;
            gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)read);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)draw);
        }

        return entry.Paint;
    }

    /// <summary>Brings the painter's copies of render textures up to date after the renderer has drawn.</summary>
    public void RefreshPaintCopies() => cache.ForEach((texture, entry) =>
    {
        if (entry.Paint != 0 && texture is RenderTexture { IsReleased: false } target
            && entry.PaintVersion != target.DrawCount)
        {
            PaintHandle(target);
        }
    });

    private void RefreshPaint(Texture texture, GlTexture entry)
    {
        gl.BindTexture(TextureTarget.Texture2D, entry.Paint);
        if (entry.PaintWidth != texture.Width || entry.PaintHeight != texture.Height)
        {
            (entry.PaintWidth, entry.PaintHeight) = (texture.Width, texture.Height);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width,
                (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        if (texture is not RenderTexture)
        {
            if (texture.Pixels is { } pixels && pixels.Length == texture.Width * texture.Height * 4)
            {
                fixed (byte* data = pixels)
                {
                    gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)texture.Width, (uint)texture.Height,
                        PixelFormat.Rgba, PixelType.UnsignedByte, data);
                }
            }

            return;
        }

        // With sRGB writes off, a blit copies the stored bytes as they are.
        if (entry.PaintBuffer == 0)
        {
            entry.PaintBuffer = gl.GenFramebuffer();
        }

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, entry.PaintBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, entry.Paint, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, entry.Framebuffer);
        var srgb = gl.IsEnabled(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.BlitFramebuffer(0, 0, texture.Width, texture.Height, 0, 0, texture.Width, texture.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        if (srgb)
        {
            gl.Enable(EnableCap.FramebufferSrgb);
        }
    }
}
