/*
 * Builds two one-shot clips of a player heading the ball, one in a jump and one on his feet, by
 * keying whole-body poses on a fresh ClipBuilder. The caller picks the length and the hit time,
 * and the keys between are placed at shares of the time before and after the hit, so hit must lie
 * between zero and length for them to run in order. Both clips begin and end on BodyPose.Stand,
 * and raise BallHitEvent at the time of the strike pose, so pose and event move together.
 */
using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// Headers: a jump to a high ball with the arms up and the neck snapping through it, and a standing header to a
/// ball at chest height, lunging on to it. The right-hand variants send the ball off to his left.
/// </summary>
internal static class HeaderClips
{
    /// <summary>
    /// With length 1 and hit 0.4 the keys fall at 0, 0.16, 0.32, 0.4, 0.73 and 1 second.
    /// </summary>
    public static AnimationClip Header(string name, float length, float hit)
    {
        var clip = new ClipBuilder(name, length);
        // Serves twice: as the load before the jump and, with the hips higher and further forward,
        // as the landing, so he comes down on the same footprints.
        var crouch = BodyPose.Stand with
        {
            Hips = BodyPose.StandingHips with { Y = 0.8f },
            Spine = new(18, 0, 0),
            Head = new(-18, 0, 0),
            RightArm = new(-30, 20, 40),
            LeftArm = new(-30, 20, 40),
            RightLeg = new(new(0.12f, 0.085f, 0.05f), Pitch: -5, Yaw: 6),
            LeftLeg = new(new(-0.12f, 0.085f, -0.02f), Pitch: -5, Yaw: 6),
        };
        BodyPose.Stand.KeyOn(clip, 0);
        crouch.KeyOn(clip, hit * 0.4f);
        // Metres the hips gain over 0.95 at the top: 0.8 of it is reached in the air pose (1.254)
        // and the last 0.2 at the hit (1.33).
        var rise = 0.38f;
        var air = crouch with
        {
            Hips = BodyPose.StandingHips with { Y = 0.95f + (rise * 0.8f), Z = 0.05f },
            Spine = new(-12, 0, 0),
            Chest = new(-6, 0, 0),
            Head = new(-25, 0, 0),
            RightArm = new(70, 40, 60),
            LeftArm = new(70, 40, 60),
            RightLeg = new(new(0.1f, 0.085f + (rise * 0.7f), -0.05f), Pitch: 40),
            LeftLeg = new(new(-0.1f, 0.085f + (rise * 0.6f), -0.12f), Pitch: 40),
        };
        // The trunk is still arched back here; the strike pose keeps these legs but bends spine,
        // neck and head forward, so the whole snap happens in the last fifth of the time to the
        // hit.
        air.KeyOn(clip, hit * 0.8f);
        (air with
        {
            Hips = air.Hips + new Vector3(0, rise * 0.2f, 0.05f),
            Spine = new(14, -10, 0),
            Chest = new(10, -10, 0),
            Neck = new(10, -10, 0),
            Head = new(20, -12, 0),
            RightArm = new(40, 50, 50),
            LeftArm = new(20, 50, 40),
        }).KeyOn(clip, hit);
        (crouch with
        {
            Hips = BodyPose.StandingHips with { Y = 0.84f, Z = 0.08f },
            Spine = new(10, -6, 0),
            Head = new(0, -6, 0),
            RightArm = new(25, 30, 40),
            LeftArm = new(15, 30, 40),
        }).KeyOn(clip, hit + ((length - hit) * 0.55f));
        BodyPose.Stand.KeyOn(clip, length);
        return clip.Event(hit, "BallHitEvent", mustFire: true).Build();
    }

    public static AnimationClip GroundHeader(string name, float length, float hit)
    {
        var clip = new ClipBuilder(name, length);
        BodyPose.Stand.KeyOn(clip, 0);
        // The later poses copy this one and leave LeftLeg alone, so the front foot stays planted
        // at 0.22 while the hips move from 0.02 to 0.14 over it; changing that leg here moves it
        // in all three.
        var back = BodyPose.Stand with
        {
            Hips = BodyPose.StandingHips with { Y = 0.9f, Z = 0.02f },
            Spine = new(-10, 0, 0),
            Chest = new(-8, 0, 0),
            Head = new(-20, 0, 0),
            RightArm = new(35, 35, 50),
            LeftArm = new(35, 35, 50),
            RightLeg = new(new(0.12f, 0.085f, -0.12f), Pitch: 20, Yaw: 8),
            LeftLeg = new(new(-0.12f, 0.085f, 0.22f), Pitch: -8, Yaw: 4),
        };
        back.KeyOn(clip, hit * 0.6f);
        (back with
        {
            Hips = BodyPose.StandingHips with { Y = 0.86f, Z = 0.14f },
            Spine = new(20, -8, 0),
            Chest = new(14, -8, 0),
            Neck = new(8, -8, 0),
            Head = new(14, -10, 0),
            RightArm = new(10, 40, 40),
            LeftArm = new(-10, 35, 40),
            RightLeg = back.RightLeg with { Pitch = 35, Toes = -25 },
        }).KeyOn(clip, hit);
        (back with
        {
            Hips = BodyPose.StandingHips with { Y = 0.9f, Z = 0.12f },
            Spine = new(10, -4, 0),
            Chest = new(4, 0, 0),
            Head = new(4, 0, 0),
            RightArm = new(5, 15, 25),
            LeftArm = new(5, 15, 25),
            RightLeg = new(new(0.1f, 0.085f, 0.1f), Yaw: 6),
        }).KeyOn(clip, hit + ((length - hit) * 0.5f));
        BodyPose.Stand.KeyOn(clip, length);
        return clip.Event(hit, "BallHitEvent", mustFire: true).Build();
    }
}
