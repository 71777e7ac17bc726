using Vantor.Ads.House;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Content.Screens.Ads;

/// <summary>
/// Holds the game while an advert or the consent dialog covers it: the time scale goes to 0 and every player's
/// action map is switched off; <see cref="Release"/> gives both back as they were.
/// </summary>
internal sealed class InputHold
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    private readonly float scale;
    private readonly List<ActionMap> disabled = [];
    private bool released;

    public InputHold()
    {
        scale = Clock.Scale;
        Clock.Scale = 0;
        AdInputHold.Take();
        foreach (var player in PlayerInput.All)
        {
            if (player.CurrentMap is { Enabled: true } map)
            {
                map.Disable();
                disabled.Add(map);
            }
        }
    }

    public void Release()
    {
        if (released)
        {
            return;
        }

        released = true;
        Clock.Scale = scale;
        AdInputHold.Give();
        foreach (var map in disabled)
        {
            if (!map.Enabled && PlayerInput.All.Any(player => player.CurrentMap == map))
            {
                map.Enable();
            }
        }
    }

    /// <summary>Whether a key, pad button, click or touch went down this frame; the pointer's place if so.</summary>
    public static bool AnyPress(out Vector2? pointer)
    {
        pointer = null;
        foreach (var press in InputSystem.PointerEvents)
        {
            if (press.Phase == PointerPhase.Down)
            {
                pointer = press.Position;
                return true;
            }
        }

        foreach (var key in Keys)
        {
            if (InputSystem.Keyboard.WasPressedThisFrame(key))
            {
                return true;
            }
        }

        foreach (var pad in InputSystem.Gamepads)
        {
            foreach (var button in Buttons)
            {
                if (pad.WasPressedThisFrame(button))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
