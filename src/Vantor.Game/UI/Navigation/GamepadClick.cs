using Vantor.Input;
using Vantor.Platform.Input.Actions;
using Vantor.UI.GamepadInput;

namespace Vantor.UI.Navigation;

/// <summary>
/// A pad button of its own for one element (a shortcut such as Play on the west button): pressing it clicks the
/// element while it belongs to the active focus layer. The one enabled last takes every press of its action.
/// </summary>
public sealed class GamepadClick : Component
{
    private InputListener? inputListener;
    private bool wanted;

    /// <summary>The action of the "UI" map that clicks.</summary>
    public string ActionMap { get; set; } = "Approve";

    protected override void OnEnabled()
    {
        wanted = true;
        Run(Listen());
    }

    protected override void OnDisabled()
    {
        wanted = false;
        inputListener?.Clear();
        inputListener = null;
    }

    private IEnumerable<Wait> Listen()
    {
        yield return Wait.NextFrame;
        if (!wanted || inputListener is not null)
        {
            yield break;
        }

        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction(ActionMap, Pressed);
    }

    private bool Pressed(CallbackContext context)
    {
        if (context.ReadFloat() != 1f)
        {
            return false;
        }

        foreach (var component in Owner.Components)
        {
            if (component is ISnappable snappable && SnapManager.IsInLayer(snappable))
            {
                snappable.OnClick();
                break;
            }
        }

        return true;
    }
}
