namespace Vantor.Platform.Widgets;

/// <summary>
/// Fills its parent less the screen's safe margins (<see cref="WidgetSystem.SafeMargins"/>) and a margin of its own,
/// so that screen edges, notches and rounded corners never cut into what lies within.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>Canvas points kept free on every side beyond the screen's own margins.</summary>
    public Edges Margin { get; set; }
}
