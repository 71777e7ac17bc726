namespace Vantor.Ads;

/// <summary>Which ad network serves the game's adverts; stored in the configuration record as an int.</summary>
public enum AdNetwork
{
    Mediation = 0,
    Direct = 1,
    None = 2,
}
