namespace Vantor.Platform.Widgets;

/// <summary>What a <see cref="Label"/> does with text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Drawn beyond the rectangle.</summary>
    Visible,

    /// <summary>Cut at the rectangle's edge.</summary>
    Clip,

    /// <summary>Ends early with "…".</summary>
    Ellipsis,

    /// <summary>Drawn smaller, down to <see cref="Label.SmallestShrink"/> of its size.</summary>
    Shrink,
}
