namespace Vantor.Platform.Timing;

/// <summary>
/// The two clocks. Real time counts frames, never the wall clock; game time is real time multiplied by
/// <see cref="Scale"/>, so it stands still in a pause.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds: the real length of every frame, and the game length of every physics step.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static double owedFixedSteps;

    /// <summary>Game seconds per real second. A change takes effect with the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Frames since launch, paused ones included.</summary>
    public static long Frame { get; private set; }

    /// <summary>Game time in frames. Differences of it are exact, however long the game has run.</summary>
    public static double GameFrames { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static float Time => SecondsSince(0);

    /// <summary>Real seconds since launch.</summary>
    public static float RealTime => (float)((double)Frame / FramesPerSecond);

    /// <summary>Game seconds since an earlier reading of <see cref="GameFrames"/>.</summary>
    public static float SecondsSince(double gameFrames) => (float)((GameFrames - gameFrames) / FramesPerSecond);

    /// <summary>Begins a frame, and returns how many physics steps fall into it.</summary>
    internal static int Advance()
    {
        Frame++;
        GameFrames += Scale;
        Delta = Step * Scale;
        owedFixedSteps += Scale;
        var steps = (int)owedFixedSteps;
        owedFixedSteps -= steps;
        return steps;
    }

    internal static void Reset() => (Scale, Delta, Frame, GameFrames, owedFixedSteps) = (1, Step, 0, 0, 0);
}
