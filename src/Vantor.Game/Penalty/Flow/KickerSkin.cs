namespace Vantor.Penalty.Flow;

/// <summary>
/// What a kicker skin puts on the footballer: the colours of his kit and of himself, and the number on his back.
/// The renderer paints the kit texture from it when the body is first drawn.
/// </summary>
public sealed record KickerSkin(
    Color Shirt,
    Color Sleeves,
    Color Shorts,
    Color Socks,
    Color Boots,
    Color Skin,
    Color Hair,
    int Number);
