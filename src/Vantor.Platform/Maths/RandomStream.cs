namespace Vantor.Platform.Maths;

/// <summary>Uniform random numbers (SplitMix64) that are the same for a seed on every machine and runtime.</summary>
public sealed class RandomStream(ulong seed)
{
    private ulong state = seed;

    public ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>0 to 1, both included.</summary>
    public float Fraction() => (NextBits() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A number between two bounds, both included, in either order.</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>An integer from <paramref name="min"/> up to, but not including, the limit; min if there is none.</summary>
    public int Integer(int min, int limit) => limit <= min ? min : min + (int)(NextBits() % (ulong)((long)limit - min));

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Integer(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point inside the sphere of radius 1.</summary>
    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
