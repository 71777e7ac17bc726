namespace Vantor.Platform.Input;

/// <summary>What a control gives: a button or an axis gives one number, a stick or a position two.</summary>
public enum ControlType
{
    Button,
    Axis,
    Vector2,
}

/// <summary>How a control is read from its device's raw values.</summary>
internal enum ControlRead
{
    /// <summary>One raw value as it is.</summary>
    Plain,

    /// <summary>The positive half of an axis: a stick's up or right.</summary>
    Positive,

    /// <summary>The negative half of an axis, as a positive number: a stick's down or left.</summary>
    Negative,

    /// <summary>Two raw values as x and y.</summary>
    Pair,

    /// <summary>Four buttons (up, down, left, right) as one vector.</summary>
    Cross,
}

/// <summary>
/// One control of a device layout, named as control paths name it ("buttonSouth", "leftStick/up", "touch3/press").
/// One-number controls read as a vector with the number in x.
/// </summary>
public sealed class InputControl
{
    private readonly ControlRead read;
    private readonly int[] slots;

    internal InputControl(string name, ControlType type, ControlRead read, int[] slots, string[]? usages = null)
    {
        Name = name;
        Type = type;
        this.read = read;
        this.slots = slots;
        Usages = usages ?? [];
        Segments = name.Split('/');
    }

    public string Name { get; }

    public ControlType Type { get; }

    /// <summary>What the control is for, whatever the device: "Submit", "Cancel".</summary>
    public IReadOnlyList<string> Usages { get; }

    /// <summary>Its place in its layout's <see cref="ControlLayout.Controls"/>.</summary>
    public int Index { get; internal set; }

    internal string[] Segments { get; }

    internal IReadOnlyList<int> Slots => slots;

    internal Vector2 Read(float[] raw) => read switch
    {
        ControlRead.Plain => new(raw[slots[0]], 0),
        ControlRead.Positive => new(MathF.Max(0, raw[slots[0]]), 0),
        ControlRead.Negative => new(MathF.Max(0, -raw[slots[0]]), 0),
        ControlRead.Pair => new(raw[slots[0]], raw[slots[1]]),
        _ => new(raw[slots[3]] - raw[slots[2]], raw[slots[0]] - raw[slots[1]]),
    };

    /// <summary>How far a value of this kind is from rest: the length of a vector, the size of a number.</summary>
    public static float Actuation(Vector2 value) => value.Y == 0 ? MathF.Abs(value.X) : value.Length();

    public override string ToString() => Name;
}
