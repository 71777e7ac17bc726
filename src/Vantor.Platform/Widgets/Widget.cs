namespace Vantor.Platform.Widgets;

/// <summary>
/// The rectangle of one object on a <see cref="Canvas"/>: where it sits within its parent's rectangle, how it turns
/// and scales. Every object that draws, lays out or takes the pointer on a canvas carries one. Units are the
/// canvas's points, y up; the object tree gives the nesting and the sibling order gives the order of drawing.
/// </summary>
public sealed partial class Widget : Component
{
    /// <summary>The lower left corner's anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The upper right corner's anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point, as fractions of the rectangle, that <see cref="Position"/> places and turns about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Where the pivot sits, in points from the point between the anchors that the pivot matches.</summary>
    public Vector2 Position { get; set; }

    /// <summary>
    /// Points added to the span between the anchors: with both anchors at one point this is the size itself; with
    /// stretched anchors it is how much larger than the span the rectangle is (negative for margins).
    /// </summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Degrees, anticlockwise, about the pivot. Layout ignores it; drawing and the pointer obey it.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Whether the children are cut to this rectangle, for drawing and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle laid out at the last layout, in canvas points, before turning and scaling.</summary>
    public Box Box { get; internal set; }

    /// <summary>From this widget's layout space (that of <see cref="Box"/>) to the canvas's points.</summary>
    public Matrix3x2 ToCanvas { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The canvas this widget was laid out on last, or null before its first layout.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The product of the canvas groups' alphas above and on this object.</summary>
    public float GroupAlpha { get; internal set; } = 1;

    /// <summary>False when a canvas group above or on this object is not interactable.</summary>
    public bool GroupInteractable { get; internal set; } = true;

    /// <summary>False when a canvas group above or on this object lets the pointer through.</summary>
    public bool GroupBlocksPointer { get; internal set; } = true;

    /// <summary>The canvas area that clipping ancestors leave visible, in canvas points.</summary>
    public Box ClipBox { get; internal set; }

    /// <summary>The middle of the rectangle in screen points, y up: where gamepad focus measures from.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Box.Center, ToCanvas) * (Canvas?.Scale ?? 1);

    /// <summary>Extra scale that a pressed control takes on, for its look.</summary>
    internal float PressScale { get; set; } = 1;

    internal Vector2 Preferred { get; set; }

    /// <summary>The width that wrapped text was last measured at; -1 for a widget without it.</summary>
    internal float MeasuredWidth { get; set; } = -1;

    internal Vector2 Minimum { get; set; }

    internal Vector2 Flexible { get; set; }

    /// <summary>Set while a parent's layout group places this widget, so that its own numbers are ignored.</summary>
    internal bool PlacedByParent { get; set; }

    /// <summary>Whether a point on the canvas falls within the turned and scaled rectangle.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) && Box.Contains(Vector2.Transform(canvasPoint, toLocal));

    /// <summary>The widget on the nearest parent object, or null at the top.</summary>
    public Widget? ParentWidget => Owner.Parent?.Find<Widget>();

    public override string ToString() => $"{Owner?.Name} {Box}";
}
