namespace Vantor.Data;

/// <summary>Skin tones, lightest first.</summary>
public enum SkinColor
{
    SuperBright = 0,
    Bright = 1,
    LightBronze = 2,
    Bronze = 3,
    Dark = 4,
    SuperDark = 5,
    ParametersCount = 6,
}

/// <summary>Hair cuts; None is a shaved head.</summary>
public enum HairStyles
{
    None = 0,
    ShortHair = 1,
    StylishHair = 2,
    StylishUnordinaryHair = 3,
    Mohawk = 4,
    Dreadlocks = 5,
    ShortItalian = 6,
}

/// <summary>Colours of hair and beards.</summary>
public enum HairColors
{
    Brown = 0,
    DarkBrown = 1,
    Black = 2,
    LightYellow = 3,
    Yellow = 4,
    Gray = 5,
    White = 6,
    Green = 7,
    DarkGreen = 8,
    Blue = 9,
    DarkBlue = 10,
    LightRed = 11,
    Red = 12,
    LightOrange = 13,
    Orange = 14,
    ParametersCount = 15,
}

/// <summary>Beards and moustaches.</summary>
public enum FacialHairStyles
{
    None = 0,
    Mustache = 1,
    Goatee = 2,
    LongBeard = 3,
}

/// <summary>Colours of boots.</summary>
public enum BootColor
{
    Black = 0,
    Red = 1,
    Orange = 2,
    Purple = 3,
    Cyan = 4,
    Gray = 5,
    White = 6,
    ParametersCount = 7,
}

/// <summary>Colours of the tape and bands worn over the socks.</summary>
public enum SockAccessoryColor
{
    None = 0,
    Black = 1,
    Gray = 2,
    White = 3,
    ParametersCount = 4,
}
