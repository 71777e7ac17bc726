using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.Menu;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The pre-match panel: both teams' cards with their squads, a kit switch for each side, and Kick off, which
/// completes the match request with the match settings and starts the match once, however often it is pressed.
/// </summary>
public sealed class UpcomingMatchPanel : EventPanel<UpcomingMatchEvent>
{
    private bool isStarting;

    public TeamVisual?[] Teams { get; } = new TeamVisual?[2];

    /// <summary>Each side's kit: false its home kit, true its away kit.</summary>
    public bool[] Kits { get; } = new bool[2];

    public UpcomingMatchEvent? EventObject { get; private set; }

    /// <summary>The settings the match will be played with: the light and the opponent's level.</summary>
    public Platform.Widgets.Label? DifficultyText { get; set; }

    public override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        EventObject = eventObject;
        if (eventObject is null)
        {
            Disappear();
            return;
        }

        Log.Info($"Upcoming match");
        EventManager.Trigger(new LoadingEvent("PREPARING_MATCH"));
        var request = eventObject.details;
        Teams[0]?.SetTeam(request.homeTeam, request.homeTeam.Formation, request.homeTeam.Players);
        Teams[1]?.SetTeam(request.awayTeam, request.awayTeam.Formation, request.awayTeam.Players);
        (Kits[0], Kits[1]) = KitChoice.For(request.homeTeam, request.awayTeam);
        UpdateKits();
        if (DifficultyText is { } settings)
        {
            settings.Text = $"{MatchSettings.DayTimeNames[MatchSettings.DAYTIMES]}  ·  "
                + $"{MatchSettings.AILevelNames[MatchSettings.AILEVEL]} opponent";
        }

        isStarting = false;
        Appear();
        EventManager.Trigger<LoadingEvent>(null!);
    }

    public void UpdateKits()
    {
        if (EventObject is not { } match)
        {
            return;
        }

        var (home, away) = (match.details.homeTeam, match.details.awayTeam);
        Teams[0]?.SetKit(Kits[0] ? home.AwayKit : home.HomeKit);
        Teams[1]?.SetKit(Kits[1] ? away.AwayKit : away.HomeKit);
    }

    public void SwitchKit(int index)
    {
        if (!isStarting && index is 0 or 1)
        {
            Kits[index] = !Kits[index];
            UpdateKits();
        }
    }

    /// <summary>Completes the request with the match settings and starts the match engine with the kits shown.</summary>
    public void StartMatch()
    {
        if (isStarting || EventObject is not { } match)
        {
            return;
        }

        isStarting = true;
        Disappear();
        match.details.aiLevel = (AILevel)MatchSettings.AILEVEL;

        // A side of None is played as Home: every match has a side for the player.
        match.details.userTeam = MatchSettings.SIDE == (int)MatchCreateRequest.UserTeam.Away
            ? MatchCreateRequest.UserTeam.Away
            : MatchCreateRequest.UserTeam.Home;
        match.details.dayTime = (DayTimes)MatchSettings.DAYTIMES;
        GameSession.SaveTournamentState();
        if (MatchEngineLoader.Current is not { } loader)
        {
            Log.Error("[UpcomingMatchPanel] There is no match loader to start the match.");
            isStarting = false;
            Appear();
            return;
        }

        Start(loader, match, Kits[0], Kits[1]).Forget();
    }

    /// <summary>
    /// Back to the mode menu without playing. The match's screens go at once, before the menu is built, so that their
    /// focus never stands beside the menu's; the loader goes with the menu's load.
    /// </summary>
    public void BackToMenu()
    {
        if (!isStarting)
        {
            isStarting = true;
            SceneDirector.Load("Menu");
            UILoader.Current?.MatchUILoader.Unload();
        }
    }

    // A start that fails brings the panel back, so that the player can try again or go back.
    private async Task Start(MatchEngineLoader loader, UpcomingMatchEvent match, bool homeKit, bool awayKit)
    {
        try
        {
            await loader.StartMatchEngine(match, homeKit, awayKit);
        }
        catch (Exception failure)
        {
            Log.Error($"[UpcomingMatchPanel] The match could not start: {failure.Message}");
            isStarting = false;
            if (IsAlive)
            {
                Appear();
            }
        }
    }
}
