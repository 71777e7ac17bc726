using Vantor.Platform.Rendering;

namespace Vantor.Content.Penalty;

/// <summary>
/// The one-shot emitters of the shoot-out's effects: none sprays on its own, each burst is let go by a call to
/// <see cref="ParticleEmitter.Emit"/>. Seconds, metres per second, degrees and metres.
/// </summary>
public static class Sparks
{
    public static ParticleEmitter Burst(int capacity, (float Min, float Max) lifetime, (float Min, float Max) speed,
        float spread, float gravity, float drag, (float Min, float Max) size, Gradient colours) => new()
        {
            PlaysOnStart = false,
            Looping = false,
            Rate = 0,
            Capacity = capacity,
            Lifetime = lifetime,
            Speed = speed,
            Spread = spread,
            Gravity = gravity,
            Drag = drag,
            Size = size,
            ColorOverLife = colours,
        };
}
