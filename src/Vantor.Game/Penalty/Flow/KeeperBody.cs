using Vantor.Platform.Physics;

namespace Vantor.Penalty.Flow;

/// <summary>
/// The goalkeeper's solid body, posed where he is drawn: upright, leaning out along a dive, or up in a jump. The
/// ball rebounds from it, so a keeper saves only what his body reaches. Both halves' keepers move through it.
/// </summary>
public sealed class KeeperBody : Component
{
    /// <summary>Metres from the feet to the outstretched fingertips.</summary>
    public const float Reach = 2.35f;

    private RigidBody body = null!;
    private CapsuleCollider arms = null!;
    private CapsuleCollider spread = null!;

    public Vector3 Feet { get; private set; }

    /// <summary>Degrees of lean from upright towards +x (negative towards -x).</summary>
    public float Lean { get; private set; }

    /// <summary>Metres off the ground at a share of a dive or jump: up quickly, down again as it ends.</summary>
    public static float Flight(float share, float height) => height * MathF.Sin(MathF.PI * Math.Clamp(share, 0, 1));

    /// <summary>Builds the keeper's body on an object whose origin is at his feet.</summary>
    public static KeeperBody Build(SceneObject keeper)
    {
        keeper.Tag = PenaltyBall.KeeperTag;
        keeper.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 80 });
        // Lengths are end to end, caps included: legs to the hips, the trunk to the shoulders, then the head.
        keeper.Add(new CapsuleCollider { Center = new Vector3(0, 0.5f, 0), Radius = 0.17f, Height = 0.95f });
        keeper.Add(new CapsuleCollider { Center = new Vector3(0, 1.24f, 0), Radius = 0.24f, Height = 0.8f });
        keeper.Add(new SphereCollider { Center = new Vector3(0, 1.73f, 0), Radius = 0.12f });

        // The arms, raised for a dive or a jump; at his sides the chest's width stands for them.
        var arms = keeper.Add(new CapsuleCollider
        {
            Center = new Vector3(0, 1.95f, 0),
            Radius = 0.09f,
            Height = 0.8f,
            Enabled = false,
        });
        // Both arms spread wide for a jump on the spot.
        var spread = keeper.Add(new CapsuleCollider
        {
            Center = new Vector3(0, 1.5f, 0),
            Radius = 0.09f,
            Height = 1.9f,
            Axis = CapsuleAxis.X,
            Enabled = false,
        });
        keeper.Add(new KeeperHands());
        return keeper.Add(new KeeperBody { arms = arms, spread = spread });
    }

    /// <summary>Degrees a second the body turns at most, so that he gets up from a dive, not springs up.</summary>
    public const float TurnSpeed = 450;

    /// <summary>Poses the body for this frame: feet, lean towards +x in degrees, lift in metres, arms.</summary>
    public void Set(Vector3 feet, float lean, float lift, bool armsUp)
    {
        var step = TurnSpeed * Clock.Delta;
        lean = Lean + Math.Clamp(lean - Lean, -step, step);
        (Feet, Lean) = (feet, lean);
        arms.Enabled = armsUp && lean != 0;
        spread.Enabled = armsUp && lean == 0;
        var angle = -lean * MathF.PI / 180;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        body.MoveTo(feet + (Vector3.UnitY * lift));
    }

    /// <summary>Puts the body somewhere at once, upright.</summary>
    public void Teleport(Vector3 feet)
    {
        (Feet, Lean) = (feet, 0);
        (arms.Enabled, spread.Enabled) = (false, false);
        body.Teleport(feet, Quaternion.Identity);
    }

    protected override void OnCreated()
    {
        body = Owner.Get<RigidBody>();
        Feet = Owner.Position;
    }
}
