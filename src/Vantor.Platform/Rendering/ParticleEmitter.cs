namespace Vantor.Platform.Rendering;

/// <summary>
/// Sprays short-lived particles (confetti, turf, sparks) and moves them. It runs on the game's side from the looks
/// dice, so a headless run moves them exactly as a drawn one; the renderer draws them as quads facing the camera.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] particles = new Particle[256];
    private float cycleTime;
    private float owed;

    public static LiveList<ParticleEmitter> Live { get; } = new();

    /// <summary>The most particles alive at once; older ones are not replaced, new ones wait.</summary>
    public int Capacity
    {
        get => particles.Length;
        set
        {
            Array.Resize(ref particles, Math.Max(1, value));
            Count = Math.Min(Count, particles.Length);
        }
    }

    public bool PlaysOnStart { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of one cycle of bursts and emission.</summary>
    public float Duration { get; set; } = 5;

    public bool Looping { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10;

    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Seconds, the least and the most; each particle draws its own.</summary>
    public (float Min, float Max) Lifetime { get; set; } = (1, 2);

    /// <summary>Metres per second at birth.</summary>
    public (float Min, float Max) Speed { get; set; } = (2, 4);

    /// <summary>
    /// Degrees away from the emitter's forward axis that a particle may leave at; 180 sprays all around.
    /// </summary>
    public float Spread { get; set; } = 25;

    /// <summary>Metres from the emitter's centre that particles are born within.</summary>
    public float Radius { get; set; }

    /// <summary>Multiplies the pull of 9.81 m/s² downwards; 0 for smoke that floats.</summary>
    public float Gravity { get; set; } = 1;

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Metres across at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>Multiplies the size over life, 0 to 1; none keeps it.</summary>
    public KeyframeCurve? SizeOverLife { get; set; }

    /// <summary>sRGB colour over life, 0 to 1, alpha included.</summary>
    public Gradient ColorOverLife { get; set; } = new(new GradientStop(0, Color.White));

    /// <summary>Degrees per second that particles turn, the least and the most.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Whether particles, once born, stay where they are in the world when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The sprite; its texture is "_MainTex". None draws soft round dots.</summary>
    public Material? Material { get; set; }

    public int Count { get; private set; }

    /// <summary>The live particles, for the renderer.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public Layer Layer => Owner.Layer;

    public float SizeAt(in Particle particle) =>
        particle.StartSize * (SizeOverLife?.Evaluate(particle.LifeFraction) ?? 1);

    public Color ColorAt(in Particle particle) => ColorOverLife.Evaluate(particle.LifeFraction);

    /// <summary>Starts a cycle from its beginning.</summary>
    public void Play() => (IsPlaying, cycleTime, owed) = (true, 0, 0);

    /// <summary>Stops emitting; the living particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);

    protected override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected internal override void OnFrame() => Advance(Clock.Delta);
}
