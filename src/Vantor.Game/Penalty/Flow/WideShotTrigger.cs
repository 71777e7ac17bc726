using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>
/// A trigger beside or behind the goal that ends a shot gone wide. It reacts to every wide shot, and the ball makes
/// sure that each shot ends once, whichever of these triggers or other ends it reaches first.
/// </summary>
public abstract class WideShotTrigger : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (other.Owner.Tag == PenaltyBall.BallTag &&
            other.Owner.Find<PenaltyBall>() is { Phase: ShotPhase.InFlight } ball)
        {
            Log.Info("Ball went wide.");
            ball.TriggerRespawnFromOutside();
        }
    }
}
