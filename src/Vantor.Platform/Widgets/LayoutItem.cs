namespace Vantor.Platform.Widgets;

/// <summary>Tells a layout group how large a child wants to be; a negative figure leaves the measured one.</summary>
public sealed class LayoutItem : Component
{
    public Vector2 MinimumSize { get; set; } = new(-1, -1);

    public Vector2 PreferredSize { get; set; } = new(-1, -1);

    /// <summary>Shares of the space left over, across and up; 0 takes none.</summary>
    public Vector2 Flexible { get; set; }

    /// <summary>When set, layout groups pass over this widget and it places itself.</summary>
    public bool IgnoresLayout { get; set; }
}
