using Silk.NET.OpenGL;
using Vantor.Desktop.Rendering;

namespace Vantor.Desktop.Tests.Harness;

/// <summary>
/// Counts what the window's OpenGL context holds, of every kind the game and the widget painter make: the driver
/// hands out names as small whole numbers, so every live one is found by asking about each in turn.
/// </summary>
public readonly record struct GpuObjects(int Buffers, int Textures, int Programs, int Framebuffers,
    int VertexArrays, int Renderbuffers)
{
    // Names past the highest live one, looked at before the count stops.
    private const uint Margin = 1 << 16;

    public static GpuObjects Count(GL gl) => new(
        Live(gl.IsBuffer), Live(gl.IsTexture), Live(gl.IsProgram), Live(gl.IsFramebuffer), Live(gl.IsVertexArray),
        Live(gl.IsRenderbuffer));

    /// <summary>What is left once the objects of <paramref name="held"/> are taken away.</summary>
    public GpuObjects Less(GlObjectCounts held) => this with
    {
        Buffers = Buffers - held.Buffers,
        Textures = Textures - held.Textures,
        VertexArrays = VertexArrays - held.VertexArrays,
        Framebuffers = Framebuffers - held.Framebuffers,
        Renderbuffers = Renderbuffers - held.Renderbuffers,
        Programs = Programs - held.Programs,
    };

    private static int Live(Func<uint, bool> exists)
    {
        var (count, last) = (0, 0u);
        for (var name = 1u; name < last + Margin; name++)
        {
            if (exists(name))
            {
                (count, last) = (count + 1, name);
            }
        }

        return count;
    }
}
