/*
 * Filters trigger entries by the other collider's layer name, then runs a coroutine that shows the
 * text, waits, hides it and clears goalTextActive.
 */
using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>A trigger in the goal that shows the goal text for three seconds when a ball enters it.</summary>
public sealed class GoalDetector : Component, ITriggerEnterHandler
{
    public SceneObject? textGoal { get; set; }

    public BoxCollider? boxCollider { get; set; }

    public bool goalTextActive { get; private set; }

    public void OnTriggerEnter(Collider own, Collider other)
    {
        // The flag ignores further entries while a run is under way, so an earlier timer cannot
        // hide a later goal's text.
        if (other.Owner.Layer.Name != PenaltyBall.BallTag || goalTextActive)
        {
            return;
        }

        Log.Info("Ball entered the trigger!");
        goalTextActive = true;
        Run(hitstart());
    }

    private IEnumerable<Wait> hitstart()
    {
        SetShown(true);
        yield return Wait.Seconds(3);
        SetShown(false);
        goalTextActive = false;
    }

    private void SetShown(bool shown)
    {
        if (textGoal is not null)
        {
            textGoal.Active = shown;
        }

        // The trigger is off while the text stands and back on afterwards.
        if (boxCollider is not null)
        {
            boxCollider.Enabled = !shown;
        }
    }
}
