using Silk.NET.OpenGL;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Lays the kept pictures of the panels' pieces over the window with one small program of our own: a quad a piece,
/// each pixel its picture's texel unfiltered, blended as premultiplied colour. A frame in which no piece changed
/// needs no painting library at all, only these few draws.
/// </summary>
internal sealed class PieceCompositor(GL gl) : IDisposable
{
    private const string VertexStage = """
        #version 330 core
        uniform vec4 rect;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(mix(rect.xy, rect.zw, corner), 0.0, 1.0);
        }
        """;

    // The picture's rows run from the bottom up, as the window's do, so a texel lies at the pixel less the origin.
    private const string FragmentStage = """
        #version 330 core
        uniform sampler2D picture;
        uniform ivec2 origin;
        out vec4 colour;
        void main()
        {
            colour = texelFetch(picture, ivec2(gl_FragCoord.xy) - origin, 0);
        }
        """;

    private uint program;
    private uint vertexArray;
    private int rectAt;
    private int originAt;
    private bool begun;
    private (int Width, int Height) window;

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
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        (window, begun) = ((width, height), true);
    }

    /// <summary>Whether <see cref="Begin"/> has set the state since the painting library last drew.</summary>
    public bool Begun => begun;

    /// <summary>The painting library is about to draw and will set its own state.</summary>
    public void Interrupt() => begun = false;

    /// <summary>Lays a picture of the piece's size at its place, given in window pixels with y down.</summary>
    public void Draw(uint texture, int left, int top, int width, int height)
    {
        var (w, h) = (window.Width, window.Height);
        var bottom = h - top - height;
        gl.Uniform4(rectAt, (left * 2f / w) - 1, (bottom * 2f / h) - 1, ((left + width) * 2f / w) - 1,
            ((bottom + height) * 2f / h) - 1);
        gl.Uniform2(originAt, left, bottom);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        if (program != 0)
        {
            gl.DeleteProgram(program);
            gl.DeleteVertexArray(vertexArray);
            (program, vertexArray) = (0, 0);
        }
    }

    private void Build()
    {
        var vertex = Compile(ShaderType.VertexShader, VertexStage);
        var fragment = Compile(ShaderType.FragmentShader, FragmentStage);
        program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The panels' program does not link: {gl.GetProgramInfoLog(program)}");
        }

        rectAt = gl.GetUniformLocation(program, "rect");
        originAt = gl.GetUniformLocation(program, "origin");
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), 0);
        vertexArray = gl.GenVertexArray();
    }

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            var message = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw new InvalidOperationException($"The panels' {type} does not compile: {message}");
        }

        return shader;
    }
}
