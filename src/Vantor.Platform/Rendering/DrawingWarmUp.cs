namespace Vantor.Platform.Rendering;

/// <summary>
/// Whether the renderer has made ready what a match draws at a quality level. A driver builds a shader's code for
/// the states it is drawn with only when it is first drawn so, and for a match that is seconds of work; once asked,
/// the renderer draws every such state once, a few a frame, into a picture nobody sees. It makes ready the level
/// asked for and, whenever the level in force changes after that, the new one.
/// </summary>
public static class DrawingWarmUp
{
    private static int asked = -1;
    private static int inForceWhenAsked = -1;

    static DrawingWarmUp() => Runtime.OnReset(static () => (asked, inForceWhenAsked, ReadyLevel) = (-1, -1, -1));

    /// <summary>Set once the game has asked for the warm-up.</summary>
    public static bool IsWanted => asked >= 0;

    /// <summary>The level to make ready: the one asked for, or the level in force once that has changed.</summary>
    public static int Level => RenderSettings.Quality != inForceWhenAsked ? RenderSettings.Quality : asked;

    /// <summary>The level the renderer made ready last, or -1; set by the renderer.</summary>
    public static int ReadyLevel { get; set; } = -1;

    /// <summary>True when nothing draws, nothing is asked, or the renderer has made <see cref="Level"/> ready.</summary>
    public static bool IsReady => !Screenshots.HasRenderer || !IsWanted || ReadyLevel == Level;

    /// <summary>Asks the renderer to make a level's drawing ready from its next frame on.</summary>
    public static void Request(int level)
    {
        asked = Math.Clamp(level, 0, RenderSettings.QualityLevels.Count - 1);
        inForceWhenAsked = RenderSettings.Quality;
    }
}
