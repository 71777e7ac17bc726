namespace Vantor.Platform.Input.Actions;

/// <summary>
/// A player who has joined, with the action set he plays by, the map that is live for him and the control scheme
/// he plays with. The scheme follows the device he used last, unless <see cref="FollowsLastDevice"/> is off.
/// </summary>
public sealed class PlayerInput
{
    private static readonly List<PlayerInput> Joined = [];

    private PlayerInput(int index, ActionSet actions)
    {
        Index = index;
        Actions = actions;
    }

    /// <summary>The joined players, in the order they joined.</summary>
    public static IReadOnlyList<PlayerInput> All => Joined;

    public int Index { get; }

    public ActionSet Actions { get; }

    /// <summary>The one map whose actions perform for this player; null before one is chosen.</summary>
    public ActionMap? CurrentMap { get; private set; }

    public ControlScheme? CurrentScheme { get; private set; }

    public string? CurrentSchemeName => CurrentScheme?.Name;

    public bool FollowsLastDevice { get; set; } = true;

    /// <summary>Raised after the control scheme changed.</summary>
    public event Action<PlayerInput>? SchemeChanged;

    /// <summary>Joins a player with his action set.</summary>
    /// <param name="defaultMap">The map that is live from the start; none when null.</param>
    /// <param name="defaultScheme">The scheme to start with; when null, the one of the device used last.</param>
    public static PlayerInput Join(ActionSet actions, string? defaultMap = null, string? defaultScheme = null)
    {
        var player = new PlayerInput(Joined.Count, actions);
        Joined.Add(player);
        var scheme = defaultScheme is null
            ? actions.SchemeFor(InputSystem.LastUsed.Layout)
            : actions.FindControlScheme(defaultScheme, throwIfNotFound: true);
        player.SwitchScheme(scheme);
        if (defaultMap is not null)
        {
            player.SwitchCurrentMap(defaultMap);
        }

        return player;
    }

    /// <summary>
    /// Makes the map of that name the live one: the previous map is disabled and this one enabled. A name the set
    /// lacks is logged and changes nothing.
    /// </summary>
    public void SwitchCurrentMap(string mapName)
    {
        if (Actions.FindMap(mapName) is not { } map)
        {
            Log.Warning($"[PlayerInput] The action set '{Actions.Name}' has no map '{mapName}'.");
            return;
        }

        if (map == CurrentMap && map.Enabled)
        {
            return;
        }

        CurrentMap?.Disable();
        CurrentMap = map;
        map.Enable();
    }

    /// <summary>Plays by a scheme from now on: only its bindings (and those of no group) are active.</summary>
    public void SwitchScheme(ControlScheme? scheme)
    {
        if (scheme == CurrentScheme)
        {
            return;
        }

        CurrentScheme = scheme;
        Actions.BindingMask = scheme is null ? null : BindingMask.FromGroup(scheme.BindingGroup);
        foreach (var listener in Delegate.EnumerateInvocationList(SchemeChanged))
        {
            Log.Guard(this, listener);
        }
    }

    /// <summary>Leaves the game: the player's map is disabled and he is no longer among <see cref="All"/>.</summary>
    public void Leave()
    {
        CurrentMap?.Disable();
        Joined.Remove(this);
    }

    public override string ToString() => $"Player {Index} ({CurrentMap?.Name ?? "no map"}, {CurrentSchemeName})";

    internal static void FollowDevice(InputDevice device)
    {
        foreach (var player in Joined)
        {
            if (player.FollowsLastDevice && player.Actions.SchemeFor(device.Layout) is { } scheme)
            {
                player.SwitchScheme(scheme);
            }
        }
    }

    internal static void Reset() => Joined.Clear();
}
