namespace Vantor.Platform.Input.Actions;

/// <summary>
/// Picks bindings: by binding group (as a control scheme does), by path, or both. A binding of no group passes any
/// group.
/// </summary>
public readonly record struct BindingMask(string? Group = null, string? Path = null)
{
    public static BindingMask FromGroup(string group) => new(Group: group);

    public bool Matches(InputBinding binding) =>
        (Group is null || binding.IsInGroup(Group))
        && (Path is null || string.Equals(binding.Path, Path, StringComparison.OrdinalIgnoreCase));
}
