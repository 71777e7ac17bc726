namespace Vantor.Animation;

/// <summary>Scales a target from its scale when the action was built to another along a curve.</summary>
public sealed class ScaleAction(IScalable scalable, Vector3 targetScale, float speed, KeyframeCurve? scaleCurve = null)
    : BaseAction
{
    private readonly Vector3 startScale = scalable.GetScale();

    public override bool Update(ref float deltaTime)
    {
        var progress = Advance(deltaTime, speed);
        scalable.SetScale(Vector3.Lerp(startScale, targetScale, Scalar.Clamp01(Shape(scaleCurve, progress))));
        return progress >= 1;
    }

    public override void Finish() => scalable.SetScale(targetScale);
}
