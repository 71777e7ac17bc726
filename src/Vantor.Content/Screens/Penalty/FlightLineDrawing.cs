using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Screens.Penalty;

/// <summary>Draws a half's flight line: lime, through the points the rules give, while they show it.</summary>
public sealed class FlightLineDrawing : Component
{
    private LineRenderer drawn = null!;

    public FlightPreview line { get; set; } = null!;

    protected override void OnStart() => drawn = Owner.Add(new LineRenderer
    {
        Width = 0.05f,
        StartColor = Color.FromRgb(0xB8F135),
        EndColor = Color.FromRgb(0xB8F135, 0.4f),
    });

    protected override void OnLateFrame()
    {
        drawn.Points.Clear();
        if (line.Shown)
        {
            drawn.Points.AddRange(line.Points);
        }
    }
}
