using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// The goalkeeper's own: the dive to his right at full stretch, low along the grass or high to the top corner,
/// landing and rising again (the dives to his left are their mirror images); the low save that scoops the ball up
/// to his chest; the arms that hold a caught ball; and the lunge that misses it.
/// </summary>
internal static class KeeperClips
{
    private static readonly BodyPose Set = BodyPose.Stand with
    {
        Hips = BodyPose.StandingHips with { Y = 0.8f },
        Spine = new(20, 0, 0),
        Head = new(-18, 0, 0),
        RightArm = new(30, 30, 40),
        LeftArm = new(30, 30, 40),
        RightLeg = new(new(0.2f, 0.085f, 0.02f), Yaw: 10),
        LeftLeg = new(new(-0.2f, 0.085f, 0.02f), Yaw: 10),
    };

    /// <summary>
    /// The dive: he loads on the near leg, springs off it and flies clear of the grass at full stretch, the hips
    /// rising and carrying him sideways along an arc (the body's own capsule stays on the ground), comes down on his
    /// side and gets up back over the capsule, so that the clip ends standing where the match has him.
    /// </summary>
    public static AnimationClip Dive(string name, bool high)
    {
        const float Length = 1.7f;
        var clip = new ClipBuilder(name, Length);
        Set.KeyOn(clip, 0);
        (Set with
        {
            Hips = new(0.14f, 0.7f, 0.02f),
            HipsTurn = new(0, 0, -12),
            Spine = new(12, 0, -12),
            RightArm = new(20, 40, 40),
            LeftArm = new(10, 30, 45),
            RightLeg = new(new(0.34f, 0.085f, 0.02f), Yaw: 10),
            LeftLeg = new(new(-0.12f, 0.085f, 0.0f), Pitch: 20, Toes: -20),
        }).KeyOn(clip, 0.1f);

        // The spring: the near leg straightens with its toes pushing, the far knee drives up, the arms swing up.
        (Set with
        {
            Hips = new(0.34f, high ? 0.98f : 0.86f, 0.04f),
            HipsTurn = new(high ? -4 : -6, 0, high ? -32 : -42),
            Spine = new(0, 0, -10),
            Head = new(0, 10, 6),
            RightArm = new(125, 40, 25),
            LeftArm = new(115, 20, 30),
            RightLeg = new(new(0.42f, 0.1f, 0.02f), Pitch: 45, Loose: true),
            LeftLeg = new(new(0.18f, 0.5f, 0.12f), Pitch: 20, Loose: true),
        }).KeyOn(clip, 0.2f);

        // Flight, keyed along the arc so that the hips rise and fall rather than cut across it.
        ReadOnlySpan<(float Time, float Across, float Up, float Roll)> arc = high
            ? [(0.28f, 0.56f, 1.26f, -56), (0.36f, 0.72f, 1.38f, -66), (0.44f, 0.84f, 1.3f, -72),
                (0.52f, 0.92f, 1.02f, -78)]
            : [(0.28f, 0.58f, 0.82f, -70), (0.36f, 0.76f, 0.82f, -82), (0.44f, 0.86f, 0.72f, -86),
                (0.5f, 0.92f, 0.58f, -86)];
        foreach (var (time, across, up, roll) in arc)
        {
            Stretched(new(across, up, 0.1f), new(high ? -8 : -10, 0, roll)).KeyOn(clip, time);
        }

        var touch = high ? 0.62f : 0.58f;
        var landed = Stretched(new(0.95f, 0.26f, 0.1f), new(-8, 0, -86)) with
        {
            RightArm = new(150, 20, 30),
            LeftArm = new(140, 10, 40),
            RightLeg = new(new(0.5f, 0.05f, 0.1f), Pitch: 10, Loose: true),
            LeftLeg = new(new(0.62f, 0.05f, -0.15f), Pitch: 20, Twist: 20, Loose: true),
        };
        landed.KeyOn(clip, touch);
        (landed with { Hips = new(0.95f, 0.2f, 0.1f) }).KeyOn(clip, touch + 0.1f);
        (landed with
        {
            Hips = new(0.95f, 0.2f, 0.1f),
            Head = new(10, 20, 10),
            RightArm = new(90, 20, 70),
            LeftArm = new(80, 20, 80),
        }).KeyOn(clip, 0.86f);
        (landed with
        {
            Hips = new(0.92f, 0.24f, 0.1f),
            Head = new(0, 10, 0),
            RightArm = new(70, 20, 60),
            LeftArm = new(60, 20, 70),
            RightLeg = new(new(0.7f, 0.16f, 0.12f), Pitch: 70, Loose: true),
            LeftLeg = new(new(0.32f, 0.2f, 0.3f), Pitch: 10, Loose: true),
        }).KeyOn(clip, 0.98f);
        GetUp(clip);
        return clip.Build();
    }

