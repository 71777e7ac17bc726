namespace Vantor.Content.Stadium;

/// <summary>The five grounds the shop offers, from the smallest to the largest.</summary>
public enum StadiumVariant
{
    /// <summary>A town ground: one covered stand, open terraces, trees all round, four lamp poles.</summary>
    TownGround,

    /// <summary>Brick stands on both sides and low terraces at the ends, by the docks.</summary>
    Harbourside,

    /// <summary>Four separate covered stands with a tall floodlight pylon in each open corner.</summary>
    Riverside,

    /// <summary>Two tiers all round with filled corners under one roof on white trusses.</summary>
    CrownPark,

    /// <summary>A great three-tier bowl with rounded corners and a ring of lamps in its roof.</summary>
    GrandBowl,
}

/// <summary>Which time of day a match is lit for.</summary>
public enum MatchLight
{
    Morning,
    Afternoon,
    Night,
}
