using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>
/// Hears the actions of one map for one joined player. Callbacks are kept by action name in a registry that every
/// listener shares, and a performed action is offered to them newest first until one answers that it handled it:
/// the listener that registered last is the one in focus, and may keep an action from those beneath it.
/// </summary>
public class InputListener
{
    public const int MAX_CONTROLLER = 4;

    private static readonly Dictionary<string, List<InputEntry>> registeredActions = [];

    private readonly Dictionary<string, InputEntry> myRegistrations = [];
    private readonly string actionMap;

    static InputListener() => Runtime.OnReset(registeredActions.Clear);

    /// <param name="actionMap">The map whose actions this listener registers.</param>
    /// <param name="playerIndex">The joined player, counted from 0 in join order.</param>
    /// <param name="layer">Kept for its callers; it changes nothing.</param>
    public InputListener(string actionMap, int playerIndex, int layer)
    {
        _ = layer;
        Log.Info($"[InputListener] Player: {playerIndex}");
        if (playerIndex is < 0 or > MAX_CONTROLLER)
        {
            Log.Error($"[InputListener] Maximum {MAX_CONTROLLER} players allowed to join the game.");
        }

        this.actionMap = actionMap;
        var players = Platform.Input.Actions.PlayerInput.All;
        if (playerIndex >= 0 && playerIndex < players.Count)
        {
            PlayerInput = players[playerIndex];
        }
    }

    /// <summary>A callback for a performed action; true means handled, which ends the offer.</summary>
    public delegate bool InputEntry(CallbackContext context);

    /// <summary>The joined player this listener hears; null when none had joined under its index.</summary>
    public PlayerInput? PlayerInput { get; }

    /// <summary>Adds a callback for an action of the listener's map, in front of those registered before.</summary>
    public void RegisterAction(string actionId, InputEntry callback)
    {
        if (PlayerInput is null)
        {
            return;
        }

        var action = PlayerInput.Actions.FindMap(actionMap)?.FindAction(actionId);
        if (action is null)
        {
            Log.Warning($"[InputListener] Action Id is not found {actionId}");
            return;
        }

        if (!registeredActions.TryGetValue(actionId, out var entries))
        {
            registeredActions[actionId] = entries = [];
            action.Performed += InputCallback;
            Log.Info($"[{actionId}] Listening...");
        }

        entries.Add(callback);
        myRegistrations[actionId] = callback;
    }

    /// <summary>Withdraws this listener's callbacks; those of other listeners stay.</summary>
    public void Clear()
    {
        if (PlayerInput is null)
        {
            return;
        }

        foreach (var (actionId, callback) in myRegistrations)
        {
            if (registeredActions.TryGetValue(actionId, out var entries))
            {
                entries.Remove(callback);
            }
        }
    }

    private static void InputCallback(CallbackContext context)
    {
        if (!registeredActions.TryGetValue(context.Action.Name, out var entries))
        {
            return;
        }

        // The live list, newest first. A callback may withdraw entries; the walk then goes on from what is left.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (i >= entries.Count)
            {
                i = entries.Count;
                continue;
            }

            if (Offer(entries[i], context))
            {
                return;
            }
        }
    }

    private static bool Offer(InputEntry entry, CallbackContext context)
    {
        try
        {
            return entry(context);
        }
        catch (Exception exception)
        {
            // One broken callback must not keep the action from the others.
            Log.Error(exception);
            return false;
        }
    }
}
