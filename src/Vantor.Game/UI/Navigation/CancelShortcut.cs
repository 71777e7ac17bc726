using Vantor.Ads.House;
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.UI.GamepadInput;

namespace Vantor.UI.Navigation;

/// <summary>
/// The way back of a screen on Escape or the pad's cancel button: it acts only while its screen is open and its
/// focus layer is the active one, so a popup's back closes the popup and not the screen under it.
/// </summary>
public sealed class CancelShortcut : Component
{
    private InputListener? inputListener;
    private bool pressed;

    public Handlers Back { get; } = new();

    public Panel? Panel { get; set; }

    public SnapLayer? Layer { get; set; }

    public bool IsReady => Panel is { IsActive: true } && (Layer is null || SnapManager.IsActiveLayer(Layer.Layer));

    protected override void OnEnabled()
    {
        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction("Cancel", Cancel);
    }

    protected override void OnDisabled()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    protected override void OnFrame()
    {
        var wanted = pressed || InputSystem.Keyboard.WasPressedThisFrame(Key.Escape);
        pressed = false;

        // An advert over the screen owns the keys, the one that closes it included.
        if (wanted && IsReady && !AdInputHold.IsHeld)
        {
            Back.Invoke();
        }
    }

    private bool Cancel(CallbackContext context)
    {
        if (context.ReadButton() && IsReady)
        {
            pressed = true;
            return true;
        }

        return false;
    }
}
