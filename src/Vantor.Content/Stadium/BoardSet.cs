namespace Vantor.Content.Stadium;

/// <summary>
/// A ground's advertising boards: who pays for them and how their faces are made. A town ground's are painted by
/// local firms; the large grounds run screens of dots, dark between the letters, that still glow at night.
/// </summary>
/// <param name="Sponsors">The adverts in the order they run round the pitch.</param>
/// <param name="Screen">Faces of lit dots (true) or painted panels.</param>
public sealed record BoardSet((string Name, Color Ground, Color Ink)[] Sponsors, bool Screen)
{
    /// <summary>How bright painted panels stay at night against a screen, which makes its own light.</summary>
    public const float PaintAtNight = 0.62f;

    public static BoardSet Of(StadiumVariant variant) => variant switch
    {
        StadiumVariant.TownGround => new(
        [
            ("HOLT MOTORS", Color.FromRgb(0xEDE6D0), Color.FromRgb(0x1F4A2C)),
            ("VALE DAIRY", Color.FromRgb(0x2F6B3A), Color.FromRgb(0xF4F0E2)),
            ("PLOUGH INN", Color.FromRgb(0x6B2A22), Color.FromRgb(0xF0D9A0)),
            ("ASHBY FEEDS", Color.FromRgb(0xE4C65A), Color.FromRgb(0x2A2418)),
            ("WREN HOMES", Color.FromRgb(0xF2F2EC), Color.FromRgb(0x24406E)),
            ("BARTON PRINT", Color.FromRgb(0x22324A), Color.FromRgb(0xE9E3CF)),
        ], false),
        StadiumVariant.Harbourside => new(
        [
            ("KELLAN CARGO", Color.FromRgb(0x13294B), Color.FromRgb(0xF2B21C)),
            ("ANCHOR ALES", Color.FromRgb(0x9C2A26), Color.FromRgb(0xF4EEE0)),
            ("SEAGATE", Color.FromRgb(0xE9ECEF), Color.FromRgb(0x0F4C81)),
            ("NORTH QUAY", Color.FromRgb(0x1E6F6A), Color.FromRgb(0xFFFFFF)),
            ("BAY FERRIES", Color.FromRgb(0xF4F1EA), Color.FromRgb(0xB3261E)),
            ("DOCK TYRES", Color.FromRgb(0x2A2C30), Color.FromRgb(0xF0C419)),
        ], false),
        StadiumVariant.Riverside => new(
        [
            ("NORVELL", Color.FromRgb(0x0F2A5C), Color.FromRgb(0xFFFFFF)),
            ("KESTRA", Color.FromRgb(0xE8E8E4), Color.FromRgb(0xC8102E)),
            ("BRIGHTWAY", Color.FromRgb(0xF5B800), Color.FromRgb(0x1A1A1A)),
            ("OKAMI COLA", Color.FromRgb(0xB3121B), Color.FromRgb(0xFFFFFF)),
            ("VELOTRA", Color.FromRgb(0x12161C), Color.FromRgb(0x3EE07A)),
            ("HALDEN BANK", Color.FromRgb(0x00685E), Color.FromRgb(0xFFFFFF)),
            ("FJORD AIR", Color.FromRgb(0x2B7BD6), Color.FromRgb(0xFFFFFF)),
            ("ZENTRO", Color.FromRgb(0x5B2A86), Color.FromRgb(0xFFD23F)),
        ], false),
        // The club's own screens: one red and white campaign between the sponsors' runs.
        StadiumVariant.CrownPark => new(
        [
            ("CROWN PARK", Color.FromRgb(0xB0202A), Color.FromRgb(0xFFFFFF)),
            ("ORBITEL", Color.FromRgb(0x0A0B10), Color.FromRgb(0xFF4A5A)),
            ("KESTRA", Color.FromRgb(0x0A0B10), Color.FromRgb(0xFFFFFF)),
            ("CROWN PARK", Color.FromRgb(0xB0202A), Color.FromRgb(0xFFFFFF)),
            ("AXIOM", Color.FromRgb(0x0A0B10), Color.FromRgb(0xFFD23F)),
            ("NORVELL", Color.FromRgb(0x0A0B10), Color.FromRgb(0x6FB6FF)),
        ], true),
        _ => new(
        [
            ("GRAND BOWL", Color.FromRgb(0x2A1450), Color.FromRgb(0xE08A1E)),
            ("OKAMI COLA", Color.FromRgb(0xC4161F), Color.FromRgb(0xFFFFFF)),
            ("FJORD AIR", Color.FromRgb(0x1E6FD9), Color.FromRgb(0xFFFFFF)),
            ("BRIGHTWAY", Color.FromRgb(0xFFC400), Color.FromRgb(0x111111)),
            ("VELOTRA", Color.FromRgb(0x08090C), Color.FromRgb(0x3EE07A)),
            ("ZENTRO", Color.FromRgb(0x5B2A86), Color.FromRgb(0xFFD23F)),
            ("HALDEN BANK", Color.FromRgb(0x00685E), Color.FromRgb(0xFFFFFF)),
            ("ORBITEL", Color.FromRgb(0x08090C), Color.FromRgb(0xFF4A5A)),
        ], true),
    };
}
