using Vantor.Ads.House;
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.UI.GamepadInput;

namespace Vantor.UI.Navigation;

/// <summary>
/// Steps a tab strip with the shoulder buttons ("Left", "Right") while the strip's focus layer is active.
/// </summary>
public sealed class NavigationGamepadInput : Component
{
    public const string LEFT = "Left";
    public const string RIGHT = "Right";

    private InputListener? inputListener;

    public NavigationManager? Manager { get; set; }

    /// <summary>The button hints, shown while the focus runs.</summary>
    public SceneObject? NavigationHelpers { get; set; }

    /// <summary>One step along the strip, wrapping at its ends.</summary>
    public void Step(bool forward)
    {
        var manager = Manager ?? Owner.Find<NavigationManager>();
        var layer = Owner.FindAbove<SnapLayer>();
        if (manager is null || manager.Length == 0 || layer is null || !SnapManager.IsActiveLayer(layer.Layer))
        {
            return;
        }

        var target = manager.CurrentIndex + (forward ? 1 : -1);
        target = target < 0 ? manager.Length - 1 : target >= manager.Length ? 0 : target;
        manager.CurrentIndex = target;
        manager.IndexUpdate(silent: true, ignoreSnap: true);
        SnapManager.AutoSnap(manager.Members[manager.CurrentIndex], force: true);
        manager.CurrentIndex = target;
        manager.IndexUpdate(silent: false, ignoreSnap: false);
    }

    protected override void OnFrame()
    {
        if (NavigationHelpers is { IsAlive: true } helpers)
        {
            helpers.Active = SnapManager.Current is { IsEnabled: true };
        }

        // Q and E step the strip from the keyboard, as the shoulder buttons do on a pad; not under an advert.
        if (AdInputHold.IsHeld)
        {
            return;
        }

        if (InputSystem.Keyboard.WasPressedThisFrame(Key.Q))
        {
            Step(forward: false);
        }
        else if (InputSystem.Keyboard.WasPressedThisFrame(Key.E))
        {
            Step(forward: true);
        }
    }

    protected override void OnEnabled()
    {
        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction(LEFT, context => Pressed(context, forward: false));
        inputListener.RegisterAction(RIGHT, context => Pressed(context, forward: true));
    }

    protected override void OnDisabled()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    private bool Pressed(CallbackContext context, bool forward)
    {
        if (context.ReadButton())
        {
            Step(forward);
        }

        return true;
    }
}
