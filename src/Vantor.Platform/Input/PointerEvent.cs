namespace Vantor.Platform.Input;

/// <summary>Where a pointer is in its press.</summary>
public enum PointerPhase
{
    /// <summary>Moved with nothing pressed: a hovering mouse.</summary>
    Hover,
    Down,
    Move,
    Up,

    /// <summary>Taken away without a release: focus lost, device removed.</summary>
    Cancel,

    /// <summary>A wheel turn at the pointer, in <see cref="PointerEvent.Scroll"/>.</summary>
    Scroll,
}

/// <summary>
/// A mouse button or a finger, as widgets see them. The mouse is pointer 0; a finger has its own id for the length
/// of its touch. Positions are layout points from the lower left.
/// </summary>
public readonly record struct PointerEvent(long PointerId, PointerPhase Phase, Vector2 Position, bool IsTouch,
    Vector2 Scroll = default);
