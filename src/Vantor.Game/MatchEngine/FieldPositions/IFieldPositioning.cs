using Vantor.Data;

namespace Vantor.MatchEngine.FieldPositions;

/// <summary>A corner set, handed to the line-up without its type.</summary>
public interface IFieldPositioning
{
    FieldPosition[] FieldPositions { get; }

    FieldPosition GetPosition(Positions position);
}
