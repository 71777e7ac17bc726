using Vantor.Platform.Widgets;

namespace Vantor.Menu;

/// <summary>Turns its widget clockwise at a steady speed: the loading spinner.</summary>
public sealed class UISpinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float spinSpeed { get; set; } = 200;

    // Game time, as the menu's spinner has it: a paused game holds it still.
    protected override void OnFrame()
    {
        if (Owner.Find<Widget>() is { } widget)
        {
            widget.Rotation -= spinSpeed * Clock.Delta;
        }
    }
}
