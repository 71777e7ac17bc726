namespace Vantor.Data;

/// <summary>How a shirt's two colours are laid out. The first colour is the ground, the second the pattern.</summary>
public enum KitPattern
{
    /// <summary>One colour, with the second at the collar and cuffs.</summary>
    Plain,

    /// <summary>Broad upright stripes.</summary>
    Stripes,

    /// <summary>Thin upright lines.</summary>
    Pinstripes,

    /// <summary>Broad bands around the body.</summary>
    Hoops,

    /// <summary>Left and right halves.</summary>
    Halves,

    /// <summary>Four quarters, like a chequer of two by two.</summary>
    Quarters,

    /// <summary>A diagonal band from shoulder to hip.</summary>
    Sash,

    /// <summary>A V across the chest.</summary>
    Chevron,

    /// <summary>One broad band across the chest.</summary>
    Band,

    /// <summary>Sleeves and shoulders in the second colour.</summary>
    Sleeves,
}
