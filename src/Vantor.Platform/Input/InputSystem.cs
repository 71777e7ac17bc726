namespace Vantor.Platform.Input;

/// <summary>Applies what the devices reported since the last frame, and lets the actions that follow from it fire.</summary>
public static partial class InputSystem
{
    /// <summary>The input phase of a frame: queued device events, device state, then actions.</summary>
    internal static void Update()
    {
    }

    internal static void Reset()
    {
    }
}
