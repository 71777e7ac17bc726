namespace Vantor.Data;

/// <summary>The shapes a side can line up in, defenders first.</summary>
public enum Formations
{
    _4_4_2 = 0,
    _3_5_2 = 1,
    _4_1_4_1 = 2,
    _4_3_2_1 = 3,
    _4_2_3_1_A = 4,
    _4_2_3_1_B = 5,
    _4_3_3 = 6,
    _4_1_3_2 = 7,
    _3_1_2_3_1 = 8,
    _3_2_1_3_1 = 9,
    _3_2_3_2 = 10,
    _3_4_3 = 11,
    _5_3_2 = 12,
    _5_4_1 = 13,
    _5_1_1_2_1_A = 14,
    _5_1_1_2_1_B = 15,
    _2_3_5 = 16,
    _5_2_3 = 17,

    /// <summary>How many formations there are; no formation itself.</summary>
    ParametersCount = 18,
}
