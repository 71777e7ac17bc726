using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

// Deciding a shot and bringing the ball back.
public abstract partial class PenaltyBall
{
    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (other.Owner.Tag == NetTag && Phase == ShotPhase.InFlight)
        {
            goalNet = other.Owner;
            Decide(ShotOutcome.Goal);
        }
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.OtherObject.Tag == KeeperTag && Phase == ShotPhase.InFlight)
        {
            KeeperTouched = true;
            KeeperTouch?.Invoke(collision.OtherObject);
        }
        else if (collision.OtherObject.Tag == GroundTag && Phase == ShotPhase.Decided && Outcome == ShotOutcome.Goal)
        {
            Log.Info("Ball hit ground after entering net.");
            TouchedGround = true;
            StopAndRespawn();
        }
    }

    protected override void OnFrame()
    {
        if (Phase != ShotPhase.InFlight)
        {
            return;
        }

        flightTime += Clock.Delta;
        var position = Owner.Position;
        stillTime = ballRigidbody.Velocity.Length() < stoppedSpeed ? stillTime + Clock.Delta : 0;
        var beyondLine = position.Z > mouth.LineZ + 0.5f && !mouth.HasCrossed(position, 0);
        // Out of the goal's reach: well wide of the posts, or back towards the spot.
        var away = MathF.Abs(position.X) > mouth.HalfWidth + 2 ||
            (position.Z < mouth.LineZ - 5 && ballRigidbody.Velocity.Z < 0);

        // A loose ball still rolling at the goal is left to finish: only a still one is over where it lies.
        var still = stillTime > 0.3f;
        if (beyondLine || away || still || flightTime > flightLimit)
        {
            if (still)
            {
                ballRigidbody.IsKinematic = true;
            }

            Decide(KeeperTouched ? ShotOutcome.Saved : ShotOutcome.Wide);
        }
    }

    /// <summary>The shot's one decision: counts a goal, tells the kicker and the half, starts the return.</summary>
    private void Decide(ShotOutcome outcome)
    {
        if (Phase != ShotPhase.InFlight)
        {
            return;
        }

        Phase = ShotPhase.Decided;
        Outcome = outcome;
        if (outcome == ShotOutcome.Goal)
        {
            Log.Info("Ball entered the net.");
            CountGoal();
        }
        else
        {
            Kicker?.PlayLoseAnimation();
        }

        OnDecided(outcome);
        Decided?.Invoke(outcome);
        goalManager?.CountShot();
        if (outcome == ShotOutcome.Goal)
        {
            var thisShot = shot;
            CallAfter(autoRespawnTimeout, () =>
            {
                if (shot == thisShot && Phase == ShotPhase.Decided)
                {
                    Log.Info($"{FallbackLine}");
                    StopAndRespawn();
                }
            });
        }
        else
        {
            StopAndRespawn();
        }
    }

    private void CountGoal()
    {
        goalHitParticles?.Play(Owner.Position);
        if ((goalNet!.Find<NetShake>() ?? goalNet.Parent?.Find<NetShake>()) is { } shake)
        {
            shake.Push(goalNet.Position - Owner.Position);
        }

        Kicker?.PlayWinAnimation();
        PenaltyKeys.AddGoal();
        if (scoreCollectorScript is { } score)
        {
            if (goalNet.Name == countingNetName)
            {
                score.myScore++;
            }
            else
            {
                score.otherScore++;
            }

            score.UpdateScore();
        }
    }

    /// <summary>The keeper has the ball in his hands: the shot is saved and the ball goes where he takes it.</summary>
    public bool Catch()
    {
        if (Phase != ShotPhase.InFlight)
        {
            return false;
        }

        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.AngularVelocity = Vector3.Zero;
        ballRigidbody.IsKinematic = true;
        Decide(ShotOutcome.Saved);
        return true;
    }

    /// <summary>Stops the ball where it is and brings it back to the spot, once per shot.</summary>
    public void StopAndRespawn()
    {
        if (Phase != ShotPhase.Decided)
        {
            return;
        }

        Phase = ShotPhase.Returning;
        OnRespawning();
        Run(Respawn());
    }

    private IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(stopDelay);
        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.AngularVelocity = Vector3.Zero;
        ballRigidbody.IsKinematic = true;
        Log.Info($"{StoppedLine}");
        yield return Wait.Seconds(respawnDelay);
        ballRigidbody.Teleport(originalPosition, originalRotation);
        yield return Wait.NextFrame;
        ballRigidbody.IsKinematic = false;
        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.AngularVelocity = Vector3.Zero;
        ballRigidbody.FrozenAxes = default;
        TouchedGround = false;
        shot++;
        Phase = ShotPhase.OnSpot;
        Log.Info("Ball respawned and ready for next shot.");
        Kicker?.PlayWhistle();
        OnReturned();
        Returned?.Invoke();
    }

    /// <summary>Puts the ball back at once, whatever its shot was doing.</summary>
    public void ResetState()
    {
        StopRoutines();
        ballRigidbody.Teleport(originalPosition, originalRotation);
        (ballRigidbody.Velocity, ballRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        ballRigidbody.IsKinematic = false;
        TouchedGround = false;
        shot++;
        Phase = ShotPhase.OnSpot;
    }

    /// <summary>Told as the ball's return begins, before its waits.</summary>
    protected virtual void OnRespawning()
    {
    }

    protected virtual void OnDecided(ShotOutcome outcome)
    {
    }

    protected virtual void OnReturned()
    {
    }
}
