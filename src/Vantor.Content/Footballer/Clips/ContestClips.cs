/*
 * Builds the clips of a duel from key poses. Slide, Fall and Stagger set theirs by hand, mostly as
 * changes to BodyPose.Stand, where with copies the record and leaves the shared one as it was;
 * Spin computes its poses in a loop. KeyOn turns a pose into bone rotations and adds it to the
 * clip at a time. Most times are shares of the caller's length, so a longer clip plays the same
 * movement more slowly, but Fall's first two keys after the start are in seconds. Hips and ankles
 * are both placed in the rig's frame, so moving the hips does not carry the feet along.
 */
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// What happens in a duel: the slide tackle (down on the grass, the leg sweeping through, and up again), the fall of
/// the footballer tackled, the stagger of the one who lost a shoulder-to-shoulder, and the spin away from a tackle.
/// </summary>
internal static class ContestClips
{
    /// <summary>
    /// Goes down by a quarter of the length, stays down until just past half, then rises over the
    /// rest. With a length of 2 the keys fall at 0, 0.24, 0.5, 1.1, 1.56 and 2 seconds.
    /// </summary>
    public static AnimationClip Slide(string name, float length)
    {
        var clip = new ClipBuilder(name, length);
        BodyPose.Stand.Drop(0.03f).KeyOn(clip, 0);
        // Leaning back 35 degrees and 55 to his left, with the right ankle over a metre ahead.
        // Both legs are Loose, so the feet take their angles from the shins; angles in the rig's
        // frame would ignore how far the legs are tipped.
        var down = new BodyPose
        {
            Hips = new(-0.15f, 0.32f, 0.35f),
            HipsTurn = new(-35, 0, 55),
            Spine = new(15, 0, -15),
            Chest = new(10, 10, 0),
            Head = new(30, 10, -20),
            RightArm = new(40, 20, 30),
            LeftArm = new(10, 75, 15),
            RightLeg = new(new(0.05f, 0.12f, 1.05f), Pitch: -10, Yaw: 20, Loose: true),
            LeftLeg = new(new(-0.25f, 0.05f, 0.2f), Pitch: 10, Twist: 40, Loose: true),
        };
        (BodyPose.Stand with
        {
            Hips = new(-0.05f, 0.7f, 0.2f),
            HipsTurn = new(-20, 0, 25),
            Spine = new(15, 0, -10),
            RightArm = new(30, 20, 30),
            LeftArm = new(0, 55, 20),
            RightLeg = new(new(0.08f, 0.2f, 0.6f), Pitch: -20),
            LeftLeg = new(new(-0.15f, 0.085f, 0.05f), Pitch: 10),
        }).KeyOn(clip, length * 0.12f);
        // This pose is keyed again at 0.55 with the hips 15 cm further forward and 2 cm lower, so
        // he keeps sliding while down instead of freezing.
        down.KeyOn(clip, length * 0.25f);
        (down with { Hips = down.Hips + new Vector3(0, -0.02f, 0.15f), Head = new(20, 0, -10) }).KeyOn(clip, length * 0.55f);
        (BodyPose.Stand with
        {
            Hips = new(-0.05f, 0.55f, 0.35f),
            HipsTurn = new(-10, 0, 20),
            Spine = new(35, 0, -10),
            Head = new(-10, 0, 0),
            RightArm = new(40, 25, 40),
            LeftArm = new(20, 40, 10),
            RightLeg = new(new(0.12f, 0.085f, 0.65f), Pitch: -10),
            LeftLeg = new(new(-0.15f, 0.12f, 0.1f), Pitch: 30, Toes: -20),
        }).KeyOn(clip, length * 0.78f);
        (BodyPose.Stand with { Hips = BodyPose.StandingHips with { Z = 0.25f } } with
        {
            // The ankles lie 5 cm either side of the hips' z of 0.25, so he stands balanced, but a
            // quarter of a metre ahead of where the clip began. Hips and feet have to be changed
            // together here.
            RightLeg = new(new(0.1f, 0.085f, 0.3f), Yaw: 6),
            LeftLeg = new(new(-0.1f, 0.085f, 0.2f), Yaw: 6),
        }).KeyOn(clip, length);
        return clip.Build();
    }

