namespace Vantor.Platform.Widgets;

/// <summary>Which way a <see cref="LayoutGroup"/> lines its children up.</summary>
public enum LayoutDirection
{
    /// <summary>Left to right.</summary>
    Row,

    /// <summary>Top to bottom.</summary>
    Column,
}

/// <summary>
/// Lines up the active children of its widget in a row or a column, in sibling order, and can size them. A child
/// with a <see cref="LayoutItem"/> that ignores layout is left where it is.
/// </summary>
public sealed class LayoutGroup : Component
{
    public LayoutDirection Direction { get; set; } = LayoutDirection.Column;

    public Edges Padding { get; set; }

    /// <summary>Points between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the line of children sits when it does not fill the space.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    /// <summary>Whether children take their preferred length along the line, or keep their own size.</summary>
    public bool SizesChildrenAlong { get; set; } = true;

    /// <summary>Whether children fill the space across the line; otherwise they keep their own size there.</summary>
    public bool StretchesChildrenAcross { get; set; } = true;

    /// <summary>Whether space left along the line goes to the children by their flexible weights.</summary>
    public bool ExpandsChildren { get; set; }

    internal bool IsRow => Direction == LayoutDirection.Row;
}
