/*
 * Follows each finger from down to lift, feeding both the touchscreen's raw slots, which actions
 * read, and the pointer entries for widgets. ApplyFinger looks the finger up in TouchList, updates
 * the list, then has WriteTouch set the slots and flush them before the pointer entry is added.
 * Slots hold window pixels, while pointer entries hold points.
 */
namespace Vantor.Platform.Input;

/// <summary>Fingers: which touch slot each drives, the primary touch, and the pointer id widgets see.</summary>
public static partial class InputSystem
{
    /// <summary>
    /// Starts at 1 because the mouse uses pointer id 0. It counts up per touch, so a finger id that
    /// comes back gets a new pointer id.
    /// </summary>
    private static long nextPointerId = 1;

    private static void ApplyFinger(InputEvent report)
    {
        var screen = Touchscreen;
        var index = screen.IndexOf(report.Device);
        var points = report.Position / Display.PixelsPerPoint;
        switch (report.Kind)
        {
            case InputEventKind.FingerDown when index < 0:
                screen.IsPresent = true;
                MarkUsed(screen);
                var touch = new Touch(report.Device, nextPointerId++, report.Position, screen.FreeSlot());
                // The primary touch is chosen only when a finger lands on an empty screen. If it
                // lifts while others stay down, none of them takes over.
                if (screen.TouchList.Count == 0)
                {
                    screen.PrimaryFinger = touch.Finger;
                }

                screen.TouchList.Add(touch);
                WriteTouch(touch, pressed: true);
                Pointers.Add(new(touch.PointerId, PointerPhase.Down, points, true));
                break;
            case InputEventKind.FingerMove when index >= 0:
                var moved = screen.TouchList[index] with { Position = report.Position };
                screen.TouchList[index] = moved;
                WriteTouch(moved, pressed: true);
                Pointers.Add(new(moved.PointerId, PointerPhase.Move, points, true));
                break;
            // The guard covers both kinds, so lifting an unknown finger does nothing.
            case InputEventKind.FingerUp or InputEventKind.FingerCanceled when index >= 0:
                var lifted = screen.TouchList[index] with { Position = report.Position };
                screen.TouchList.RemoveAt(index);
                // PrimaryFinger must still be set here, or the primary press slot would stay at 1.
                WriteTouch(lifted, pressed: false);
                if (screen.PrimaryFinger == lifted.Finger)
                {
                    screen.PrimaryFinger = -1;
                }

                var phase = report.Kind == InputEventKind.FingerUp ? PointerPhase.Up : PointerPhase.Cancel;
                Pointers.Add(new(lifted.PointerId, phase, points, true));
                break;
        }
    }

    private static void WriteTouch(Touch touch, bool pressed)
    {
        var screen = Touchscreen;
        // A negative slot means the touch got none; it still feeds the primary slots if it is the
        // primary finger.
        if (touch.Slot >= 0)
        {
            // Position goes in before press, so Flush reports the controls in that order.
            Write(screen, touch.Slot * 3 + 1, touch.Position.X);
            Write(screen, touch.Slot * 3 + 2, touch.Position.Y);
            Write(screen, touch.Slot * 3, pressed ? 1 : 0);
        }

        if (screen.PrimaryFinger == touch.Finger)
        {
            var primary = ControlLayouts.PrimarySlot;
            Write(screen, primary + 1, touch.Position.X);
            Write(screen, primary + 2, touch.Position.Y);
            Write(screen, primary, pressed ? 1 : 0);
        }

        Flush(screen);
    }
}
