namespace Vantor.Platform.Input.Actions;

/// <summary>A named group of actions that is switched on and off as one: "MatchEngine", "UI".</summary>
public sealed class ActionMap
{
    private readonly List<InputAction> actions = [];
    private readonly List<InputBinding> bindings = [];

    internal ActionMap(ActionSet set, string name, string id)
    {
        Set = set;
        Name = name;
        Id = id;
    }

    public ActionSet Set { get; }

    public string Name { get; }

    public string Id { get; }

    public IReadOnlyList<InputAction> Actions => actions;

    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while every action of the map is enabled.</summary>
    public bool Enabled { get; private set; }

    /// <summary>The action of that name, or with that id; null when there is none, unless told to throw.</summary>
    /// <exception cref="KeyNotFoundException">There is none and <paramref name="throwIfNotFound"/> is set.</exception>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var action in actions)
        {
            if (string.Equals(action.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || action.Id == nameOrId)
            {
                return action;
            }
        }

        return throwIfNotFound
            ? throw new KeyNotFoundException($"There is no action '{nameOrId}' in the map '{Name}'.")
            : null;
    }

    public void Enable()
    {
        Enabled = true;
        foreach (var action in actions)
        {
            action.Enable();
        }
    }

    public void Disable()
    {
        Enabled = false;
        foreach (var action in actions)
        {
            action.Disable();
        }
    }

    public override string ToString() => Name;

    internal void Add(InputAction action) => actions.Add(action);

    internal void Add(InputBinding binding) => bindings.Add(binding);
}
