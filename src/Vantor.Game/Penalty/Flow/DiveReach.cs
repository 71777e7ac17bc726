using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>
/// How far over a keeper leans in a side dive. He guesses the side; once the ball is struck he stretches for it when
/// it comes his way within his reach, and otherwise dives at his usual angle. Both halves' keepers dive so.
/// </summary>
public static class DiveReach
{
    /// <summary>Metres from the feet to the farthest point of the body that can meet the ball.</summary>
    public const float Reach = 2.2f;

    /// <summary>Degrees of lean from upright, towards the dive's side.</summary>
    /// <param name="side">+1 for a dive towards +x, -1 towards -x.</param>
    /// <param name="travel">Metres the feet go sideways over the dive.</param>
    /// <param name="seconds">The dive's length in game seconds.</param>
    /// <param name="lift">The highest the body leaves the ground, in metres.</param>
    public static float Lean(PenaltyBall? ball, Vector3 from, int side, float travel, float seconds, float lift,
        float usual)
    {
        if (ball is not { Phase: ShotPhase.InFlight } || ball.ballRigidbody.Velocity.Z <= 0.1f)
        {
            return usual;
        }

        var v = ball.ballRigidbody.Velocity;
        var p = ball.Owner.Position;
        var time = (from.Z - p.Z) / v.Z;
        var meets = p + (v * time) + (PhysicsWorld.Gravity * (time * time / 2));
        var share = Math.Clamp(time / seconds, 0, 1);
        var across = (meets.X - (from.X + (side * travel * share))) * side;
        var up = meets.Y - KeeperBody.Flight(share, lift);
        if (across <= 0.2f || (across * across) + (up * up) > Reach * Reach)
        {
            return usual;
        }

        return Math.Clamp(MathF.Atan2(across, MathF.Max(up, 0.05f)) * 180 / MathF.PI, 25, 88);
    }
}
