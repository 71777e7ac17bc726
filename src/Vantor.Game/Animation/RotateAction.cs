namespace Vantor.Animation;

/// <summary>Turns a target from its rotation when the action was built to another along a curve.</summary>
public sealed class RotateAction(
    IRotatable rotatable, Quaternion targetRotation, float speed, KeyframeCurve? curve = null) : BaseAction
{
    private readonly Quaternion startRotation = rotatable.GetRotation();

    public override bool Update(ref float deltaTime)
    {
        var progress = Advance(deltaTime, speed);
        var turned = Quaternion.Slerp(startRotation, targetRotation, Scalar.Clamp01(Shape(curve, progress)));
        rotatable.SetRotation(turned);
        return progress >= 1;
    }

    public override void Finish() => rotatable.SetRotation(targetRotation);
}
