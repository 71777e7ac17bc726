namespace Vantor.Penalty.Flow;

/// <summary>
/// Pauses a half on game time and shows its pause panel; resumes, or leaves for the menu at normal speed.
/// Both of the halves' pause controllers are this one.
/// </summary>
public abstract class PauseControl : Component
{
    protected abstract SceneObject? Panel { get; }

    public bool IsPaused => Clock.Scale == 0;

    protected void Pause()
    {
        Clock.Scale = 0;
        if (Panel is not null)
        {
            Panel.Active = true;
        }
    }

    protected void Resume()
    {
        Clock.Scale = 1;
        if (Panel is not null)
        {
            Panel.Active = false;
        }
    }

    protected static void Leave() => PenaltyScenes.LeaveToMenu();

    protected static void Quit() => Application.Host?.Quit();
}
