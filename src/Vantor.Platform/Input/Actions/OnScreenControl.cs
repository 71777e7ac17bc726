/*
 * Finds the control that a path names and turns each value written to it into one post per slot of
 * that control.
 */
namespace Vantor.Platform.Input.Actions;

/// <summary>The control of an on-screen device that an on-screen button or stick writes.</summary>
internal sealed class OnScreenControl
{
    private readonly ControlLayout layout;
    private readonly InputControl control;

    private OnScreenControl(ControlLayout layout, InputControl control)
    {
        this.layout = layout;
        this.control = control;
    }

    public static OnScreenControl Find(string controlPath, ControlType type)
    {
        var path = Actions.ControlPath.Parse(controlPath);
        foreach (var layout in ControlLayouts.All)
        {
            // The path must name a layout and resolve to exactly one control in it; one that fits
            // several controls is passed over.
            if (path.LayoutName is not null && path.MatchesLayout(layout) && path.Resolve(layout) is [var index])
            {
                var control = layout.Controls[index];
                // The slot count is checked because Write puts x in the first slot and y in the
                // second.
                if (control.Type == type && control.Slots.Count == (type == ControlType.Vector2 ? 2 : 1))
                {
                    return new OnScreenControl(layout, control);
                }
            }
        }

        var problem = $"'{controlPath}' names no single {type} control of a device.";
        throw new ArgumentException(problem, nameof(controlPath));
    }

    /// <summary>Writes the control's value (x, and y for a stick) in the next input phase.</summary>
    public void Write(Vector2 value)
    {
        var device = InputSystem.OnScreenDevice(layout);
        var slots = control.Slots;
        // Only the last slot is posted with ends true: a stick posts x with false, then y with
        // true, and a button its single slot with true.
        InputSystem.PostOnScreen(device, slots[0], value.X, ends: slots.Count == 1);
        if (slots.Count > 1)
        {
            InputSystem.PostOnScreen(device, slots[1], value.Y, ends: true);
        }
    }
}
