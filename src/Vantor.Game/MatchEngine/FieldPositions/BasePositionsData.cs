using Vantor.Data;
using Vantor.Utilities;

namespace Vantor.MatchEngine.FieldPositions;

/// <summary>A set of field positions, one entry per footballer position, kept once per process.</summary>
public abstract class BasePositionsData<T> : SerializedSingletonScriptable<T>
    where T : BasePositionsData<T>
{
    private Dictionary<Positions, FieldPosition>? indexed;

    /// <summary>An editing flag; the match never reads it.</summary>
    public bool FixedLength = true;

    public FieldPosition[] FieldPositions =
    [
        new(Positions.GK), new(Positions.CB), new(Positions.CB_R), new(Positions.CB_L), new(Positions.LB),
        new(Positions.RB), new(Positions.CM), new(Positions.CM_R), new(Positions.CM_L), new(Positions.RMF),
        new(Positions.LMF), new(Positions.AMF), new(Positions.AMF_R), new(Positions.AMF_L), new(Positions.ST),
        new(Positions.ST_R), new(Positions.ST_L),
    ];

    /// <summary>A copy of the entry for a position; a position without an entry is a fault of the data.</summary>
    /// <exception cref="KeyNotFoundException">The set holds no entry for the position.</exception>
    public virtual FieldPosition GetPosition(Positions position)
    {
        if (indexed is null)
        {
            var made = new Dictionary<Positions, FieldPosition>();
            foreach (var entry in FieldPositions)
            {
                made.Add(entry.Position, new FieldPosition(entry));
            }

            indexed = made;
        }

        // A copy made once: the struct comes back by value, and its name need not be spelt again each time.
        return indexed[position];
    }
}
