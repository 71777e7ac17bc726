using Vantor.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.MatchEngine.Input;

/// <summary>The match-wide listener: the pause button pauses a running match and resumes a paused one.</summary>
public sealed class GeneralUserInput : InputListener, IDisposable
{
    public GeneralUserInput(string actionMap, int playerIndex, int layer)
        : base(actionMap, playerIndex, layer) => RegisterAction("Pause", PauseInput);

    public bool PauseInput(CallbackContext context)
    {
        // A release reports too on some pads; only the press toggles.
        if (context.ReadButton())
        {
            MatchPause.Pause();
        }

        return true;
    }

    public void Dispose() => Clear();
}
