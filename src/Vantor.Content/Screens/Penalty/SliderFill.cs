using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Penalty;

/// <summary>Fills a bar to a slider's share: the countdown to the computer's kick.</summary>
public sealed class SliderFill : Component
{
    public Slider slider { get; set; } = null!;

    public Image fill { get; set; } = null!;

    protected override void OnLateFrame() => fill.FillAmount = slider.Normalized;
}
