using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>
/// Joins the one local player with the game's action set, in menus ("UI") on keyboard and mouse until another
/// device is used, or on the device the game was started on. Every listener hooks the actions of this set, so it is
/// made once per launch.
/// </summary>
public static class InputSetup
{
    public const string DefaultScheme = "Keyboard&Mouse";

    public static PlayerInput JoinPlayer() => PlayerInput.Join(ActionSet.FromText(Engine.LoadText(), Engine.TextAsset),
        GameInput.UIMap, InputSystem.LastUsed == InputSystem.Keyboard ? DefaultScheme : null);
}
