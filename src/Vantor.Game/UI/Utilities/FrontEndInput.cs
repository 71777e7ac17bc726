using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Utilities;

/// <summary>
/// Makes sure the menus hear the player: the local player is joined with the game's actions, and the frame's
/// pointer events (mouse and fingers) reach the widgets. One kept object does it for the whole run.
/// </summary>
public sealed class FrontEndInput : Component
{
    private static FrontEndInput? instance;

    static FrontEndInput() => Runtime.OnReset(static () => instance = null);

    /// <summary>Joins the player if none has joined and starts the forwarding, once.</summary>
    public static void Ensure()
    {
        if (PlayerInput.All.Count == 0)
        {
            InputSetup.JoinPlayer();
        }

        if (instance is { IsAlive: true })
        {
            return;
        }

        var kept = new SceneObject("FrontEndInput") { SurvivesSceneChange = true };
        instance = kept.Add(new FrontEndInput());
    }

    // The events of this frame's input phase reach the widgets in the next widget phase.
    protected override void OnFrame()
    {
        var events = InputSystem.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            WidgetInput.Post(events[i]);
        }
    }
}
