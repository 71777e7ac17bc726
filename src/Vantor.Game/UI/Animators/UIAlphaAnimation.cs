using Vantor.Animation;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Animators;

/// <summary>Lets the step actions fade a canvas group.</summary>
public sealed class UIAlphaAnimation(CanvasGroup canvasGroup) : IDynamicFloat
{
    public float GetFloat() => canvasGroup.Alpha;

    public void SetFloat(float dynamicFloat) => canvasGroup.Alpha = dynamicFloat;
}
