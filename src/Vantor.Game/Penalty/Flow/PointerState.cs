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

    /// <summary>
    /// Whether the finger went down in this frame, and where it went down, in screen pixels with y up. A slow frame
    /// may take in the press with a long move, or with the release too: <paramref name="letGo"/> is then where it
    /// came up, and null while it is still down.
    /// </summary>
    public static bool WentDown(out Vector2 at, out Vector2? letGo)
    {
        at = default;
        letGo = null;
        var touch = InputSystem.Touchscreen;
        var held = touch is { IsPresent: true, IsPrimaryTouchPressed: true } ? touch.Touches[0].PointerId : -1;
        long pressed = -1;
        foreach (var pointer in InputSystem.PointerEvents)
        {
            if (pressed < 0)
            {
                // While the primary touch is down it alone is followed, as in Read.
                if (pointer.Phase == PointerPhase.Down && (held < 0 || pointer.PointerId == held))
                {
                    pressed = pointer.PointerId;
                    at = pointer.Position * Display.PixelsPerPoint;
                }
            }
            else if (pointer.PointerId == pressed && pointer.Phase == PointerPhase.Cancel)
            {
                return false;
            }
            else if (pointer.PointerId == pressed && pointer.Phase == PointerPhase.Up)
            {
                letGo = pointer.Position * Display.PixelsPerPoint;
            }
        }

        if (pressed < 0 || held >= 0)
        {
            return pressed >= 0;
        }

        if (pressed == 0)
        {
            letGo = InputSystem.Mouse.IsDown(MouseButton.Left) ? null : letGo;
            return true;
        }

        // A touch not down now counts only when it came and went within the frame with no other finger left down.
        return letGo is not null && touch.Touches.Count == 0;
    }
}
