using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players;

// What a footballer asks about the pitch, and the orders he gives his body.
public abstract partial class PlayerBase
{
    /// <summary>A run toward a point for this frame's step, not turning to face it.</summary>
    public void MoveTo(Vector3 position, MovementType movementType) =>
        PlayerController.MoveTo(Clock.Delta, position, false, movementType);

    /// <summary>Turns him one step toward a way; true once he faces it closely enough to act.</summary>
    public bool LookTo(float deltaTime, Vector3 direction) => PlayerController.LookTo(deltaTime, direction);

    /// <inheritdoc cref="LookTo(float, Vector3)"/>
    public bool LookTo(Vector3 direction) => PlayerController.LookTo(Clock.Delta, direction);

    public void Stop(float deltaTime) => PlayerController.Stop(deltaTime);

    /// <summary>Stops the order at once (no wanted speed, the run's way his facing) and rests the running values.</summary>
    public void InstantStop()
    {
        PlayerController.Stop(float.PositiveInfinity);
        PlayerController.RestBlend();
    }

    /// <summary>The body's movement on the last frame's orders.</summary>
    public void ProcessMovement(float time, float deltaTime) => PlayerController.ProcessMovement(time, deltaTime);

    /// <summary>Turns him toward the ball, unless he has it at his feet.</summary>
    public virtual void FocusToBall(float deltaTime, Ball ball)
    {
        if (!IsHoldingBall)
        {
            LookTo(ball.Position - Position);
        }
    }

    /// <summary>Whether a point lies beyond the offside line toward the goal he attacks.</summary>
    public static bool IsPositionOffside(Vector3 position, float offsideLine, GoalNet targetGoalNet) =>
        targetGoalNet.Direction.X < 0 ? position.X > offsideLine + 0.01f : position.X < offsideLine - 0.01f;

    /// <summary>His tactical spot: the side's tactics, kept onside when his side attacks, with his own error.</summary>
    public virtual Vector3 GetFieldPosition(bool teammateHasTheBall, TeamBehaviour teamBehaviour, int fieldEndX,
        int fieldEndY, Vector3 ballPosition, PlayerBase? markingTarget, float offsideLine, GoalNet goalNet,
        GoalNet targetGoalNet)
    {
        var team = GameTeam.Team;
        var progress = MathF.Abs(goalNet.Position.X - ballPosition.X) / fieldEndX;
        var spot = team.TeamTactics.GetFieldPosition(MatchPlayer.Position, team.TacticPresetType, teamBehaviour,
            progress, fieldEndX, fieldEndY, ballPosition, markingTarget, goalNet);
        // A metre short of the line, so that a run does not end offside.
        var attack = MathF.Sign(goalNet.Direction.X);
        if (IsPositionOffside(spot + new Vector3(attack, 0, 0), offsideLine, targetGoalNet))
        {
            spot.X = offsideLine - attack;
        }

        spot += PositioningMistake;
        spot.X = Math.Clamp(spot.X, 0, fieldEndX);
        spot.Z = Math.Clamp(spot.Z, 0, fieldEndY);
        spot.Y = 0;
        return spot;
    }

    /// <summary>Seconds he needs to reach a point at full speed.</summary>
    public float ReachTime(Vector3 point)
    {
        var distance = (point - Position).Flat().Length();
        return distance / MathF.Max(MatchPlayer.GetTopSpeed(), 1);
    }

    /// <summary>The candidates who reach a footballer soonest, nearest first, squad order among equals.</summary>
    public static void BestOptionsToTargetPlayer(PlayerBase[] candidates, PlayerBase target, int count,
        List<PlayerBase> results)
    {
        results.Clear();
        foreach (var candidate in candidates)
        {
            if (!candidate.PlayerController.IsPhysicsEnabled || candidate.IsGK)
            {
                continue;
            }

            var time = candidate.ReachTime(target.Position);
            var at = results.Count;
            while (at > 0 && results[at - 1].ReachTime(target.Position) > time)
            {
                at--;
            }

            if (at < count)
            {
                results.Insert(at, candidate);
                if (results.Count > count)
                {
                    results.RemoveAt(count);
                }
            }
        }
    }

    /// <summary>Whether a point lies ahead of him toward the goal he attacks, by at least a threshold.</summary>
    public bool IsFrontOfMe(Vector3 point, float threshold = 0) =>
        (point.X - Position.X) * toGoalXDirection >= threshold;

    /// <summary>The nearest opponent and his distance.</summary>
    public (PlayerBase? Opponent, float Distance) NearestOf(PlayerBase[] players, Vector3 from)
    {
        PlayerBase? nearest = null;
        var best = float.MaxValue;
        foreach (var player in players)
        {
            var distance = (player.Position - from).Flat().Length();
            if (player != this && distance < best)
            {
                (nearest, best) = (player, distance);
            }
        }

        return (nearest, best);
    }
}
