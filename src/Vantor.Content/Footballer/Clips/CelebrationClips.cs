using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// The upper body after a goal, laid over whatever the legs do: the scorer with fists thrown up and pumped down,
/// and the other side with hands on the head and the head bowed.
/// </summary>
internal static class CelebrationClips
{
    // Both fists thrown up high with the chest arched back and the head up, shouting; then one fist pulled down hard
    // to the chest with the trunk turning into it, up again, and the other: big enough to read from the stands.
    public static AnimationClip Joy()
    {
        var clip = new ClipBuilder("Joy", 1.1f, loops: true);
        var up = BodyPose.Stand with
        {
            Spine = new(-6, 0, 0),
            Chest = new(-12, 0, 0),
            Neck = new(-6, 0, 0),
            Head = new(-22, 0, 0),
            RightArm = new(162, 30, 28, Twist: 25, Shrug: 10, Wrist: -10),
            LeftArm = new(162, 30, 28, Twist: 25, Shrug: 10, Wrist: -10),
        };
        up.KeyOn(clip, 0);
        (up with
        {
            Spine = new(2, 10, 0),
            Chest = new(6, 12, -4),
            Neck = new(0, 4, 0),
            Head = new(-8, 6, 0),
            RightArm = new(62, 28, 128, Twist: 45, Shrug: -4, Wrist: 10),
            LeftArm = new(168, 26, 22, Twist: 25, Shrug: 12, Wrist: -10),
        }).KeyOn(clip, 0.28f);
        up.KeyOn(clip, 0.55f);
        (up with
        {
            Spine = new(2, -10, 0),
            Chest = new(6, -12, 4),
            Neck = new(0, -4, 0),
            Head = new(-8, -6, 0),
            RightArm = new(168, 26, 22, Twist: 25, Shrug: 12, Wrist: -10),
            LeftArm = new(62, 28, 128, Twist: 45, Shrug: -4, Wrist: 10),
        }).KeyOn(clip, 0.83f);
        return clip.Build();
    }

    public static AnimationClip Dejection()
    {
        var clip = new ClipBuilder("Dejection", 2.6f, loops: true);
        var down = BodyPose.Stand with
        {
            Spine = new(10, 0, 0),
            Chest = new(8, 0, 0),
            // Head bowed, chin toward the chest; more than this from the neck reads as a broken neck.
            Neck = new(8, 0, 0),
            Head = new(14, 0, 0),
            RightArm = new(100, 55, 150, Twist: 10),
            LeftArm = new(100, 55, 150, Twist: 10),
        };
        down.KeyOn(clip, 0);
        (down with { Head = new(18, 8, 3), Neck = new(10, 6, 0), Chest = new(10, 4, 0) }).KeyOn(clip, 1.3f);
        return clip.Build();
    }
}
