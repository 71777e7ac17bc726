using Silk.NET.OpenGL;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// Builds a GL program from the source of its two stages. A stage that does not compile, or a program that does not
/// link, throws <see cref="InvalidDataException"/> with the driver's log and leaves no GL object behind.
/// </summary>
internal static class GlLinker
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var vertex = Compile(gl, ShaderType.VertexShader, vertexSource);
        uint fragment;
        try
        {
            fragment = Compile(gl, ShaderType.FragmentShader, fragmentSource);
        }
        catch (InvalidDataException)
        {
            gl.DeleteShader(vertex);
            throw;
        }

        var program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            var message = gl.GetProgramInfoLog(program);
            gl.DeleteProgram(program);
            throw new InvalidDataException($"Link: {message}");
        }

        return program;
    }

    private static uint Compile(GL gl, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            var message = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw new InvalidDataException($"{type}: {message}");
        }

        return shader;
    }
}
