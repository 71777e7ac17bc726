namespace Vantor.Data;

/// <summary>The outline of a team's crest.</summary>
public enum CrestShape
{
    Shield,
    Round,
    Diamond,
    Hexagon,
    Square,
    Pennant,
}
