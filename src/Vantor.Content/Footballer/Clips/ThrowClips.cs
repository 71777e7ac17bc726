/*
 * Builds the two clips of a throw-in from one shared holding pose. FootballerController loops the
 * idle while its ThrowInIdle flag is set, and starts the throw by a trigger named after the clip.
 * Throw is called for both sides with the right-hand name, and the controller mirrors the result
 * for the left.
 */
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// The throw-in: waiting on the line with the ball held before the chest in both hands, and the throw itself, the
/// ball taken back over the head, the body arched, and both arms whipped forward with the feet on the ground.
/// </summary>
internal static class ThrowClips
{
    /// <summary>
    /// Both clips key this pose at time 0, so a change here moves the wait and the start of the
    /// throw together. The head's -4 offsets the spine's 4.
    /// </summary>
    private static readonly BodyPose Holding = BodyPose.Stand with
    {
        Spine = new(4, 0, 0),
        Head = new(-4, 0, 0),
        RightArm = new(28, -6, 85, Twist: -40),
        LeftArm = new(28, -6, 85, Twist: -40),
        RightLeg = new(new(0.12f, 0.085f, 0.1f), Yaw: 8),
        LeftLeg = new(new(-0.12f, 0.085f, -0.1f), Yaw: 8),
    };

    public static AnimationClip Idle()
    {
        var clip = new ClipBuilder("ThrowInIdle", 2.4f, loops: true);
        // The second key falls at half the 2.4 s length; change both together to keep the sway
        // even.
        Holding.KeyOn(clip, 0);
        (Holding.Drop(0.008f) with { Chest = new(-2, 4, 0), Head = new(-6, 10, 0) }).KeyOn(clip, 1.2f);
        return clip.Build();
    }

    /// <summary>
    /// Needs 0 &lt; hit &lt; length, or the keys fall out of order.
    /// </summary>
    public static AnimationClip Throw(string name, float length, float hit)
    {
        var clip = new ClipBuilder(name, length);
        // The later poses build on this stance, so the feet keep their places from the wind-up to
        // the end.
        var stance = Holding with
        {
            RightLeg = new(new(0.13f, 0.085f, 0.28f), Yaw: 8),
            LeftLeg = new(new(-0.13f, 0.085f, -0.22f), Pitch: 25, Yaw: 8, Toes: -20),
        };
        Holding.KeyOn(clip, 0);
        var overhead = stance with
        {
            Hips = BodyPose.StandingHips with { Y = 0.93f, Z = -0.02f },
            Spine = new(-10, 0, 0),
            Chest = new(-12, 0, 0),
            Head = new(-6, 0, 0),
            RightArm = new(175, 10, 95, Twist: -20),
            LeftArm = new(175, 10, 95, Twist: -20),
        };
        // Wind-up keys scale with hit, the follow-through with what remains: for 0.8 s and a hit
        // at 0.4 s, keys fall at 0, 0.18, 0.32, 0.4, 0.56 and 0.8.
        overhead.KeyOn(clip, hit * 0.45f);
        (overhead with
        {
            Hips = BodyPose.StandingHips with { Y = 0.92f, Z = -0.06f },
            Spine = new(-20, 0, 0),
            Chest = new(-18, 0, 0),
            Head = new(-2, 0, 0),
            RightArm = new(185, 12, 110, Twist: -15),
            LeftArm = new(185, 12, 110, Twist: -15),
        }).KeyOn(clip, hit * 0.8f);
        (stance with
        {
            Hips = BodyPose.StandingHips with { Y = 0.92f, Z = 0.06f },
            Spine = new(10, 0, 0),
            Chest = new(8, 0, 0),
            Head = new(-6, 0, 0),
            RightArm = new(150, 10, 20),
            LeftArm = new(150, 10, 20),
        }).KeyOn(clip, hit);
        (stance with
        {
            Hips = BodyPose.StandingHips with { Y = 0.9f, Z = 0.1f },
            Spine = new(22, 0, 0),
            Chest = new(10, 0, 0),
            Head = new(-10, 0, 0),
            RightArm = new(75, 15, 10),
            LeftArm = new(75, 15, 10),
        }).KeyOn(clip, hit + ((length - hit) * 0.4f));
        (BodyPose.Stand with { RightLeg = stance.RightLeg, LeftLeg = stance.LeftLeg with { Pitch = 0, Toes = 0 } })
            .KeyOn(clip, length);
        // The event shares its time with the arms' release key, and its name must stay equal to
        // FootballerController.HitEvent.
        return clip.Event(hit, "BallHitEvent", mustFire: true).Build();
    }
}
