namespace Vantor.Content.Theme;

/// <summary>
/// The menus' colours: a deep navy ground, raised cards, white text, lime for the main action, gold for coins.
/// </summary>
public static class Palette
{
    public static readonly Color Navy = Color.FromRgb(0x0B1426);
    public static readonly Color Card = Color.FromRgb(0x16233D);
    public static readonly Color CardRaised = Color.FromRgb(0x1E2E4F);
    public static readonly Color Lime = Color.FromRgb(0xB8F135);
    public static readonly Color Gold = Color.FromRgb(0xFFC940);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.FromRgb(0x8FA3C4);
    public static readonly Color Track = Color.FromRgb(0x24355A);
    public static readonly Color Locked = Color.FromRgb(0x3A4660);
    public static readonly Color Danger = Color.FromRgb(0xFF6B6B);
    public static readonly Color Shade = new(0.02f, 0.05f, 0.1f, 0.78f);
}

/// <summary>The three text sizes, in canvas points, and the grid that margins and gaps keep to.</summary>
public static class Sizes
{
    public const float Title = 44;
    public const float Body = 22;
    public const float Small = 16;

    /// <summary>The 8-point grid.</summary>
    public const float Grid = 8;

    public const float Margin = 48;

    /// <summary>The smallest touch target, in points.</summary>
    public const float Touch = 56;

    public const float Radius = 14;
}
