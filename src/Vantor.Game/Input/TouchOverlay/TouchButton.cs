using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.Input;

/// <summary>
/// A button of the overlay that holds a key of the game's actions down while a thumb is on it, so that a tap
/// passes and a long press keeps a tackle going.
/// </summary>
public sealed class TouchButton(string controlPath) : Component, IPressable
{
    private readonly OnScreenButton button = new(controlPath);
    private long thumb = -1;

    public string ControlPath => button.ControlPath;

    public bool IsPressed => button.IsPressed;

    /// <summary>Called when the button is tapped, besides the key; the pause button uses it.</summary>
    public Action? Tapped { get; set; }

    public void OnPressed(Pointer pointer)
    {
        if (thumb >= 0)
        {
            return;
        }

        thumb = pointer.Id;
        button.Press();
        Tapped?.Invoke();
    }

    public void OnReleased(Pointer pointer)
    {
        if (pointer.Id == thumb)
        {
            thumb = -1;
            button.Release();
        }
    }

    protected override void OnDisabled()
    {
        thumb = -1;
        button.Release();
    }
}
