namespace Vantor.Platform.Rendering;

/// <summary>What every drawn thing has: its materials, its shadows, and a place for the renderer's own notes.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];

    /// <summary>One material per sub-mesh; the last one serves any sub-mesh beyond the list.</summary>
    public Material[] Materials
    {
        get => materials;
        set => materials = value ?? [];
    }

    /// <summary>The first material, or none. Setting it makes it the only one.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = value is null ? [] : [value];
    }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The cameras whose culling layers hold this object's layer draw it.</summary>
    public Layer Layer => Owner.Layer;

    /// <summary>
    /// Kept by the renderer between frames (uploaded buffers, last placements). Game code leaves it alone.
    /// </summary>
    public object? DrawState { get; set; }
}
