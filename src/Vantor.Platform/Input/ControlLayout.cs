namespace Vantor.Platform.Input;

/// <summary>
/// The controls of one kind of device, and which of them each raw value feeds. A device holds its raw values in
/// slots; a control reads one or more of them.
/// </summary>
public sealed class ControlLayout
{
    private readonly List<InputControl> controls = [];
    private readonly Dictionary<string, InputControl> byName = new(StringComparer.OrdinalIgnoreCase);
    private int[][] controlsOfSlot = [];

    internal ControlLayout(string name, DeviceKind kind, int slotCount)
    {
        Name = name;
        Kind = kind;
        SlotCount = slotCount;
    }

    /// <summary>The name that control paths give in angle brackets: "Keyboard", "Gamepad".</summary>
    public string Name { get; }

    public DeviceKind Kind { get; }

    public int SlotCount { get; }

    public IReadOnlyList<InputControl> Controls => controls;

    public InputControl? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The controls that read a slot, by index.</summary>
    internal int[] ControlsOfSlot(int slot) => controlsOfSlot[slot];

    internal void Add(string name, ControlType type, ControlRead read, int[] slots, params string[] usages)
    {
        var control = new InputControl(name, type, read, slots, usages) { Index = controls.Count };
        controls.Add(control);
        byName.Add(name, control);
    }

    internal void AddButton(string name, int slot, params string[] usages) =>
        Add(name, ControlType.Button, ControlRead.Plain, [slot], usages);

    /// <summary>A stick, or any pair of axes, with its x and y and its four half-axes.</summary>
    internal void AddStick(string name, int slotX, int slotY)
    {
        Add(name, ControlType.Vector2, ControlRead.Pair, [slotX, slotY]);
        Add($"{name}/x", ControlType.Axis, ControlRead.Plain, [slotX]);
        Add($"{name}/y", ControlType.Axis, ControlRead.Plain, [slotY]);
        Add($"{name}/up", ControlType.Axis, ControlRead.Positive, [slotY]);
        Add($"{name}/down", ControlType.Axis, ControlRead.Negative, [slotY]);
        Add($"{name}/left", ControlType.Axis, ControlRead.Negative, [slotX]);
        Add($"{name}/right", ControlType.Axis, ControlRead.Positive, [slotX]);
    }

    /// <summary>Called once every control is in.</summary>
    internal ControlLayout Seal()
    {
        var lists = new List<int>[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            lists[i] = [];
        }

        foreach (var control in controls)
        {
            foreach (var slot in control.Slots)
            {
                lists[slot].Add(control.Index);
            }
        }

        controlsOfSlot = [.. lists.Select(list => list.ToArray())];
        return this;
    }

    public override string ToString() => Name;
}
