using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Penalty;

/// <summary>
/// Shows a shoot-out button's focus frame, the menus' lime frame, while the button has the focus. These screens move
/// the focus from button to button themselves, so the frame sits on each button rather than gliding between them.
/// </summary>
public sealed class ButtonFocusFrame : Component
{
    public Button Button { get; init; } = null!;

    public SceneObject Frame { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var focused = Button.IsFocused;
        if (Frame.Active != focused)
        {
            Frame.Active = focused;
        }
    }
}
