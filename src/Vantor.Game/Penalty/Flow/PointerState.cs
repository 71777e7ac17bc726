using Vantor.Platform.Input;

namespace Vantor.Penalty.Flow;

/// <summary>The one finger of the shooting half: the primary touch, or the left mouse button on a desktop.</summary>
public static class PointerState
{
    /// <summary>Whether the finger is down, and where, in screen pixels with y up.</summary>
    public static (bool Pressed, Vector2 Position) Read()
    {
        var touch = InputSystem.Touchscreen;
        if (touch is { IsPresent: true, IsPrimaryTouchPressed: true })
        {
            return (true, touch.PrimaryTouchPosition);
        }

        var mouse = InputSystem.Mouse;
        return (mouse.IsDown(MouseButton.Left), mouse.Position);
    }
}
