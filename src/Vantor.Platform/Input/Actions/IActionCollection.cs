namespace Vantor.Platform.Input.Actions;

/// <summary>Actions that are looked up, masked and switched together: an action set, or a wrapper around one.</summary>
public interface IActionCollection : IEnumerable<InputAction>
{
    /// <summary>Every binding of every map, in stored order.</summary>
    IEnumerable<InputBinding> Bindings { get; }

    /// <summary>Limits the active bindings to those the mask picks; null lets all through.</summary>
    BindingMask? BindingMask { get; set; }

    /// <summary>The devices the actions listen to; null for every device.</summary>
    IReadOnlyList<InputDevice>? Devices { get; set; }

    IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>An action by its name, "Map/Action", or its id.</summary>
    InputAction? FindAction(string nameOrId, bool throwIfNotFound = false);

    /// <summary>The index among <see cref="Bindings"/> of the first binding the mask picks, or -1.</summary>
    int FindBinding(BindingMask mask, out InputAction? action);

    bool Contains(InputAction action);

    void Enable();

    void Disable();
}
