using System.Globalization;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

// Filling the rows, once per panel, and leaving the match.
public sealed partial class MatchStatistics
{
    private bool isQuitting;

    /// <summary>Fills the nine rows from the match's statistics, the first time the panel opens.</summary>
    public void Initialize()
    {
        if (IsInitialized || MatchManager.Statistics is not { } statistics)
        {
            return;
        }

        EventManager.Trigger(new LoadingEvent());
        for (var side = 0; side < 2; side++)
        {
            Write(possessionText, side, "%" + Number(statistics.possesioning.TeamPositioning[side]));
            Write(passingCount, side, Number(statistics.passing.Passes[side]));
            Write(succesfulPassingCountText, side, Number(statistics.passing.SuccesfulPasses[side]));
            Write(passingPercentageText, side, "%" + Number(statistics.passing.PassingPercentage[side]));
            Write(attemptCountText, side, Number(statistics.shooting.Attempts[side]));
            Write(succesfulAttemptCountText, side, Number(statistics.shooting.AttemptsOnTarget[side]));
            Write(totalDistanceText, side, LocalizedDistance(statistics.runningDistance.TeamDistances[side]));
            Write(cornersCountText, side, Number(statistics.corners.CornerCount[side]));
            Write(ballWinningCountText, side, Number(statistics.ballWinning.Winnings[side]));
        }

        EventManager.Trigger<LoadingEvent>(null!);
        IsInitialized = true;
    }

    /// <summary>
    /// Leaves the match for the mode menu, once however often it is pressed. After a tournament match the
    /// tournament moves on to its next match first.
    /// </summary>
    public void QuitMatch()
    {
        if (isQuitting)
        {
            return;
        }

        isQuitting = true;
        Quit().Forget();
    }

    private async Task Quit()
    {
        IsVisible = false;
        var result = Result;
        // A match that fails to unload must not keep the player from the menu: the menu's load clears it all.
        try
        {
            if (MatchEngineLoader.Current is { } loader)
            {
                await loader.UnloadMatch();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[MatchStatistics] The match could not be unloaded: {failure.Message}");
        }

        if (GameSession.IsTournament && result is not null)
        {
            TournamentFlow.RecordResult(result);
        }

        // Without a match loader there is nothing to unload, and the way to the menu stays open all the same.
        await SceneDirector.Load("Menu");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label[] row, int side, string text)
    {
        if (side < row.Length && row[side] is { } label)
        {
            label.Text = text;
        }
    }
}
