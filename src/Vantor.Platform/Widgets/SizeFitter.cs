namespace Vantor.Platform.Widgets;

/// <summary>
/// Sizes its widget to its content's preferred size, across, up or both: a panel around a layout group, a label that
/// grows with its text. A parent's layout group, where there is one, decides instead.
/// </summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;
}
