/*
 * Holds one distinct string per menu screen, so callers share a constant rather than retyping the
 * text.
 */
namespace Vantor.Menu;

/// <summary>The names of the mode menu's screens.</summary>
public static class MenuScreens
{
    /// <summary>
    /// As constants, these can label switch cases, where two equal values would not compile.
    /// </summary>
    public const string Modes = "Modes";
    public const string Settings = "Settings";
    public const string Privacy = "Privacy";
    public const string RateUs = "RateUs";
    public const string Shop = "Shop";
    public const string Penalty = "Penalty";
    public const string Tournament = "Tournament";
    public const string Groups = "Groups";
    public const string RoundIntro = "RoundIntro";
}
