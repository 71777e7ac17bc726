using System.Globalization;
using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;
using Vantor.UI.GamepadInput;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The end-of-match statistics: both teams' headers, the result for the player's side and nine rows of team
/// figures. Its one button leaves the match for the mode menu, after a tournament match with the tournament moved on.
/// </summary>
public sealed partial class MatchStatistics : EventPanel<MatchStatisticsEvent>
{
    static MatchStatistics() => Runtime.OnReset(static () => IsVisible = false);

    /// <summary>True while the statistics are on screen; the touch overlay keeps its controls away meanwhile.</summary>
    public static bool IsVisible { get; set; }

    public SceneObject? QuitMatchButton { get; set; }

    public Label? MatchResultText { get; set; }

    public MatchStatisticsTeam? HomeTeam { get; set; }

    public MatchStatisticsTeam? AwayTeam { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>"Won", "Lost" or "Draw" for the player's side, once the panel has opened.</summary>
    public string? Result { get; private set; }

    public Label[] possessionText { get; set; } = [];

    public Label[] passingCount { get; set; } = [];

    public Label[] succesfulPassingCountText { get; set; } = [];

    public Label[] passingPercentageText { get; set; } = [];

    public Label[] attemptCountText { get; set; } = [];

    public Label[] succesfulAttemptCountText { get; set; } = [];

    public Label[] totalDistanceText { get; set; } = [];

    public Label[] cornersCountText { get; set; } = [];

    public Label[] ballWinningCountText { get; set; } = [];

    /// <summary>
    /// A distance as the statistics read it. The pitch is laid out in metres, so a world unit is a metre: under a
    /// kilometre in whole metres, from there in kilometres with at most two decimals, halves to even.
    /// </summary>
    public static string LocalizedDistance(float distance)
    {
        var culture = CultureInfo.CurrentCulture;
        if (distance < 1000)
        {
            var metres = MathF.Round(distance, MidpointRounding.ToEven);
            return metres.ToString("G", culture) + " METERS";
        }

        var km = MathF.Round(distance / 1000f, 2, MidpointRounding.ToEven);
        return km.ToString("G", culture) + " KM";
    }

    /// <summary>The result of a score for the side that scored <paramref name="own"/>.</summary>
    public static (string Text, string Result) ResultOf(int own, int other) =>
        own > other ? ("You Won!", "Won") : own < other ? ("You Lost!", "Lost") : ("Draw!", "Draw");

    public override void OnEventCalled(MatchStatisticsEvent? eventObject)
    {
        if (eventObject is null)
        {
            Disappear();
            return;
        }

        var manager = MatchManager.Current;
        if (MatchManager.CurrentMatchDetails is { } details && manager is not null)
        {
            HomeTeam?.SetTeam(details.homeTeam, manager.homeTeamScore);
            AwayTeam?.SetTeam(details.awayTeam, manager.awayTeamScore);
            var away = MatchEngineLoader.LastMatchRequest.userTeam == MatchCreateRequest.UserTeam.Away;
            Log.Info($"USER TEAM = {(away ? "Away" : "Home")}, HomeScore = {manager.homeTeamScore}, "
                + $"AwayScore = {manager.awayTeamScore}");
            var (text, result) = away
                ? ResultOf(manager.awayTeamScore, manager.homeTeamScore)
                : ResultOf(manager.homeTeamScore, manager.awayTeamScore);
            Result = result;
            if (MatchResultText is { } label)
            {
                label.Text = text;
            }

            // Only a tournament match has a result slot; a friendly leaves the stored tournament alone.
            if (GameSession.IsTournament)
            {
                SettingsStore.SetString(string.Format(GameSession.ResultKey, GameSession.NextOpponentIndex), result);
                SettingsStore.Save();
            }
        }

        Appear();
    }

    public void OnFinalWhistle(FinalWhistleEvent final) => ShowQuitButton();

    /// <summary>Closes the panel; kept for a rewards screen to come, and bound to no button meanwhile.</summary>
    public void GoToMatchRewards() => Disappear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        InputMobile.IsStatisticsVisible = static () => IsVisible;
        EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsVisible = false;
        EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        Initialize();
        IsVisible = true;

        // Whatever came before, the open panel always has its way out.
        ShowQuitButton();
        GameInput.SwitchToUI();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        IsVisible = false;
        EventManager.Trigger(new MatchCompleteEvent());
    }

    private void ShowQuitButton()
    {
        if (QuitMatchButton is { } button)
        {
            button.Active = true;
            Owner.FindAbove<SnapLayer>()?.UpdateLayer();
        }
    }
}
