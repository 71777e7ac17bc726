namespace Vantor.Platform.Input;

/// <summary>What a device reported. The window and the tests post these; nothing else touches device state.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>A held key repeats: only text editing hears it; the key stays down.</summary>
    KeyRepeat,

    /// <summary>Typed text, in <see cref="InputEvent.Text"/>.</summary>
    Text,

    /// <summary>The mouse moved to <see cref="InputEvent.Position"/>.</summary>
    MouseMove,
    MouseDown,
    MouseUp,

    /// <summary>A wheel turn in <see cref="InputEvent.Position"/>: x to the right, y away from the user.</summary>
    MouseWheel,
    GamepadAdded,
    GamepadRemoved,
    GamepadButtonDown,
    GamepadButtonUp,

    /// <summary>An axis moved to <see cref="InputEvent.Value"/>: sticks -1 to 1 with y up, triggers 0 to 1.</summary>
    GamepadAxis,
    FingerDown,
    FingerMove,
    FingerUp,

    /// <summary>The system took a finger away without a release, as when a gesture of its own began.</summary>
    FingerCanceled,

    /// <summary>The window lost its focus: everything held is let go.</summary>
    FocusLost,
}

/// <summary>
/// One device report. <see cref="Device"/> tells gamepads and fingers apart; <see cref="Code"/> is a key, mouse button,
/// gamepad button or axis, as an integer of its enumeration. Positions are window pixels from the lower left.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    long Device = 0,
    int Code = 0,
    Vector2 Position = default,
    float Value = 0,
    string? Text = null);
