namespace Vantor.Desktop.Window;

/// <summary>How many game frames a draw runs, where its picture lies between them, and what a hitch dropped.</summary>
/// <param name="Blend">0 to 1 from the frame before the last to the last: the moment the display shows.</param>
public readonly record struct FramePlan(int Frames, float Blend, double DroppedSeconds);

/// <summary>
/// Turns the wall time between draws into whole game frames of 1/60 s. The game runs up to or just past the
/// display's moment, and the picture blends back to that moment between the last two frames: a slow display runs
/// several frames a draw, a fast one none on some draws, and after a hitch the lost time is dropped instead of
/// raced through. Pure arithmetic on the elapsed seconds it is given.
/// </summary>
public struct FramePacer
{
    public const double FrameSeconds = 1.0 / Clock.FramesPerSecond;

    /// <summary>A display down to 10 Hz keeps the game at full speed; beyond that time is dropped.</summary>
    public const int MostFramesPerDraw = 6;

    // Seconds: a refresh measured this close to a multiple of 1/120 s is taken as that multiple, so that a 60 Hz
    // display gets exactly one frame a draw instead of a stray 0 or 2 from timer noise.
    private const double SnapGrid = FrameSeconds / 2;
    private const double SnapTolerance = 0.0003;

    // Seconds below which a lead or a lag counts as none, against rounding in the sums.
    private const double Tiny = 1e-9;

    private double lead;

    /// <summary>Seconds that the game's last frame lies ahead of the display's moment: under one frame.</summary>
    public readonly double Lead => lead;

    public FramePlan Advance(double elapsedSeconds)
    {
        lead -= Snap(Math.Max(0, elapsedSeconds));
        var frames = lead < -Tiny ? (int)Math.Ceiling((-lead / FrameSeconds) - 1e-6) : 0;
        var dropped = 0.0;
        if (frames > MostFramesPerDraw)
        {
            dropped = -lead - (MostFramesPerDraw * FrameSeconds);
            frames = MostFramesPerDraw;
            lead = 0;
        }
        else
        {
            lead = Math.Max(0, lead + (frames * FrameSeconds));
        }

        return new FramePlan(frames, (float)Math.Clamp(1 - (lead / FrameSeconds), 0, 1), dropped);
    }

    /// <summary>Forgets the lead, as after a minimised spell: the next draw starts afresh.</summary>
    public void Restart() => lead = 0;

    private static double Snap(double seconds)
    {
        var nearest = Math.Round(seconds / SnapGrid) * SnapGrid;
        return nearest > 0 && Math.Abs(seconds - nearest) < SnapTolerance ? nearest : seconds;
    }
}
