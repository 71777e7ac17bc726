/*
 * Maps each formation to its line-up and answers lookups, validity tests and random picks from
 * that one table. The order within a row matters beyond this class: `PlayerEntry.Position` uses a
 * player's index in his squad as the index into the formation's positions. A value without a row,
 * such as `ParametersCount`, is no formation here, is never picked, and makes `GetTeamFormation`
 * throw.
 */
using static Vantor.Data.Positions;

namespace Vantor.Data;

/// <summary>The eleven positions of every formation.</summary>
public static class FormationRules
{
    /// <summary>
    /// Each row starts with the keeper, matching squad index 0. Reordering a row gives players
    /// other positions: squad index 5 is LMF in `_4_4_2` but DMF in `_4_1_4_1`. A new enum member
    /// needs a row here before a team can use it.
    /// </summary>
    private static readonly Dictionary<Formations, TeamFormation> Forms = new()
    {
        [Formations._4_4_2] = new(GK, LB, CB_L, CB_R, RB, LMF, CM_L, CM_R, RMF, ST_L, ST_R),
        [Formations._3_5_2] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM, CM_R, RMF, ST_L, ST_R),
        [Formations._4_1_4_1] = new(GK, LB, CB_L, CB_R, RB, DMF, LMF, CM_L, CM_R, RMF, ST),
        [Formations._4_3_2_1] = new(GK, LB, CB_L, CB_R, RB, DMF, CM_L, CM_R, AMF_L, AMF_R, ST),
        [Formations._4_2_3_1_A] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, AMF, ST),
        [Formations._4_2_3_1_B] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, CM, ST),
        [Formations._4_3_3] = new(GK, LB, CB_L, CB_R, RB, LMF, CM, RMF, LW, RW, ST),

        // The wide midfielders swap their usual places here.
        [Formations._4_1_3_2] = new(GK, LB, CB_L, CB_R, RB, DMF, CM, RMF, LMF, ST_L, ST_R),
        [Formations._3_1_2_3_1] = new(GK, CB_L, CB, CB_R, DMF, LMF, CM_L, CM_R, RMF, AMF, ST),
        [Formations._3_2_1_3_1] = new(GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, AMF, ST),
        [Formations._3_2_3_2] = new(GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, ST_L, ST_R),
        [Formations._3_4_3] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM_R, RMF, LW, ST, RW),
        [Formations._5_3_2] = new(GK, LB, CB_L, CB, CB_R, RB, LMF, CM, RMF, ST_L, ST_R),
        [Formations._5_4_1] = new(GK, LB, CB_L, CB, CB_R, RB, LMF, CM_L, CM_R, RMF, ST),
        [Formations._5_1_1_2_1_A] = new(GK, LB, CB_L, CB, CB_R, RB, DMF, LMF, CM, RMF, ST),
        [Formations._5_1_1_2_1_B] = new(GK, LB, CB_L, CB, CB_R, RB, CM, AMF, LW, RW, ST),
        [Formations._2_3_5] = new(GK, CB_L, CB_R, LMF, CM, RMF, LW, ST_L, ST, ST_R, RW),
        [Formations._5_2_3] = new(GK, LB, CB_L, CB, CB_R, RB, CM_L, CM_R, ST_L, ST, ST_R),
    };

    /// <summary>
    /// Must stay below `Forms`, since static fields are initialized in textual order and `Forms`
    /// would still be null above it.
    /// </summary>
    private static readonly Formations[] Keys = [.. Forms.Keys];

    /// <exception cref="NotImplementedException">The value is no formation.</exception>
    public static TeamFormation GetTeamFormation(Formations formation) =>
        Forms.TryGetValue(formation, out var row)
            ? row
            : throw new NotImplementedException($"Formation is not implemented: {formation}");

    /// <summary>
    /// Lets `TeamEntry.Check` report a bad value from data without meeting the exception of
    /// `GetTeamFormation`.
    /// </summary>
    public static bool IsFormation(Formations formation) => Forms.ContainsKey(formation);

    /// <summary>Any formation, each as likely.</summary>
    public static Formations GetRandomFormation() => Dice.Play.Pick(Keys);
}
