namespace Vantor.Platform.Rendering;

/// <summary>Draws a mesh where its object stands, with a material for each sub-mesh.</summary>
public class MeshRenderer : Renderer
{
    public static LiveList<MeshRenderer> Live { get; } = new();

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A cheaper mesh of the same shape (and, when skinned, the same bones): it casts the shadow, and it is drawn
    /// instead of <see cref="Mesh"/> beyond <see cref="LowDetailDistance"/>.
    /// </summary>
    public Mesh? LowDetailMesh { get; set; }

    /// <summary>
    /// A mesh of the same outline and bones that casts the shadow in place of <see cref="LowDetailMesh"/>, where a
    /// shadow map shows less than a distant view does; none leaves the low-detail mesh to cast it.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// Metres from the camera beyond which the low-detail mesh is drawn; 0 keeps it for shadows only.
    /// </summary>
    public float LowDetailDistance { get; set; }

    /// <summary>The box that holds the drawn mesh in the world, for culling and shadows.</summary>
    public virtual Bounds WorldBounds => Mesh is null ? default : Mesh.Bounds.Transformed(Owner.WorldMatrix);

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);
}
