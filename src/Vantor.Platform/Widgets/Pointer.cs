namespace Vantor.Platform.Widgets;

/// <summary>
/// One mouse or finger as the widgets follow it, handed to every pointer handler. The mouse is pointer 0; each
/// finger has its own for the length of its touch, so two thumbs press two controls at once.
/// </summary>
public sealed class Pointer
{
    internal Pointer(long id) => Id = id;

    public long Id { get; }

    public bool IsTouch { get; internal set; }

    /// <summary>Screen points, y up.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Points on the canvas of the widget it is over, or that it pressed while it is held.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Canvas points moved since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Canvas points where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's turn in a scroll event: x to the right, y away from the user, in notches.</summary>
    public Vector2 Scroll { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object whose graphic is under the pointer, or null over nothing.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? PressedOn { get; internal set; }

    /// <summary>The object that takes the drag.</summary>
    public SceneObject? DraggedOn { get; internal set; }

    internal SceneObject? ClickTarget { get; set; }

    /// <summary>The objects told that this pointer is over them, deepest first.</summary>
    internal List<SceneObject> Hovered { get; } = [];

    internal Canvas? Canvas { get; set; }

    public override string ToString() => $"pointer {Id} at {ScreenPosition}";
}
