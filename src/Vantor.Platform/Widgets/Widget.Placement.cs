namespace Vantor.Platform.Widgets;

// Short ways to place a widget, so that a screen's composition reads like its picture.
public sealed partial class Widget
{
    /// <summary>Where the lower left corner lies from the lower left anchor, in points.</summary>
    public Vector2 OffsetMin
    {
        get => Position - (Size * Pivot);
        set => (Size, Position) = (OffsetMax - value, value + ((OffsetMax - value) * Pivot));
    }

    /// <summary>Where the upper right corner lies from the upper right anchor, in points.</summary>
    public Vector2 OffsetMax
    {
        get => Position + (Size * (Vector2.One - Pivot));
        set
        {
            var min = OffsetMin;
            (Size, Position) = (value - min, min + ((value - min) * Pivot));
        }
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public Widget Stretch(Edges margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        Size = new Vector2(-margins.Horizontal, -margins.Vertical);
        Position = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        return this;
    }

    /// <summary>
    /// Gives a fixed size and pins the widget to a point of the parent (such as its top left corner), the same point
    /// of the widget lying at the given offset from it.
    /// </summary>
    public Widget Pin(Alignment corner, Vector2 size, Vector2 offset = default)
    {
        var at = corner.Fractions();
        (AnchorMin, AnchorMax, Pivot, Size, Position) = (at, at, at, size, offset);
        return this;
    }

    /// <summary>Stretches across the parent at a fixed height, pinned to its top, middle or bottom.</summary>
    public Widget Band(float up, float height, float offset = 0, Edges margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (new Vector2(0, up), new Vector2(1, up), new Vector2(0.5f, up));
        Size = new Vector2(-margins.Horizontal, height);
        Position = new Vector2((margins.Left - margins.Right) / 2, offset);
        return this;
    }

    /// <summary>Makes a child object with a widget, centred in this one at the given size.</summary>
    public Widget AddChild(string name, float width = 100, float height = 100) =>
        Create(name, Owner, new Vector2(width, height));

    /// <summary>Makes an object with a widget under a parent object.</summary>
    public static Widget Create(string name, SceneObject? parent, Vector2 size) =>
        new SceneObject(name, parent).Add(new Widget { Size = size });
}
