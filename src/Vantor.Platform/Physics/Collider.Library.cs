namespace Vantor.Platform.Physics;

// What the world keeps of a collider for the solver.
public abstract partial class Collider
{
    /// <summary>The solver's body for a collider that stands on its own, without a <see cref="RigidBody"/>.</summary>
    internal Jitter2.Dynamics.RigidBody? StandingBody { get; set; }

    internal int PlacedVersion { get; set; } = -1;

    /// <summary>The material last handed to the solver's body.</summary>
    internal PhysicsMaterial? SolverMaterial { get; set; }
}
