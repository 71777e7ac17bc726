namespace Vantor.Platform.Input.Actions;

/// <summary>The interactions an action or binding may name. The game knows "Press": act on the press.</summary>
public static class Interaction
{
    public const float DefaultPressPoint = 0.5f;

    /// <exception cref="FormatException">An interaction the game does not know.</exception>
    public static void Check(string interactions) => PressPointOf(interactions);

    /// <summary>The press point that "Press(pressPoint=…)" gives, or the default.</summary>
    public static float PressPointOf(string interactions)
    {
        var point = DefaultPressPoint;
        foreach (var entry in Modifier.ParseList(interactions))
        {
            if (!entry.Name.Equals("Press", StringComparison.OrdinalIgnoreCase))
            {
                throw new FormatException($"'{entry.Name}' is not an interaction; there is Press.");
            }

            point = entry.Get("pressPoint", point);
            if (point is <= 0 or > 1)
            {
                throw new FormatException($"A press point lies above 0 and at most 1, not at {point}.");
            }
        }

        return point;
    }
}
