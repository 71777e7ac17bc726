using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine;

// Touches: the ball meets a footballer when its path over the last step comes within his body's capsule. A met
// footballer may try to take it, at most once a quarter of a second; the bodies do not stop the ball in the
// physics, so a ball that is not taken rebounds off the body here.
public sealed partial class Ball
{
    /// <summary>Share of the closing speed kept when the ball rebounds off a body.</summary>
    private const float BodyRestitution = 0.35f;

    private Vector3 previousPosition;

    private void CheckContacts()
    {
        var players = MatchManager.AllPlayers;
        var from = previousPosition;
        var to = Position;
        PlayerBase? met = null;
        var nearest = float.MaxValue;
        var realTime = Clock.RealTime;
        for (var i = 0; i < players.Length; i++)
        {
            var player = players[i];
            if (!player.PlayerController.IsPhysicsEnabled ||
                player == ignoredHitter && realTime < ignoredHitterUntil ||
                player.PlayerController is not CodeBasedController body)
            {
                continue;
            }

            var gap = CapsuleGap(from, to, player.Position, body.Radius, body.Height);
            if (gap < nearest)
            {
                (met, nearest) = (player, gap);
            }
        }

        if (met is null || nearest > Radius)
        {
            return;
        }

        // A body is a touch like any other: a cross that meets one is no longer on its way to its marker.
        EndCrossModeOnTouch();
        LastTouchedPlayer = met;
        if (Clock.Time >= nextCollision)
        {
            nextCollision = Clock.Time + BALL_COLLIDE_DELAY;
            if (!IsHoldBlocked && CheckPlayerTouch(met))
            {
                return;
            }
        }

        Rebound(met);
    }

    /// <summary>Whether the met footballer takes the ball; if not, it is pushed away from him.</summary>
    private bool CheckPlayerTouch(PlayerBase player)
    {
        if (!player.PlayerController.IsPhysicsEnabled || player.CaughtInOffside)
        {
            return false;
        }

        var v = Velocity;
        var flatSpeed = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        var impulse = (v - player.Velocity).Length() * Body.Mass;
        if (player.OnBallTouch(Height, flatSpeed, this))
        {
            Hold(player);
            if (player.IsGK)
            {
                EventManager.Trigger(new KeeperSavesTheBallEvent(player, impulse));
            }
            else
            {
                EventManager.Trigger(new PlayerControlBallEvent(player, impulse));
            }

            return true;
        }

        if (player.IsGK)
        {
            EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(player, Speed));
        }

        var away = Position - player.Position;
        Body.AddForce(new Vector3(away.X, 0, away.Z) * (Speed + 1));
        return false;
    }

    // The bounce the body would give: the closing part of the ball's speed, relative to the body, turned back.
    private void Rebound(PlayerBase player)
    {
        var normal = (Position - player.Position).Flat();
        normal = normal.LengthSquared() < 1e-8f ? -Velocity.Flat().Normalized() : Vector3.Normalize(normal);
        var relative = Velocity - player.Velocity;
        var closing = Vector3.Dot(relative, normal);
        if (closing >= 0)
        {
            return;
        }

        relative -= (1 + BodyRestitution) * closing * normal;
        Body.Velocity = relative * 0.8f + player.Velocity;
    }

    /// <summary>
    /// Metres between the ball's path from <paramref name="from"/> to <paramref name="to"/> and the surface of an
    /// upright body standing at <paramref name="foot"/>; negative when they overlap. The body is its capsule down to
    /// the ground, since his feet reach as wide as his shoulders.
    /// </summary>
    public static float CapsuleGap(Vector3 from, Vector3 to, Vector3 foot, float radius, float height)
    {
        var low = foot.Y;
        var high = foot.Y + MathF.Max(height - radius, radius);
        return SegmentToSegment(from, to, new Vector3(foot.X, low, foot.Z), new Vector3(foot.X, high, foot.Z)) -
            radius;
    }

    /// <summary>The least distance between two segments.</summary>
    public static float SegmentToSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            return r.Length();
        }

        if (a <= 1e-12f)
        {
            (s, t) = (0, Math.Clamp(f / e, 0, 1));
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0)
                {
                    (t, s) = (0, Math.Clamp(-c / a, 0, 1));
                }
                else if (t > 1)
                {
                    (t, s) = (1, Math.Clamp((b - c) / a, 0, 1));
                }
            }
        }

        return Vector3.Distance(p1 + d1 * s, p2 + d2 * t);
    }
}
