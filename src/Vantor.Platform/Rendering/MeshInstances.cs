namespace Vantor.Platform.Rendering;

/// <summary>
/// Many copies of one small mesh with one material, placed by matrices relative to the object and each tinted by a
/// colour: a crowd of cards, rows of seats. The renderer draws them in one go, without a component per copy.
/// </summary>
public sealed class MeshInstances : Component
{
    public static LiveList<MeshInstances> Live { get; } = new();

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>
    /// Each copy's placement in the object's space; call <see cref="MarkChanged"/> after changing them.
    /// </summary>
    public List<Matrix4x4> Placements { get; } = [];

    /// <summary>sRGB tint per copy, multiplied into the material's colour; white where the list is shorter.</summary>
    public List<Color> Tints { get; } = [];

    public bool CastsShadows { get; set; }

    public Layer Layer => Owner.Layer;

    /// <summary>Rises with <see cref="MarkChanged"/>, so that the renderer uploads the placements again.</summary>
    public int Version { get; private set; }

    /// <summary>Kept by the renderer between frames. Game code leaves it alone.</summary>
    public object? DrawState { get; set; }

    public void MarkChanged() => Version++;

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);
}
