/*
 * Applies device reports one at a time: Apply picks a handler by kind, the handler writes raw
 * slots through Write, and Flush then tells ActionRouter which controls changed. Mouse and finger
 * reports also add entries to Pointers, in points rather than pixels. Dirty and DirtyFlags carry
 * the changed controls from Write to Flush as bare indexes without their device, so the writes to
 * one device must be flushed before another device is written. Losing the focus or a gamepad goes
 * through Release, which writes the slots back to rest by the same path, so actions hear of it
 * like any other change.
 */
using Vantor.Platform.Input.Actions;

namespace Vantor.Platform.Input;

/// <summary>How each device report changes the devices, and which controls it touched.</summary>
public static partial class InputSystem
{
    // Stick noise below this does not make a gamepad the device used last.
    private const float UseThreshold = 0.25f;

    /// <summary>
    /// Indexes of changed controls in the order they were first touched. A flag is set while its
    /// index is in the list, which keeps out duplicates; a layout with more than 512 controls would
    /// overrun the flags.
    /// </summary>
    private static readonly List<int> Dirty = [];
    private static readonly bool[] DirtyFlags = new bool[512];

    private static void Apply(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                if (KeyboardDevice.IsKey((Key)report.Code))
                {
                    var down = report.Kind == InputEventKind.KeyDown;
                    if (down)
                    {
                        MarkUsed(Keyboard);
                    }

                    WriteAndFlush(Keyboard, report.Code, down ? 1 : 0);
                    if (down)
                    {
                        NoteEditKey((Key)report.Code);
                    }
                }

                break;
            case InputEventKind.KeyRepeat:
                NoteEditKey((Key)report.Code);
                break;
            case InputEventKind.Text:
                Typed.Append(report.Text);
                break;
            case InputEventKind.MouseMove:
                MoveMouse(report.Position, markUsed: true);
                break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                PressMouse(report);
                break;
            case InputEventKind.MouseWheel:
                MarkUsed(Mouse);
                // Turns add up until EndScroll: two reports of y = 1 leave 2 in the slot. The
                // pointer entry below carries just this report's turn.
                Write(Mouse, ControlLayouts.ScrollX, Mouse.Raw(ControlLayouts.ScrollX) + report.Position.X);
                Write(Mouse, ControlLayouts.ScrollY, Mouse.Raw(ControlLayouts.ScrollY) + report.Position.Y);
                Flush(Mouse);
                Pointers.Add(new(0, PointerPhase.Scroll, Mouse.PositionInPoints, false, report.Position));
                break;
            case InputEventKind.GamepadAdded:
                FindGamepad(report.Device);
                break;
            case InputEventKind.GamepadRemoved:
                RemoveGamepad(report.Device);
                break;
            case InputEventKind.GamepadButtonDown or InputEventKind.GamepadButtonUp:
                PressGamepad(report);
                break;
            case InputEventKind.GamepadAxis:
                MoveGamepadAxis(report);
                break;
            case InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp
                or InputEventKind.FingerCanceled:
                ApplyFinger(report);
                break;
            case InputEventKind.FocusLost:
                LetGoOfEverything();
                break;
        }
    }

    private static void MoveMouse(Vector2 position, bool markUsed)
    {
        // A repeated position changes nothing, not even pointerUnplaced.
        if (position == Mouse.Position)
        {
            return;
        }

        if (markUsed && !pointerUnplaced)
        {
            MarkUsed(Mouse);
        }

        // The first move reported while the pointer is unplaced sets the position but neither
        // marks the mouse as used nor adds a pointer entry. A move that comes with a press has
        // markUsed false, so it does add one.
        var placing = pointerUnplaced && markUsed;
        pointerUnplaced = false;

        Write(Mouse, ControlLayouts.MouseX, position.X);
        Write(Mouse, ControlLayouts.MouseY, position.Y);
        Flush(Mouse);

        // Where a pointer that no one moved stands is no hover: on touch it would light whatever is under it.
        if (placing)
        {
            return;
        }

        var phase = Mouse.IsDown(MouseButton.Left) ? PointerPhase.Move : PointerPhase.Hover;
        Pointers.Add(new(0, phase, Mouse.PositionInPoints, false));
    }

    private static void PressMouse(InputEvent report)
    {
        // Code 5 would fall on the slot of MouseX, so codes past Forward are dropped.
        if (report.Code is < 0 or > (int)MouseButton.Forward)
        {
            return;
        }

        var down = report.Kind == InputEventKind.MouseDown;
        MarkUsed(Mouse);
        // The pointer moves before the button changes. A press at a new place therefore gives
        // Hover then Down, and a release at a new place gives Move then Up.
        MoveMouse(report.Position, markUsed: false);
        // Write returns false when the button was already in that state, so a repeated press or
        // release adds no second pointer entry.
        if (Write(Mouse, report.Code, down ? 1 : 0) && report.Code == (int)MouseButton.Left)
        {
            Pointers.Add(new(0, down ? PointerPhase.Down : PointerPhase.Up, Mouse.PositionInPoints, false));
        }

        Flush(Mouse);
    }

    private static GamepadDevice FindGamepad(long id)
    {
        // A button or axis report for an unknown id also ends up here and adds the pad, so
        // GamepadAdded need not come first, and a second one changes nothing.
        foreach (var pad in GamepadList)
        {
            if (pad.Id == id)
            {
                return pad;
            }
        }

        var added = Add(new GamepadDevice(id));
        GamepadList.Add(added);
        return added;
    }

    private static void RemoveGamepad(long id)
    {
        var index = GamepadList.FindIndex(pad => pad.Id == id);
        if (index < 0)
        {
            return;
        }

        var pad = GamepadList[index];
        // Released while still listed and connected, so that actions see its held controls return
        // to rest.
        Release(pad);
        pad.IsConnected = false;
        GamepadList.RemoveAt(index);
        DeviceList.Remove(pad);
        // The pad has already left GamepadList, so the last entry is another pad; with none left,
        // the keyboard is marked.
        if (LastUsed == pad)
        {
            // The player put the pad down: the keyboard takes over, as at launch.
            MarkUsed(GamepadList.Count > 0 ? GamepadList[^1] : Keyboard);
        }
    }

    private static void PressGamepad(InputEvent report)
    {
        // Code 15 would fall on the slot of LeftX.
        if (report.Code is < 0 or > (int)GamepadButton.DpadRight)
        {
            return;
        }

        var pad = FindGamepad(report.Device);
        var down = report.Kind == InputEventKind.GamepadButtonDown;
        if (down)
        {
            MarkUsed(pad);
        }

        WriteAndFlush(pad, report.Code, down ? 1 : 0);
    }

    private static void MoveGamepadAxis(InputEvent report)
    {
        if (report.Code is < 0 or > (int)GamepadAxis.RightTrigger)
        {
            return;
        }

        var pad = FindGamepad(report.Device);
        // Triggers are held to 0 to 1 and sticks to -1 to 1: a report of -0.3 becomes 0 on a
        // trigger and stays -0.3 on a stick.
        var value = Math.Clamp(report.Value, report.Code >= (int)GamepadAxis.LeftTrigger ? 0 : -1, 1);
        if (MathF.Abs(value) > UseThreshold)
        {
            MarkUsed(pad);
        }

        WriteAndFlush(pad, ControlLayouts.GamepadAxes + report.Code, value);
    }

    /// <summary>Returns every button, key, axis and finger of a device to rest, as if each were let go.</summary>
    private static void Release(InputDevice device)
    {
        for (var slot = 0; slot < device.Layout.SlotCount; slot++)
        {
            // Positions stay where they were, since 0 would be a real place in the window. On the
            // touchscreen each third slot (0, 3, up to 30) is a press and gets cleared.
            var keep = device.Kind switch
            {
                DeviceKind.Mouse => slot is ControlLayouts.MouseX or ControlLayouts.MouseY,
                DeviceKind.Touchscreen => slot % 3 != 0,
                _ => false,
            };
            if (!keep)
            {
                Write(device, slot, 0);
            }
        }

        Flush(device);
    }

    private static void LetGoOfEverything()
    {
        // Has to come before Release, after which the left button no longer reads as down.
        if (Mouse.IsDown(MouseButton.Left))
        {
            Pointers.Add(new(0, PointerPhase.Cancel, Mouse.PositionInPoints, false));
        }

        foreach (var touch in Touchscreen.TouchList)
        {
            Pointers.Add(new(touch.PointerId, PointerPhase.Cancel, touch.Position / Display.PixelsPerPoint, true));
        }

        // With the list empty, a later FingerUp for one of these touches finds no match and is
        // ignored.
        Touchscreen.TouchList.Clear();
        Touchscreen.PrimaryFinger = -1;
        for (var i = 0; i < DeviceList.Count; i++)
        {
            Release(DeviceList[i]);
        }
    }

    private static void EndScroll()
    {
        // A wheel has no rest position to report, so its slots must be zeroed here before new
        // turns are counted.
        Write(Mouse, ControlLayouts.ScrollX, 0);
        Write(Mouse, ControlLayouts.ScrollY, 0);
        Flush(Mouse);
    }

    private static void WriteAndFlush(InputDevice device, int slot, float value)
    {
        Write(device, slot, value);
        Flush(device);
    }

    /// <summary>Writes a raw value and notes the controls that read it, for <see cref="Flush"/>.</summary>
    private static bool Write(InputDevice device, int slot, float value)
    {
        if (!device.Write(slot, value))
        {
            return false;
        }

        // A control that reads several slots is noted once: writing ScrollX and ScrollY lists
        // "scroll" a single time.
        foreach (var control in device.Layout.ControlsOfSlot(slot))
        {
            if (!DirtyFlags[control])
            {
                DirtyFlags[control] = true;
                Dirty.Add(control);
            }
        }

        return true;
    }

    /// <summary>Tells the actions about every control of the device that changed since the last flush.</summary>
    private static void Flush(InputDevice device)
    {
        // Taken in order and cleared first, since a callback may lead to more writes.
        for (var i = 0; i < Dirty.Count; i++)
        {
            DirtyFlags[Dirty[i]] = false;
        }

        // The indexes move to a local copy because a nested Write and Flush would reuse Dirty. Up
        // to 64 of them, 256 bytes, stay on the stack.
        var count = Dirty.Count;
        Span<int> changed = count <= 64 ? stackalloc int[count] : new int[count];
        for (var i = 0; i < count; i++)
        {
            changed[i] = Dirty[i];
        }

        Dirty.Clear();
        for (var i = 0; i < count; i++)
        {
            ActionRouter.ControlChanged(device, device.Layout.Controls[changed[i]]);
        }
    }
}
