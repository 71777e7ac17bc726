namespace Vantor.Platform.Physics;

/// <summary>
/// Makes its object move by physics: the solver moves it, with the colliders on the same object as its solid, or,
/// for the one small fast ball, the world's own sweep (<see cref="IsSwept"/>). Turning it off takes its colliders out
/// of the world too.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => field = MathF.Max(1e-4f, value); } = 1;

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : Frozen(value);
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic ? Vector3.Zero : FrozenTurn(value);
    }

    /// <summary>A kinematic body is moved only by the game, pushes what it meets, and is pushed by nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                // The solver would keep the old speed; a body that has just been taken in hand should not drift.
                (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
            }
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of the speed lost per second to the air.</summary>
    public float Drag { get; set => field = MathF.Max(0, value); }

    /// <summary>The share of the spin lost per second.</summary>
    public float AngularDrag { get; set => field = MathF.Max(0, value); } = 0.05f;

    public FrozenAxes FrozenAxes { get; set; }

    /// <summary>
    /// Moved by the world's sweep against every solid rather than by the solver, which lets a small fast ball
    /// through posts and nets. Its collider must be a <see cref="SphereCollider"/>. Set it before the body wakes.
    /// </summary>
    public bool IsSwept { get; init; }

    /// <summary>For a swept ball: metres per second lost each second while it rolls on a surface.</summary>
    public float RollingResistance { get; set => field = MathF.Max(0, value); }

    /// <summary>Metres per second: the most that one step of the solver may push the body apart from another.</summary>
    public float MaxPush { get; set; } = 10;

    public Vector3 Position => Owner.Position;

    public Quaternion Rotation => Owner.Rotation;

    /// <summary>Changes the momentum at once: newton-seconds.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the speed at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Pushes with a force in newtons for one step, applied at once as the impulse of that step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * PhysicsWorld.StepLength);

    /// <summary>Changes the spin at once: newton-metre-seconds, about the middle of the body.</summary>
    public void AddTorqueImpulse(Vector3 torqueImpulse) => AngularVelocity += torqueImpulse / Inertia();

    /// <summary>
    /// Carries the body to a point over the next step, as if by speed, so that it pushes what is in the way rather
    /// than jumping into it. Set the object's position to jump.
    /// </summary>
    public void MoveTo(Vector3 position) => (PendingMove, HasPendingMove) = (position, true);

    /// <summary>Puts the body somewhere at once, with no push, and stops any move still due.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Owner.Place(position, rotation);
        HasPendingMove = false;
    }

    internal Vector3 PendingMove { get; private set; }

    internal bool HasPendingMove { get; set; }

    /// <summary>The spin the body keeps under its frozen axes.</summary>
    internal Vector3 FrozenTurn(Vector3 turn) => new(
        (FrozenAxes & FrozenAxes.RotationX) != 0 ? 0 : turn.X,
        (FrozenAxes & FrozenAxes.RotationY) != 0 ? 0 : turn.Y,
        (FrozenAxes & FrozenAxes.RotationZ) != 0 ? 0 : turn.Z);

    internal Vector3 Frozen(Vector3 move) => new(
        (FrozenAxes & FrozenAxes.PositionX) != 0 ? 0 : move.X,
        (FrozenAxes & FrozenAxes.PositionY) != 0 ? 0 : move.Y,
        (FrozenAxes & FrozenAxes.PositionZ) != 0 ? 0 : move.Z);

    /// <summary>Written by the world after a step, past the kinematic and frozen rules that the step obeyed.</summary>
    internal void SetState(Vector3 newVelocity, Vector3 newAngularVelocity) =>
        (velocity, angularVelocity) = (newVelocity, newAngularVelocity);

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Remove(this);

    private float Inertia()
    {
        // A solid ball's; close enough for the footballers' upright capsules, whose turning the game freezes.
        var radius = 0.5f;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is SphereCollider sphere)
            {
                radius = sphere.WorldRadius;
                break;
            }
        }

        return 0.4f * Mass * radius * radius;
    }
}
