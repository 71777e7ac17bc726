namespace Vantor.Penalty.Flow;

/// <summary>
/// A keeper's hold: a shot that meets his arms or upper body is caught and carried where it met him, through the
/// rest of his dive and his landing; after two or three seconds he lets it drop at his feet. One that meets his
/// legs is not held and runs on as it rebounds.
/// </summary>
public sealed class KeeperHands : Component
{
    /// <summary>Metres above his feet, along his body, from which a touch is in his hands.</summary>
    public float handsFrom { get; set; } = 0.95f;

    /// <summary>Seconds he holds the ball, the least and the most.</summary>
    public (float Min, float Max) holdSeconds { get; set; } = (2, 3);

    public PenaltyBall? ball
    {
        get;
        set
        {
            if (field is not null)
            {
                field.KeeperTouch -= Touched;
            }

            field = value;
            if (value is not null)
            {
                value.KeeperTouch += Touched;
            }
        }
    }

    public bool IsHolding { get; private set; }

    private Vector3 held;
    private float holdLeft;

    protected override void OnFrame()
    {
        if (!IsHolding || ball is null)
        {
            return;
        }

        holdLeft -= Clock.Delta;
        // The ball goes back to the spot at the end of the shot, whatever the keeper is doing.
        if (holdLeft <= 0 || ball.Phase == ShotPhase.OnSpot)
        {
            Drop();
            return;
        }

        ball.ballRigidbody.MoveTo(Owner.ToWorld(held));
    }

    private void Touched(SceneObject keeper)
    {
        var local = Owner.ToLocal(ball!.Owner.Position);
        if (keeper != Owner || IsHolding || local.Y < handsFrom || !ball.Catch())
        {
            return;
        }

        // Held a little in front of him, at the height along his body where it met him.
        held = local with { X = Math.Clamp(local.X, -0.25f, 0.25f), Z = -0.4f };
        holdLeft = Dice.Looks.Between(holdSeconds.Min, holdSeconds.Max);
        IsHolding = true;
    }

    private void Drop()
    {
        IsHolding = false;
        if (ball is { Phase: not ShotPhase.OnSpot } loose)
        {
            loose.ballRigidbody.IsKinematic = false;
            loose.ballRigidbody.Velocity = new Vector3(0, 0.5f, -1.2f);
        }
    }
}
