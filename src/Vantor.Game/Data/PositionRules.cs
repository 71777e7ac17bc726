using static Vantor.Data.Positions;

namespace Vantor.Data;

/// <summary>Groups the left, centre and right variants of a position under its base position.</summary>
public sealed class PositionRules
{
    // Searched in this order; the first group that holds every bit of a position names its base.
    private static readonly (Positions Base, Positions Group)[] Rules =
    [
        (GK, GK),
        (LB, LB),
        (RB, RB),
        (LMF, LMF),
        (RMF, RMF),
        (LW, LW),
        (RW, RW),
        (CB, CB | CB_R | CB_L),
        (CM, CM | CM_L | CM_R),
        (DMF, DMF | DMF_R | DMF_L),
        (AMF, AMF | AMF_R | AMF_L),
        (ST, ST | ST_L | ST_R),
    ];

    private static readonly Positions[] BasePositions = Array.ConvertAll(Rules, rule => rule.Base);

    /// <summary>CB for CB_L, ST for ST; a mix of two groups comes back unchanged.</summary>
    public static Positions GetBasePosition(Positions position)
    {
        foreach (var (key, group) in Rules)
        {
            if ((position & ~group) == 0)
            {
                return key;
            }
        }

        return position;
    }

    /// <summary>The group of a base position, or none for anything else.</summary>
    public static Positions GetPositions(Positions position)
    {
        foreach (var (key, group) in Rules)
        {
            if ((position & ~key) == 0)
            {
                return group;
            }
        }

        return 0;
    }

    public static Positions GetRandomPosition() => Dice.Play.Pick(BasePositions);

    /// <summary>The twelve base positions, keeper first.</summary>
    public static Positions[] GetAllPositions() => [.. BasePositions];
}
