using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine;

// Kicks: passes and crosses on a ballistic arc to a point, shots with a ready velocity, and their aim errors.
public sealed partial class Ball
{
    /// <summary>Kicks made in this match.</summary>
    public int KickCount { get; private set; }

    /// <summary>The last cross's upward launch speed, metres per second.</summary>
    public float CrossHeight { get; private set; }

    /// <summary>Told of every kick that leaves; the lab's stall meter listens.</summary>
    public event Action? Kicked;

    /// <summary>Shows where a cross will come down while it is in the air; the scene sets it.</summary>
    public SceneObject? crossIndicator;

    /// <summary>A pass to a point, with the passer's aim error; speedMod scales its ideal launch speed.</summary>
    public void Pass(Vector3 target, float speedMod, PlayerBase hitter, bool ignoreOffside = false)
    {
        var settings = EngineSettings.Current!;
        var distance = Vector3.Distance(Position, target);
        var a = settings.LongBallSkillPercentageAtDistance(distance);
        var skill = a * hitter.MatchPlayer.ActualPassing + (1 - a) * hitter.MatchPlayer.ActualLongBall;
        target = ApplyError(target, skill);
        var v = calcBallisticVelocityVector(Position with { Y = 0 }, target, settings.PassHeight(distance));
        v *= settings.PassPowerDistanceCurve.Evaluate(distance) * speedMod;
        if (!hitter.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerPassEvent(hitter, v.Length()));
        }

        BallHit(hitter, v, ignoreOffside);
        MatchManager.DelayBehaviourSelectionByReactionSkill();
    }

    /// <summary>A cross that comes down at its marker; it is in cross mode until it next touches something.</summary>
    public void Cross(Vector3 target, PlayerBase hitter, bool ignoreOffside = false)
    {
        var settings = EngineSettings.Current!;
        var crossing = EngineOptions_CrossBallSettings.Current!;
        target = ApplyError(target, hitter.MatchPlayer.GetLongBall());
        var t = crossing.CrossPoint(hitter.Position, target);
        var angle = settings.CrossHeight(Vector3.Distance(t, hitter.Position)) + Height -
            MathF.Abs(HeightRemovalByHeight().Y);
        // Its middle aimed a radius above the marker: there it touches the grass.
        var v = calcBallisticVelocityVector(Position, t + new Vector3(0, Radius, 0), angle, Body.Drag);
        CrossHeight = v.Y;
        BallHit(hitter, v, ignoreOffside);
        MatchManager.DelayBehaviourSelectionByReactionSkill();
        if (!hitter.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerCrossEvent(hitter, v.Length()));
        }

        // The aim error tilts the aim above or below the grass, so the ball comes down beyond it or short of it: the
        // marker shows where it will come down.
        var down = LandingPoint(Position, Velocity, Body.Drag);
        CrossTarget = crossing.TargetPointForDrag(hitter.Position, down) with { Y = 0 };
        if (MatchManager.Current is { } manager && crossIndicator is { } marker)
        {
            marker.Position = new Vector3(Math.Clamp(down.X, 1, manager.fieldEndX - 1), 0.05f,
                Math.Clamp(down.Z, 1, manager.fieldEndY - 1));
        }

        IsOnCrossMode = true;
        crossCollisionCheck = Clock.Time + 2 * PhysicsWorld.StepLength;
    }

    /// <summary>A shot with a ready velocity; offside is always judged.</summary>
    public void Shoot(Vector3 velocity, PlayerBase hitter)
    {
        EventManager.Trigger(new PlayerShootEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity, ignoreOffside: false);
    }

    private void BallHit(PlayerBase hitter, Vector3 velocity, bool ignoreOffside)
    {
        var speed = velocity.Length();
        if (float.IsNaN(speed))
        {
            return;
        }

        if (Height < 0.2f && speed > Dice.Looks.Integer(0, 100))
        {
            DirtRenderer.Current?.SetPosition(0, Position, default);
        }

        velocity -= HeightRemovalByHeight();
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
        LastTouchedPlayer = hitter;
        Body.Velocity = Vector3.Zero;
        velocity = ClampVelocity(velocity);
        Body.AngularVelocity = velocity;
        Body.AddVelocity(velocity);
        KickCount++;
        Kicked?.Invoke();
    }

    /// <summary>A launch slower than the smallest kick is raised to it; a zero launch stays zero.</summary>
    private static Vector3 ClampVelocity(Vector3 velocity)
    {
        var speed = velocity.Length();
        var min = EngineSettings.Current!.Ball_MinHitVelocity;
        return speed > 0 && speed < min ? velocity * (min / speed) : velocity;
    }

    private Vector3 HeightRemovalByHeight() =>
        Vector3.UnitY * EngineSettings.Current!.ShootHeightByBallHeightCurve.Evaluate(Height);

    /// <summary>
    /// The launch velocity that lands a ball from source on target, launched at an angle in degrees. The angle is
    /// kept within 1 to 80 degrees, where the arc is finite.
    /// </summary>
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
}
