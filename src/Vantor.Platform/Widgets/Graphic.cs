namespace Vantor.Platform.Widgets;

/// <summary>Something drawn in its widget's rectangle: an <see cref="Image"/> or a <see cref="Label"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here (and goes to the handlers on this object and above it).</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The widget of the same object.</summary>
    public Widget Widget => Owner.Get<Widget>();
}
