using System.Diagnostics;
using Vantor.Events;
using Vantor.Input;
using Vantor.Loaders;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;
using Vantor.UI;
using Vantor.UI.Events;
using Vantor.UI.GamepadInput;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Requests, loads, starts and unloads a match: swaps the screens, loads the stadium, the match engine's content
/// and the light of the time of day, has the match hub build the match, puts the chosen ball's model on the ball,
/// and releases it all afterwards.
/// </summary>
public sealed class MatchEngineLoader : SceneObjectSingleton<MatchEngineLoader>
{
    /// <summary>The template of the match engine's content: the pitch, the hub, the sides and the ball.</summary>
    public const string ContentPath = "MatchEngine/Content";

    public SingleAssetLoader loader = new(new AssetLink<Template>(ContentPath));
    public bool isLoading;
    public bool isLoaded;

    // Whether the loader's object outlived scene loads before it first loaded a stadium, which replaces the scene.
    private bool? survivedBefore;

    static MatchEngineLoader() => Runtime.OnReset(static () => (LastMatchRequest, Preparing) = (default, null));

    public static MatchCreateRequest LastMatchRequest { get; private set; }

    /// <summary>
    /// Raised as a match begins to load, before its stadium: content starts making on workers what the match will
    /// need (<see cref="Preparation"/>), which the match waits for before it is built.
    /// </summary>
    public static event Action? Preparing;

    /// <summary>Remembers the request, swaps to the match screens and announces the match.</summary>
    public static async Task CreateMatch(MatchCreateRequest matchData)
    {
        LastMatchRequest = matchData;
        EventManager.Trigger(new CloseAllPanelsEvent());
        SnapManager.Clear();
        if (UILoader.Current is { } ui)
        {
            await ui.MatchUILoader.Load();
            ui.GeneralUILoader.Unload();
        }

        EventManager.Trigger(new UpcomingMatchEvent(matchData));
    }

    /// <summary>Loads the match's content and builds the match; a start while one loads does nothing.</summary>
    public async Task StartMatchEngine(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        if (isLoading)
        {
            return;
        }

        if (isLoaded)
        {
            await UnloadMatch();
        }

        var pressed = Stopwatch.GetTimestamp();
        var request = matchEvent.details;
        LastMatchRequest = request;
        EventManager.Trigger(new MatchKitsEvent(homeKit ? request.homeTeam.AwayKit : request.homeTeam.HomeKit,
            awayKit ? request.awayTeam.AwayKit : request.awayTeam.HomeKit));
        isLoading = true;
        try
        {
            EventManager.Trigger(new CloseAllPanelsEvent());
            EventManager.Trigger(new BigLoadingEvent());
            Preparing?.Invoke();
            var looks = GraphicLoaders.Current;
            if (looks is not null)
            {
                // The stadium's scene replaces the current one; the loader must outlive it to go on.
                survivedBefore ??= RootObject.SurvivesSceneChange;
                RootObject.SurvivesSceneChange = true;
                await looks.stadiumLoader.LoadStadium(StadiumType.SmallStadium);
            }

            await loader.Load();
            if (TimeOfDaySystem.Current is { } light)
            {
                await light.LoadTemplate(request.dayTime);
            }

            if (MainCamera.Current?.Camera is { } camera && looks is not null)
            {
                camera.CullingLayers = looks.renderLayer;
                camera.Clear = CameraClear.Sky;
            }

            // The match's first frames must not wait for anything that is still being made.
            Preparation.FinishAll();
            Log.Info($"Creating core match...");
            await MatchManager.CreateMatch(new MatchManager.MatchDetails(matchEvent, homeKit, awayKit));
            Log.Info($"Loading ball...");
            if (looks is not null && Ball.Current is { } ball)
            {
                await looks.ballLoader.LoadUserSelectedBall(ball.Owner);
            }

            isLoaded = true;
            Log.Info($"Done...");
            MatchReadyTimer.Loaded(pressed);
        }
        finally
        {
            // A failed start leaves no half-loaded state behind: a later start may run, and the loading panel closes.
            isLoading = false;
            EventManager.Trigger<BigLoadingEvent>(null!);
        }
    }

    /// <summary>Releases the match and brings the general screens back.</summary>
    public async Task UnloadMatch()
    {
        if (MatchManager.Current is not { } manager)
        {
            Log.Warning($"Match is not loaded to unload.");
            return;
        }

        EventManager.Trigger(new CloseAllPanelsEvent());
        SnapManager.Clear();
        UILoader.Current?.MatchUILoader.Unload();
        if (MainCamera.Current?.Camera is { } camera)
        {
            camera.Clear = CameraClear.SolidColor;
        }

        manager.ClearMatch();
        loader.Unload();
        if (GraphicLoaders.Current is { } looks)
        {
            looks.ballLoader.UnloadBall();
            looks.stadiumLoader.Unload();
            KeepUntilDefaultScene();
        }

        if (UILoader.Current is { } ui)
        {
            await ui.GeneralUILoader.Load();
        }

        GameInput.SwitchToUI();
        isLoaded = false;
    }

    private SceneObject RootObject
    {
        get
        {
            var root = Owner;
            while (root.Parent is { } parent)
            {
                root = parent;
            }

            return root;
        }
    }

    // Once the empty scene has replaced the stadium, the loader's object goes back to how it was kept before.
    private void KeepUntilDefaultScene()
    {
        if (survivedBefore is not { } before)
        {
            return;
        }

        survivedBefore = null;
        void Restore(string scene)
        {
            if (scene != SceneLoader.DEFAULT_SCENE_NAME)
            {
                return;
            }

            SceneDirector.Loaded -= Restore;
            if (IsAlive)
            {
                RootObject.SurvivesSceneChange = before;
            }
        }

        SceneDirector.Loaded += Restore;
    }
}