    // He pushes up onto his near knee and the far foot, rises over that foot and steps back onto the spot where his
    // body stands, set again well before the fade back to standing begins (at 85 % of the clip), so that the fade
    // neither slides him across the grass nor skates his feet.
    private static void GetUp(ClipBuilder clip)
    {
        var kneel = BodyPose.Stand with
        {
            Hips = new(0.6f, 0.45f, 0.05f),
            HipsTurn = new(20, 0, -30),
            Spine = new(30, 0, -10),
            Head = new(-30, 0, 0),
            RightArm = new(60, 10, 20),
            LeftArm = new(40, 20, 30),
            RightLeg = new(new(0.7f, 0.1f, 0.1f), Pitch: 80, Loose: true),
            LeftLeg = new(new(0.3f, 0.085f, 0.3f)),
        };
        // Half-way up onto the knee, keyed so that the shin and the far foot come down where they are put.
        (kneel with
        {
            Hips = new(0.76f, 0.34f, 0.08f),
            HipsTurn = new(10, 0, -58),
            Spine = new(18, 0, -14),
            RightLeg = new(new(0.7f, 0.13f, 0.11f), Pitch: 75, Loose: true),
            LeftLeg = new(new(0.31f, 0.12f, 0.3f)),
        }).KeyOn(clip, 1.03f);
        kneel.KeyOn(clip, 1.08f);
        (kneel with
        {
            Hips = new(0.45f, 0.6f, 0.12f),
            HipsTurn = new(12, 0, -16),
            Spine = new(24, 0, -6),
            Head = new(-22, 0, 0),
            RightLeg = new(new(0.58f, 0.2f, 0.08f), Pitch: 40, Loose: true),
        }).KeyOn(clip, 1.18f);

        // Up over the far foot, the near one swinging in beside it and planting where it stands at ease.
        (Set with
        {
            Hips = new(0.3f, 0.76f, 0.12f),
            HipsTurn = new(4, 0, -6),
            Spine = new(16, 0, -4),
            RightLeg = new(new(0.3f, 0.2f, 0.08f), Pitch: 20, Loose: true),
            LeftLeg = new(new(0.3f, 0.085f, 0.3f)),
        }).KeyOn(clip, 1.27f);
        var planted = BodyPose.Stand.RightLeg;
        (Set with
        {
            Hips = new(0.2f, 0.8f, 0.1f),
            RightLeg = planted,
            LeftLeg = new(new(0.3f, 0.085f, 0.3f)),
        }).KeyOn(clip, 1.32f);

        // The far foot steps back across to its place, and he straightens as the keeper's stance gives way to
        // standing at ease, where the fade back begins.
        (Set with
        {
            Hips = new(0.07f, 0.84f, 0.04f),
            RightLeg = planted,
            LeftLeg = new(new(0.0f, 0.2f, 0.14f), Pitch: 15, Loose: true),
        }).KeyOn(clip, 1.37f);
        (Set with { Hips = BodyPose.StandingHips with { Y = 0.86f }, RightLeg = planted, LeftLeg = BodyPose.Stand.LeftLeg })
            .KeyOn(clip, 1.42f);
        (BodyPose.Stand.Drop(0.02f) with { Spine = new(8, 0, 0), RightArm = new(20, 15, 30), LeftArm = new(20, 15, 30) })
            .KeyOn(clip, 1.56f);
        BodyPose.Stand.KeyOn(clip, 1.7f);
    }

