using System.Collections;

namespace Vantor.Platform.Input.Actions;

/// <summary>
/// The actions of a game as one object: its maps, with their actions and bindings, and its control schemes. Built
/// from the text the set is written in; every set built is independent of the others, and starts disabled.
/// </summary>
public sealed class ActionSet : IActionCollection, IDisposable
{
    private readonly List<ActionMap> maps = [];
    private readonly List<ControlScheme> schemes = [];
    private BindingMask? mask;

    private ActionSet(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps => maps;

    public IReadOnlyList<ControlScheme> ControlSchemes => schemes;

    public IEnumerable<InputBinding> Bindings => maps.SelectMany(map => map.Bindings);

    public BindingMask? BindingMask
    {
        get => mask;
        set
        {
            mask = value;
            ApplyMask();
        }
    }

    public IReadOnlyList<InputDevice>? Devices { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Builds a set from its text.</summary>
    /// <param name="source">Named in the error when the text is bad.</param>
    /// <exception cref="DataException">The text is not a well-formed set; the message names the field.</exception>
    public static ActionSet FromText(string text, string source = "action set")
    {
        var data = DataReader.Parse<ActionSetText>(text, source);
        var set = new ActionSet(data.Name);
        foreach (var mapText in data.Maps)
        {
            var map = new ActionMap(set, mapText.Name, mapText.Id);
            foreach (var a in mapText.Actions)
            {
                map.Add(new InputAction(map, a.Name, a.Id, a.Type, a.ExpectedControlType, a.Processors, a.Interactions,
                    a.InitialStateCheck));
            }

            InputBinding? composite = null;
            foreach (var b in mapText.Bindings)
            {
                var binding = new InputBinding(b.Name, b.Id, b.Path, b.Interactions, b.Processors, b.Groups, b.Action,
                    b.IsComposite, b.IsPartOfComposite);
                map.Add(binding);
                map.FindAction(b.Action, throwIfNotFound: true)!.AddBinding(binding);
                if (b.IsPartOfComposite)
                {
                    composite!.AddPart(binding);
                }
                else
                {
                    composite = b.IsComposite ? binding : null;
                }
            }

            set.maps.Add(map);
        }

        foreach (var s in data.ControlSchemes)
        {
            var devices = s.Devices.Select(d => new DeviceRequirement(d.DevicePath, d.IsOptional, d.IsOR)).ToList();
            set.schemes.Add(new ControlScheme(s.Name, s.BindingGroup, devices));
        }

        set.ApplyMask();
        return set;
    }

    /// <summary>The map of that name or id; null when there is none, unless told to throw.</summary>
    /// <exception cref="KeyNotFoundException">There is none and <paramref name="throwIfNotFound"/> is set.</exception>
    public ActionMap? FindMap(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var map in maps)
        {
            if (string.Equals(map.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || map.Id == nameOrId)
            {
                return map;
            }
        }

        return throwIfNotFound ? throw new KeyNotFoundException($"The set '{Name}' has no map '{nameOrId}'.") : null;
    }

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        var slash = nameOrId.IndexOf('/');
        if (slash > 0)
        {
            return FindMap(nameOrId[..slash], throwIfNotFound)?.FindAction(nameOrId[(slash + 1)..], throwIfNotFound);
        }

        foreach (var map in maps)
        {
            if (map.FindAction(nameOrId) is { } action)
            {
                return action;
            }
        }

        return throwIfNotFound ? throw new KeyNotFoundException($"The set '{Name}' has no action '{nameOrId}'.") : null;
    }

    /// <exception cref="KeyNotFoundException">There is none and <paramref name="throwIfNotFound"/> is set.</exception>
    public ControlScheme? FindControlScheme(string name, bool throwIfNotFound = false)
    {
        foreach (var scheme in schemes)
        {
            if (string.Equals(scheme.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return scheme;
            }
        }

        return throwIfNotFound ? throw new KeyNotFoundException($"The set '{Name}' has no scheme '{name}'.") : null;
    }

    /// <summary>The first scheme that names a device of this layout: the way of playing a device calls for.</summary>
    public ControlScheme? SchemeFor(ControlLayout layout) => schemes.Find(scheme => scheme.Uses(layout));

    public int FindBinding(BindingMask bindingMask, out InputAction? action)
    {
        var index = 0;
        foreach (var map in maps)
        {
            foreach (var binding in map.Bindings)
            {
                if (bindingMask.Matches(binding))
                {
                    action = map.FindAction(binding.Action);
                    return index;
                }

                index++;
            }
        }

        action = null;
        return -1;
    }

    public bool Contains(InputAction action) => action.Map.Set == this;

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    public IEnumerator<InputAction> GetEnumerator() => maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Disables every map; the set takes no more input.</summary>
    public void Dispose()
    {
        Disable();
        IsDisposed = true;
    }

    public override string ToString() => Name;

    internal bool Allows(InputDevice device)
    {
        if (IsDisposed)
        {
            return false;
        }

        if (Devices is not { } only)
        {
            return true;
        }

        for (var i = 0; i < only.Count; i++)
        {
            if (only[i] == device)
            {
                return true;
            }
        }

        return false;
    }

    private void ApplyMask()
    {
        foreach (var map in maps)
        {
            foreach (var action in map.Actions)
            {
                action.ApplyMask(mask);
            }
        }
    }
}
