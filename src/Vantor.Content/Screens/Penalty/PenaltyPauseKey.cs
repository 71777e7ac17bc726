using Vantor.Input;
using Vantor.Penalty.Flow;

namespace Vantor.Content.Screens.Penalty;

/// <summary>Opens and closes a half's pause panel from the pause key or the pad's start button.</summary>
public sealed class PenaltyPauseKey : Component
{
    private Engine input = null!;

    public GameplayButtons1 Buttons { get; set; } = null!;

    protected override void OnCreated()
    {
        input = new Engine();
        input.MatchEngine.Pause.Performed += _ =>
        {
            if (Buttons.IsPaused)
            {
                Buttons.UnPause();
            }
            else
            {
                Buttons.onpause();
            }
        };
    }

    protected override void OnEnabled() => input.MatchEngine.Enable();

    protected override void OnDisabled() => input.MatchEngine.Disable();

    protected override void OnDestroyed() => input.Dispose();
}
