namespace Vantor.Platform.Widgets;

/// <summary>Where content sits within the space it is given.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into fractions across and up.</summary>
public static class AlignmentFractions
{
    /// <summary>0 for the left, ½ for the middle, 1 for the right.</summary>
    public static float Across(this Alignment alignment) => (int)alignment % 3 / 2f;

    /// <summary>0 for the bottom, ½ for the middle, 1 for the top.</summary>
    public static float Up(this Alignment alignment) => 1 - ((int)alignment / 3 / 2f);

    public static Vector2 Fractions(this Alignment alignment) => new(alignment.Across(), alignment.Up());
}
