namespace Vantor.Animation;

/// <summary>Takes a number from one value to another along a curve.</summary>
public sealed class DynamicFloatAction(
    IDynamicFloat dynamicFloat, float start, float end, float speed, KeyframeCurve? curve = null) : BaseAction
{
    public override bool Update(ref float deltaTime)
    {
        var progress = Advance(deltaTime, speed);
        dynamicFloat.SetFloat(start + (end - start) * Scalar.Clamp01(Shape(curve, progress)));
        return progress >= 1;
    }

    public override void Finish() => dynamicFloat.SetFloat(end);
}