    /// <summary>
    /// The drop takes the same half second whatever the length, so a longer clip adds time on the
    /// ground and in getting up. The length must be above about 0.91 seconds, or the key at 0.55 of
    /// it would come before the one at 0.5 seconds.
    /// </summary>
    public static AnimationClip Fall(string name, float length)
    {
        var clip = new ClipBuilder(name, length);
        BodyPose.Stand.KeyOn(clip, 0);
        (BodyPose.Stand with
        {
            Hips = new(0, 0.85f, 0.15f),
            HipsTurn = new(25, 0, 5),
            Spine = new(20, 0, 0),
            Head = new(-20, 0, 0),
            RightArm = new(60, 30, 20),
            LeftArm = new(80, 30, 20),
            RightLeg = new(new(0.1f, 0.25f, -0.35f), Pitch: 40),
            LeftLeg = new(new(-0.12f, 0.085f, 0.2f), Pitch: -5),
        }).KeyOn(clip, 0.2f);
        // Almost flat on his front: the hips are pitched 82 degrees and 20 cm up, with the ankles
        // behind them. Neck and head bend back, against the trunk's pitch, to keep the face off
        // the grass.
        var lying = new BodyPose
        {
            Hips = new(0, 0.2f, 0.35f),
            HipsTurn = new(82, 0, 4),
            Spine = new(6, 0, 0),
            Chest = new(4, 0, 0),
            Neck = new(-20, 15, 0),
            Head = new(-30, 20, 0),
            RightArm = new(120, 40, 60),
            LeftArm = new(100, 45, 80),
            RightLeg = new(new(0.16f, 0.1f, -0.45f), Pitch: 60, Loose: true),
            LeftLeg = new(new(-0.12f, 0.12f, -0.5f), Pitch: 70, Loose: true),
        };
        // Lying is keyed twice with just the head and neck changed, which holds the body still
        // between the two. At a length of 2 that lasts from 0.5 to 1.1 seconds.
        lying.KeyOn(clip, 0.5f);
        (lying with { Head = new(-25, 10, 0), Neck = new(-15, 10, 0) }).KeyOn(clip, length * 0.55f);
        (BodyPose.Stand with
        {
            Hips = new(0, 0.45f, 0.15f),
            HipsTurn = new(40, 0, 0),
            Spine = new(30, 0, 0),
            Head = new(-40, 0, 0),
            RightArm = new(50, 15, 10),
            LeftArm = new(50, 15, 10),
            RightLeg = new(new(0.12f, 0.15f, -0.3f), Pitch: 80, Loose: true),
            LeftLeg = new(new(-0.12f, 0.085f, 0.3f), Pitch: 0),
        }).KeyOn(clip, length * 0.72f);
        (BodyPose.Stand with
        {
            Hips = new(0, 0.82f, 0.1f),
            Spine = new(25, 0, 0),
            Head = new(-15, 0, 0),
            RightArm = new(10, 15, 30),
            LeftArm = new(10, 15, 30),
            RightLeg = new(new(0.1f, 0.085f, -0.05f), Pitch: 10),
            LeftLeg = new(new(-0.12f, 0.085f, 0.25f)),
        }).KeyOn(clip, length * 0.86f);
        // Ends in the very pose it started from, so unlike Slide it leaves no offset from the
        // rig's origin.
        BodyPose.Stand.KeyOn(clip, length);
        return clip.Build();
    }

