using Vantor.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>Lights a touch button while a thumb holds it, so that a press is seen as well as felt.</summary>
public sealed class TouchButtonLook(TouchButton button, Image disc, Label label, bool primary) : Component
{
    private readonly Color rest = disc.Color;
    private readonly Color restText = label.Color;
    private bool shown;

    protected override void OnFrame()
    {
        if (button.IsPressed == shown)
        {
            return;
        }

        shown = button.IsPressed;
        disc.Color = shown ? (primary ? Color.White : TouchOverlay.Lime) : rest;
        label.Color = shown ? TouchOverlay.Navy : restText;
    }
}
