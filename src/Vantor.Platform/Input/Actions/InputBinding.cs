namespace Vantor.Platform.Input.Actions;

/// <summary>
/// Ties an action to controls. A plain binding has a control path; a composite ("2DVector", "Dpad") builds a vector
/// from the part bindings that follow it ("up", "down", "left", "right").
/// </summary>
public sealed class InputBinding
{
    private readonly string[] groupNames;
    private readonly List<InputBinding> parts = [];

    internal InputBinding(string name, string id, string path, string interactions, string processors, string groups,
        string action, bool isComposite, bool isPartOfComposite)
    {
        Name = name;
        Id = id;
        Path = path;
        Interactions = interactions;
        Processors = processors;
        Groups = groups;
        Action = action;
        IsComposite = isComposite;
        IsPartOfComposite = isPartOfComposite;
        groupNames = groups.Split(';');
        ProcessorList = Processor.ParseList(processors);
        if (!isComposite)
        {
            ControlPath = ControlPath.Parse(path);
        }
    }

    /// <summary>Empty, a composite's name, or a part's name.</summary>
    public string Name { get; }

    public string Id { get; }

    /// <summary>A control path, or for a composite its type.</summary>
    public string Path { get; }

    public string Interactions { get; }

    public string Processors { get; }

    /// <summary>The binding groups it belongs to, separated by ";"; empty for every scheme.</summary>
    public string Groups { get; }

    /// <summary>The name of the action it drives.</summary>
    public string Action { get; }

    public bool IsComposite { get; }

    public bool IsPartOfComposite { get; }

    /// <summary>The composite a part belongs to.</summary>
    public InputBinding? Composite { get; private set; }

    /// <summary>A composite's parts, in stored order.</summary>
    public IReadOnlyList<InputBinding> Parts => parts;

    internal ControlPath? ControlPath { get; }

    internal List<Processor> ProcessorList { get; }

    /// <summary>The last value a composite gave, to tell a change of it from one that leaves it as it was.</summary>
    internal Vector2 LastComposite { get; set; }

    /// <summary>
    /// True when the binding belongs to the group. One of no group belongs to all; an empty name in the list (a
    /// leading ";") is just a name that no scheme has.
    /// </summary>
    public bool IsInGroup(string group)
    {
        if (Groups.Length == 0)
        {
            return true;
        }

        foreach (var name in groupNames)
        {
            if (string.Equals(name, group, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    internal void AddPart(InputBinding part)
    {
        parts.Add(part);
        part.Composite = this;
    }

    internal Vector2 Process(Vector2 value)
    {
        foreach (var processor in ProcessorList)
        {
            value = processor.Apply(value);
        }

        return value;
    }

    public override string ToString() => IsComposite ? $"{Name} ({Path})" : $"{Name} {Path}".Trim();
}
