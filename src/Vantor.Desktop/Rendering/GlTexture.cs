namespace Vantor.Desktop.Rendering;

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
