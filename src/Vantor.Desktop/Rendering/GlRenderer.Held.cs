namespace Vantor.Desktop.Rendering;

/// <summary>OpenGL objects of each kind.</summary>
public readonly record struct GlObjectCounts(int Buffers, int Textures, int VertexArrays, int Framebuffers,
    int Renderbuffers, int Programs);

// A diagnostic read: what the renderer holds for game objects that still exist, and the shaders it has built, so
// that a count of the context's objects can tell those from objects that nothing holds any more.
public sealed partial class GlRenderer
{
    public GlObjectCounts HeldForLiveObjects()
    {
        var (buffers, textureCount, arrays, framebuffers, renderbuffers) = (0, 0, 0, 0, 0);
        foreach (var mesh in meshes.Live())
        {
            (arrays, buffers) = (arrays + 1, buffers + 2);
        }

        foreach (var texture in textures.Live())
        {
            textureCount += 1 + (texture.Paint != 0 ? 1 : 0);
            framebuffers += (texture.Framebuffer != 0 ? 1 : 0) + (texture.PaintBuffer != 0 ? 1 : 0);
            renderbuffers += texture.Depth != 0 ? 1 : 0;
        }

        foreach (var state in instanceStates)
        {
            buffers += 1 + (state.Flat is null ? 0 : 2);
            arrays += state.Flat is null ? 0 : 1;
        }

        return new GlObjectCounts(buffers, textureCount, arrays, framebuffers, renderbuffers, shaders.Built);
    }
}
