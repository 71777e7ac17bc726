using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Rendering;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The pause panel: the picture quality, the camera mode, resuming and leaving for the mode menu. Closing it in any
/// way resumes a paused match and never pauses a running one. The stored camera mode is applied to every match as
/// its camera rig is there, and the stored quality when the panel is made.
/// </summary>
public sealed partial class MatchPausePanel : EventPanel<MatchPauseEvent>
{
    public const string SETTING_QUALITY = "SETTING_QUALITY";
    public const string SETTING_CAMERA = "SETTING_CAMERA";
    public const int DEFAULT_QUALIY = 1;
    public const int DEFAULT_CAMERA = 1;

    /// <summary>The camera modes by their stored index.</summary>
    public static readonly string[] cameraTypes = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    private bool isLeaving;
    private long openedFrame = -1;
    private Func<bool>? isShown;

    public Selector? QualitySelector { get; set; }

    public Selector? MatchCameraSelector { get; set; }

    public Label? QualityText { get; set; }

    public Label? CameraText { get; set; }

    public bool IsLeaving => isLeaving;

    public static string QualityName(int level) => RenderSettings.QualityLevels[level].Name;

    public override void OnEventCalled(MatchPauseEvent? eventObject)
    {
        if (eventObject is null)
        {
            Disappear();
            return;
        }

        openedFrame = Clock.Frame;
        GameInput.SwitchToUI();
        Appear();
    }

    /// <summary>
    /// The close control: the panel goes, and with it the pause. The key that paused (Escape) is also the key that
    /// resumes, so the frame that opened the panel cannot close it.
    /// </summary>
    public void OnClose()
    {
        if (Clock.Frame != openedFrame)
        {
            Disappear();
        }
    }

    // Before the first frame, once the screen has given the panel its selectors.
    protected override void OnStart()
    {
        base.OnStart();
        InputMobile.IsPausePanelShown = isShown = () => IsAlive && IsActive;
        if (QualitySelector is { } quality)
        {
            quality.Max = RenderSettings.QualityLevels.Count;
            quality.OnSelectionUpdate += SelectQuality;
            quality.SetSelected(Stored(SETTING_QUALITY, DEFAULT_QUALIY, quality.Max));
        }

        if (MatchCameraSelector is { } camera)
        {
            camera.Max = cameraTypes.Length;
            camera.OnSelectionUpdate += index => SelectCamera(index).Forget();
            camera.SetSelectedSilent(Stored(SETTING_CAMERA, DEFAULT_CAMERA, camera.Max));
            if (CameraText is { } text)
            {
                text.Text = cameraTypes[camera.CurrentSelected];
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<MatchInitializationCompletedEvent>(ApplyStoredCamera);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<MatchInitializationCompletedEvent>(ApplyStoredCamera);
    }

    // The touch overlay outlives the match: it forgets this panel with it, so that nothing of one match is kept
    // until the next.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (InputMobile.IsPausePanelShown == isShown)
        {
            InputMobile.IsPausePanelShown = static () => false;
        }
    }

    protected override void OnDisappearing()
    {
        Log.Info($"pressed");
        base.OnDisappearing();

        // Only a paused match is resumed: a close while running must not pause it behind a closed panel.
        if (MatchPause.IsPaused)
        {
            MatchPause.Pause();
        }

        Clock.Scale = 1;
        // Back to play, unless the match is being left or its statistics have taken the screen meanwhile.
        if (!isLeaving && MatchManager.Current is not null && !MatchStatistics.IsVisible)
        {
            GameInput.SwitchToMatchEngine();
        }
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        if (World.Find<InputMobile>() is { } overlay)
        {
            overlay.SetForceHidden(false);
            Log.Info($"UI restored from MatchPausePanel");
        }
    }

    // A stored index at or past the choices comes up as the first.
    private static int Stored(string key, int fallback, int max)
    {
        var value = SettingsStore.GetInt(key, fallback);
        return value >= 0 && value < max ? value : 0;
    }

    private void SelectQuality(int level)
    {
        RenderSettings.Quality = level;

        // The match's light has a set-up for each level.
        Vantor.MatchEngine.Graphics.TimeOfDaySystem.Current?.RefreshTemplate();
        if (QualityText is { } text)
        {
            text.Text = QualityName(level);
        }

        SettingsStore.SetInt(SETTING_QUALITY, level);
        RenderSettings.SetGlobal("_SHADER_LAYER_COUNT", (level * 4) + 2);
    }

    // The label and the key follow the switch once it has been made; without a camera rig nothing is made.
    private async Task SelectCamera(int index)
    {
        if (CameraSystem.Current is not { } rig)
        {
            return;
        }

        var name = cameraTypes[index];
        await rig.SwitchCamera(name);
        if (CameraText is { } text)
        {
            text.Text = name;
        }

        SettingsStore.SetInt(SETTING_CAMERA, index);
    }

    private void ApplyStoredCamera(MatchInitializationCompletedEvent ready)
    {
        var index = Stored(SETTING_CAMERA, DEFAULT_CAMERA, cameraTypes.Length);
        MatchCameraSelector?.SetSelectedSilent(index);
        SelectCamera(index).Forget();
    }
}
