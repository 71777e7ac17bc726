/*
 * Drives the input system from a test by posting device events to InputQueue and stepping the
 * game. The constructor settles the input content and the players first; after that every device
 * helper goes through Send, which posts its events in order and then runs a frame. Two helper
 * calls therefore fall in two different frames, while events handed to a single Send share one.
 * Record and Phases serve the checks: the first collects an action's notifications, the second
 * turns them into text to compare.
 */
using Vantor.Content;
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

/// <summary>A just-started game with its player joined, and a hand on every device: each call is one frame.</summary>
public class InputTest : TestRuntime
{
    /// <summary>
    /// Input content is installed only when the engine's text asset cannot be loaded. With
    /// joinPlayer false, everyone already joined leaves; otherwise a player joins only if there is
    /// none yet.
    /// </summary>
    public InputTest(bool joinPlayer = true)
        : base(withContent: true)
    {
        if (AssetStore.Load<string>(Engine.TextAsset) is null)
        {
            InputContent.Install();
        }

        if (!joinPlayer)
        {
            // ToList copies the players first, so the walk does not depend on a collection that
            // Leave may change.
            PlayerInput.All.ToList().ForEach(player => player.Leave());
        }
        else if (PlayerInput.All.Count == 0)
        {
            InputSetup.JoinPlayer();
        }
    }

    /// <summary>
    /// Needs a joined player: after joinPlayer: false there is no first entry to return.
    /// </summary>
    public PlayerInput Player => PlayerInput.All[0];

    /// <summary>Posts device events and runs the frame that takes them in.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var each in events)
        {
            InputQueue.Post(each);
        }

        Step();
    }

    public void KeyDown(Key key) => Send(new InputEvent(InputEventKind.KeyDown, Code: (int)key));

    public void KeyUp(Key key) => Send(new InputEvent(InputEventKind.KeyUp, Code: (int)key));

    public void MouseMove(Vector2 pixels) => Send(new InputEvent(InputEventKind.MouseMove, Position: pixels));

    public void MouseDown(Vector2 pixels, MouseButton button = MouseButton.Left) =>
        Send(new InputEvent(InputEventKind.MouseDown, Code: (int)button, Position: pixels));

    public void MouseUp(Vector2 pixels, MouseButton button = MouseButton.Left) =>
        Send(new InputEvent(InputEventKind.MouseUp, Code: (int)button, Position: pixels));

    public void Wheel(Vector2 turn) => Send(new InputEvent(InputEventKind.MouseWheel, Position: turn));

    public void PadAdded(long pad = 1) => Send(new InputEvent(InputEventKind.GamepadAdded, pad));

    public void PadRemoved(long pad = 1) => Send(new InputEvent(InputEventKind.GamepadRemoved, pad));

    public void PadDown(GamepadButton button, long pad = 1) =>
        Send(new InputEvent(InputEventKind.GamepadButtonDown, pad, (int)button));

    public void PadUp(GamepadButton button, long pad = 1) =>
        Send(new InputEvent(InputEventKind.GamepadButtonUp, pad, (int)button));

    public void PadAxis(GamepadAxis axis, float value, long pad = 1) =>
        Send(new InputEvent(InputEventKind.GamepadAxis, pad, (int)axis, Value: value));

    public void FingerDown(long finger, Vector2 pixels) =>
        Send(new InputEvent(InputEventKind.FingerDown, finger, Position: pixels));

    public void FingerMove(long finger, Vector2 pixels) =>
        Send(new InputEvent(InputEventKind.FingerMove, finger, Position: pixels));

    public void FingerUp(long finger, Vector2 pixels) =>
        Send(new InputEvent(InputEventKind.FingerUp, finger, Position: pixels));

    public void FocusLost() => Send(new InputEvent(InputEventKind.FocusLost));

    /// <summary>Keeps the player on one scheme, whatever device the test uses.</summary>
    public void UseScheme(string scheme)
    {
        Player.FollowsLastDevice = false;
        // An unknown scheme name throws here, so a misspelt test cannot go on under another
        // scheme.
        Player.SwitchScheme(Player.Actions.FindControlScheme(scheme, throwIfNotFound: true));
    }

    /// <summary>Writes down every notification of an action from now on.</summary>
    public static List<CallbackContext> Record(InputAction action)
    {
        // The handlers stay subscribed, so the returned list keeps growing while the test runs.
        var seen = new List<CallbackContext>();
        action.Started += seen.Add;
        action.Performed += seen.Add;
        action.Canceled += seen.Add;
        return seen;
    }

    /// <summary>
    /// Joins the notifications in the order they came, as in "Performed:1 Performed:0". Values show
    /// at most two decimals, and an empty list gives an empty string.
    /// </summary>
    public static string Phases(List<CallbackContext> seen) =>
        string.Join(" ", seen.Select(context => $"{context.Phase}:{context.ReadFloat():0.##}"));
}