    // At full stretch in the air: arms reaching past the head, legs long and a little apart in line with the trunk.
    private static BodyPose Stretched(Vector3 hips, Vector3 turn)
    {
        var hipsTurn = Rotations.FromAngles(turn);
        return new BodyPose
        {
            Hips = hips,
            HipsTurn = turn,
            Spine = new(0, 0, -6),
            Chest = new(0, 8, -4),
            Head = new(0, 12, 8),
            RightArm = new(168, 10, 6),
            LeftArm = new(160, -5, 10),
            RightLeg = new(Straight(true, hips, hipsTurn, 0.1f), Pitch: 30, Loose: true),
            LeftLeg = new(Straight(false, hips, hipsTurn, -0.06f), Pitch: 30, Loose: true),
        };
    }

    // An ankle nearly a leg's length from its hip along the trunk's line, spread sideways by some metres.
    private static Vector3 Straight(bool right, Vector3 hips, Quaternion hipsTurn, float spread) =>
        LegReach.HipJoint(right, hips, hipsTurn) + hipsTurn.Rotate(new Vector3(spread, -0.8f, -0.06f));

    public static AnimationClip LowSave(string name)
    {
        var clip = new ClipBuilder(name, 1.1f);
        Set.KeyOn(clip, 0);
        var scoop = Set with
        {
            Hips = BodyPose.StandingHips with { Y = 0.62f, Z = -0.05f },
            Spine = new(50, 0, 0),
            Chest = new(15, 0, 0),
            Head = new(-25, 0, 0),
            RightArm = new(55, 5, 5, Twist: 60),
            LeftArm = new(55, 5, 5, Twist: 60),
            RightLeg = new(new(0.14f, 0.085f, 0.05f), Yaw: 6),
            LeftLeg = new(new(-0.14f, 0.085f, 0.02f), Yaw: 6),
        };
        scoop.KeyOn(clip, 0.22f);
        (scoop with { Spine = new(40, 0, 0), RightArm = new(45, 0, 50, Twist: 50), LeftArm = new(45, 0, 50, Twist: 50) })
            .KeyOn(clip, 0.45f);
        Hold(BodyPose.Stand.Drop(0.02f) with { Spine = new(10, 0, 0) }).KeyOn(clip, 0.8f);
        Hold(BodyPose.Stand).KeyOn(clip, 1.1f);
        return clip.Build();
    }

    /// <summary>A caught ball held at the chest; the hands' goals on the ball finish the grip.</summary>
    public static AnimationClip Holding()
    {
        var clip = new ClipBuilder("GKHold", 2, loops: true);
        Hold(BodyPose.Stand).KeyOn(clip, 0);
        Hold(BodyPose.Stand with { Chest = new(-2, 0, 0) }).KeyOn(clip, 1);
        return clip.Build();
    }

    public static AnimationClip Miss(string name)
    {
        var clip = new ClipBuilder(name, 0.9f);
        Set.KeyOn(clip, 0);
        (Set with
        {
            Hips = new(0, 0.72f, 0.2f),
            Spine = new(45, 0, 0),
            Head = new(-35, 0, 0),
            RightArm = new(95, 10, 5),
            LeftArm = new(95, 10, 5),
            RightLeg = new(new(0.15f, 0.085f, 0.45f), Yaw: 10),
            LeftLeg = new(new(-0.18f, 0.15f, -0.15f), Pitch: 30, Toes: -30),
        }).KeyOn(clip, 0.3f);
        (Set with { Hips = new(0, 0.82f, 0.12f), Head = new(10, 25, 0), Spine = new(15, 15, 0) }).KeyOn(clip, 0.65f);
        Set.KeyOn(clip, 0.9f);
        return clip.Build();
    }

    private static BodyPose Hold(BodyPose pose) => pose with
    {
        RightArm = new(40, -18, 80, Twist: -35),
        LeftArm = new(40, -18, 80, Twist: -35),
    };
}
