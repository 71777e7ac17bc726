namespace Vantor.Platform.Widgets;

/// <summary>
/// A top-level surface of widgets, drawn over the 3D picture. It is scaled so that its reference size fits the
/// screen in both directions: a screen designed at that size never clips, and a wider or taller screen just gives it
/// more room.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order draw later, over the others, and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The smallest area in points that the canvas keeps, whatever the screen's shape.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Screen points per canvas point, from the last layout.</summary>
    public float Scale { get; internal set; } = 1;

    /// <summary>The widgets laid out at the last layout, in the order of drawing.</summary>
    public IReadOnlyList<Widget> DrawOrder => Drawn;

    internal List<Widget> Drawn { get; } = [];

    /// <summary>The canvas's own widget, which covers the screen.</summary>
    public Widget Widget => Owner.Get<Widget>();

    /// <summary>Makes a top-level object with a canvas and its widget.</summary>
    public static Canvas Create(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var owner = new SceneObject(name, parent);
        owner.Add(new Widget());
        return owner.Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>From a point on the screen (points, y up) to this canvas's points.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => screenPoint / Scale;

    protected override void OnEnabled() => WidgetSystem.Canvases.Add(this);

    protected override void OnDisabled() => WidgetSystem.Canvases.Remove(this);
}
