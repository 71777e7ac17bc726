/*
 * Turns control changes into an action's Value, Phase and events. OnControlChanged drops a change
 * that no active binding reads; a PassThrough action then reports the changed binding by itself
 * through PassOn, while the other types recompute the strongest value over their bindings in
 * Aggregate and let Drive choose between Started, Performed and Canceled. Reevaluate takes the
 * same two ways without a changed control, after a mask is applied or for an initial state check.
 * Value, Phase, pressed and each composite's LastComposite carry over from call to call, so Enable
 * sets them up before changes are judged.
 */
namespace Vantor.Platform.Input.Actions;

/// <summary>How a change of a control becomes an action's value and notifications.</summary>
public sealed partial class InputAction
{
    /// <summary>
    /// Remembers which side a button is on between its release and press points. Value cannot tell:
    /// with a press point of 0.5, an actuation of 0.4 is still held on the way down but not yet
    /// pressed on the way up.
    /// </summary>
    private bool pressed;

    /// <summary>Called by the input phase for every control that changed, while the action is enabled.</summary>
    internal void OnControlChanged(InputDevice device, InputControl control)
    {
        if (!Map.Set.Allows(device) || FindBinding(device, control) is not { } binding)
        {
            return;
        }

        // The changed control is only the trigger here. With two controls pushed, letting go of
        // the stronger one hands a value action over to the weaker instead of cancelling it.
        if (Type != ActionType.PassThrough)
        {
            var value = Aggregate(out var fromDevice, out var fromControl);
            Drive(value, fromDevice, fromControl);
            return;
        }

        Vector2 changed;
        if (binding.IsComposite)
        {
            changed = CompositeValue(binding);
            // A part can change without moving the vector, for instance when a second key joins a
            // direction already pushed, and that is not reported. A vector that did change has no
            // single source, so its device and control are passed as null.
            if (changed == binding.LastComposite)
            {
                return;
            }

            binding.LastComposite = changed;
            (device, control) = (null!, null!);
        }
        else
        {
            changed = binding.Process(device.Read(control));
        }

        PassOn(Process(changed), device, control);
    }

    /// <summary>Brings the action in line with its controls as they are now, after its bindings changed.</summary>
    private void Reevaluate()
    {
        // Composites are synced first, so that the next PassThrough change is measured from the
        // controls as they stand now and not from a vector built under the previous mask.
        SyncComposites();
        var value = Aggregate(out var device, out var control);
        if (Type != ActionType.PassThrough)
        {
            Drive(value, device, control);
        }
        else if (value != Value)
        {
            PassOn(value, device, control);
        }
    }

    /// <summary>Takes the composites' present values as the ones their next change is measured from.</summary>
    private void SyncComposites()
    {
        foreach (var binding in active)
        {
            if (binding.IsComposite)
            {
                binding.LastComposite = CompositeValue(binding);
            }
        }
    }

    /// <summary>
    /// Zero is performed too, so a PassThrough listener learns of a release from Performed with a
    /// zero value. Value and Phase are set before the listeners run, so that they read the new
    /// state from the action.
    /// </summary>
    private void PassOn(Vector2 value, InputDevice? device, InputControl? control)
    {
        Value = value;
        Phase = ActionPhase.Performed;
        Notify(Performed, ActionPhase.Performed, value, device, control);
    }

    private void Drive(Vector2 value, InputDevice? device, InputControl? control)
    {
        var actuation = InputControl.Actuation(value);
        if (Type == ActionType.Button)
        {
            // With a press point of 0.5 the button goes down at 0.5 and comes up only below 0.375
            // (0.5 * 0.75). Moves that cross neither limit reach the last branch, which updates
            // Value without an event.
            if (!pressed && actuation >= PressPoint)
            {
                (pressed, Value, Phase) = (true, value, ActionPhase.Started);
                Notify(Started, ActionPhase.Started, value, device, control);
                Phase = ActionPhase.Performed;
                Notify(Performed, ActionPhase.Performed, value, device, control);
            }
            else if (pressed && actuation < PressPoint * ReleaseFraction)
            {
                (pressed, Value, Phase) = (false, Vector2.Zero, ActionPhase.Waiting);
                // The context carries the reading that caused the release, such as 0.3, while the
                // action's own Value is already zero.
                Notify(Canceled, ActionPhase.Canceled, value, device, control);
            }
            else
            {
                Value = value;
            }

            return;
        }

        // A repeat of the last value raises nothing. A waiting action goes on past this test, but
        // a value without actuation then fits neither branch below.
        if (value == Value && Phase != ActionPhase.Waiting)
        {
            return;
        }

        if (actuation > 0)
        {
            Value = value;
            if (Phase == ActionPhase.Waiting)
            {
                Phase = ActionPhase.Started;
                Notify(Started, ActionPhase.Started, value, device, control);
            }

            Phase = ActionPhase.Performed;
            Notify(Performed, ActionPhase.Performed, value, device, control);
        }
        else if (Phase != ActionPhase.Waiting)
        {
            (Value, Phase) = (Vector2.Zero, ActionPhase.Waiting);
            Notify(Canceled, ActionPhase.Canceled, value, device, control);
        }
    }

