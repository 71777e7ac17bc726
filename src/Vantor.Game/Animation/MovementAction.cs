namespace Vantor.Animation;

/// <summary>
/// Moves a target from where it stood when the action was built to a position along a curve, optionally lifting it
/// by a height curve and turning it to face the way it goes.
/// </summary>
public sealed class MovementAction : BaseAction
{
    private readonly IMovable movable;
    private readonly Vector3 startPosition;
    private readonly Vector3 targetPosition;
    private readonly float speed;
    private readonly KeyframeCurve? movementCurve;
    private readonly KeyframeCurve? heightCurve;
    private readonly bool useHeightCurve;
    private readonly bool lookForward;

    /// <param name="speed">Progress per second: 1 / the duration.</param>
    public MovementAction(IMovable movable, Vector3 targetPosition, float speed, KeyframeCurve? movementCurve = null)
    {
        (this.movable, this.targetPosition, this.speed, this.movementCurve) =
            (movable, targetPosition, speed, movementCurve);
        startPosition = movable.GetPosition();
    }

    /// <param name="heightCurve">Metres added to the height along the way, not limited to 0..1.</param>
    public MovementAction(
        IMovable movable, Vector3 targetPosition, float speed, KeyframeCurve? movementCurve,
        KeyframeCurve? heightCurve, bool lookForward)
        : this(movable, targetPosition, speed, movementCurve)
    {
        (this.heightCurve, useHeightCurve, this.lookForward) = (heightCurve, heightCurve is not null, lookForward);
    }

    public override bool Update(ref float deltaTime)
    {
        var progress = Advance(deltaTime, speed);
        var position = Vector3.Lerp(startPosition, targetPosition, Scalar.Clamp01(Shape(movementCurve, progress)));
        if (useHeightCurve)
        {
            position.Y += heightCurve!.Evaluate(progress);
        }

        if (lookForward)
        {
            movable.SetRotation(Rotations.Look(position - movable.GetPosition()));
        }

        movable.SetPosition(position);
        return progress >= 1;
    }

    public override void Finish() => movable.SetPosition(targetPosition);
}
