namespace Vantor.Platform.Widgets;

/// <summary>Told when a pointer comes over its object or a child of it, and when it leaves.</summary>
public interface IHoverable
{
    void OnHoverStarted(Pointer pointer);

    void OnHoverEnded(Pointer pointer);
}

/// <summary>Told when a press begins on its object or a child, and when that press is let go, wherever.</summary>
public interface IPressable
{
    void OnPressed(Pointer pointer);

    void OnReleased(Pointer pointer);
}

/// <summary>Told when a press begins and ends over its object without turning into a drag.</summary>
public interface IClickable
{
    void OnClicked(Pointer pointer);
}

/// <summary>Told when a press on its object moves far enough to be a drag, as it moves, and when it ends.</summary>
public interface IDraggable
{
    void OnDragStarted(Pointer pointer);

    void OnDragMoved(Pointer pointer);

    void OnDragEnded(Pointer pointer);
}

/// <summary>Told when the wheel turns over its object or a child.</summary>
public interface IScrollable
{
    void OnWheel(Pointer pointer);
}
