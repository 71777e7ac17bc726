using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine;

// Kicks: passes and crosses on a ballistic arc to a point, shots with a ready velocity, and where a footballer
// should run to meet the ball.
public sealed partial class Ball
{
    /// <summary>A pass to a point, with the passer's aim error; speedMod scales its ideal launch speed.</summary>
    public void Pass(Vector3 target, float speedMod, PlayerBase hitter, bool ignoreOffside = false)
    {
        var settings = EngineSettings.Current!;
        var from = Position with { Y = 0 };
        var distance = Vector3.Distance(Position, target);
        var a = settings.LongBallSkillPercentageAtDistance(distance);
        var skill = a * hitter.MatchPlayer.ActualPassing + (1 - a) * hitter.MatchPlayer.ActualLongBall;
        target = ApplyError(target, skill);
        var v = calcBallisticVelocityVector(from, target, settings.PassHeight(distance));
        v *= settings.PassPowerDistanceCurve.Evaluate(distance) * speedMod;
        if (!hitter.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerPassEvent(hitter, v.Length()));
        }

        BallHit(hitter, v, ignoreOffside);
        MatchManager.DelayBehaviourSelectionByReactionSkill();
    }

    /// <summary>A cross that comes down at its marker.</summary>
    public void Cross(Vector3 target, PlayerBase hitter, bool ignoreOffside = false)
    {
        var settings = EngineSettings.Current!;
        target = ApplyError(target, hitter.MatchPlayer.GetLongBall());
        var angle = settings.CrossHeight(Vector3.Distance(hitter.Position, target));
        var v = calcBallisticVelocityVector(Position, target, angle);
        BallHit(hitter, v, ignoreOffside);
        MatchManager.DelayBehaviourSelectionByReactionSkill();
        if (!hitter.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerCrossEvent(hitter, v.Length()));
        }

        CrossTarget = target with { Y = 0 };
        CrossMode = true;
    }

    /// <summary>A shot with a ready velocity; offside is always judged.</summary>
    public void Shoot(Vector3 velocity, PlayerBase hitter)
    {
        EventManager.Trigger(new PlayerShootEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity, ignoreOffside: false);
    }

    private void BallHit(PlayerBase hitter, Vector3 velocity, bool ignoreOffside)
    {
        if (float.IsNaN(velocity.Length()))
        {
            return;
        }

        velocity -= Vector3.UnitY * EngineSettings.Current!.ShootHeightByBallHeightCurve.Evaluate(Height);
        if (MatchManager.Current is { } manager)
        {
            if (ignoreOffside)
            {
                manager.ResetOffsides();
            }
            else
            {
                manager.AssignOffsides(hitter.GameTeam, hitter);
            }

            manager.MatchFlags = MatchStatus.Playing;
        }

        Release();
        LastToucher = hitter;
        lastKicker = hitter;
        kickerIgnoreUntil = Clock.Time + KickerIgnoreTime;
        nobodyUntil = Clock.Time + LeaveFootTime;
        Body.Velocity = Vector3.Zero;
        var speed = velocity.Length();
        var min = EngineSettings.Current!.Ball_MinHitVelocity;
        if (speed > 0 && speed < min)
        {
            velocity *= min / speed;
        }

        Body.AngularVelocity = velocity;
        Body.AddVelocity(velocity);
        KickCount++;
        LastKickTime = Clock.Time;
        Kicked?.Invoke();
    }

    /// <summary>Kicks made in this match, and the game time of the last.</summary>
    public int KickCount { get; private set; }

    public float LastKickTime { get; private set; }

    /// <summary>Told of every kick that leaves; the lab's stall meter listens.</summary>
    public event Action? Kicked;

    /// <summary>The launch velocity that lands a ball from source on target, launched at an angle in degrees.</summary>
    public static Vector3 calcBallisticVelocityVector(Vector3 source, Vector3 target, float angle)
    {
        var g = PhysicsWorld.Gravity.Length();
        var d = target - source;
        var h = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        var radians = Math.Clamp(angle, 1, 80) * MathF.PI / 180;
        var rise = h * MathF.Tan(radians);
        var squared = (h + d.Y * 0.5f / MathF.Tan(radians)) * g / MathF.Sin(2 * radians);
        var speed = MathF.Sqrt(MathF.Max(squared, 0));
        var aim = new Vector3(d.X, rise, d.Z);
        var length = aim.Length();
        return length <= 0.00001f ? Vector3.Zero : aim / length * speed;
    }

    private Vector3 ApplyError(Vector3 target, float skill)
    {
        var b = Position;
        var d = (target - b).Length();
        var u = d <= 0.00001f ? Vector3.Zero : (target - b) / d;
        return b + ApplyDirectionError(u, skill, -1) * d;
    }

    /// <summary>A direction turned by a random aim error that shrinks with skill and grows with speed.</summary>
    public static Vector3 ApplyDirectionError(Vector3 direction, float skill, float maxAngle) =>
        GetDirectionError(direction.Length(), skill, maxAngle).Rotate(direction);

    public static Quaternion GetDirectionError(float speed, float skill, float maxAngle)
    {
        var settings = EngineSettings.Current!;
        if (!settings.IsDirectionErrorEnabled)
        {
            return Quaternion.Identity;
        }

        var a = settings.DirectionErrorModByVelocityCurve.Evaluate(speed);
        var b = settings.DirectionErrorSkillModCurve.Evaluate(skill / 100);
        var e = Dice.Play.Between(a * b * 0.25f, a * b);
        var r1 = Dice.Play.Integer(0, 10);
        var r2 = Dice.Play.Integer(0, 10);
        if (maxAngle > 0 && maxAngle < e)
        {
            e = maxAngle;
        }

        return Rotations.FromAngles(r2 > 4 ? -e : e, r1 > 4 ? -e : e, 0);
    }

    /// <summary>
    /// Where a footballer should run to meet the ball: the first point of its course that he can reach in time,
    /// on the ground. A larger relaxation aims nearer to the ball. In cross mode, the cross's marker.
    /// </summary>
    public Vector3 BallPosition(PlayerBase player, float relaxation)
    {
        if (CrossMode)
        {
            return CrossTarget;
        }

        var p = Position with { Y = 0 };
        var v = Velocity.Flat();
        if (HolderPlayer is not null || v.LengthSquared() < 0.25f)
        {
            return p;
        }

        var speed = MathF.Max(player.MatchPlayer.GetTopSpeed(), 1) * (1 - Scalar.Clamp01(relaxation) * 0.5f);
        var from = player.Position with { Y = 0 };

        // Steps of a fifth of a second along the ball's slowing course.
        for (var t = 0.2f; t <= 3f; t += 0.2f)
        {
            var ahead = p + v * t * MathF.Max(0, 1 - t * 0.12f);
            if (Vector3.Distance(from, ahead) <= speed * t + 0.5f)
            {
                return ahead;
            }
        }

        return p + v * 3 * 0.64f;
    }
}
