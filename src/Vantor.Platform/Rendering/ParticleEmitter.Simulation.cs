/*
 * Releases, ages and moves the particles held in the emitter's fixed array, whose first Count
 * slots are the live ones. Advance moves the existing particles first, then, while playing,
 * releases what bursts and the steady rate call for. Both sources, and direct calls to Emit,
 * append through Born, which draws each particle's random values. Cycle time and the unpaid
 * fraction of a particle carry over between calls.
 */
namespace Vantor.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    private const float Earth = 9.81f;

    /// <summary>Releases some particles at once, whether playing or not.</summary>
    public void Emit(int count)
    {
        // Ends early once the array is full, so Count never passes its length.
        for (var i = 0; i < count && Count < particles.Length; i++)
        {
            particles[Count++] = Born();
        }
    }

    /// <summary>Moves the particles on by some game seconds, and lets the dead ones go.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        // Moving comes before emitting, so a newborn keeps age 0 and its birth position until the
        // next call.
        Move(seconds);
        if (IsPlaying)
        {
            EmitDue(seconds);
        }
    }

    private void Move(float seconds)
    {
        var pull = new Vector3(0, -Earth * Gravity * seconds, 0);
        // Drag 0.5 over 0.1 s keeps 0.95 of the velocity; the floor at 0 stops a long step from
        // reversing it.
        var keep = MathF.Max(0, 1 - Drag * seconds);
        // Survivors are packed towards the front; this index never passes i, so no unread particle
        // is overwritten.
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity + pull) * keep;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;

            // Kept in birth order, so that the drawing order never jumps.
            particles[alive++] = particle;
        }

        Count = alive;
    }

    private void EmitDue(float seconds)
    {
        var from = cycleTime;
        cycleTime += seconds;
        foreach (var burst in Bursts)
        {
            // Half-open window: a burst exactly on the boundary between two steps fires in the
            // later one only.
            if (burst.At >= from && burst.At < cycleTime)
            {
                Emit(burst.Count);
            }
        }

        // At rate 10 and 0.016 s steps, 0.16 accrues each time; the seventh reaches 1.12, releases
        // one and keeps 0.12.
        owed += Rate * seconds;
        var whole = (int)owed;
        owed -= whole;
        Emit(whole);

        if (cycleTime >= Duration)
        {
            if (Looping)
            {
                // Subtracting rather than zeroing keeps the overshoot: 5.01 of 5 s resumes at
                // 0.01.
                cycleTime -= Duration;
            }
            else
            {
                IsPlaying = false;
            }
        }
    }

    private Particle Born()
    {
        var dice = Dice.Looks;
        var local = Radius > 0 ? dice.InSphere() * Radius : Vector3.Zero;
        var direction = SprayDirection(dice);
        var speed = dice.Between(Speed.Min, Speed.Max);
        var particle = new Particle
        {
            Lifetime = dice.Between(Lifetime.Min, Lifetime.Max),
            StartSize = dice.Between(Size.Min, Size.Max),
            Rotation = dice.Between(0, 360),
            Spin = dice.Between(Spin.Min, Spin.Max),
        };
        if (WorldSpace)
        {
            particle.Position = Owner.ToWorld(local);
            particle.Velocity = Owner.Rotation.Rotate(direction) * speed;
        }
        else
        {
            particle.Position = local;
            particle.Velocity = direction * speed;
        }

        return particle;
    }

    // Uniform over the cap of the cone, around the emitter's forward axis.
    private Vector3 SprayDirection(RandomStream dice)
    {
        // Equal steps of z cover equal areas of a sphere, so drawing z, not the angle, avoids
        // crowding at the axis. Spread 180 gives cosine -1, the whole sphere.
        var cosine = MathF.Cos(Math.Clamp(Spread, 0, 180) * Scalar.DegreesToRadians);
        var z = dice.Between(cosine, 1);
        var turn = dice.Between(0, MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(across * MathF.Cos(turn), across * MathF.Sin(turn), z);
    }
}
