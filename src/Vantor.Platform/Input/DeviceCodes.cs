namespace Vantor.Platform.Input;

/// <summary>A mouse button, as <see cref="InputEvent.Code"/> carries it.</summary>
public enum MouseButton
{
    Left,
    Middle,
    Right,
    Back,
    Forward,
}

/// <summary>A gamepad button by its place on the pad: south is the lowest of the four face buttons.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>A gamepad axis: sticks run -1 to 1 with y up, triggers 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>The kinds of device that the game knows. The joystick is only ever the on-screen stick.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,
    Touchscreen,
    Joystick,
}
