using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine;

// The trigger zones that end play (goal, over the goal line, over the touchline) and the touches of the goal's
// net, outer net and woodwork.
public sealed partial class Ball
{
    private float crossCollisionCheck;

    /// <summary>True while a cross flies toward its marker.</summary>
    public bool IsOnCrossMode { get; private set; }

    public Vector3 CrossTarget { get; private set; }

    public void OnTriggerEnter(Collider own, Collider other) => OnTriggerStay(own, other);

    public void OnTriggerStay(Collider own, Collider other)
    {
        var manager = MatchManager.Current;
        if (manager is null || (manager.MatchFlags & MatchStatus.Playing) == 0)
        {
            return;
        }

        var tag = other.Owner.Tag;
        var p = Position;
        if (tag == Tags.GOAL_ACTION_TAG)
        {
            EventManager.Trigger(new GoalEvent(p.X <= manager.fieldEndX * 0.5f));
        }
        else if (tag == Tags.OUT_ACTION_TAG)
        {
            var index = GetCornerIndex(p, manager.fieldEndX, manager.fieldEndY);
            if (index != -1)
            {
                EventManager.Trigger(new OutEvent(index));
            }
        }
        else if (tag == Tags.THROW_IN_ACTION_TAG)
        {
            var toMiddle = p.Z > manager.fieldEndY * 0.5f ? -0.1f : 0.1f;
            EventManager.Trigger(new ThrowInEvent(p with { Z = p.Z + toMiddle }));
        }
        else
        {
            return;
        }

        Release();
    }

    public void OnCollisionEnter(in Collision collision) => OnCollisionStay(collision);

    public void OnCollisionStay(in Collision collision)
    {
        EndCrossModeOnTouch();
        var tag = collision.Other.Owner.Tag;
        if (tag == Tags.GOALNET_TAG)
        {
            EventManager.Trigger(new BallHitNetEvent(collision.Impulse));
        }
        else if (tag == Tags.GOALOUT_TAG)
        {
            EventManager.Trigger(new BallOutByNetEvent(collision.Impulse));
        }
        else if (tag == Tags.WOODWORK_TAG)
        {
            EventManager.Trigger(new BallHitTheWoodWorkEvent(collision.Impulse));
        }
    }

    /// <summary>The first touch of anything, two physics steps after a cross leaves, ends its cross mode.</summary>
    private void EndCrossModeOnTouch()
    {
        if (IsOnCrossMode && Clock.Time > crossCollisionCheck)
        {
            IsOnCrossMode = false;
        }
    }
}
