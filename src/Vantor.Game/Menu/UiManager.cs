using Vantor.Events;
using Vantor.Tournament;
using Vantor.UI;
using Vantor.UI.Events;

namespace Vantor.Menu;

/// <summary>
/// Runs the mode menu: shows one screen at a time, takes the entry fees, and loads the set-up scenes. Once an entry
/// has started loading a scene, further presses are ignored, so a double click never charges twice.
/// </summary>
public sealed partial class UiManager : Component
{
    public const string ClubScene = "_StartingScene";
    public const string CountriesScene = "_StartingSceneSpectate";
    public const string TournamentScene = "_StartingSceneTournament";
    public const string PenaltyScene = "PenaltyCharacterSelection";

    /// <summary>Seconds the no-coins notice stands, in game time.</summary>
    public const float NoCoinsSeconds = 3;

    private readonly Dictionary<string, Panel> screens = [];
    private int noticeRuns;

    public CountryTournamentData TournamentData { get; set; } = CountryTournamentData.FromDatabase();

    /// <summary>The menu's no-coins notice, hidden until an entry is refused.</summary>
    public SceneObject? NoCoinCanvas { get; set; }

    /// <summary>The shop's own notice, for a purchase the balance does not cover.</summary>
    public SceneObject? NoMoneyCanvas { get; set; }

    /// <summary>The cover shown while a scene loads.</summary>
    public Panel? LoadingPanel { get; set; }

    /// <summary>True once a scene load has begun: the menu takes no more entries.</summary>
    public bool IsLeaving { get; private set; }

    public string? Showing { get; private set; }

    /// <summary>Raised after every change of screen, with its name.</summary>
    public event Action<string>? ScreenShown;

    public TournamentStage Stage { get; private set; }

    private readonly HashSet<string> popups = [];

    public void AddScreen(string name, Panel panel) => screens[name] = panel;

    /// <summary>A popup opens over the screen under it, which stays shown but covered.</summary>
    public void AddPopup(string name, Panel panel)
    {
        screens[name] = panel;
        popups.Add(name);
    }

    /// <summary>Shows one screen and hides every other; a popup leaves the screens under it up.</summary>
    public void Show(string name)
    {
        var popup = popups.Contains(name);
        foreach (var (key, panel) in screens)
        {
            if (key != name && (!popup || popups.Contains(key)))
            {
                panel.Disappear();
            }
        }

        if (screens.TryGetValue(name, out var shown))
        {
            shown.Appear();
        }

        Showing = name;
        ScreenShown?.Invoke(name);
    }

    public void onclub() => EnterAndLoad(GameSession.GameMode.Club, ClubScene);

    public void onSpectate() => EnterAndLoad(GameSession.GameMode.KickOff, CountriesScene);

    public void OnpenaltyClick()
    {
        if (!IsLeaving && Pay(GameSession.GameMode.None))
        {
            Show(MenuScreens.Penalty);
        }
    }

    public void OnPenaltyPlay()
    {
        if (IsLeaving)
        {
            return;
        }

        if (!SceneDirector.Names.Contains(PenaltyScene))
        {
            // The player is told and stays on the panel, rather than stranded under the loading cover.
            Log.Error($"Scene '{PenaltyScene}' could not be loaded. Is it in the scene list?");
            EventManager.Trigger(new ErrorEvent("The penalty shoot-out could not be loaded."));
            return;
        }

        LoadAsync(Leave(PenaltyScene)).Forget();
    }

    public void onSettingButton()
    {
        Log.Info("setting button pressed");
        Show(MenuScreens.Settings);
        Log.Info($"Setting canvas active? {(screens.TryGetValue(MenuScreens.Settings, out var shown) && shown.IsActive
            ? "True" : "False")}");
    }

    public void onQuiteButton() => Application.Host?.Quit();

    // The stage is known before the screens are composed, so that they show it from their first frame.
    protected override void OnCreated() => Stage = TournamentFlow.MenuStart(TournamentData);

    protected override void OnStart()
    {
        VolumeSettings.ApplyStored();
        Show(MenuScreens.Modes);
    }

    private void EnterAndLoad(GameSession.GameMode mode, string scene)
    {
        if (!IsLeaving && Pay(mode))
        {
            Leave(scene);
        }
    }

    private bool Pay(GameSession.GameMode mode)
    {
        if (ModeEntry.TryEnter(mode))
        {
            return true;
        }

        Run(ShowFor(NoCoinCanvas, NoCoinsSeconds));
        return false;
    }

    private SceneLoad Leave(string scene)
    {
        Log.Info($"Trying to load scene: {scene}");
        IsLeaving = true;
        LoadingPanel?.Appear();
        return SceneDirector.Load(scene);
    }

    /// <summary>Follows a load that runs on behind the loading panel, and says when it is in.</summary>
    private static async Task LoadAsync(SceneLoad load)
    {
        await load;
        Log.Info("Scene load complete.");
    }

    /// <summary>Shows a notice for a while; a later notice keeps it up until its own time is over.</summary>
    private IEnumerable<Wait> ShowFor(SceneObject? notice, float seconds)
    {
        if (notice is null)
        {
            yield break;
        }

        var mine = ++noticeRuns;
        notice.Active = true;
        yield return Wait.Seconds(seconds);
        if (mine == noticeRuns && notice.IsAlive)
        {
            notice.Active = false;
        }
    }
}
