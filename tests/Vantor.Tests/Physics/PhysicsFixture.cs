/*
 * Builds the bodies that the physics tests share and drives their scenes. The helpers are static
 * and take no scene, so tests construct a PhysicsFixture before calling them, then advance it by
 * steps. A TouchRecorder added to an object collects its callbacks, which tests read after
 * stepping.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

/// <summary>Small scenes of solids for the physics tests, on a bare runtime.</summary>
public sealed class PhysicsFixture : TestRuntime
{
    public const float BallRadius = 0.11f;

    public PhysicsFixture(ulong seed = 1)
        : base(seed, withContent: false)
    {
    }

    public static SceneObject Ground(float bounce = 0.5f, float friction = 0.6f)
    {
        // The box is 1 thick and centred at -0.5, so its top face lies at y = 0 and a resting
        // ball's middle at BallRadius.
        var ground = new SceneObject("Ground") { Position = new Vector3(0, -0.5f, 0), Tag = "Ground" };
        ground.Add(new BoxCollider { Size = new Vector3(400, 1, 400), Material = new(bounce, friction) });
        return ground;
    }

    public static RigidBody Ball(Vector3 position, Vector3 velocity = default, float bounce = 0.6f,
        float friction = 0.5f)
    {
        var ball = new SceneObject("Ball") { Position = position, Layer = Layer.Named("Ball") };
        ball.Add(new SphereCollider { Radius = BallRadius, Material = new(bounce, friction) });
        var body = ball.Add(new RigidBody { IsSwept = true, Mass = 0.43f, RollingResistance = 1.5f });
        body.Velocity = velocity;
        return body;
    }

    /// <summary>An upright footballer's body standing at a spot, as the game builds them.</summary>
    public static RigidBody Footballer(Vector3 spot, string name = "Footballer", float mass = 75)
    {
        var footballer = new SceneObject(name) { Position = spot, Layer = Layer.Named("Player") };
        // The object's position is at the feet: the centre is raised by half the height, so the
        // capsule spans y = 0 to 1.8.
        footballer.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        // With gravity off and height and rotation frozen, the capsule stays upright at its level
        // even without ground. Drag slows it, so tests that need a constant speed set it to 0.
        return footballer.Add(new RigidBody
        {
            Mass = mass,
            UsesGravity = false,
            Drag = 1,
            FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation,
        });
    }

    /// <summary>
    /// No RigidBody is added, so nothing here makes the solid move. The collider is returned rather
    /// than its object, which callers reach through Owner.
    /// </summary>
    public static T Solid<T>(T collider, Vector3 position, string name = "Solid", string tag = "")
        where T : Collider
    {
        new SceneObject(name) { Position = position, Tag = tag }.Add(collider);
        return collider;
    }

    /// <summary>Steps one frame at a time until the condition holds, and says how many frames that took.</summary>
    public int StepUntil(Func<bool> condition, int mostFrames = 600)
    {
        for (var frames = 0; frames < mostFrames; frames++)
        {
            // Tested before stepping, so a condition that already holds gives 0.
            if (condition())
            {
                return frames;
            }

            Step();
        }

        Assert.Fail($"Still waiting after {mostFrames} frames.");
        // Assert.Fail throws, so this is not reached; the language still demands a return value.
        return mostFrames;
    }
}

/// <summary>Writes down every touch its object hears of, in order.</summary>
public sealed class TouchRecorder : Component, ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    /// <summary>
    /// Exits and triggers carry a default Collision, since those callbacks receive only colliders;
    /// read contact data from enter and stay alone.
    /// </summary>
    public List<(string Kind, string Other, Collision Collision)> Heard { get; } = [];

    /// <summary>
    /// The kind must match exactly, so "enter" does not count "trigger enter"; a null name counts
    /// every partner.
    /// </summary>
    public int Count(string kind, string? other = null) =>
        Heard.Count(item => item.Kind == kind && (other is null || item.Other == other));

    public void OnCollisionEnter(in Collision collision) => Heard.Add(("enter", collision.Other.Owner.Name, collision));

    public void OnCollisionStay(in Collision collision) => Heard.Add(("stay", collision.Other.Owner.Name, collision));

    public void OnCollisionExit(Collider own, Collider other) => Heard.Add(("exit", other.Owner.Name, default));

    public void OnTriggerEnter(Collider own, Collider other) => Heard.Add(("trigger enter", other.Owner.Name, default));

    public void OnTriggerStay(Collider own, Collider other) => Heard.Add(("trigger stay", other.Owner.Name, default));

    public void OnTriggerExit(Collider own, Collider other) => Heard.Add(("trigger exit", other.Owner.Name, default));
}
