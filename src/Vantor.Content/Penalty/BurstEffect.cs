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
    public static BurstEffect NetSpray()
    {
        var lime = Color.FromRgb(0xD4FF3A);
        var sparks = Sparks.Burst(256, (0.5f, 1.1f), (1.5f, 4.5f), spread: 180, gravity: 0.6f, drag: 1.5f,
            (0.05f, 0.12f), new Gradient(new GradientStop(0, Color.White), new GradientStop(0.4f, lime),
                new GradientStop(1, lime.WithAlpha(0))));
        sparks.SizeOverLife = KeyframeCurve.Straight(0, 1, 1, 0.2f);
        return Make("Net spray", 70, sparks, Vector3.UnitY);
    }

    /// <summary>Confetti thrown up over the kicker, drifting down as it turns.</summary>
    public static BurstEffect Confetti()
    {
        var confetti = Sparks.Burst(400, (2.2f, 3.4f), (3, 7), spread: 40, gravity: 0.35f, drag: 1.2f,
            (0.025f, 0.045f), new Gradient(new GradientStop(0, Color.FromRgb(0xFFD23A)),
                new GradientStop(0.25f, Color.FromRgb(0xFF4D6A)), new GradientStop(0.5f, Color.FromRgb(0x58E1FF)),
                new GradientStop(0.75f, Color.FromRgb(0xD4FF3A)), new GradientStop(1, Color.White.WithAlpha(0))));
        (confetti.Radius, confetti.Spin) = (0.4f, (-400, 400));
        return Make("Confetti", 160, confetti, Vector3.UnitY);
    }

    private static BurstEffect Make(string name, int count, ParticleEmitter emitter, Vector3 up)
    {
        var holder = new SceneObject(name) { Rotation = Rotations.Between(Vectors.Forward, up) };
        return holder.Add(new BurstEffect { count = count, emitter = holder.Add(emitter) });
    }
}
