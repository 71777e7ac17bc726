using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Turns a footballer's head toward what he watches, no more than 40 degrees from his body's facing, easing the
/// look point and its weight so that the head never snaps.
/// </summary>
public sealed class HeadLook : Component
{
    /// <summary>Metres from the head bone to the look point.</summary>
    public const float FORWARD_DIST = 2.0f;

    /// <summary>Easing of the look point, per second.</summary>
    public const float LERPSPEED = 10.0f;

    /// <summary>Degrees: the most the look turns away from the body's facing.</summary>
    public const float MaxYaw = 40;

    /// <summary>The eased look point, world space.</summary>
    public Vector3 target { get; private set; }

    public Animator? animator { get; set; }

    /// <summary>The eased look weight, 0 to 1.</summary>
    public float weight { get; private set; }

    protected override void OnCreated() => animator ??= Owner.Find<Animator>();

    /// <summary>Eases the look toward a world point by a frame's time; the point's height does not count.</summary>
    public void SetTarget(ref float deltaTime, Vector3 point, float wanted)
    {
        // The look only turns the drawn head.
        if (!World.IsDrawn)
        {
            return;
        }

        var head = animator?.Skeleton?.Find(HumanBone.Head)?.Position ?? Owner.Position;
        var forward = Owner.Forward;
        var toward = new Vector3(point.X - head.X, 0, point.Z - head.Z);
        var yaw = Math.Clamp(Vectors.SignedAngle(forward, toward), -MaxYaw, MaxYaw);
        var direction = Rotations.FromAngles(0, yaw, 0).Rotate(forward).Normalized();
        var look = head + (direction * FORWARD_DIST);
        weight += (wanted - weight) * Scalar.Clamp01(deltaTime);
        target += (look - target) * Scalar.Clamp01(deltaTime * LERPSPEED);
        animator?.SetLook(target, weight);
    }
}