    /// <summary>The first active binding that reads the control, or null.</summary>
    private InputBinding? FindBinding(InputDevice device, InputControl control)
    {
        foreach (var binding in active)
        {
            if (binding.IsComposite)
            {
                // ApplyMask keeps parts out of the active list, so they are reached through their
                // composite and each is checked against the mask here.
                foreach (var part in binding.Parts)
                {
                    if (IsPartActive(part) && part.ControlPath!.Refers(device.Layout, control))
                    {
                        return binding;
                    }
                }
            }
            else if (binding.ControlPath!.Refers(device.Layout, control))
            {
                return binding;
            }
        }

        return null;
    }

    /// <summary>The value of the most pushed control of the active bindings, over every device the set sees.</summary>
    private Vector2 Aggregate(out InputDevice? device, out InputControl? control)
    {
        var best = Vector2.Zero;
        // Only an actuation above 0 can win, so controls at rest leave device and control null,
        // and on a tie the earlier find stays. Values are compared after the bindings' processors;
        // the action's own processors run once, on the winner.
        var bestActuation = 0f;
        (device, control) = (null, null);
        foreach (var binding in active)
        {
            if (binding.IsComposite)
            {
                var vector = CompositeValue(binding);
                if (InputControl.Actuation(vector) > bestActuation)
                {
                    (best, bestActuation, device, control) = (vector, InputControl.Actuation(vector), null, null);
                }

                continue;
            }

            var devices = InputSystem.Devices;
            for (var d = 0; d < devices.Count; d++)
            {
                if (Map.Set.Allows(devices[d]) && Strongest(binding, devices[d], out var value) is { } found
                    && InputControl.Actuation(value) > bestActuation)
                {
                    (best, bestActuation, device, control) = (value, InputControl.Actuation(value), devices[d], found);
                }
            }
        }

        return Process(best);
    }

    /// <summary>
    /// A composite's vector: each direction counts as pushed when one of its part's controls is past the press point,
    /// and the sum of the pushed directions is made of length 1, so a diagonal is as fast as a straight line.
    /// </summary>
    private Vector2 CompositeValue(InputBinding composite)
    {
        float up = 0, down = 0, left = 0, right = 0;
        var devices = InputSystem.Devices;
        foreach (var part in composite.Parts)
        {
            if (!IsPartActive(part))
            {
                continue;
            }

            var push = 0f;
            for (var d = 0; d < devices.Count; d++)
            {
                if (Map.Set.Allows(devices[d]) && Strongest(part, devices[d], out var value) is not null)
                {
                    push = MathF.Max(push, InputControl.Actuation(value));
                }
            }

            // A part is either on or off: 0.7 and 1 both count as 1, and 0.4 as 0. The limit is
            // the fixed default, not the action's PressPoint.
            var on = push >= Interaction.DefaultPressPoint ? 1 : 0;
            switch (part.Name.ToLowerInvariant())
            {
                case "up": up = MathF.Max(up, on); break;
                case "down": down = MathF.Max(down, on); break;
                case "left": left = MathF.Max(left, on); break;
                case "right": right = MathF.Max(right, on); break;
            }
        }

        // Opposite directions cancel out, so left and right together give 0. Up and right give (1,
        // 1), normalized to about (0.71, 0.71). Zero is returned as it is, because normalizing it
        // would divide by zero and give NaN.
        var sum = new Vector2(right - left, up - down);
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }

    /// <summary>The most pushed control of one device that a plain binding reads, and its processed value.</summary>
    private static InputControl? Strongest(InputBinding binding, InputDevice device, out Vector2 value)
    {
        value = Vector2.Zero;
        InputControl? strongest = null;
        // Starting below 0 lets a control at rest be found as well, with its value. The result
        // stays null when the path resolves to no control of the layout.
        var best = -1f;
        foreach (var index in binding.ControlPath!.Resolve(device.Layout))
        {
            var control = device.Layout.Controls[index];
            var read = binding.Process(device.Read(control));
            if (InputControl.Actuation(read) > best)
            {
                (strongest, value, best) = (control, read, InputControl.Actuation(read));
            }
        }

        return strongest;
    }

    private Vector2 Process(Vector2 value)
    {
        // Each processor works on the result of the one before, so their order in the list
        // matters.
        foreach (var processor in processors)
        {
            value = processor.Apply(value);
        }

        return value;
    }
}
