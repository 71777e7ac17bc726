namespace Vantor.Platform.Rendering;

/// <summary>
/// Named values that shaders read: numbers, vectors, colours and textures. A material carries one set of its own,
/// and <see cref="RenderSettings"/> one that every shader sees. A name holds one kind of value at a time.
/// </summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, ShaderValue> values = [];

    /// <summary>Rises with every change, so that a renderer can tell when to look again.</summary>
    public int Version { get; private set; }

    public int Count => values.Count;

    /// <summary>Every name and value, for a renderer to bind.</summary>
    public Dictionary<string, ShaderValue>.Enumerator GetEnumerator() => values.GetEnumerator();

    public bool Has(string name) => values.ContainsKey(name);

    public bool TryGet(string name, out ShaderValue value) => values.TryGetValue(name, out value);

    public void Set(string name, float value) => Put(name, new ShaderValue(ShaderValueKind.Float, new(value, 0, 0, 0)));

    public void Set(string name, Vector4 value) => Put(name, new ShaderValue(ShaderValueKind.Vector, value));

    /// <summary>A colour is sRGB as a designer picks it; shaders receive it as linear light.</summary>
    public void Set(string name, Color value) => Put(name, new ShaderValue(ShaderValueKind.Color, value.ToVector()));

    public void Set(string name, Texture? value) => Put(name, new ShaderValue(ShaderValueKind.Texture, default, value));

    /// <summary>The number under a name, or the fallback when there is none or it is not a number.</summary>
    public float GetFloat(string name, float fallback = 0) =>
        values.TryGetValue(name, out var value) && value.Kind == ShaderValueKind.Float ? value.Vector.X : fallback;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        values.TryGetValue(name, out var value) && value.Kind is ShaderValueKind.Vector or ShaderValueKind.Color
            ? value.Vector
            : fallback;

    public Color GetColor(string name, Color fallback = default) =>
        values.TryGetValue(name, out var value) && value.Kind is ShaderValueKind.Vector or ShaderValueKind.Color
            ? new Color(value.Vector.X, value.Vector.Y, value.Vector.Z, value.Vector.W)
            : fallback;

    public Texture? GetTexture(string name) =>
        values.TryGetValue(name, out var value) && value.Kind == ShaderValueKind.Texture ? value.Texture : null;

    public bool Remove(string name)
    {
        var removed = values.Remove(name);
        Version += removed ? 1 : 0;
        return removed;
    }

    public void Clear()
    {
        values.Clear();
        Version++;
    }

    /// <summary>A separate set with the same values; the textures themselves are shared.</summary>
    public ShaderValues Copy()
    {
        var copy = new ShaderValues();
        foreach (var (name, value) in values)
        {
            copy.values[name] = value;
        }

        return copy;
    }

    private void Put(string name, ShaderValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        values[name] = value;
        Version++;
    }
}

/// <summary>What a <see cref="ShaderValue"/> holds.</summary>
public enum ShaderValueKind
{
    Float,
    Vector,
    Color,
    Texture,
}

/// <summary>One named shader value: a number in X, a vector or sRGB colour, or a texture.</summary>
public readonly record struct ShaderValue(ShaderValueKind Kind, Vector4 Vector, Texture? Texture = null);
