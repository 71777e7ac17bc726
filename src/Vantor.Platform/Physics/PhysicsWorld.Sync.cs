using Jitter2.Dynamics;

namespace Vantor.Platform.Physics;

// Hands the game's changes to the solver before a step, and the solver's results back to the objects after it.
public static partial class PhysicsWorld
{
    private static void SyncIn(float step)
    {
        Library.Gravity = Gravity.ToLibrary();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (collider.LibraryShape is not null && collider.LibraryScale != collider.Owner.Scale)
            {
                // Shapes are made for one scale; a grown footballer needs a new one.
                Detach(collider);
                Attach(collider);
            }

            if (collider.StandingBody is { } standing && collider.PlacedVersion != collider.Owner.PlacementVersion)
            {
                Place(standing, collider.Owner);
                collider.PlacedVersion = collider.Owner.PlacementVersion;
            }

            if (collider.LibraryShape is not null && collider.SolverMaterial != collider.Material)
            {
                HandOnMaterial(collider);
            }
        }

        for (var i = 0; i < Bodies.Count; i++)
        {
            if (Bodies[i].LibraryBody is { } libraryBody)
            {
                Slow(Bodies[i], step);
                SyncIn(Bodies[i], libraryBody, step);
            }
        }
    }

    /// <summary>
    /// The solver keeps one material a body and combines two by their greater values, so a body takes the greatest
    /// bounce and grip of its colliders.
    /// </summary>
    private static void HandOnMaterial(Collider collider)
    {
        collider.SolverMaterial = collider.Material;
        if (collider.StandingBody is { } standing)
        {
            (standing.Restitution, standing.Friction) =
                (Math.Clamp(collider.Material.Bounce, 0, 1), MathF.Max(0, collider.Material.Friction));
            return;
        }

        if (collider.Body?.LibraryBody is not { } libraryBody)
        {
            return;
        }

        var (bounce, friction) = (0f, 0f);
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { LibraryShape: not null } part)
            {
                bounce = MathF.Max(bounce, part.Material.Bounce);
                friction = MathF.Max(friction, part.Material.Friction);
            }
        }

        (libraryBody.Restitution, libraryBody.Friction) = (Math.Clamp(bounce, 0, 1), MathF.Max(0, friction));
    }

    private static void Slow(RigidBody body, float step)
    {
        if (!body.IsKinematic)
        {
            body.SetState(
                body.Velocity * MathF.Max(0, 1 - body.Drag * step),
                body.AngularVelocity * MathF.Max(0, 1 - body.AngularDrag * step));
        }
    }

    private static void SyncIn(RigidBody body, Jitter2.Dynamics.RigidBody libraryBody, float step)
    {
        var owner = body.Owner;
        if (body.PlacedVersion != owner.PlacementVersion)
        {
            Turn(libraryBody, owner);
        }

        var settings = (body.IsKinematic, body.Mass, body.FrozenAxes);
        if (settings != body.Applied)
        {
            libraryBody.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            libraryBody.SetMassInertia(body.Mass);
            libraryBody.AllowedMotion = body.AllowedMotion;
            body.Applied = settings;
        }

        libraryBody.AffectedByGravity = body.UsesGravity;
        body.OwnVelocity = body.Velocity;
        body.WasCarried = body.HasPendingMove;
        var velocity = body.Velocity;
        if (body.HasPendingMove)
        {
            velocity = body.Frozen((body.PendingMove - owner.Position) / step);
            body.HasPendingMove = false;
        }

        body.StepVelocity = velocity;
        libraryBody.Velocity = velocity.ToLibrary();
        libraryBody.AngularVelocity = body.AngularVelocity.ToLibrary();
    }

    private static void SyncOut(float step)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            if (body.LibraryBody is not { } libraryBody)
            {
                continue;
            }

            var falling = body.UsesGravity && !body.IsKinematic ? body.Frozen(Gravity * step) : Vector3.Zero;
            var expected = body.StepVelocity + falling;
            var after = libraryBody.Velocity.ToVector();

            // Bodies that start inside each other are driven apart hard; a push beyond the cap is not a collision.
            var push = (after - expected).Limited(body.MaxPush);
            var own = expected;
            if (body.WasCarried)
            {
                // What holds up a carried move only stops it; only a push beyond that is kept as the body's own.
                var way = body.StepVelocity.Normalized();
                push -= way * Math.Clamp(Vector3.Dot(push, way), -body.StepVelocity.Length(), 0);
                own = body.OwnVelocity + falling;
            }

            body.SetState(
                body.IsKinematic ? body.OwnVelocity : body.Frozen(own + push),
                body.IsKinematic ? body.AngularVelocity : body.FrozenTurn(libraryBody.AngularVelocity.ToVector()));
            body.MovedVelocity = after;
            body.Owner.Place(libraryBody.Position.ToVector(), libraryBody.Orientation.ToRotation());
            body.PlacedVersion = body.Owner.PlacementVersion;
        }
    }

    /// <summary>
    /// Hands on a move or turn of the game's. Turning a body costs the solver as much as moving it, so a body that
    /// was only turned, as a footballer is nearly every frame, is not moved as well; its saved contacts go either way.
    /// </summary>
    private static void Turn(Jitter2.Dynamics.RigidBody libraryBody, SceneObject owner)
    {
        var position = owner.Position.ToLibrary();
        var now = libraryBody.Position;
        if (BitConverter.SingleToInt32Bits(position.X) != BitConverter.SingleToInt32Bits(now.X) ||
            BitConverter.SingleToInt32Bits(position.Y) != BitConverter.SingleToInt32Bits(now.Y) ||
            BitConverter.SingleToInt32Bits(position.Z) != BitConverter.SingleToInt32Bits(now.Z))
        {
            libraryBody.Position = position;
        }

        libraryBody.Orientation = owner.Rotation.ToLibrary();
    }
}
