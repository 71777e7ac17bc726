namespace Vantor.Platform.Rendering;

/// <summary>
/// How a surface is drawn: a shader chosen by name (a file in the shader folder) and the named values it reads.
/// Renderers share a material unless they are given a <see cref="Copy"/>.
/// </summary>
public sealed class Material
{
    public Material(string shader, string name = "")
    {
        Shader = shader;
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>The shader's name, such as "Lit" or "Unlit".</summary>
    public string Shader { get; set; }

    /// <summary>The values this material gives its shader. Names the shader does not read are ignored.</summary>
    public ShaderValues Values { get; private init; } = new();

    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>Below this alpha a <see cref="BlendMode.CutOut"/> surface leaves a hole.</summary>
    public float CutOff { get; set; } = 0.5f;

    /// <summary>
    /// Lower orders draw first within their pass; blended surfaces draw after opaque ones whatever this is.
    /// </summary>
    public int RenderOrder { get; set; }

    /// <summary>Draws the back faces as well, lit as if seen from the front (nets, flags, cards).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>
    /// A blended surface that only darkens what lies behind it, by its alpha, as a black shade on the ground does.
    /// Such surfaces give the same picture in whatever order they are drawn among themselves, so neighbours in
    /// the back-to-front order may be drawn together.
    /// </summary>
    public bool DarkensOnly { get; set; }

    /// <summary>
    /// Whether the shader has a value of this name, in the sense that the template set it. A factory that must not
    /// add values a shader lacks asks this first.
    /// </summary>
    public bool Has(string name) => Values.Has(name);

    public void Set(string name, float value) => Values.Set(name, value);

    public void Set(string name, Vector4 value) => Values.Set(name, value);

    public void Set(string name, Color value) => Values.Set(name, value);

    public void Set(string name, Texture? value) => Values.Set(name, value);

    public float GetFloat(string name, float fallback = 0) => Values.GetFloat(name, fallback);

    public Vector4 GetVector(string name, Vector4 fallback = default) => Values.GetVector(name, fallback);

    public Color GetColor(string name, Color fallback = default) => Values.GetColor(name, fallback);

    public Texture? GetTexture(string name) => Values.GetTexture(name);

    /// <summary>A new material with the same shader, settings and values, owned by the caller.</summary>
    public Material Copy(string? name = null) => new(Shader, name ?? Name)
    {
        Values = Values.Copy(),
        Blend = Blend,
        CutOff = CutOff,
        RenderOrder = RenderOrder,
        DoubleSided = DoubleSided,
        DarkensOnly = DarkensOnly,
    };

    public override string ToString() => $"{Name} ({Shader})";
}

/// <summary>How a surface meets what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Covers what is behind.</summary>
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below the material's cut-off (hair cards, nets).</summary>
    CutOut,

    /// <summary>Mixed by its alpha, drawn back to front after everything opaque.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind (glows, lamp flares).</summary>
    Additive,
}
