using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Clips;

/// <summary>
/// The right-footed kicks, each with a back-swing, a planted left foot beside the ball, the foot on the ball at
/// the hit frame and a follow-through; the left-footed ones are their mirror images. The ball waits at his feet,
/// 0.55 m ahead of him, until the hit frame sends it.
/// </summary>
internal static class KickClips
{
    private static readonly BodyPose Ready = BodyPose.Stand with
    {
        Hips = BodyPose.StandingHips with { Y = 0.92f },
        Spine = new(6, 0, 0),
        RightArm = new(5, 10, 25),
        LeftArm = new(5, 10, 25),
    };

    /// <summary>A side-foot pass: a short swing, the inside of the foot square to the ball.</summary>
    public static AnimationClip Pass(string name, float length, float hit) => Kick(name, length, hit,
        back: new(0.16f, 0.26f, -0.22f), backPitch: 30, contact: new(0.03f, 0.1f, 0.41f), contactYaw: 62,
        contactPitch: 0, through: new(-0.08f, 0.25f, 0.9f), plant: 0.38f, twist: 38, power: 0.5f);

    /// <summary>A lofted long ball: a long swing, under the ball, and a high follow-through.</summary>
    public static AnimationClip LongBall(string name, float length, float hit) => Kick(name, length, hit,
        back: new(0.2f, 0.45f, -0.32f), backPitch: 55, contact: new(0.05f, 0.1f, 0.38f), contactYaw: 25,
        contactPitch: 35, through: new(0.0f, 0.75f, 0.95f), plant: 0.36f, twist: 15, power: 0.9f, lean: -6);

    /// <summary>A driven shot: laces through the middle of the ball, knee over it, the trunk leaning on.</summary>
    public static AnimationClip Shoot(string name, float length, float hit) => Kick(name, length, hit,
        back: new(0.18f, 0.5f, -0.35f), backPitch: 60, contact: new(0.04f, 0.17f, 0.37f), contactYaw: 10,
        contactPitch: 60, through: new(-0.02f, 0.65f, 1.05f), plant: 0.40f, twist: 8, power: 1, lean: 10);

    /// <summary>A drop kick: the keeper lets the ball fall from his hands and strikes it before it lands.</summary>
    public static AnimationClip DropKick(string name, float length, float hit) => Kick(name, length, hit,
        back: new(0.16f, 0.45f, -0.3f), backPitch: 50, contact: new(0.04f, 0.28f, 0.42f), contactYaw: 8,
        contactPitch: 55, through: new(0.0f, 0.95f, 0.95f), plant: 0.33f, twist: 5, power: 1, lean: -8,
        dropHands: true);

    /// <summary>
    /// A volley of a ball at head height: a hop off the planted foot, the body thrown back and over to the side and
    /// the leg swung up through the ball, as in a scissor kick.
    /// </summary>
    public static AnimationClip Volley(string name, float length, float hit) => Kick(name, length, hit,
        back: new(0.3f, 0.5f, -0.15f), backPitch: 45, contact: new(0.1f, 1.3f, 0.5f), contactYaw: 15,
        contactPitch: 45, through: new(-0.2f, 1.1f, 0.55f), plant: 0.15f, twist: -10, power: 1, lean: -25,
        roll: 28, jump: 0.22f);

    private static AnimationClip Kick(string name, float length, float hit, Vector3 back, float backPitch,
        Vector3 contact, float contactYaw, float contactPitch, Vector3 through, float plant, float twist, float power,
        float lean = 0, float roll = 0, bool dropHands = false, float jump = 0)
    {
        var clip = new ClipBuilder(name, length);
        var wind = hit * 0.55f;
        var planted = new LegPose(new(-0.2f, 0.085f, plant), Yaw: 8);
        var hands = dropHands ? new ArmPose(55, 12, 70, Twist: -30) : Ready.RightArm;
        (Ready with { RightArm = hands, LeftArm = hands }).KeyOn(clip, 0);

        // Back-swing: a step on to the planted foot, the kicking leg drawn back, the far arm thrown out.
        var swing = Ready with
        {
            Hips = new(-0.02f, 0.9f, plant * 0.45f),
            HipsTurn = new(0, 14 + (8 * power), roll * 0.5f),
            Spine = new(4 + lean, -10, roll * 0.3f),
            Chest = new(2, -8, 0),
            Head = new(8, 6, 0),
            RightArm = dropHands ? new ArmPose(20, 20, 40) : new ArmPose(-20 - (15 * power), 20, 35),
            LeftArm = new(35 + (20 * power), 40 + (15 * power), 30),
            RightLeg = new(back, backPitch, 10, Twist: twist * 0.5f),
            LeftLeg = planted with { Ankle = new(-0.2f, 0.11f + (0.05f * power), plant * 0.75f), Pitch = -15 },
        };
        swing.KeyOn(clip, wind);

        var strike = swing with
        {
            Hips = new(-0.05f, 0.88f + jump, plant * 0.7f),
            HipsTurn = new(0, -6 - (6 * power), roll),
            Spine = new(8 + lean, 6, roll * 0.5f),
            Chest = new(3, 8, 0),
            Head = new(16, 0, 0),
            RightArm = dropHands ? new ArmPose(10, 35, 30) : new ArmPose(10, 30, 30),
            LeftArm = new(20 + (15 * power), 60, 25),
            RightLeg = new(contact, contactPitch, contactYaw, Twist: twist),
            LeftLeg = jump > 0 ? planted.By(0.05f, jump * 0.8f, -0.05f) with { Pitch = 30 } : planted,
        };
        strike.KeyOn(clip, hit);

        var follow = strike with
        {
            Hips = new(-0.04f, 0.9f + (jump * 0.3f), plant * 0.8f),
            HipsTurn = new(0, -18 - (10 * power), roll * 0.5f),
            Spine = new(2 + lean, 10, 0),
            Head = new(6, 0, 0),
            RightArm = new(30, 25, 40),
            LeftArm = new(-10, 40, 30),
            RightLeg = new(through, contactPitch * 0.6f, contactYaw * 0.6f, Twist: twist * 0.5f),
            LeftLeg = jump > 0 ? planted.By(0, jump * 0.2f, 0) with { Pitch = 10 } : planted with
            {
                Pitch = 25,
                Toes = -20,
            },
        };
        follow.KeyOn(clip, hit + ((length - hit) * 0.35f));

        // Comes down on the kicking foot and squares up, ready to run again.
        (Ready with
        {
            Hips = new(0, 0.92f, plant * 0.5f),
            RightLeg = new(new(0.1f, 0.085f, (plant * 0.5f) + 0.12f), Yaw: 6),
            LeftLeg = new(new(-0.12f, 0.085f, plant * 0.5f - 0.1f), Yaw: 6),
        }).KeyOn(clip, length);
        return clip.Event(hit, "BallHitEvent", mustFire: true).Build();
    }
}
