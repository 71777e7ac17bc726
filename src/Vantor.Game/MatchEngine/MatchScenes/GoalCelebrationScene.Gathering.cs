using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.MatchScenes;

// The scorer's run and the team-mates who gather round him, until the knot has stood together long enough.
public sealed partial class GoalCelebrationScene
{
    /// <summary>Metres from the scorer at which his team-mates gather round him.</summary>
    private const float GatherRadius = 1.2f;

    /// <summary>Metres beyond that still counted as gathered, and the game seconds the knot holds together.</summary>
    private const float GatheredSlack = 0.6f;
    private const float GatheredHold = 1.2f;

    /// <summary>Degrees round the scorer between two neighbours in the knot.</summary>
    private const float SlotSpread = 55;

    private void RefreshFollowers()
    {
        celebrators.Clear();
        if (scorerTeam is null)
        {
            return;
        }

        celebrators.AddRange(scorerTeam.GamePlayers.Where(p => p != celebrator)
            .OrderBy(p => Vector3.Distance(p.Position, celebrationPoint)).Take(followers));
    }

    private void UpdateCelebration()
    {
        if (taskDone || celebrator is null)
        {
            if (!taskDone)
            {
                EndCelebration();
            }

            return;
        }

        var deltaTime = Clock.Delta;
        var arrived = celebrator.MoveTo(deltaTime, celebrationPoint, true, MovementType.BestHeCanDo);
        var gathered = arrived;
        for (var i = 0; i < celebrators.Count; i++)
        {
            var follower = celebrators[i];
            if (!follower.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var spot = celebrator.Position + Rotations.FromAngles(0, slots[i], 0).Rotate(Vectors.Forward) * GatherRadius;
            if (follower.MoveTo(deltaTime, spot, true, MovementType.BestHeCanDo))
            {
                follower.LookTo((celebrator.Position - follower.Position).Flat());
                Pose(follower, happy: true, weight: 1);
            }

            gathered &= (follower.Position - celebrator.Position).Flat().Length() < GatherRadius + GatheredSlack;
        }

        // The knot stands together a moment before the picture cuts away; a team-mate who cannot make it in time
        // does not hold the restart up.
        if (!gathered)
        {
            gatheredSince = float.NaN;
        }
        else if (float.IsNaN(gatheredSince))
        {
            gatheredSince = Clock.Time;
        }

        if (Clock.Time - gatheredSince >= GatheredHold || Clock.Time - celebrationStartTime > CELEBRATION_TIME)
        {
            EndCelebration();
        }
    }

    // Each follower's place round the scorer: on the side he comes from, the knot spread 55 degrees a man so
    // that nobody runs across another.
    private void PlaceFollowers()
    {
        slots.Clear();
        if (celebrators.Count == 0)
        {
            return;
        }

        var order = new List<(float Bearing, int Index)>(celebrators.Count);
        var mean = Vector3.Zero;
        for (var i = 0; i < celebrators.Count; i++)
        {
            var from = (celebrators[i].Position - celebrationPoint).Flat();
            mean += from.Normalized();
            order.Add((Vectors.SignedAngle(Vectors.Forward, from), i));
        }

        var middle = Vectors.SignedAngle(Vectors.Forward, mean);
        order.Sort(static (a, b) => a.Bearing.CompareTo(b.Bearing));
        slots.AddRange(new float[celebrators.Count]);
        for (var k = 0; k < order.Count; k++)
        {
            slots[order[k].Index] = middle + (k - (order.Count - 1) * 0.5f) * SlotSpread;
        }
    }
}
