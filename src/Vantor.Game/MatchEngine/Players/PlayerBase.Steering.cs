using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

// Movement orders that report arrival, and the bending of a run around nearby footballers.
public abstract partial class PlayerBase
{
    /// <summary>Metres: about a body's capsule radius, the reach within which a run counts as arrived.</summary>
    public const float ArrivalRadius = 0.45f;

    private KeyframeCurve? avoidanceCurve;

    /// <summary>Runs toward a point; true once he stands on it. Without facing he keeps his eyes where they were.</summary>
    public bool MoveTo(float deltaTime, Vector3 to, bool faceTowards, MovementType movementType) =>
        PlayerController.MoveTo(deltaTime, to, faceTowards, movementType);

    /// <summary>
    /// Steers a run around the given footballers: when anyone stands within the distance, the target becomes a
    /// point 2 m away, turned toward the push away from them by at most 50 degrees.
    /// </summary>
    public void AvoidMarkers(PlayerBase[] targets, ref Vector3 targetPosition, float avoidanceDistance)
    {
        avoidanceCurve ??= EngineSettings.Current!.AvoidanceCurve;
        var push = Vector3.Zero;
        var counted = false;
        foreach (var other in targets)
        {
            // He does not steer around himself: his own push is nothing and would only shorten every run to 2 m.
            if (other == this || other.IsGK || !other.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var away = Position - other.Position;
            var d = away.Length();
            var weight = avoidanceCurve.Evaluate(MathF.Max(0, (avoidanceDistance - d) / avoidanceDistance));
            if (weight <= 0)
            {
                continue;
            }

            counted = true;
            push += d > 0.00001f ? away / d * weight : Vector3.Zero;
        }

        if (!counted)
        {
            return;
        }

        var direction = (targetPosition - Position).Flat();
        if (direction.LengthSquared() < 1e-10f)
        {
            return;
        }

        var s = push.Flat();
        var angle = s.LengthSquared() < 1e-10f ? 0
            : MathF.Atan2(direction.X * s.Z - direction.Z * s.X, direction.X * s.X + direction.Z * s.Z);
        var limit = AVOIDANCE_MAX_ANGLE * MathF.PI / 180;
        angle = Math.Clamp(angle, AVOIDANCE_MIN_ANGLE * MathF.PI / 180, limit);
        var (sin, cos) = MathF.SinCos(angle);
        var turned = new Vector3(direction.X * cos - direction.Z * sin, 0, direction.X * sin + direction.Z * cos);
        targetPosition = Position + Vector3.Normalize(turned) * 2;
    }

    /// <summary>The marker who would reach him soonest, as the last marker test found; none when none could.</summary>
    public PlayerBase? chaserTarget { get; set; }

    /// <summary>
    /// Whether one of his markers could catch him, and that marker's reach time in seconds: a marker ahead of his
    /// run and toward the goal reaches him sooner than one behind, and a marker in full stride sooner still.
    /// </summary>
    public (bool Can, float Time) CanChaseMe(PlayerBase player, float carefulness)
    {
        var d = player.Position - Position;
        var u = d.Normalized();
        var dot = Vector3.Dot(Direction, u);
        var dot2 = Vector3.Dot((TargetGoalNet - Position).Normalized(), u);
        var time = d.Length() * 0.3f * (2.5f - dot - 0.25f * dot2) / (player.TargetMoveSpeed * 0.04f + 1);
        return (time < carefulness, time);
    }

    /// <summary>Whether any marker in play could catch him; the soonest becomes <see cref="chaserTarget"/>.</summary>
    public bool CanMyMarkersChaseMe(float carefulness)
    {
        chaserTarget = null;
        var best = float.MaxValue;
        var any = false;
        for (var i = 0; i < Markers.Limit; i++)
        {
            if (Markers[i] is not { } marker || !marker.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var (can, time) = CanChaseMe(marker, carefulness);
            any |= can;
            if (time < best)
            {
                (best, chaserTarget) = (time, marker);
            }
        }

        return any;
    }

    /// <summary>Whether a point lies at least so many metres inside the pitch on all four sides.</summary>
    public static bool BoundCheck(float fieldBoundCheck, Vector3 position, Vector2 fieldSize) =>
        position.X - fieldBoundCheck >= 0 && position.Z - fieldBoundCheck >= 0 &&
        position.Z + fieldBoundCheck <= fieldSize.Y && position.X + fieldBoundCheck <= fieldSize.X;

    /// <summary>How far along x a point lies from his own goal line.</summary>
    public float XPower(float sizeOfFieldX, Vector3 position) =>
        toGoalXDirection > 0 ? position.X : sizeOfFieldX - position.X;
}
