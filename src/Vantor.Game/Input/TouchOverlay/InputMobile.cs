using Vantor.Ads;
using Vantor.Loaders;
using Vantor.MatchEngine;

namespace Vantor.Input;

/// <summary>
/// The touch overlay: the on-screen stick and buttons on their canvas, and a pause button. It lives for the whole
/// run and decides each frame whether it is shown: in the stadium a few seconds after it has loaded and while the
/// end-of-match statistics are away; elsewhere only during a match. Under keys or a pad it shrinks to a quiet
/// strip that names them.
/// </summary>
public sealed class InputMobile : Component
{
    public const string MATCH_ENGINE_ACTION_MAP = "MatchEngine";
    public const string Resource = "InputMobile";
    public const string StadiumScene = "Stadium1_Small";

    /// <summary>Game seconds after the stadium loads before the overlay shows.</summary>
    public const float StadiumDelay = 5;

    private bool forceHidden;
    private bool hasDelayedStadiumCanvas;

    static InputMobile() => Runtime.OnReset(static () =>
    {
        IsStatisticsVisible = static () => false;
        IsPausePanelShown = static () => false;
    });

    /// <summary>Whether the end-of-match statistics are on screen; the statistics panel sets this.</summary>
    public static Func<bool> IsStatisticsVisible { get; set; } = static () => false;

    /// <summary>Whether the pause panel is open; the pause panel sets this.</summary>
    public static Func<bool> IsPausePanelShown { get; set; } = static () => false;

    /// <summary>The pause button.</summary>
    public SceneObject? cancelButton { get; set; }

    /// <summary>The canvas with the stick and the action buttons.</summary>
    public SceneObject? canvas { get; set; }

    /// <summary>The strip that names the keys or buttons, shown in the overlay's place off touch.</summary>
    public SceneObject? strip { get; set; }

    /// <summary>The line that tells the player a restart is his, shown with the overlay or the strip.</summary>
    public SceneObject? turnCard { get; set; }

    public bool ForceHidden => forceHidden;

    /// <summary>Makes the overlay from its resource and keeps it across scene loads.</summary>
    public static InputMobile? Load()
    {
        var made = AssetStore.Load<Template>(Resource)?.Spawn();
        if (made is null)
        {
            Log.Warning($"[InputMobile] The overlay '{Resource}' is missing.");
            return null;
        }

        // Kept for the whole run: a kept-until-the-menu object would go with the menu's first load.
        made.SurvivesSceneChange = true;
        return made.Get<InputMobile>();
    }

    public void SetForceHidden(bool value) => forceHidden = value;

    protected override void OnEnabled()
    {
        SceneDirector.Loaded += OnSceneLoaded;

        // Made while the stadium's own load is being announced, it would not hear of it.
        if (SceneDirector.CurrentName == StadiumScene)
        {
            OnSceneLoaded(StadiumScene);
        }
    }

    protected override void OnDisabled() => SceneDirector.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        if (name != StadiumScene)
        {
            return;
        }

        Show(canvas: false, pause: false);
        hasDelayedStadiumCanvas = false;
        Log.Info($"[InputMobile] {StadiumScene} loaded; the overlay waits {StadiumDelay} s.");
        CallAfter(StadiumDelay, () => hasDelayedStadiumCanvas = true);
    }

    protected override void OnFrame()
    {
        if (forceHidden)
        {
            Show(canvas: false, pause: false);
        }
        else if (SceneDirector.CurrentName == StadiumScene)
        {
            var shown = hasDelayedStadiumCanvas && !IsStatisticsVisible();
            Show(shown, shown);
        }
        else
        {
            var match = MatchManager.Current;
            var inPlay = GameInput.ActiveMap == MATCH_ENGINE_ACTION_MAP;
            Show(canvas: match?.UserTeam is not null && inPlay, pause: match is not null && inPlay);
        }
    }

    /// <summary>The pause button: an advert first when one may be shown, then the match pauses.</summary>
    public void OnCancelButtonClicked()
    {
        InterstitialPoint.Show();
        forceHidden = true;
        Log.Info($"Cancel button clicked — hiding UI");
        Show(canvas: false, pause: false);

        // Only a running match pauses: a second tap while paused must not resume it behind the pause panel.
        if (!MatchPause.IsPaused)
        {
            MatchPause.Pause();
        }

        Run(RestoreUIIfNoPause());
    }

    private IEnumerable<Wait> RestoreUIIfNoPause()
    {
        yield return Wait.Seconds(1);
        if (!IsPausePanelShown())
        {
            forceHidden = false;
            Show(canvas: true, pause: true);
            Log.Info($"RestoreUIIfNoPause: pause panel never showed, restoring touch UI");
        }
    }

    // Off touch, the strip stands in for both; it and the turn line keep out of the pause panel's way.
    private void Show(bool canvas, bool pause)
    {
        var touch = GameInput.ActiveSchema == "Touch";
        var paused = MatchPause.IsPaused;
        if (this.canvas is { } c)
        {
            c.Active = canvas && touch;
        }

        if (cancelButton is { } button)
        {
            button.Active = pause && touch;
        }

        if (strip is { } s)
        {
            s.Active = (canvas || pause) && !touch && !paused;
        }

        if (turnCard is { } turn)
        {
            turn.Active = (canvas || pause) && !paused;
        }
    }
}
