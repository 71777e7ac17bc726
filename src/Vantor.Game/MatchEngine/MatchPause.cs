using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.MatchEngine;

/// <summary>The pause of a match: time stops, the pause panel opens; a second call resumes.</summary>
public static class MatchPause
{
    static MatchPause() => Runtime.OnReset(static () => IsPaused = false);

    public static bool IsPaused { get; private set; }

    public static void Pause()
    {
        if (!IsPaused)
        {
            IsPaused = true;
            EventManager.Trigger(new MatchPauseEvent());
            Clock.Scale = 0;
        }
        else
        {
            IsPaused = false;
            Clock.Scale = 1;
            EventManager.Trigger<MatchPauseEvent>(null!);
        }
    }
}
