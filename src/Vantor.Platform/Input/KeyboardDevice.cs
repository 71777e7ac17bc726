namespace Vantor.Platform.Input;

/// <summary>The keyboard: which keys are down, and which went down or up in this frame.</summary>
public sealed class KeyboardDevice : InputDevice
{
    internal KeyboardDevice(bool isOnScreen = false)
        : base(ControlLayouts.Keyboard, 0, isOnScreen)
    {
    }

    public bool IsDown(Key key) => IsKey(key) && IsHeld((int)key);

    /// <summary>True in the frame the key went down, even when it came up again in the same frame.</summary>
    public bool WasPressedThisFrame(Key key) => IsKey(key) && WentDown((int)key);

    public bool WasReleasedThisFrame(Key key) => IsKey(key) && WentUp((int)key);

    internal static bool IsKey(Key key) => key is > Key.None and <= Key.RightMeta;
}
