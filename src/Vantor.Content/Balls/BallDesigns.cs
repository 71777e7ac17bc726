/*
 * Holds the fixed table of ball designs and the radius they share; a ball's number is its index in
 * this table, and BallModels uses it to look up the design, name the object and cache its
 * material.
 */
namespace Vantor.Content.Balls;

/// <summary>The eight balls, in the order the shop lists them; ball 0 is the one every player starts with.</summary>
public static class BallDesigns
{
    /// <summary>Metres: a full-size ball's radius.</summary>
    public const float Radius = 0.11f;

    /// <summary>
    /// A place in the list is a ball's number, so 3 is Glacier; inserting or reordering entries
    /// changes which ball a number means. Colours go in as cover, panel, trim.
    /// </summary>
    public static IReadOnlyList<BallDesign> All { get; } =
    [
        new("Classic", BallPattern.Classic, Color.FromRgb(0xF4F4F0), Color.FromRgb(0x18191C), Color.FromRgb(0x9A9A96)),
        new("Meridian", BallPattern.Propeller, Color.FromRgb(0xF2F2EE), Color.FromRgb(0x1C4FB8),
            Color.FromRgb(0xE0B020)),
        new("Ember", BallPattern.Swirl, Color.FromRgb(0xF7F3EA), Color.FromRgb(0xE0461E), Color.FromRgb(0x2A1A14)),
        new("Glacier", BallPattern.Facets, Color.FromRgb(0xEAF3FA), Color.FromRgb(0x6FB6E8), Color.FromRgb(0x1E3A5A)),
        new("Nightfall", BallPattern.Stars, Color.FromRgb(0x1A1D2E), Color.FromRgb(0xB8F135), Color.FromRgb(0x5A5F78)),
        new("Verdant", BallPattern.Stripe, Color.FromRgb(0xF3F1E6), Color.FromRgb(0x1F8A4C), Color.FromRgb(0xF2C230)),
        new("Royal", BallPattern.Classic, Color.FromRgb(0xF6F1E2), Color.FromRgb(0x6A2C91), Color.FromRgb(0xC9A640)),
        new("Sunburst", BallPattern.Propeller, Color.FromRgb(0xFFD53D), Color.FromRgb(0xD8262E),
            Color.FromRgb(0x1A1A1A)),
    ];
}
