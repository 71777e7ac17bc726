using Vantor.Animation;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Utilities;

/// <summary>A bar that fills to a target over a fixed time, coloured along a gradient by how full it is.</summary>
public sealed class ImageFiller : Component, IDynamicFloat
{
    private AnimationQuery? currentAnimation;

    public Image? Image { get; set; }

    public KeyframeCurve? FillCurve { get; set; }

    /// <summary>Fill progress per second: a fill takes 1 / this seconds of real time, whatever its distance.</summary>
    public float FillSpeed { get; set; } = 2;

    public Gradient? FillAmountGradient { get; set; }

    public float GetFloat() => Image?.FillAmount ?? 0;

    public void SetFloat(float dynamicFloat)
    {
        if (Image is null)
        {
            return;
        }

        Image.FillAmount = dynamicFloat;
        if (FillAmountGradient is { } gradient)
        {
            Image.Color = gradient.Evaluate(Scalar.Clamp01(dynamicFloat));
        }
    }

    public void FillTo(float target)
    {
        currentAnimation?.Stop();
        currentAnimation = null;
        if (!IsAlive || !IsLive)
        {
            SetFloat(target);
            return;
        }

        var query = new DynamicFloatAction(this, GetFloat(), target, FillSpeed, FillCurve).GetQuery();
        currentAnimation = query;
        query.Start(this, () => currentAnimation = currentAnimation == query ? null : currentAnimation);
    }
}
