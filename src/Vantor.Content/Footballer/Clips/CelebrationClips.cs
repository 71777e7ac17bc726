using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// The upper body after a goal, laid over whatever the legs do: the scorers' side with fists pumping above the
/// head, and the other side with hands on the head and the head bowed.
/// </summary>
internal static class CelebrationClips
{
    public static AnimationClip Joy()
    {
        var clip = new ClipBuilder("Joy", 1.2f, loops: true);
        var up = BodyPose.Stand with
        {
            Spine = new(-4, 0, 0),
            Chest = new(-6, 0, 0),
            Head = new(-20, 0, 0),
            RightArm = new(140, 38, 60, Twist: 30),
            LeftArm = new(140, 38, 60, Twist: 30),
        };
        up.KeyOn(clip, 0);
        (up with
        {
            Spine = new(-4, 6, 0),
            Head = new(-28, 6, 0),
            RightArm = new(155, 40, 20, Twist: 30),
            LeftArm = new(125, 35, 85, Twist: 30),
        }).KeyOn(clip, 0.3f);
        up.KeyOn(clip, 0.6f);
        (up with
        {
            Spine = new(-4, -6, 0),
            Head = new(-28, -6, 0),
            RightArm = new(125, 35, 85, Twist: 30),
            LeftArm = new(155, 40, 20, Twist: 30),
        }).KeyOn(clip, 0.9f);
        return clip.Build();
    }

    public static AnimationClip Dejection()
    {
        var clip = new ClipBuilder("Dejection", 2.6f, loops: true);
        var down = BodyPose.Stand with
        {
            Spine = new(10, 0, 0),
            Chest = new(8, 0, 0),
            Neck = new(15, 0, 0),
            Head = new(20, 0, 0),
            RightArm = new(100, 55, 150, Twist: 10),
            LeftArm = new(100, 55, 150, Twist: 10),
        };
        down.KeyOn(clip, 0);
        (down with { Head = new(25, 8, 3), Neck = new(18, 6, 0), Chest = new(10, 4, 0) }).KeyOn(clip, 1.3f);
        return clip.Build();
    }
}
