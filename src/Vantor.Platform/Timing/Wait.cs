using System.Runtime.CompilerServices;

namespace Vantor.Platform.Timing;

/// <summary>
/// Something to wait for: <c>yield return</c> it in a routine, or <c>await</c> it. Either way the code goes on on the
/// main thread, and never within the call that began the wait.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Lets 0.1 s mean six frames although neither number is exact in binary.
    private const double Slack = 1e-3;

    private readonly long dueFrame;
    private readonly double dueGameFrames;
    private readonly Func<bool>? condition;

    private Wait(ResumePoint point, long dueFrame = 0, double dueGameFrames = 0, Func<bool>? condition = null)
    {
        Point = point;
        this.dueFrame = dueFrame;
        this.dueGameFrames = dueGameFrames;
        this.condition = condition;
    }

    public static Wait NextFrame => new(ResumePoint.Frame, Clock.Frame + 1);

    /// <summary>The end of this frame, or of the next one when this frame's end has already begun.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    /// <summary>The end of the next physics step; none comes while the game is paused.</summary>
    public static Wait FixedStep => new(ResumePoint.FixedStep);

    public bool IsCompleted => false;

    internal ResumePoint Point { get; }

    internal bool IsOver => Clock.Frame >= dueFrame && Clock.GameFrames >= dueGameFrames && (condition?.Invoke() ?? true);

    /// <summary>Game seconds, which stand still in a pause.</summary>
    public static Wait Seconds(float seconds) =>
        new(ResumePoint.Frame, Clock.Frame + 1, Clock.GameFrames + ToFrames(seconds));

    /// <summary>Real seconds, which go on in a pause.</summary>
    public static Wait RealSeconds(float seconds) =>
        new(ResumePoint.Frame, Clock.Frame + Math.Max(1, (long)Math.Ceiling(ToFrames(seconds))));

    /// <inheritdoc cref="RealSeconds"/>
    public static Wait RealMilliseconds(int milliseconds) => RealSeconds(milliseconds / 1000f);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, Clock.Frame + 1, condition: condition);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => Scheduler.Schedule(this, continuation);

    private static double ToFrames(float seconds) => (double)seconds * Clock.FramesPerSecond - Slack;
}
