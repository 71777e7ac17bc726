/*
 * Turns a player's recorded position into the object that plays it in a match. The one switch
 * compares the record's position with the known ones and constructs the matching class, which
 * brings its role's behaviours with it. A new position needs both a class and an arm here, or its
 * players come out as null.
 */
using Vantor.Data;

namespace Vantor.MatchEngine.Players;

/// <summary>Builds the footballer class of a position; none for a position without one.</summary>
public static class RoleClasses
{
    /// <summary>
    /// Each call makes a new object, with a null kit in every case. Names mostly match one to one,
    /// but the CM positions map to the CMF classes: CM_L gives a CMF_L. The caller must be ready
    /// for null.
    /// </summary>
    public static PlayerBase? Create(GameTeam team, MatchPlayer record) => record.Position switch
    {
        Vantor.Data.Positions.GK => new GK(team, record, null),
        Vantor.Data.Positions.RB => new RB(team, record, null),
        Vantor.Data.Positions.LB => new LB(team, record, null),
        Vantor.Data.Positions.CB => new CB(team, record, null),
        Vantor.Data.Positions.CB_R => new CB_R(team, record, null),
        Vantor.Data.Positions.CB_L => new CB_L(team, record, null),
        Vantor.Data.Positions.DMF => new DMF(team, record, null),
        Vantor.Data.Positions.DMF_R => new DMF_R(team, record, null),
        Vantor.Data.Positions.DMF_L => new DMF_L(team, record, null),
        Vantor.Data.Positions.CM => new CMF(team, record, null),
        Vantor.Data.Positions.CM_L => new CMF_L(team, record, null),
        Vantor.Data.Positions.CM_R => new CMF_R(team, record, null),
        Vantor.Data.Positions.RMF => new RMF(team, record, null),
        Vantor.Data.Positions.LMF => new LMF(team, record, null),
        Vantor.Data.Positions.AMF => new AMF(team, record, null),
        Vantor.Data.Positions.AMF_R => new AMF_R(team, record, null),
        Vantor.Data.Positions.AMF_L => new AMF_L(team, record, null),
        Vantor.Data.Positions.LW => new LW(team, record, null),
        Vantor.Data.Positions.RW => new RW(team, record, null),
        Vantor.Data.Positions.ST => new ST(team, record, null),
        Vantor.Data.Positions.ST_L => new ST_L(team, record, null),
        Vantor.Data.Positions.ST_R => new ST_R(team, record, null),
        _ => null,
    };
}
