using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// One linked shader with its uniforms looked up once. Uniforms whose names start with an underscore are the
/// material's and the globals' values; the others belong to the renderer.
/// </summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string name, uint handle)
    {
        (this.gl, Name, Handle) = (gl, name, handle);
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out var count);
        var unit = GlTextures.FirstMaterialUnit;
        var values = new List<MaterialUniform>();
        for (uint i = 0; i < count; i++)
        {
            var uniformName = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, uniformName);
            locations[uniformName] = location;
            if (uniformName.StartsWith('_') && location >= 0)
            {
                var isTexture = type == UniformType.Sampler2D;
                values.Add(new MaterialUniform(uniformName, type, location, isTexture ? unit++ : -1));
            }
        }

        Values = [.. values];
        gl.UseProgram(handle);
        foreach (var value in Values)
        {
            if (value.Unit >= 0)
            {
                gl.Uniform1(value.Location, value.Unit);
            }
        }

        Bind("u_ShadowMap", GlTextures.ShadowUnit);
        Bind("u_Skin", GlTextures.SkinUnit);
        Bind("u_Source", GlTextures.SourceUnit);
    }

    public string Name { get; }

    public uint Handle { get; }

    /// <summary>The uniforms that materials and globals fill, in the order they were found.</summary>
    public MaterialUniform[] Values { get; }

    public int Location(string name) => locations.TryGetValue(name, out var location) ? location : -1;

    private void Bind(string sampler, int unit)
    {
        if (Location(sampler) is >= 0 and var location)
        {
            gl.Uniform1(location, unit);
        }
    }
}

/// <summary>A uniform that a material or a global value fills; textures get a unit of their own.</summary>
internal readonly record struct MaterialUniform(string Name, UniformType Type, int Location, int Unit);
