namespace Vantor.Content.Stadium;

/// <summary>
/// What sets one ground apart: the shape of its stands and roof, its colours and its lights. Distances are metres
/// from the pitch's edge.
/// </summary>
/// <param name="Name">Shown in the shop.</param>
/// <param name="Tiers">Rows in each tier of a long side, from the front; an end stand drops the last tier.</param>
/// <param name="EndTiers">Rows of the stands behind the goals; empty leaves the ends open.</param>
/// <param name="Bowl">One continuous stand round all four sides with rounded corners.</param>
/// <param name="CornerRadius">Metres of the bowl's rounded corners.</param>
/// <param name="RoofOverhang">Share of a covered stand's depth that its roof reaches over, 0 for none.</param>
/// <param name="RoofedEnds">Whether the stands behind the goals are roofed too.</param>
/// <param name="FarOnly">Whether only the far long side has a tall stand (the near side keeps a low terrace).</param>
/// <param name="Seat">The seats' main colour.</param>
/// <param name="SeatAccent">Second seat colour, in bands.</param>
/// <param name="Structure">Walls, fascias and roof steel.</param>
/// <param name="Roof">The roof sheets.</param>
/// <param name="Masts">Corner floodlight masts (true) or lamps along the roof's edge.</param>
/// <param name="MastHeight">Metres of a corner mast.</param>
/// <param name="Skyline">What lies beyond: 0 trees and houses, 1 warehouses and cranes, 2 a city.</param>
public sealed record StadiumStyle(
    string Name,
    int[] Tiers,
    int[] EndTiers,
    bool Bowl,
    float CornerRadius,
    float RoofOverhang,
    bool RoofedEnds,
    bool FarOnly,
    Color Seat,
    Color SeatAccent,
    Color Structure,
    Color Roof,
    bool Masts,
    float MastHeight,
    int Skyline)
{
    /// <summary>Whether the stands' walls and the dugouts are of red brick rather than painted.</summary>
    public bool Brick { get; init; }

    /// <summary>The stands' front walls and the fronts under their upper tiers, when not the walls' colour.</summary>
    public Color? Fascia { get; init; }

    /// <summary>Metres from the walkway behind a tier up to the next tier's front row.</summary>
    public float FasciaHeight { get; init; } = 2.6f;

    /// <summary>Metres from the goal lines to a bowl's ends: past the boards, the photographers, the track.</summary>
    public float BowlEnds { get; init; } = 10;

    /// <summary>
    /// How square a bowl's corners are: 2 rounds them as circles; more keeps the sweep but turns it later, leaving
    /// more room behind the corner flags.
    /// </summary>
    public float CornerSquareness { get; init; } = 2;

    /// <summary>The styles of the five grounds, by variant.</summary>
    public static StadiumStyle Of(StadiumVariant variant) => variant switch
    {
        StadiumVariant.TownGround => new("Millbrook Lane", [9], [5], false, 0, 0.9f, false, true,
            Color.FromRgb(0x2F6B3A), Color.FromRgb(0xD9CFA8), Color.FromRgb(0xCDC3A4), Color.FromRgb(0x2E4A36),
            true, 26, 0),
        StadiumVariant.Harbourside => new("Harbourside Park", [14], [8], false, 0, 0.85f, false, false,
            Color.FromRgb(0x9C2A26), Color.FromRgb(0xE2DED6), Color.FromRgb(0x8A4B36), Color.FromRgb(0x5B6066),
            true, 34, 1)
        { Brick = true },
        StadiumVariant.Riverside => new("Riverside Arena", [16, 8], [14], false, 0, 0.8f, true, false,
            Color.FromRgb(0x1F4F9A), Color.FromRgb(0xF2F2F0), Color.FromRgb(0xA7ADB5), Color.FromRgb(0xD8DCE0),
            true, 46, 1)
        { Fascia = Color.FromRgb(0x1D4A90), FasciaHeight = 3 },
        StadiumVariant.CrownPark => new("Crown Park", [14, 12], [14, 10], true, 14, 0.85f, true, false,
            Color.FromRgb(0xB0202A), Color.FromRgb(0x1C1C22), Color.FromRgb(0xE8E8EC), Color.FromRgb(0xC9CDD3),
            false, 0, 2)
        { FasciaHeight = 4.2f },
        _ => new("The Grand Bowl", [16, 12, 12], [16, 12, 10], true, 30, 0.75f, true, false,
            Color.FromRgb(0x5A3B8C), Color.FromRgb(0xE08A1E), Color.FromRgb(0x3A3F4A), Color.FromRgb(0xEDEFF2),
            false, 0, 2)
        // Its long corner sweep would stand just behind the flags as a circle's; turned later and with deeper ends
        // it leaves the run-off a bowl has there.
        { Fascia = Color.FromRgb(0x241A38), BowlEnds = 13, CornerSquareness = 3.5f },
    };
}
