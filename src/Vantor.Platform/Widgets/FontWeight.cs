namespace Vantor.Platform.Widgets;

/// <summary>The six weights of the game's typeface, lightest first.</summary>
public enum FontWeight
{
    Thin,
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
