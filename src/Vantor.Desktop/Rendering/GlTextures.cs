using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The GPU copies of textures: uploaded on first use and again when their version rises, render textures with a
/// framebuffer of their own. Every colour texture is GL_SRGB8_ALPHA8, so that sampling it gives linear light.
/// </summary>
internal sealed unsafe class GlTextures : IDisposable
{
    public const int ShadowUnit = 0;
    public const int SkinUnit = 1;
    public const int SourceUnit = 2;
    public const int FirstMaterialUnit = 3;

    // GL_TEXTURE_MAX_ANISOTROPY, core only from 4.6 but offered by nearly every 3.3 driver.
    private const TextureParameterName AnisotropyParameter = (TextureParameterName)0x84FE;

    private readonly GL gl;
    private float anisotropy = 1;
    private readonly GpuCache<Texture, GlTexture> cache;

    public GlTextures(GL gl)
    {
        this.gl = gl;
        cache = new GpuCache<Texture, GlTexture>(Free);
        White = MakeSolid(255, 255, 255, 255);
    }

    /// <summary>Stands in for a texture a material lacks, so that it multiplies by one.</summary>
    public uint White { get; }

    /// <summary>The GL texture of a texture, uploaded or made as needed.</summary>
    public uint Handle(Texture texture) => Prepare(texture).Texture;

    /// <summary>The framebuffer that draws into a render texture, made or resized as needed.</summary>
    public GlTexture Prepare(Texture texture)
    {
        var entry = cache.Find(texture);
        if (entry is null)
        {
            entry = new GlTexture { Texture = gl.GenTexture() };
            cache.Add(texture, entry);
        }

        if (texture is RenderTexture target)
        {
            PrepareTarget(target, entry);
        }
        else if (entry.Version != texture.Version || !entry.Uploaded)
        {
            Upload(texture, entry);
        }

        return entry;
    }

    public void Release(Texture texture) => cache.Drop(texture);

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

    /// <summary>
    /// Sets how many samples smooth textures take along slanted surfaces (the pitch seen low), 1 for none. It is
    /// costly on a software driver, so it follows the quality level.
    /// </summary>
    public void SetAnisotropy(float samples)
    {
        if (samples == anisotropy)
        {
            return;
        }

        anisotropy = samples;
        cache.ForEach((texture, entry) =>
        {
            if (texture is not RenderTexture && texture.Smooth && entry.Uploaded)
            {
                gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
                gl.TexParameter(TextureTarget.Texture2D, AnisotropyParameter, samples);
            }
        });
        _ = gl.GetError();
    }

    public void Sweep() => cache.Sweep();

    /// <summary>The GPU copies of meshes or textures that still exist.</summary>
    public IEnumerable<GlTexture> Live() => cache.Live();

    public void Dispose()
    {
        cache.Clear();
        gl.DeleteTexture(White);
    }

    private void Upload(Texture texture, GlTexture entry)
    {
        var pixels = texture.Pixels;
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (pixels is not null && pixels.Length != texture.Width * texture.Height * 4)
        {
            Log.Error($"Texture '{texture.Name}' made {pixels.Length} bytes for {texture.Width}×{texture.Height}.");
        }

        if (pixels is null || pixels.Length != texture.Width * texture.Height * 4)
        {
            pixels = [255, 255, 255, 255];
            Define(1, 1, pixels);
        }
        else
        {
            Define(texture.Width, texture.Height, pixels);
        }

        var wrap = (int)(texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        if (texture.Smooth)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
                (int)(texture.BlendSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, AnisotropyParameter, anisotropy);
        }
        else
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }

        _ = gl.GetError(); // the anisotropy is refused where the driver lacks it
        (entry.Version, entry.Uploaded) = (texture.Version, true);
    }

    private void Define(int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    private void PrepareTarget(RenderTexture target, GlTexture entry)
    {
        if (entry.Uploaded && entry.Width == target.Width && entry.Height == target.Height)
        {
            return;
        }

        (entry.Width, entry.Height, entry.Uploaded) = (target.Width, target.Height, true);
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)target.Width,
            (uint)target.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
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
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8,
                (uint)target.Width, (uint)target.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, entry.Depth);
        }

        // A fresh target starts clear rather than holding whatever the memory had.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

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

    private uint MakeSolid(byte r, byte g, byte b, byte a)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Define(1, 1, [r, g, b, a]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        return handle;
    }

    private void Free(GlTexture entry)
    {
        gl.DeleteTexture(entry.Texture);
        if (entry.Paint != 0)
        {
            gl.DeleteTexture(entry.Paint);
        }

        if (entry.PaintBuffer != 0)
        {
            gl.DeleteFramebuffer(entry.PaintBuffer);
        }

        if (entry.Framebuffer != 0)
        {
            gl.DeleteFramebuffer(entry.Framebuffer);
        }

        if (entry.Depth != 0)
        {
            gl.DeleteRenderbuffer(entry.Depth);
        }
    }
}

/// <summary>A texture on the GPU, with the framebuffer that draws into it when it is a render texture.</summary>
internal sealed class GlTexture
{
    public uint Texture { get; init; }

    public uint Framebuffer { get; set; }

    public uint Depth { get; set; }

    public int Version { get; set; }

    public bool Uploaded { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>The painter's plain RGBA8 copy, and what it was copied from.</summary>
    public uint Paint { get; set; }

    public uint PaintBuffer { get; set; }

    public int PaintVersion { get; set; }

    public int PaintWidth { get; set; }

    public int PaintHeight { get; set; }
}
