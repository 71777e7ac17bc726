namespace Vantor.Platform.Rendering;

/// <summary>
/// A shape to draw. It is a description: its <see cref="MeshData"/> is made only when someone first asks, so a
/// headless game that never draws never builds its vertices.
/// </summary>
public sealed class Mesh
{
    private Func<MeshData>? make;
    private MeshData? data;
    private Bounds bounds;
    private int boundsVersion = -1;

    /// <summary>A mesh whose data is made by <paramref name="make"/> on first use.</summary>
    public Mesh(string name, Func<MeshData> make) => (Name, this.make) = (name, make);

    public Mesh(string name, MeshData data)
    {
        data.Check(name);
        (Name, this.data) = (name, data);
    }

    public string Name { get; }

    /// <summary>Rises with every change of the data, so that a renderer knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the data has been made yet.</summary>
    public bool IsMade => data is not null;

    public MeshData Data
    {
        get
        {
            if (data is null)
            {
                var made = make!();
                made.Check(Name);
                (data, make) = (made, null);
            }

            return data;
        }
    }

    /// <summary>The box around the positions, in the mesh's own space (it makes the data).</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Around(Data.Positions);
                boundsVersion = Version;
            }

            return bounds;
        }
    }

    public void SetData(MeshData replacement)
    {
        replacement.Check(Name);
        (data, make) = (replacement, null);
        Version++;
    }

    /// <summary>Tells renderers that the arrays were changed in place.</summary>
    public void MarkChanged() => Version++;

    public override string ToString() => Name;
}
