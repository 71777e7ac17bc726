using Vantor.Data;
using Vantor.Platform.Widgets;

namespace Vantor.UI;

/// <summary>A label that names a footballer's position: "CB_L", or "ALL" for every position.</summary>
public sealed class SquadPosition : Component
{
    public Label? PositionText { get; set; }

    public void SetPosition(Positions position)
    {
        if (PositionText is { } label)
        {
            label.Text = position == Positions.ParametersCount ? "ALL" : position.ToString();
        }
    }
}
