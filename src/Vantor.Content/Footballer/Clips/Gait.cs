using Vantor.Content.Footballer.Model;
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// A looping way of moving over the ground, made by placing the feet: each foot is planted for a share of the
/// cycle and slides back under the body as far as the body goes, then swings forward and lands again. The clip's
/// length in seconds is its stride in metres, so that a state played at the run speed in metres per second moves
/// the feet exactly as fast as the ground passes, whatever the blend.
/// </summary>
internal sealed record Gait(string Name)
{
    private const int Keys = 24;

    // Where the ankle stands from the toe joint in the bind pose, metres.
    private static readonly Vector3 AnkleOverToes =
        FootballerRig.JointOf(HumanBone.RightFoot) - FootballerRig.JointOf(HumanBone.RightToes);
    private const float LegLength = 0.845f;

    /// <summary>Metres the body travels in one cycle of two steps.</summary>
    public float Stride { get; init; } = 1.5f;

    /// <summary>Which way he travels in his own frame: x to his right, y ahead.</summary>
    public Vector2 Heading { get; init; } = Vector2.UnitY;

    /// <summary>Share of the cycle that each foot stands on the ground: above a half walks, below runs.</summary>
    public float Duty { get; init; } = 0.6f;

    /// <summary>Metres the hips sit below standing.</summary>
    public float Crouch { get; init; } = 0.02f;

    /// <summary>Metres the hips rise and fall in a step.</summary>
    public float Bob { get; init; } = 0.02f;

    /// <summary>Metres the swinging foot lifts, and how far back and up the heel kicks before it comes through.</summary>
    public float Lift { get; init; } = 0.08f;

    public float HeelKick { get; init; }

    /// <summary>Half the distance between the feet, metres.</summary>
    public float Width { get; init; } = 0.09f;

    /// <summary>Degrees: forward lean of the trunk, swing of the arms, their bend, their spread, and the hips' turn.</summary>
    public float Lean { get; init; } = 3;

    public float ArmSwing { get; init; } = 15;

    public float Elbow { get; init; } = 20;

    public float ArmOut { get; init; } = 4;

    public float Turn { get; init; } = 5;

    /// <summary>Degrees the head bows, as when he watches the ball at his feet.</summary>
    public float Watch { get; init; }

    /// <summary>Whether the right foot reaches forward at the end of its swing to touch the ball on.</summary>
    public bool Touch { get; init; }

    public AnimationClip Build()
    {
        var clip = new ClipBuilder(Name, MathF.Abs(Stride), loops: true);
        for (var k = 0; k < Keys; k++)
        {
            var phase = (float)k / Keys;
            At(phase).KeyOn(clip, phase * MathF.Abs(Stride));
        }

        return clip.Build();
    }

    /// <summary>The pose at a fraction of the cycle; the right foot lands at 0 and the left at a half.</summary>
    public BodyPose At(float phase)
    {
        var wave = MathF.Cos(MathF.Tau * phase);
        var walking = Duty > 0.5f;
        var midStance = MathF.Cos(2 * MathF.Tau * (phase - (Duty / 2)));
        var height = BodyPose.StandingHips.Y - Crouch + (Bob * (walking ? midStance : -midStance));
        var (right, rightPitch, rightDown) = Foot(phase, Width);
        var (left, leftPitch, leftDown) = Foot(Wrap(phase + 0.5f), -Width);
        if (Touch)
        {
            // Near the end of the right swing the foot reaches on and turns out, meeting the ball with its inside.
            var reach = Bump(phase, 0.92f, 0.1f);
            right += new Vector3(-0.03f, 0.03f, 0.12f) * reach;
            rightPitch -= 10 * reach;
        }

        var hipTurn = -Turn * wave;
        var hips = BodyPose.StandingHips with { Y = height };
        foreach (var (ankle, down) in new[] { (right, rightDown), (left, leftDown) })
        {
            if (down)
            {
                // A planted leg reaches no further than nearly straight: the hips come down to it.
                var hip = LegReach.HipJoint(ankle.X > 0, hips, Quaternion.Identity);
                var flat = new Vector2(ankle.X - hip.X, ankle.Z - hip.Z).LengthSquared();
                var most = ankle.Y + MathF.Sqrt(MathF.Max(0.01f, (0.975f * LegLength * (0.975f * LegLength)) - flat));
                hips.Y = MathF.Min(hips.Y, most + 0.02f);
            }
        }

        var sideways = Heading.X;
        return new BodyPose
        {
            Hips = hips,
            HipsTurn = new(0, hipTurn, 2 * sideways * wave),
            Spine = new(Lean * 0.6f, -hipTurn * 0.6f, -3 * sideways),
            Chest = new(Lean * 0.4f, -hipTurn * 0.9f, 0),
            Neck = new(-Lean * 0.3f, hipTurn * 0.3f, 0),
            Head = new((-Lean * 0.5f) + Watch, 0, 0),
            RightArm = new(-ArmSwing * wave * Heading.Y, ArmOut + (4 * MathF.Abs(sideways)), Elbow + (ArmSwing * 0.3f *
                MathF.Max(0, -wave))),
            LeftArm = new(ArmSwing * wave * Heading.Y, ArmOut + (4 * MathF.Abs(sideways)), Elbow + (ArmSwing * 0.3f *
                MathF.Max(0, wave))),
            RightLeg = new(right, rightPitch, 4, Toes: -MathF.Max(0, rightPitch) * (rightDown ? 0.8f : 0.2f)),
            LeftLeg = new(left, leftPitch, 4, Toes: -MathF.Max(0, leftPitch) * (leftDown ? 0.8f : 0.2f)),
        };
    }

