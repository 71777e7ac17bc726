namespace Vantor.Platform.Input;

/// <summary>One gamepad, from the moment it was plugged in until it is pulled out.</summary>
public sealed class GamepadDevice : InputDevice
{
    internal GamepadDevice(long id)
        : base(ControlLayouts.Gamepad, id)
    {
    }

    /// <summary>Sticks -1 to 1 with y up, triggers 0 to 1.</summary>
    public float Axis(GamepadAxis axis) => Raw(ControlLayouts.GamepadAxes + (int)axis);

    public Vector2 LeftStick => new(Axis(GamepadAxis.LeftX), Axis(GamepadAxis.LeftY));

    public Vector2 RightStick => new(Axis(GamepadAxis.RightX), Axis(GamepadAxis.RightY));

    public bool IsDown(GamepadButton button) => IsHeld((int)button);

    public bool WasPressedThisFrame(GamepadButton button) => WentDown((int)button);

    public bool WasReleasedThisFrame(GamepadButton button) => WentUp((int)button);
}
