using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Penalty;

/// <summary>A burst of particles let go at a point: the spray of a goal in the net, the kicker's confetti.</summary>
public sealed class BurstEffect : Component, IEffect
{
    public int count { get; set; } = 60;

    public ParticleEmitter? emitter { get; set; }

    public void Play(Vector3 at)
    {
        Owner.Position = at;
        emitter?.Emit(count);
    }

    /// <summary>White and lime sparks thrown out of the net round the ball.</summary>
    public static BurstEffect NetSpray() => Make("Net spray", 70, new ParticleEmitter
    {
        PlaysOnStart = false,
        Looping = false,
        Rate = 0,
        Lifetime = (0.5f, 1.1f),
        Speed = (1.5f, 4.5f),
        Spread = 180,
        Gravity = 0.6f,
        Drag = 1.5f,
        Size = (0.05f, 0.12f),
        SizeOverLife = KeyframeCurve.Straight(0, 1, 1, 0.2f),
        ColorOverLife = new Gradient(new GradientStop(0, Color.White), new GradientStop(0.4f,
            Color.FromRgb(0xD4FF3A)), new GradientStop(1, Color.FromRgb(0xD4FF3A).WithAlpha(0))),
    }, Vector3.UnitY);

    /// <summary>Confetti thrown up over the kicker, drifting down as it turns.</summary>
    public static BurstEffect Confetti() => Make("Confetti", 160, new ParticleEmitter
    {
        PlaysOnStart = false,
        Looping = false,
        Rate = 0,
        Capacity = 400,
        Lifetime = (2.2f, 3.4f),
        Speed = (3, 7),
        Spread = 40,
        Radius = 0.4f,
        Gravity = 0.35f,
        Drag = 1.2f,
        Size = (0.025f, 0.045f),
        Spin = (-400, 400),
        ColorOverLife = new Gradient(new GradientStop(0, Color.FromRgb(0xFFD23A)), new GradientStop(0.25f,
            Color.FromRgb(0xFF4D6A)), new GradientStop(0.5f, Color.FromRgb(0x58E1FF)), new GradientStop(0.75f,
            Color.FromRgb(0xD4FF3A)), new GradientStop(1, Color.White.WithAlpha(0))),
    }, Vector3.UnitY);

    private static BurstEffect Make(string name, int count, ParticleEmitter emitter, Vector3 up)
    {
        var holder = new SceneObject(name) { Rotation = Rotations.Between(Vectors.Forward, up) };
        return holder.Add(new BurstEffect { count = count, emitter = holder.Add(emitter) });
    }
}
