namespace Vantor.Ads.House;

/// <summary>What a house advert is about.</summary>
public enum CreativeKind
{
    Mode,
    Ball,
    Stadium,
}

/// <summary>
/// One of the game's own adverts: a mode, a match ball or a stadium of the game, with its words. The screens draw
/// its picture from <see cref="Kind"/> and <see cref="Index"/>.
/// </summary>
public sealed record HouseCreative(CreativeKind Kind, int Index, string Headline, string Tagline, string Action)
{
    /// <summary>Every house advert, in a fixed order.</summary>
    public static IReadOnlyList<HouseCreative> All { get; } =
    [
        new(CreativeKind.Mode, 0, "Club Friendly", "Pick two clubs and play ninety minutes.", "PLAY NOW"),
        new(CreativeKind.Mode, 1, "National Teams", "Lead your country out at kick-off.", "PLAY NOW"),
        new(CreativeKind.Mode, 2, "Country Tournament", "Top your group, then win four knockout rounds.", "ENTER"),
        new(CreativeKind.Mode, 3, "Penalty Shoot-out", "Five kicks each. Nerves of steel.", "TAKE AIM"),
        new(CreativeKind.Ball, 0, "Classic Panel Ball", "The ball that started it all.", "IN THE SHOP"),
        new(CreativeKind.Ball, 3, "Night Glow Ball", "Stands out under the floodlights.", "IN THE SHOP"),
        new(CreativeKind.Ball, 6, "Gold Final Ball", "Made for the big nights.", "IN THE SHOP"),
        new(CreativeKind.Stadium, 0, "Town Ground", "Close to the pitch, loud in the stands.", "VISIT"),
        new(CreativeKind.Stadium, 2, "Harbour Arena", "Two tiers over the water.", "VISIT"),
        new(CreativeKind.Stadium, 4, "The Great Bowl", "Eighty thousand voices.", "VISIT"),
    ];

    /// <summary>An advert drawn from the looks stream, so that play is not touched.</summary>
    public static HouseCreative Pick() => Dice.Looks.Pick(All);
}
