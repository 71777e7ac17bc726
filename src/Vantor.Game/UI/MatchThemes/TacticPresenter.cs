using Vantor.MatchEngine.Tactics;
using Vantor.Platform.Widgets;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// One side's tactics indicator: the preset's name and a marker that slides along the scale from the most defensive
/// preset to the most offensive, its colour blending along the way. It closes 4 s of play after the last change.
/// </summary>
public sealed class TacticPresenter : Panel
{
    /// <summary>Game seconds the indicator stays open after a change.</summary>
    public const float OpenFor = 4;

    private float slideFrom;
    private float slideProgress = 1;
    private float colorFrom;
    private float colorProgress = 1;
    private bool closing;

    public Label? TacticText { get; set; }

    public Panel? TacticTextPanel { get; set; }

    /// <summary>The marker; its position along x is the slide.</summary>
    public Widget? ImageRect { get; set; }

    public Image? Image { get; set; }

    /// <summary>Slide and colour progress per second of real time.</summary>
    public float MovementSpeed { get; set; } = 3;

    public float ColorSpeed { get; set; } = 3;

    /// <summary>The marker's x for each preset, by the preset's value.</summary>
    public float[] XPoints { get; set; } = [0, 0, 0, 0, 0, 0];

    public Gradient? ColorGradient { get; set; }

    public TacticPresetTypes TacticPreset { get; private set; } = TacticPresetTypes.Balanced;

    public float CloseIn { get; private set; }

    public bool IsAppearing { get; private set; }

    public float ColorPoint { get; private set; }

    public void Set(TacticPresetTypes preset)
    {
        if (TacticText is { } text)
        {
            text.Text = preset.ToString();
        }

        TacticPreset = preset;
        CloseIn = Clock.Time + OpenFor;
        if (!IsActive)
        {
            Appear();
        }
        else if (!IsAppearing)
        {
            Slide();
        }
    }

    public void SetFloat(float value)
    {
        ColorPoint = value;
        if (Image is { } image && ColorGradient is { } gradient)
        {
            image.Color = gradient.Evaluate(value);
        }
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        (IsAppearing, closing) = (true, false);
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        IsAppearing = false;
        TacticTextPanel?.Appear();
        Slide();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
        {
            return;
        }

        // The marker and its colour each go at their own speed, side by side.
        if (!IsAppearing && slideProgress < 1 && ImageRect is { } marker)
        {
            slideProgress = MathF.Min(1, slideProgress + (Clock.Step * MovementSpeed));
            var to = XPoints[Math.Clamp((int)TacticPreset, 0, XPoints.Length - 1)];
            marker.Position = marker.Position with { X = Scalar.Lerp(slideFrom, to, Eased(slideProgress)) };
        }

        if (!IsAppearing && colorProgress < 1)
        {
            colorProgress = MathF.Min(1, colorProgress + (Clock.Step * ColorSpeed));
            SetFloat(Scalar.Lerp(colorFrom, ((int)TacticPreset + 1) / 6f, Eased(colorProgress)));
        }

        // The close waits for nothing else, so that an indicator never stays for good.
        if (!closing && Clock.Time >= CloseIn)
        {
            closing = true;
            TacticTextPanel?.Disappear();
            Disappear();
        }
    }

    // Each change keeps the indicator open four seconds of play longer, and the marker heads for the latest preset.
    private void Slide()
    {
        CloseIn = Clock.Time + OpenFor;
        slideFrom = ImageRect?.Position.X ?? 0;
        colorFrom = ColorPoint;
        (slideProgress, colorProgress) = (0, 0);
    }

    private static float Eased(float progress) => 1 - ((1 - progress) * (1 - progress));
}
