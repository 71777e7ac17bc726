using Vantor.Events;
using Vantor.Loaders;
using Vantor.UI;
using Vantor.UI.Events;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Requests, loads, starts and unloads a match: swaps the screens, loads the match engine's content, has the match
/// hub build the match, and releases it all afterwards.
/// </summary>
public sealed class MatchEngineLoader : SceneObjectSingleton<MatchEngineLoader>
{
    /// <summary>The template of the match engine's content: the pitch, the hub, the sides and the ball.</summary>
    public const string ContentPath = "MatchEngine/Content";

    public SingleAssetLoader loader = new(new AssetLink<Template>(ContentPath));
    public bool isLoading;
    public bool isLoaded;

    static MatchEngineLoader() => Runtime.OnReset(static () => LastMatchRequest = default);

    public static MatchCreateRequest LastMatchRequest { get; private set; }

    /// <summary>Remembers the request, swaps to the match screens and announces the match.</summary>
    public static async Task CreateMatch(MatchCreateRequest matchData)
    {
        LastMatchRequest = matchData;
        EventManager.Trigger(new CloseAllPanelsEvent());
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

        var request = matchEvent.details;
        LastMatchRequest = request;
        EventManager.Trigger(new MatchKitsEvent(homeKit ? request.homeTeam.AwayKit : request.homeTeam.HomeKit,
            awayKit ? request.awayTeam.AwayKit : request.awayTeam.HomeKit));
        isLoading = true;
        try
        {
            EventManager.Trigger(new CloseAllPanelsEvent());
            EventManager.Trigger(new BigLoadingEvent());
            await loader.Load();
            Log.Info($"Creating core match...");
            await MatchManager.CreateMatch(new MatchManager.MatchDetails(matchEvent, homeKit, awayKit));
            Log.Info($"Loading ball...");
            isLoaded = true;
            Log.Info($"Done...");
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
        UILoader.Current?.MatchUILoader.Unload();
        manager.ClearMatch();
        loader.Unload();
        if (UILoader.Current is { } ui)
        {
            await ui.GeneralUILoader.Load();
        }

        isLoaded = false;
    }
}