    // Where one ankle is at a phase of its own cycle (landing at 0), its pitch, and whether it stands.
    private (Vector3 Ankle, float Pitch, bool Down) Foot(float phase, float x)
    {
        var travel = new Vector3(Heading.X, 0, Heading.Y);
        var stride = MathF.Abs(Stride);
        var landing = (stride * Duty * 0.45f) + 0.02f;
        var backward = Heading.Y < -0.5f;
        var basePoint = new Vector3(x, 0.085f, 0);
        if (phase < Duty)
        {
            var s = phase / Duty;
            var pitch = backward ? 12 * (1 - s) : Scalar.Lerp(WalkingContact, 0, Scalar.Clamp01(s * 5)) +
                (MathF.Max(0, s - 0.55f) / 0.45f * (Duty > 0.5f ? 30 : 38));
            var along = landing - (stride * phase);
            return (Rolled(basePoint + (travel * along), pitch), pitch, true);
        }

        // The swing leaves and meets the ground at the ground's own pace (a Hermite curve with those slopes), so
        // that the foot neither jerks at toe-off nor skids as it lands.
        var swing = (phase - Duty) / (1 - Duty);
        var eased = swing * swing * (3 - (2 * swing));
        var from = landing - (stride * Duty);
        var slope = -stride * (1 - Duty);
        var (s2, s3) = (swing * swing, swing * swing * swing);
        var place = (((2 * s3) - (3 * s2) + 1) * from) + ((s3 - (2 * s2) + swing) * slope) +
            (((3 * s2) - (2 * s3)) * landing) + ((s3 - s2) * slope);
        var ankle = basePoint + (travel * place);
        var arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
        ankle.Y += (Lift * arc) + (HeelKick * Bump(swing, 0.3f, 0.3f));
        ankle -= travel * (HeelKick * 0.5f * Bump(swing, 0.25f, 0.25f));
        var lift = Scalar.Lerp(backward ? 10 : 35, backward ? 12 : WalkingContact, eased);
        return (ankle, lift, false);
    }

    private float WalkingContact => Duty > 0.5f ? -12 : -4;

    // A raised heel turns the foot about the toe joint, which lifts the ankle and draws it back.
    private static Vector3 Rolled(Vector3 ankle, float pitch)
    {
        var (sin, cos) = MathF.SinCos(MathF.Max(0, pitch) * Scalar.DegreesToRadians);
        var (up, back) = (AnkleOverToes.Y, AnkleOverToes.Z);
        return ankle + new Vector3(0, (up * cos) - (back * sin) - up, (up * sin) + (back * cos) - back);
    }

    private static float Bump(float at, float centre, float halfWidth)
    {
        var d = Math.Abs(Wrap(at - centre + 0.5f) - 0.5f) / halfWidth;
        return d >= 1 ? 0 : 0.5f + (0.5f * MathF.Cos(MathF.PI * d));
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
