using Vantor.UI.GamepadInput;

namespace Vantor.Content.Theme;

/// <summary>
/// Holds back a set's focus manager while the set it replaces is still on its way out, so that only one focus
/// listens to the keys at a time; the manager starts the frame after the other has gone.
/// </summary>
public sealed class FocusHandOver : Component
{
    public SnapManager? Manager { get; set; }

    protected override void OnLateFrame()
    {
        if (Manager is not { IsAlive: true } manager)
        {
            Remove();
            return;
        }

        // The one being replaced leaves at the end of the frame it was unloaded in; until then it is the current one.
        if (SnapManager.Current is { } current && current != manager && current.Enabled)
        {
            return;
        }

        manager.Enabled = true;
        Remove();
    }
}
