/*
 * Checks a particle emitter by running the game clock and looking at how many particles live, and
 * where, how large and how opaque they are. The ranges follow from rate, bursts, lifetime and
 * gravity, with a little room for how time is cut into steps. Chance comes from the runtime's
 * seed, so Spray opens a new runtime for each run.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class ParticleTests
{
    [Fact]
    public void One_seed_sprays_the_same_particles_in_every_run()
    {
        var first = Spray(seed: 7);
        // The lists are compared position by position, so order and number must match as well.
        Assert.Equal(first, Spray(seed: 7));
        Assert.NotEqual(first, Spray(seed: 8));
    }

    [Fact]
    public void Bursts_come_at_their_time_and_the_rate_fills_in_between()
    {
        using var game = new TestRuntime(withContent: false);
        var emitter = new SceneObject("Confetti").Add(new ParticleEmitter
        {
            Rate = 30,
            Lifetime = (10, 10),
            Bursts = { new ParticleBurst(0.5f, 100) },
            Duration = 2,
            Looping = false,
        });
        game.Run(0.25f);
        // 30 a second for 0.25 s is 7.5 particles.
        Assert.InRange(emitter.Count, 7, 8);
        game.Run(0.5f);
        // By 0.75 s the rate has given 22.5, and the burst at 0.5 s adds 100.
        Assert.InRange(emitter.Count, 100 + 22, 100 + 23);
        game.Run(2);
        Assert.False(emitter.IsPlaying);
        // Emission ends at 2 s with 60 from the rate and 100 from the burst. A life of 10 s
        // outlasts the run, so none have died.
        Assert.InRange(emitter.Count, 159, 161);
    }

    [Fact]
    public void Particles_fall_fade_and_die_at_the_end_of_their_life_and_never_pass_the_capacity()
    {
        using var game = new TestRuntime(withContent: false);
        var emitter = new SceneObject("Turf").Add(new ParticleEmitter
        {
            PlaysOnStart = false,
            Capacity = 40,
            Lifetime = (1, 1),
            Speed = (0, 0),
            Gravity = 1,
            Size = (0.2f, 0.2f),
            SizeOverLife = KeyframeCurve.Straight(0, 1, 1, 0),
            ColorOverLife = new Gradient(new GradientStop(0, Color.White), new GradientStop(1, Color.Clear)),
        });
        game.Step();
        emitter.Emit(100);
        Assert.Equal(40, emitter.Count);
        // Lowering the capacity below the living count drops the surplus at once, without waiting
        // for a step.
        emitter.Capacity = 30;
        Assert.Equal(30, emitter.Particles.Length);

        game.Run(0.5f);
        var particle = emitter.Particles[0];
        // A fall from rest under 9.81 m/s² for 0.5 s covers about 1.23 m.
        Assert.InRange(particle.Position.Y, -1.3f, -1.1f);
        // Half of the 1 s life has gone, so the size is 0.2 × 0.5 and the alpha is halfway from 1
        // to 0.
        Assert.Equal(0.1f, emitter.SizeAt(particle), 2);
        Assert.Equal(0.5f, emitter.ColorAt(particle).A, 1);
        // This brings the age to 1.05 s, just past the lifetime.
        game.Run(0.55f);
        Assert.Equal(0, emitter.Count);
    }

    private static List<Vector3> Spray(ulong seed)
    {
        using var game = new TestRuntime(seed, withContent: false);
        var emitter = new SceneObject("Sparks").Add(new ParticleEmitter { Rate = 50, Spread = 60, Radius = 0.3f });
        emitter.Owner.Rotation = Rotations.FromAngles(-80, 0, 0);
        game.Run(1);
        var positions = new List<Vector3>();
        foreach (var particle in emitter.Particles)
        {
            positions.Add(particle.Position);
        }

        return positions;
    }
}
