namespace Vantor.Platform.Input.Actions;

/// <summary>What an action tells its listeners: which action, in which phase, with which value, from where.</summary>
public readonly struct CallbackContext
{
    private readonly Vector2 value;

    internal CallbackContext(InputAction action, ActionPhase phase, Vector2 value, InputDevice? device,
        InputControl? control)
    {
        Action = action;
        Phase = phase;
        this.value = value;
        Device = device;
        Control = control;
    }

    public InputAction Action { get; }

    public ActionPhase Phase { get; }

    /// <summary>The device whose control caused the notification; null for a composite or a cancellation.</summary>
    public InputDevice? Device { get; }

    public InputControl? Control { get; }

    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;

    /// <summary>A button's or an axis's value; for a vector, its length.</summary>
    public float ReadFloat() => value.Y == 0 ? value.X : value.Length();

    /// <summary>A vector's value; a number comes as (number, 0).</summary>
    public Vector2 ReadVector2() => value;

    /// <summary>True when the value is past the action's press point.</summary>
    public bool ReadButton() => InputControl.Actuation(value) >= Action.PressPoint;

    public override string ToString() => $"{Action.Name} {Phase} {value}";
}
