using Vantor.Input;
using Vantor.Platform.Widgets;
using Vantor.UI.GamepadInput;

namespace Vantor.UI;

/// <summary>
/// A line of the keys and buttons that work a screen. It shows only while the player plays by a pad, joystick or
/// keyboard: on touch it would name keys he does not have, so it fades out, as the focus frame goes.
/// </summary>
public sealed class KeyHints : Component
{
    private CanvasGroup? group;

    protected override void OnCreated() => group = Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (group is not null)
        {
            group.Alpha = SnapManager.WorksByKeys(GameInput.ActiveSchema) ? 1 : 0;
        }
    }
}
