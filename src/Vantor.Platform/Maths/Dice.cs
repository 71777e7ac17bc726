namespace Vantor.Platform.Maths;

/// <summary>The game's two random streams, kept apart so that drawing or hearing a match never changes it.</summary>
public static class Dice
{
    /// <summary>For everything that decides play.</summary>
    public static RandomStream Play { get; private set; } = new(0);

    /// <summary>For looks and sound.</summary>
    public static RandomStream Looks { get; private set; } = new(1);

    public static void Seed(ulong seed)
    {
        var seeds = new RandomStream(seed);
        Play = new RandomStream(seeds.NextBits());
        Looks = new RandomStream(seeds.NextBits());
    }
}
