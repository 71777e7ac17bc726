namespace Vantor.Platform.Rendering;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    /// <summary>World position, or in the emitter's space when it does not simulate in the world.</summary>
    public Vector3 Position;

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds lived so far.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>Metres across at birth.</summary>
    public float StartSize;

    /// <summary>Degrees about the view axis.</summary>
    public float Rotation;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>0 at birth to 1 at death.</summary>
    public readonly float LifeFraction => Lifetime <= 0 ? 1 : Age / Lifetime;
}

/// <summary>A number of particles to release at once, <paramref name="At"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float At, int Count);
