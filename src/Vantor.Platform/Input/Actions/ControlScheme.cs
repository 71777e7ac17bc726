namespace Vantor.Platform.Input.Actions;

/// <summary>A device that a control scheme asks for, by a path naming its layout ("&lt;Keyboard&gt;").</summary>
public sealed record DeviceRequirement(string DevicePath, bool IsOptional, bool IsOr)
{
    internal ControlPath Path { get; } = ControlPath.Parse(DevicePath);
}

/// <summary>
/// A way of playing, such as keyboard and mouse or a gamepad. While it is a player's current scheme, the bindings
/// of its binding group (and those of no group) are active.
/// </summary>
public sealed class ControlScheme(string name, string bindingGroup, IReadOnlyList<DeviceRequirement> devices)
{
    public string Name { get; } = name;

    public string BindingGroup { get; } = bindingGroup;

    public IReadOnlyList<DeviceRequirement> Devices { get; } = devices;

    /// <summary>True when the scheme names a device of this layout among its devices.</summary>
    public bool Uses(ControlLayout layout)
    {
        foreach (var device in Devices)
        {
            if (device.Path.MatchesLayout(layout) && device.Path.LayoutName is not null)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() => Name;
}
