namespace Vantor.Platform.Rendering;

/// <summary>A strip through points, of even width, that always faces the camera (aim lines, trajectories).</summary>
public sealed class LineRenderer : Component
{
    public static LiveList<LineRenderer> Live { get; } = new();

    /// <summary>The points in order; the renderer reads them every frame, so change them in place freely.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are world positions (true) or in the object's own space.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Metres across.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>sRGB at the first point; alpha fades it.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>sRGB at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>A texture along the line (u from start to end); none for a plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Draws on top of everything, like a guide, rather than hidden by what stands in front.</summary>
    public bool AlwaysOnTop { get; set; }

    public Layer Layer => Owner.Layer;

    public Color Color
    {
        set => (StartColor, EndColor) = (value, value);
    }

    /// <summary>A point in the world, whichever space the points are in.</summary>
    public Vector3 WorldPoint(int index) => WorldSpace ? Points[index] : Owner.ToWorld(Points[index]);

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);
}
