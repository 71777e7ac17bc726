/*
 * Holds each icon as one constant path string for a drawer to scale from its 24-unit square;
 * further subpaths cut holes or add separate pieces. Full circles end 0.01 units from their start,
 * since an arc whose two ends coincide is left out under the SVG path rules.
 */
namespace Vantor.Content.Theme;

/// <summary>The menus' icons as path data in a 24-unit square, y down; drawn filled unless said otherwise.</summary>
public static class Icons
{
    /// <summary>
    /// A ring 4 units thick: the outer circle spans y 1 to 23, the inner 5 to 19 with the opposite
    /// sweep, so the middle stays open under either fill rule.
    /// </summary>
    public const string Coin = "M12 1a11 11 0 1 0 0.01 0Z M12 5a7 7 0 1 1 -0.01 0Z";
    public const string CoinFace = "M12 1a11 11 0 1 0 0.01 0Z";

    /// <summary>Stroked.</summary>
    public const string Back = "M15 4 L7 12 L15 20";

    /// <summary>Stroked.</summary>
    public const string Next = "M9 4 L17 12 L9 20";

    public const string Lock = "M6 10 L6 7 A6 6 0 0 1 18 7 L18 10 L20 10 L20 22 L4 22 L4 10 Z "
        + "M9 10 L15 10 L15 7 A3 3 0 0 0 9 7 Z";
    public const string Play = "M7 4 L20 12 L7 20 Z";
    public const string Cog = "M10 1 L14 1 L14.6 4.2 L17.3 5.3 L20 3.5 L22.5 6 L20.7 8.7 L21.8 11.4 L23 12 "
        + "L23 14 L21.8 14.6 "
        + "L20.7 17.3 L22.5 20 L20 22.5 L17.3 20.7 L14.6 21.8 L14 23 L10 23 L9.4 21.8 L6.7 20.7 L4 22.5 L1.5 20 "
        + "L3.3 17.3 L2.2 14.6 L1 14 L1 10 L2.2 9.4 L3.3 6.7 L1.5 4 L4 1.5 L6.7 3.3 L9.4 2.2 Z "
        + "M12 8 A4 4 0 1 0 12.01 8 Z";
    public const string Trophy = "M6 2 L18 2 L18 4 L22 4 L22 8 A5 5 0 0 1 17 13 A6 6 0 0 1 13 16 L13 19 L17 19 L17 22 "
        + "L7 22 L7 19 L11 19 L11 16 A6 6 0 0 1 7 13 A5 5 0 0 1 2 8 L2 4 L6 4 Z M4 6 L4 8 A3 3 0 0 0 6.3 10.9 L6 6 Z "
        + "M20 6 L18 6 L17.7 10.9 A3 3 0 0 0 20 8 Z";
    public const string Shield = "M12 1 L22 5 L22 11 C22 17 17 21 12 23 C7 21 2 17 2 11 L2 5 Z";
    public const string Star = "M12 1 L15 9 L23 9 L16.5 14 L19 22 L12 17 L5 22 L7.5 14 L1 9 L9 9 Z";
    public const string Cart = "M1 3 L5 3 L8 15 L20 15 L23 6 L6.5 6 M9 18 A2 2 0 1 0 9.01 18 Z "
        + "M18 18 A2 2 0 1 0 18.01 18 Z";
    public const string Door = "M4 2 L16 2 L16 22 L4 22 Z M13 11 A1.2 1.2 0 1 0 13.01 11 Z M18 8 L22 12 L18 16 Z";
    public const string Info = "M12 1a11 11 0 1 0 0.01 0Z M11 10 L13 10 L13 18 L11 18 Z "
        + "M12 5.5 A1.5 1.5 0 1 0 12.01 5.5 Z";
    public const string Check = "M3 12 L9 18 L21 5";
    /// <summary>
    /// One outline that doubles back 2 units inside itself forms posts and bar, so no hole is
    /// needed.
    /// </summary>
    public const string Goal = "M2 20 L2 5 L22 5 L22 20 L20 20 L20 7 L4 7 L4 20 Z";
}
