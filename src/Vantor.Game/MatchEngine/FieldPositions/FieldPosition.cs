using Vantor.Data;

namespace Vantor.MatchEngine.FieldPositions;

/// <summary>A place on the pitch as two fractions, relative to a side's own goal and independent of its direction.</summary>
public struct FieldPosition
{
    /// <summary>The position's name, for people reading the data.</summary>
    public string Name;
    public Positions Position;

    /// <summary>Share of the width from the touchline at z = 0 (for the side defending the goal at x = 0).</summary>
    public float HorizontalPlacement;

    /// <summary>Share of the length from the own goal line (0) to the opponent's (1).</summary>
    public float VerticalPlacement;

    public FieldPosition(Positions position) => (Name, Position) = (position.ToString(), position);

    public FieldPosition(FieldPosition other)
    {
        Position = other.Position;
        Name = other.Position.ToString();
        HorizontalPlacement = other.HorizontalPlacement;
        VerticalPlacement = other.VerticalPlacement;
    }
}
