using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverWorld = Jitter2.World;

namespace Vantor.Platform.Physics;

// The solver moves the footballers' bodies and keeps everything that stands from walking through.
public static partial class PhysicsWorld
{
    private static readonly Dictionary<ulong, Collider> ShapeOwners = [];
    private const FrozenAxes Upright = FrozenAxes.PositionY | FrozenAxes.Rotation;

    private static SolverWorld Library { get; set; } = null!;

    private static void ResetLibrary()
    {
        Library?.Dispose();
        ShapeOwners.Clear();

        // The default solve order differs between processes, and sleeping bodies would miss the game's moves.
        Library = new SolverWorld
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = new PairFilter(),
        };
        Library.NarrowPhaseFilter = new NormalFilter(Library.NarrowPhaseFilter);

        // Two solids that both stand still never meet, so their pair is not kept to be looked at every step.
        Library.DynamicTree.Filter = static (a, b) => SolverWorld.DefaultDynamicTreeFilter(a, b) &&
            !(IsStill(a) && IsStill(b));
    }

    private static bool IsStill(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private static bool UsesLibrary(Collider collider) =>
        !collider.IsTrigger && collider.Body is not { IsSwept: true };

    private static void Attach(Collider collider)
    {
        if (!UsesLibrary(collider))
        {
            return;
        }

        if (collider.Body is { } body)
        {
            if (body.LibraryBody is { } owner)
            {
                AddShape(owner, collider);
                owner.SetMassInertia(body.Mass);
            }

            return;
        }

        // A collider on its own stands still; it gets a body of its own that the solver never moves.
        var standing = Library.CreateRigidBody();
        standing.MotionType = MotionType.Static;
        Place(standing, collider.Owner);
        collider.PlacedVersion = collider.Owner.PlacementVersion;
        AddShape(standing, collider);
        collider.StandingBody = standing;
    }

    private static void Detach(Collider collider)
    {
        if (collider.LibraryShape is not { } shape)
        {
            return;
        }

        ShapeOwners.Remove(shape.ShapeId);
        collider.LibraryShape = null;
        if (collider.StandingBody is { } standing)
        {
            standing.ClearContactCache();
            Library.Remove(standing);
            collider.StandingBody = null;
        }
        else if (collider.Body?.LibraryBody is { } owner)
        {
            owner.ClearContactCache();
            owner.RemoveShape((RigidBodyShape)shape, MassInertiaUpdateMode.Preserve);
            owner.SetMassInertia(collider.Body.Mass);
        }
    }

    private static void Attach(RigidBody body)
    {
        var components = body.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
            {
                // A collider that woke before its body has been standing on its own until now.
                Detach(collider);
                collider.Body = body;
            }
        }

        if (!body.IsSwept)
        {
            // Placed before it takes part, so that it never starts inside another body and flies off.
            var libraryBody = Library.CreateRigidBody();
            Place(libraryBody, body.Owner);
            libraryBody.Damping = (0, 0);
            libraryBody.Tag = body;
            body.LibraryBody = libraryBody;
            body.Applied = (false, -1, FrozenAxes.None);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider { IsLive: true } collider && UsesLibrary(collider))
                {
                    AddShape(libraryBody, collider);
                }
            }

            libraryBody.SetMassInertia(body.Mass);
        }

        body.PlacedVersion = body.Owner.PlacementVersion;
    }

    private static void Detach(RigidBody body)
    {
        if (body.LibraryBody is not { } libraryBody)
        {
            return;
        }

        var components = body.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { LibraryShape: { } shape } collider && collider.StandingBody is null)
            {
                ShapeOwners.Remove(shape.ShapeId);
                collider.LibraryShape = null;
            }
        }

        libraryBody.ClearContactCache();
        Library.Remove(libraryBody);
        body.LibraryBody = null;
    }

    private static void AddShape(Jitter2.Dynamics.RigidBody owner, Collider collider)
    {
        var shape = collider.MakeLibraryShape();
        collider.LibraryShape = shape;
        collider.LibraryScale = collider.Owner.Scale;
        collider.SolverMaterial = null;
        ShapeOwners[shape.ShapeId] = collider;
        owner.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private static void ForgetContacts(Collider collider)
    {
        (collider.StandingBody ?? collider.Body?.LibraryBody)?.ClearContactCache();
    }

    private static void RefreshPairs()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            ForgetContacts(Colliders[i]);
        }
    }

    private static void Place(Jitter2.Dynamics.RigidBody libraryBody, SceneObject owner)
    {
        libraryBody.Position = owner.Position.ToLibrary();
        libraryBody.Orientation = owner.Rotation.ToLibrary();
    }

    /// <summary>
    /// Whether a body stands clear above a still solid and can neither rise, fall nor tilt: a footballer on the
    /// pitch. The two can never close, so the solver gives them no push and no grip, and need not look at them.
    /// </summary>
    private static bool StandsClearAbove(Collider body, Collider standing) =>
        standing.StandingBody is not null && body.Body is { FrozenAxes: var frozen } &&
        (frozen & Upright) == Upright && standing.Pose.Max.Y <= body.Pose.Min.Y;

    /// <summary>
    /// Keeps apart, before the solver looks at them, layers that do not collide, ignored pairs, pairs that both
    /// stand still, and a footballer and the pitch under his feet.
    /// </summary>
    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b ||
            !ShapeOwners.TryGetValue(a.ShapeId, out var first) || !ShapeOwners.TryGetValue(b.ShapeId, out var second) ||
            ((first.StandingBody is null || second.StandingBody is null) && MayTouch(first, second) &&
                !StandsClearAbove(first, second) && !StandsClearAbove(second, first));
    }
}
