using Silk.NET.OpenGL;
using SkiaSharp;
using Vantor.Desktop.Rendering;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Lays the kept pictures of the panels' pieces over the window with one small program of our own: a quad a piece,
/// each pixel its picture's texel unfiltered, blended as premultiplied colour, and all the quads of one texture in a
/// single draw. A frame in which no piece changed needs no painting library at all, only these draws.
/// </summary>
internal sealed class PieceCompositor(GL gl) : IDisposable
{
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in ivec4 place;
        layout(location = 1) in ivec2 shift;
        uniform vec2 window;
        flat out ivec2 texelShift;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            vec2 pixel = vec2(place.xy) + (corner * vec2(place.zw));
            gl_Position = vec4((pixel / window * 2.0) - 1.0, 0.0, 1.0);
            texelShift = shift;
        }
        """;

    // The pictures' rows run from the bottom up, as the window's, so a texel lies at the pixel moved by the shift.
    private const string FragmentStage = """
        #version 330 core
        uniform sampler2D picture;
        flat in ivec2 texelShift;
        out vec4 colour;
        void main()
        {
            colour = texelFetch(picture, ivec2(gl_FragCoord.xy) + texelShift, 0);
        }
        """;

    // Per quad: left, bottom, width and height in window pixels with y up, then the shift from pixel to texel.
    private const int Ints = 6;

    private int[] quads = new int[Ints * 16];
    private int count;
    private uint texture;
    private uint program;
    private uint vertexArray;
    private uint buffer;
    private int windowAt;
    private (int Width, int Height) window;

    /// <summary>Whether <see cref="Begin"/> has set the state since the painting library last drew.</summary>
    public bool Begun { get; private set; }

    /// <summary>Sets the state the draws need; the painter puts the renderer's back afterwards.</summary>
    public void Begin(int width, int height)
    {
        if (program == 0)
        {
            Build();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ColorMask(true, true, true, true);
        gl.UseProgram(program);
        gl.Uniform2(windowAt, (float)width, height);
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        (window, Begun) = ((width, height), true);
    }

    /// <summary>
    /// Lays a picture over the window's pixels <paramref name="place"/> (y down), from the texture's texels whose
    /// bottom left is <paramref name="texel"/> (y up); quads of one texture wait to be drawn together.
    /// </summary>
    public void Add(uint picture, SKRectI place, SKPointI texel)
    {
        if (count > 0 && picture != texture)
        {
            Flush();
        }

        if ((count + 1) * Ints > quads.Length)
        {
            Array.Resize(ref quads, quads.Length * 2);
        }

        var bottom = window.Height - place.Bottom;
        var at = count * Ints;
        (quads[at], quads[at + 1], quads[at + 2], quads[at + 3]) = (place.Left, bottom, place.Width, place.Height);
        (quads[at + 4], quads[at + 5]) = (texel.X - place.Left, texel.Y - bottom);
        (texture, count) = (picture, count + 1);
    }

    /// <summary>Draws the quads waiting; before the painting library draws, and at the end.</summary>
    public unsafe void Flush()
    {
        if (count > 0)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            fixed (int* data = quads)
            {
                gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * Ints * sizeof(int)), data,
                    BufferUsageARB.StreamDraw);
            }

            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)count);
            count = 0;
        }
    }

    /// <summary>The painting library is about to draw and will set its own state.</summary>
    public void Interrupt()
    {
        Flush();
        Begun = false;
    }

    public void Dispose()
    {
        if (program != 0)
        {
            gl.DeleteProgram(program);
            gl.DeleteVertexArray(vertexArray);
            gl.DeleteBuffer(buffer);
            (program, vertexArray, buffer) = (0, 0, 0);
        }
    }

    private unsafe void Build()
    {
        try
        {
            program = GlLinker.Link(gl, VertexStage, FragmentStage);
        }
        catch (InvalidDataException cause)
        {
            throw new InvalidOperationException($"The panels' program does not build: {cause.Message}", cause);
        }

        windowAt = gl.GetUniformLocation(program, "window");
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), 0);
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        const uint stride = Ints * sizeof(int);
        gl.VertexAttribIPointer(0, 4, VertexAttribIType.Int, stride, (void*)0);
        gl.VertexAttribIPointer(1, 2, VertexAttribIType.Int, stride, (void*)(4 * sizeof(int)));
        gl.VertexAttribDivisor(0, 1);
        gl.VertexAttribDivisor(1, 1);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
    }
}
