namespace Vantor.Platform.Services;

/// <summary>
/// What the game asks of the program around it: open a link, quit, keep the screen awake, and the notice that the
/// game was sent to the background or came back. The window installs a <see cref="IApplicationHost"/>; headless,
/// a request is only logged.
/// </summary>
public static partial class Application
{
    public static IApplicationHost? Host { get; set; }

    /// <summary>True while the game is in the background (the window lost its focus or was minimised).</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Raised with true when the game goes to the background and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Called by the window. Raises <see cref="PauseChanged"/> only on a change.</summary>
    public static void NotifyPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var listener in Delegate.EnumerateInvocationList(PauseChanged))
        {
            Log.Guard(paused, listener);
        }
    }

    internal static void Reset()
    {
        IsPaused = false;
        PauseChanged = null;
        Display.Reset();
    }
}

/// <summary>The program's side of <see cref="Application"/>.</summary>
public interface IApplicationHost
{
    void OpenUrl(string url);

    void Quit();

    void KeepScreenAwake(bool awake);
}
