namespace Vantor.Platform.Input;

/// <summary>The mouse: where it is, its buttons, and this frame's wheel turn.</summary>
public sealed class MouseDevice : InputDevice
{
    internal MouseDevice()
        : base(ControlLayouts.Mouse, 0)
    {
    }

    /// <summary>Window pixels from the lower left.</summary>
    public Vector2 Position => new(Raw(ControlLayouts.MouseX), Raw(ControlLayouts.MouseY));

    /// <summary>Layout points from the lower left.</summary>
    public Vector2 PositionInPoints => Position / Display.PixelsPerPoint;

    /// <summary>This frame's wheel turn: x to the right, y away from the user.</summary>
    public Vector2 Scroll => new(Raw(ControlLayouts.ScrollX), Raw(ControlLayouts.ScrollY));

    public bool IsDown(MouseButton button) => IsHeld((int)button);

    /// <summary>True in the frame the button went down, even when it came up again in the same frame.</summary>
    public bool WasPressedThisFrame(MouseButton button) => WentDown((int)button);

    public bool WasReleasedThisFrame(MouseButton button) => WentUp((int)button);
}