    /// <summary>
    /// Knocked to his left: the hips go out to x -0.2 and come back. The weight changes feet on the
    /// way, the right ankle being lifted at the first key and the left at the second; 0.085 is the
    /// ankle's height in the standing pose.
    /// </summary>
    public static AnimationClip Stagger(string name, float length)
    {
        var clip = new ClipBuilder(name, length);
        BodyPose.Stand.KeyOn(clip, 0);
        (BodyPose.Stand with
        {
            Hips = new(-0.12f, 0.9f, -0.05f),
            HipsTurn = new(0, -10, -12),
            Spine = new(-5, -10, 12),
            Chest = new(0, -15, 8),
            Head = new(10, 20, -10),
            RightArm = new(30, 70, 30),
            LeftArm = new(-10, 45, 30),
            RightLeg = new(new(0.05f, 0.2f, 0.1f), Pitch: 20),
            LeftLeg = new(new(-0.28f, 0.085f, -0.05f)),
        }).KeyOn(clip, length * 0.2f);
        (BodyPose.Stand with
        {
            Hips = new(-0.2f, 0.88f, -0.1f),
            HipsTurn = new(0, -5, 8),
            Spine = new(10, 0, -6),
            Head = new(-5, 5, 0),
            RightArm = new(20, 50, 40),
            LeftArm = new(30, 60, 30),
            RightLeg = new(new(-0.05f, 0.085f, -0.05f), Yaw: 10),
            LeftLeg = new(new(-0.4f, 0.15f, -0.15f), Pitch: 20),
        }).KeyOn(clip, length * 0.45f);
        (BodyPose.Stand with
        {
            Hips = new(-0.15f, 0.9f, -0.05f),
            Spine = new(12, 0, 0),
            RightArm = new(10, 20, 30),
            LeftArm = new(10, 20, 30),
            RightLeg = new(new(-0.02f, 0.085f, 0.02f), Yaw: 8),
            LeftLeg = new(new(-0.3f, 0.085f, -0.1f), Yaw: 4),
        }).KeyOn(clip, length * 0.7f);
        BodyPose.Stand.KeyOn(clip, length);
        return clip.Build();
    }

    /// <summary>A full turn to his left on the spot, the ball dragged round with the sole.</summary>
    public static AnimationClip Spin(string name, float length)
    {
        var clip = new ClipBuilder(name, length);
        // Eight steps give nine keys, both ends included. A whole turn ends in the orientation it
        // began with, so the keys between are what make him go round; the widest step is about 66
        // degrees.
        var keys = 8;
        for (var k = 0; k <= keys; k++)
        {
            var share = (float)k / keys;
            // Eases in and out: a quarter of the way through he has turned 56 degrees, at half
            // 180. Yaw is positive to the right, so the minus sign turns him left.
            var turn = -360 * (3 * share * share - (2 * share * share * share));
            // Positive in the first half, when the right foot lifts, and negative in the second,
            // when the left does. Each rises by up to 12 cm, at shares 0.25 and 0.75, and the hips
            // rise 3 cm with them.
            var step = MathF.Sin(MathF.PI * 2 * share);
            (BodyPose.Stand with
            {
                Hips = BodyPose.StandingHips with { Y = 0.9f + (0.03f * MathF.Abs(step)) },
                HipsTurn = new(0, turn, 0),
                Spine = new(12, 0, 0),
                Head = new(10, -20 * MathF.Sin(MathF.PI * share), 0),
                RightArm = new(20, 35, 40),
                LeftArm = new(20, 35, 40),
                RightLeg = new(Turned(new(0.12f, 0.085f + (0.12f * MathF.Max(0, step)), 0.05f), turn), Pitch: 10,
                    Yaw: 6 + turn),
                LeftLeg = new(Turned(new(-0.12f, 0.085f + (0.12f * MathF.Max(0, -step)), -0.02f), turn), Yaw: 6 - turn),
            }).KeyOn(clip, share * length);
        }

        return clip.Build();
    }

    /// <summary>
    /// Carries an ankle round the rig's vertical axis at the same height, because turning the hips
    /// alone would leave the feet behind. At -180 degrees an ankle at x 0.12, z 0.05 comes to x
    /// -0.12, z -0.05. The feet's yaw needs the turn as well, with opposite signs, since it counts
    /// toes out as positive on both sides.
    /// </summary>
    private static Vector3 Turned(Vector3 ankle, float yaw) => Rotations.FromAngles(0, yaw, 0).Rotate(ankle);
}
