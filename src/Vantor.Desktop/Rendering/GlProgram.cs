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
    private readonly Vector4[] held;
    private readonly bool[] isHeld;
    private readonly int[] drawLocations;
    private readonly float[] drawHeld;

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
        held = new Vector4[Values.Length];
        isHeld = new bool[Values.Length];
        drawLocations = [Location("u_Skinned"), Location("u_SkinBase"), Location("u_ReceivesShadows"),
            Location("u_CutOff")];
        drawHeld = [float.NaN, float.NaN, float.NaN, float.NaN];
        ReadsShadowMap = Location("u_ShadowMap") >= 0;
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

    /// <summary>Whether the program samples the sun's shadow map.</summary>
    public bool ReadsShadowMap { get; }

    public int Location(string name) => locations.TryGetValue(name, out var location) ? location : -1;

    /// <summary>
    /// Notes that material value <paramref name="index"/> is to hold <paramref name="value"/>; false when it holds
    /// that already. A program keeps its values while others are in use, so an unchanged one need not be sent.
    /// </summary>
    public bool Takes(int index, Vector4 value)
    {
        if (isHeld[index] && held[index] == value)
        {
            return false;
        }

        (held[index], isHeld[index]) = (value, true);
        return true;
    }

    /// <summary>
    /// Where the value a draw sets (<see cref="DrawValue"/>) lives, or -1 when the program does not read it or
    /// holds <paramref name="value"/> already; noted as held.
    /// </summary>
    public int TakesDrawValue(DrawValue which, float value)
    {
        var at = drawLocations[(int)which];
        if (at < 0 || drawHeld[(int)which].Equals(value))
        {
            return -1;
        }

        drawHeld[(int)which] = value;
        return at;
    }

    private void Bind(string sampler, int unit)
    {
        if (Location(sampler) is >= 0 and var location)
        {
            gl.Uniform1(location, unit);
        }
    }
}

/// <summary>The renderer's own values that change from one draw to the next.</summary>
internal enum DrawValue
{
    Skinned,
    SkinBase,
    ReceivesShadows,
    CutOff,
}

/// <summary>A uniform that a material or a global value fills; textures get a unit of their own.</summary>
internal readonly record struct MaterialUniform(string Name, UniformType Type, int Location, int Unit);
