namespace Vantor.Platform.Input.Actions;

/// <summary>
/// An on-screen button that widgets press and release. It drives a control of an on-screen device, such as
/// "&lt;Keyboard&gt;/a", so the actions bound to that control act on it like on the real one. What it does reaches the
/// actions in the next input phase.
/// </summary>
public sealed class OnScreenButton
{
    private readonly OnScreenControl target;

    /// <exception cref="ArgumentException">The path names no button of a layout the game has.</exception>
    public OnScreenButton(string controlPath)
    {
        target = OnScreenControl.Find(controlPath, ControlType.Button);
        ControlPath = controlPath;
    }

    public string ControlPath { get; }

    public bool IsPressed { get; private set; }

    public void Press() => Set(true);

    public void Release() => Set(false);

    private void Set(bool pressed)
    {
        if (pressed != IsPressed)
        {
            IsPressed = pressed;
            target.Write(new(pressed ? 1 : 0, 0));
        }
    }
}
