using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>One run of indices to draw with one material, and where its instance data lies this pass.</summary>
internal struct DrawItem
{
    public GlMesh Mesh;
    public Material? Material;
    public GlProgram Program;
    public SubMesh Range;
    public Matrix4x4 Placement;
    public Vector4 Tint;

    /// <summary>Texel where the bones' matrices begin in the skin buffer; -1 for a mesh placed by its matrix.</summary>
    public int SkinBase;

    public bool ReceivesShadows;

    /// <summary>In the shadow map, a closed body: its far side, hidden behind the near one, is not drawn.</summary>
    public bool Closed;

    /// <summary>Metres from the camera, for drawing blended surfaces back to front.</summary>
    public float Distance;

    /// <summary>A buffer of instances of its own (<see cref="MeshInstances"/>) and their number; 0 for none.</summary>
    public uint OwnInstances;

    public int InstanceCount;

    /// <summary>The copies' placements are per vertex of a flattened mesh, already bound with it.</summary>
    public bool Flattened;

    /// <summary>Where this item's instance data starts in the shared buffer, once filled.</summary>
    public int InstanceStart;

    public readonly bool Batches(in DrawItem other) =>
        SkinBase < 0 && other.SkinBase < 0 && OwnInstances == 0 && other.OwnInstances == 0
        && ReferenceEquals(Mesh, other.Mesh) && ReferenceEquals(Material, other.Material) && Range == other.Range
        && ReceivesShadows == other.ReceivesShadows && Closed == other.Closed
        && ReferenceEquals(Program, other.Program);
}
