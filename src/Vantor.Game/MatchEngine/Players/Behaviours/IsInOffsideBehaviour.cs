/*
 * Keeps no state: each frame the heading is worked out afresh from the ball's velocity, for as
 * long as CaughtInOffside is set.
 */
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>A footballer caught offside walks out of play, across the ball's path.</summary>
public sealed class IsInOffsideBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.CaughtInOffside)
        {
            return false;
        }

        var v = ball.Velocity;
        // A ball at rest gives a zero vector instead of NaN, leaving his target at his own
        // position.
        var u = v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);
        var turned = Player.Position.Z > fieldEndY / 2 ? new Vector3(u.Z, 0, -u.X) : new Vector3(-u.Z, 0, u.X);
        Player.MoveTo(deltaTime, Player.Position + turned * 10, true, MovementType.Relax);
        return true;
    }
}
