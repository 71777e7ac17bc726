/*
 * Builds the looping clips for standing still and for moving in eight directions, with or without
 * the ball. Idle is keyed by hand; the rest come from three Gait presets, which Running hands to
 * Plane as they are and Dribbling hands over as altered copies. Plane derives the backward,
 * sideways and diagonal gaits from those and yields each built clip with its place on the effort
 * plane. Plane is an iterator, so clips are built only as the result is enumerated, and again on
 * each new enumeration.
 */
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// Standing and running: the breathing idle, and walk, jog and sprint ahead, back-pedal and side-steps, each at
/// its place on the plane of sideways and forward effort (-1 to 1). The dribble is the same plane with shorter
/// steps, the head down and a touch of the ball every stride.
/// </summary>
internal static class LocomotionClips
{
    /// <summary>
    /// Duty above a half makes Gait treat this as a walk: both feet are down for a tenth of the
    /// cycle after each landing.
    /// </summary>
    private static readonly Gait Walk = new("Walk")
    {
        Stride = 1.35f,
        Duty = 0.6f,
        Crouch = 0.03f,
        Bob = 0.015f,
        Lift = 0.07f,
        Lean = 3,
        ArmSwing = 16,
        Elbow = 22,
        Turn = 5,
    };

    /// <summary>
    /// Duty below a half makes a run: with the feet half a cycle apart, neither is down from 0.42
    /// to 0.5 or from 0.92 to 1.
    /// </summary>
    private static readonly Gait Jog = new("Jog")
    {
        Stride = 2.3f,
        Duty = 0.42f,
        Crouch = 0.04f,
        Bob = 0.035f,
        Lift = 0.12f,
        HeelKick = 0.12f,
        Lean = 8,
        ArmSwing = 30,
        Elbow = 80,
        ArmOut = 8,
        Turn = 8,
    };

    private static readonly Gait Sprint = new("Sprint")
    {
        Stride = 3.7f,
        Duty = 0.33f,
        Crouch = 0.05f,
        Bob = 0.045f,
        Lift = 0.2f,
        HeelKick = 0.28f,
        Lean = 15,
        ArmSwing = 48,
        Elbow = 90,
        ArmOut = 10,
        Turn = 10,
    };

    /// <summary>The idle: a slow breath, weight shifting a little from foot to foot.</summary>
    public static AnimationClip Idle()
    {
        // No key is set at 3.2 s, because the clip loops and that moment is the key at 0 again.
        var clip = new ClipBuilder("Idle", 3.2f, loops: true);
        var stand = BodyPose.Stand with { Spine = new(2, 0, 0), Head = new(-2, 0, 0) };
        stand.KeyOn(clip, 0);
        (stand.Drop(0.006f) with
        {
            Chest = new(-1.5f, 2, 0),
            HipsTurn = new(0, 0, 1.2f),
            RightArm = new(3, 5, 14, Shrug: 2),
            LeftArm = new(5, 4, 11, Shrug: 2),
        }).KeyOn(clip, 1.0f);
        (stand with { Chest = new(1, -1, 0), Head = new(0, 6, 0) }).KeyOn(clip, 1.9f);
        (stand.Drop(0.004f) with { HipsTurn = new(0, 0, -1), Chest = new(-1, -2, 0), Head = new(-1, -3, 0) })
            .KeyOn(clip, 2.6f);
        return clip.Build();
    }

    /// <summary>The running plane: each clip with its sideways and forward effort.</summary>
    public static IEnumerable<(AnimationClip Clip, float X, float Y)> Running() =>
        Plane(Walk, Jog, Sprint, dribble: false);

    /// <inheritdoc cref="Running"/>
    public static IEnumerable<(AnimationClip Clip, float X, float Y)> Dribbling() => Plane(
        Walk with { Name = "Dribble walk", Stride = 1.2f, Watch = 14, Touch = true },
        Jog with { Name = "Dribble jog", Stride = 1.8f, Lean = 10, ArmSwing = 24, ArmOut = 14, Watch = 16, Touch = true },
        Sprint with
        {
            Name = "Dribble run",
            Stride = 2.8f,
            Lean = 13,
            ArmSwing = 36,
            ArmOut = 14,
            Watch = 14,
            Touch = true,
        },
        dribble: true);

    /// <summary>
    /// The flag only prefixes the names of the derived gaits; the touch and the bowed head come
    /// with the gaits passed in, and survive each "with" below.
    /// </summary>
    private static IEnumerable<(AnimationClip Clip, float X, float Y)> Plane(
        Gait walk, Gait jog, Gait sprint, bool dribble)
    {
        var prefix = dribble ? "Dribble " : "";
        yield return (walk.Build(), 0, 0.3f);
        yield return (jog.Build(), 0, 0.65f);
        yield return (sprint.Build(), 0, 1);
        var back = walk with { Name = prefix + "Walk back", Stride = 1.1f, Heading = -Vector2.UnitY, Lean = 4 };
        yield return (back.Build(), 0, -0.3f);
        yield return ((jog with
        {
            Name = prefix + "Back-pedal",
            Stride = 1.7f,
            Heading = -Vector2.UnitY,
            Lean = 6,
            ArmSwing = 20,
            HeelKick = 0.05f,
        }).Build(), 0, -0.75f);
        // With no forward part in the heading, Gait's arm swing falls to zero, as it is scaled by
        // Heading.Y.
        var side = walk with
        {
            Name = prefix + "Side-step right",
            Stride = 1.0f,
            Heading = Vector2.UnitX,
            Width = 0.16f,
            Crouch = 0.06f,
            Duty = 0.6f,
            Lift = 0.06f,
            Lean = 6,
            ArmOut = 12,
            Elbow = 35,
        };
        var sideRun = side with
        {
            Name = prefix + "Side-run right",
            Stride = 1.6f,
            Duty = 0.45f,
            Width = 0.2f,
            Lift = 0.1f,
            Bob = 0.03f,
        };
        // Built once and used twice, since the left-hand clips are mirrored from these.
        var (step, run) = (side.Build(), sideRun.Build());
        yield return (step, 0.3f, 0);
        yield return (run, 0.75f, 0);
        yield return (step.Mirrored(prefix + "Side-step left"), -0.3f, 0);
        yield return (run.Mirrored(prefix + "Side-run left"), -0.75f, 0);
        foreach (var x in new[] { 1f, -1f })
        {
            // Gait multiplies foot travel by the heading, so it must have length 1; a plain (1, 1)
            // would slide the planted foot 1.41 times too far.
            var diagonal = new Vector2(x, 1) / MathF.Sqrt(2);
            var ahead = jog with
            {
                Name = prefix + (x > 0 ? "Jog right" : "Jog left"),
                Heading = diagonal,
                Width = 0.12f,
            };
            // 0.46 on both axes is about 0.65 from the centre, the same effort as the jog straight
            // ahead.
            yield return (ahead.Build(), 0.46f * x, 0.46f);
            // The forward part is about -0.71, below the -0.5 at which Gait switches to its
            // backward foot roll, landing toes first.
            var behind = back with
            {
                Name = prefix + (x > 0 ? "Back right" : "Back left"),
                Heading = new Vector2(x, -1) / MathF.Sqrt(2),
                Width = 0.13f,
            };
            yield return (behind.Build(), 0.3f * x, -0.3f);
        }
    }
}
