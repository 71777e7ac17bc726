using Vantor.MatchEngine;
using Vantor.MatchEngine.Statistics;
using Vantor.Platform.Widgets;
using Vantor.UI.MatchThemes;

namespace Vantor.Tests.MatchEngine;

/// <summary>A player's rating from his counts, and the live card that names each side's best rated.</summary>
public sealed class PlayerRatingTests
{
    // Running and dribbling distance; passes, good passes, shots, on target, goals, won, lost, saves; the rating.
    public static TheoryData<float, float, int[], float> Counts => new()
    {
        { 0, 0, [0, 0, 0, 0, 0, 0, 0, 0], 0f },
        { 0, 0, [0, 0, 0, 0, 1, 0, 0, 0], 2f },

        // One good pass sums to exactly 1.25: the half goes to the even digit.
        { 0, 0, [1, 1, 0, 0, 0, 0, 0, 0], 1.2f },
        { 0, 0, [1, 0, 0, 0, 0, 0, 0, 0], 1f },

        // A shot on target sums to just under 1.35 in single precision, so it keeps 1.3.
        { 0, 0, [0, 0, 1, 1, 0, 0, 0, 0], 1.3f },
        { 0, 0, [0, 0, 0, 0, 0, 0, 3, 0], -0.3f },
        { 0, 0, [0, 0, 0, 0, 0, 0, 0, 2], 4f },
        { 512.3f, 41.7f, [0, 0, 0, 0, 0, 0, 0, 0], 7.2f },
        { 350f, 12f, [20, 16, 3, 2, 1, 4, 5, 0], 35.6f },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_rating_weighs_every_count_and_keeps_one_decimal(float run, float dribble, int[] counts, float rating)
    {
        var (passes, good, shots, onTarget, goals, won, lost, saves) =
            (counts[0], counts[1], counts[2], counts[3], counts[4], counts[5], counts[6], counts[7]);
        using var match = TestMatch.Created();
        var statistics = MatchManager.Statistics!;
        const int id = 3;
        statistics.runningDistance.PlayerDistances[id] = run;
        statistics.dribbling.PlayerDribbling[id] = dribble;
        statistics.passing.PlayerPassing[id] = passes;
        statistics.passing.PlayerSuccesfulPasses[id] = good;
        statistics.shooting.PlayerAttempt[id] = shots;
        statistics.shooting.PlayerAttemptOnTarget[id] = onTarget;
        statistics.shooting.PlayerGoal[id] = goals;
        statistics.ballWinning.PlayerBallWinning[id] = won;
        statistics.ballLosing.PlayerBallLosing[id] = lost;
        statistics.saves.PlayerBallSave[id] = saves;

        Assert.Equal(rating, statistics.PlayerRating(id));
        Assert.Equal(0f, statistics.PlayerRating(id + 1));
    }

    [Fact]
    public void A_rating_of_someone_not_in_the_match_is_an_error()
    {
        using var match = TestMatch.Created();
        Assert.Throws<KeyNotFoundException>(() => MatchManager.Statistics!.PlayerRating(22));
    }

    [Fact]
    public void The_rating_card_names_each_sides_first_best_rated_with_his_rating()
    {
        using var match = TestMatch.Created();
        var statistics = MatchManager.Statistics!;
        int[] home = [.. match.Home.GamePlayers.Select(p => p.MatchPlayer.Player.id)];
        int[] away = [.. match.Away.GamePlayers.Select(p => p.MatchPlayer.Player.id)];

        // Two home players level on 2.0: the first in squad order is named. The away side's best is a keeper's save.
        statistics.shooting.PlayerGoal[home[4]] = 1;
        statistics.shooting.PlayerGoal[home[7]] = 1;
        statistics.passing.PlayerPassing[home[2]] = 1;
        statistics.saves.PlayerBallSave[away[0]] = 1;
        statistics.runningDistance.PlayerDistances[away[5]] = 150;
        var card = new SceneObject("Card").Add(new LiveStatistics());
        card.InfoText = new SceneObject("Title").Add(new Label());
        foreach (var side in card.Sides)
        {
            side.Stats = new SceneObject("Figure").Add(new Label());
            side.GeneralFace.PlayerName = new SceneObject("Name").Add(new Label());
        }

        Assert.True(card.OpenStatistics(StatisticsType.PlayerRating));

        Assert.Equal("Rating", card.InfoText.Text);
        Assert.Equal(["2", "2"], card.Sides.Select(s => s.Stats!.Text));
        Assert.EndsWith(match.Home.GamePlayers[4].MatchPlayer.Player.Name, card.Sides[0].GeneralFace.PlayerName!.Text);
        Assert.EndsWith(match.Away.GamePlayers[0].MatchPlayer.Player.Name, card.Sides[1].GeneralFace.PlayerName!.Text);
    }
}
