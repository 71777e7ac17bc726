using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

// Leaving a match from the pause: resumed, unloaded, and the mode menu, once however often it is pressed.
public sealed partial class MatchPausePanel
{
    /// <summary>Leaves at once for the menu.</summary>
    public void LeaveMatch() => Leave(withCover: false);

    /// <summary>Leaves for the menu behind the loading covers.</summary>
    public void LoadMenu() => Leave(withCover: true);

    private void Leave(bool withCover)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        LeaveFor(withCover).Forget();
    }

    private static async Task LeaveFor(bool withCover)
    {
        EventManager.Trigger(new LoadingEvent());
        if (withCover)
        {
            EventManager.Trigger(new BigLoadingEvent());
        }

        try
        {
            if (MatchEngineLoader.Current is { } loader)
            {
                await loader.UnloadMatch();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[MatchPausePanel] The match could not be unloaded: {failure.Message}");
        }

        // The unload closed this panel, and with it the pause; a match without a loader is resumed here.
        if (MatchPause.IsPaused)
        {
            MatchPause.Pause();
        }

        Clock.Scale = 1;
        EventManager.Trigger(new CloseAllPanelsEvent());
        Log.Info($"main menu");
        await SceneDirector.Load("Menu");
    }
}
