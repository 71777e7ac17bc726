namespace Vantor.Platform.Input.Actions;

/// <summary>Reshapes a control's value on its way to an action: the dead zones of sticks and axes.</summary>
public sealed class Processor
{
    // Where a stick or axis counts as at rest, and where as fully pushed, unless the text says otherwise.
    public const float DefaultMin = 0.125f;
    public const float DefaultMax = 0.925f;

    private readonly bool isStick;

    private Processor(string name, bool isStick, float min, float max)
    {
        Name = name;
        this.isStick = isStick;
        Min = min;
        Max = max;
    }

    public string Name { get; }

    public float Min { get; }

    public float Max { get; }

    /// <exception cref="FormatException">A processor that the game does not know, or bad bounds.</exception>
    public static List<Processor> ParseList(string text)
    {
        var list = new List<Processor>();
        foreach (var entry in Modifier.ParseList(text))
        {
            var isStick = entry.Name.Equals("StickDeadzone", StringComparison.OrdinalIgnoreCase);
            if (!isStick && !entry.Name.Equals("AxisDeadzone", StringComparison.OrdinalIgnoreCase))
            {
                throw new FormatException($"'{entry.Name}' is not a processor: StickDeadzone or AxisDeadzone.");
            }

            var (min, max) = (entry.Get("min", DefaultMin), entry.Get("max", DefaultMax));
            if (min < 0 || max <= min)
            {
                throw new FormatException($"{entry.Name} needs 0 <= min < max, not min={min}, max={max}.");
            }

            list.Add(new Processor(isStick ? "StickDeadzone" : "AxisDeadzone", isStick, min, max));
        }

        return list;
    }

    /// <summary>
    /// Below <see cref="Min"/> the value is 0; from there to <see cref="Max"/> it runs linearly to 1, and stays 1.
    /// A stick keeps its direction; an axis keeps its sign.
    /// </summary>
    public Vector2 Apply(Vector2 value)
    {
        if (isStick)
        {
            var length = value.Length();
            return length < Min ? Vector2.Zero : value / length * Scale(length);
        }

        var x = MathF.Abs(value.X);
        return new(x < Min ? 0 : MathF.CopySign(Scale(x), value.X), value.Y);
    }

    private float Scale(float size) => MathF.Min(1, (size - Min) / (Max - Min));
}
