using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// A goal's net: a mesh of sheets (rear and roof as one, two sides) drawn as threads by the net shader, that
/// bulges where it is pushed and springs back. The ball's net hit calls <see cref="Push"/>.
/// </summary>
public sealed partial class GoalNetCloth : Component
{
    /// <summary>Metres between the net's vertices; the threads drawn on it are finer.</summary>
    public const float Spacing = 0.25f;

    /// <summary>Per second squared per metre: how hard a bulge is pulled back.</summary>
    public float Stiffness { get; set; } = 90;

    /// <summary>Per second: how quickly the net's swing dies away.</summary>
    public float Damping { get; set; } = 7;

    /// <summary>Metres: how far a push reaches across the net.</summary>
    public float PushRadius { get; set; } = 0.7f;

    /// <summary>Metres: the furthest a vertex may bulge from its place.</summary>
    public float MaxBulge { get; set; } = 0.6f;

    public Mesh? Mesh { get; private set; }

    /// <summary>Whether the net is still moving after a push.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Metres a vertex has moved from rest, most of all; zero at rest.</summary>
    public float LargestBulge
    {
        get
        {
            var most = 0f;
            foreach (var offset in offsets)
            {
                most = MathF.Max(most, offset.Length());
            }

            return most;
        }
    }

    /// <summary>
    /// Pushes the net near a world point along a velocity (metres a second), as a ball hitting it does. The part
    /// of the velocity across the net is kept too, so a shot into a corner drags the cloth that way.
    /// </summary>
    public void Push(Vector3 worldPoint, Vector3 velocity)
    {
        if (rest.Length == 0)
        {
            return;
        }

        var local = Owner.ToLocal(worldPoint);
        var push = Owner.Rotation.Unrotate(velocity);
        var reach = 1 / (PushRadius * PushRadius);
        for (var i = 0; i < rest.Length; i++)
        {
            var d2 = Vector3.DistanceSquared(rest[i], local);
            var share = MathF.Exp(-d2 * reach * 2) * pinning[i];
            if (share > 0.001f)
            {
                velocities[i] += push * share;
            }
        }

        IsMoving = true;
    }

    protected override void OnFrame()
    {
        if (!IsMoving || Mesh is null)
        {
            return;
        }

        var dt = Clock.Delta;
        var energy = 0f;
        var positions = Mesh.Data.Positions;
        for (var i = 0; i < rest.Length; i++)
        {
            var accel = -offsets[i] * Stiffness - velocities[i] * Damping;
            velocities[i] += accel * dt;
            var moved = offsets[i] + velocities[i] * dt;
            var length = moved.Length();
            offsets[i] = length > MaxBulge ? moved * (MaxBulge / length) : moved;
            positions[i] = rest[i] + offsets[i];
            energy += offsets[i].LengthSquared() + velocities[i].LengthSquared() * 0.01f;
        }

        if (energy < 1e-7f)
        {
            for (var i = 0; i < rest.Length; i++)
            {
                (offsets[i], velocities[i], positions[i]) = (Vector3.Zero, Vector3.Zero, rest[i]);
            }

            IsMoving = false;
        }

        Mesh.MarkChanged();
    }
}
