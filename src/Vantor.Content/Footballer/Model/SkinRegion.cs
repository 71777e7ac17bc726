namespace Vantor.Content.Footballer.Model;

/// <summary>
/// What a part of the footballer's skin is dressed in. The region travels in the whole part of u, so that one
/// material colours a whole body: u = region + the region's own u (0 to 1), v the region's own v. The footballer
/// shader reads them back the same way.
/// </summary>
internal enum SkinRegion
{
    /// <summary>Front of the shirt and both sleeves; u and v are the kit mask's.</summary>
    ShirtFront = 0,

    /// <summary>Back of the shirt, where the name and number are printed; u and v are the kit mask's.</summary>
    ShirtBack = 1,

    /// <summary>Collar and cuffs in the kit's second colour.</summary>
    Trim = 2,

    /// <summary>Shorts: u around the leg, v from the waistband down.</summary>
    Shorts = 3,

    /// <summary>Socks: v from the turn-over at the top (0) to the ankle (1).</summary>
    Socks = 4,

    /// <summary>The band of tape over the socks, in the sock accessory colour.</summary>
    SockTape = 5,

    /// <summary>Boots: u from heel to toe, v the height above the sole in tenths of a metre.</summary>
    Boots = 6,

    /// <summary>Arms, legs and neck.</summary>
    Skin = 7,

    /// <summary>Hands, which a keeper's gloves cover.</summary>
    Hands = 8,

    /// <summary>Face and scalp: u around the head (0.5 in front), v up from the chin (0) to the crown (1).</summary>
    Face = 9,

    /// <summary>Eyeballs: u and v across the eye, 0.5 at the pupil.</summary>
    Eye = 10,

    /// <summary>Hair and beards in the hair material's colour; v runs along the strands.</summary>
    Hair = 11,

    /// <summary>The linesman's flag cloth: u and v across it.</summary>
    FlagCloth = 12,

    /// <summary>The flag's stick.</summary>
    FlagStick = 13,

    /// <summary>
    /// Moustaches and beards in the hair material's colour over its skin colour: u across the face, v how thickly
    /// the hair grows there (1 full, 0 at its edge, where the skin shows through).
    /// </summary>
    FacialHair = 14,
}
