/*
 * Follows a match's status, clock and events through its stages, with TestMatch starting each test
 * at the stage it needs. Listen adds an event's name to Heard when it is raised, so comparing
 * Heard with a list checks order as well as presence. Listening has to start before the match runs
 * on, or early events are missed.
 */
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.UI.Events;

namespace Vantor.Tests.MatchEngine;

/// <summary>A match from creation through the kick-off to the final whistle.</summary>
public sealed class MatchFlowTests
{
    [Fact]
    public void TheCountdownWhistlesAfterASecondAndKicksOffAfterTwo()
    {
        using var match = TestMatch.Created();
        match.Listen<RefereeShortWhistleEvent>();
        match.Listen<ShowScoreboardEvent>();
        match.Listen<FirstWhistleEvent>();
        match.Listen<KickOffEvent>();

        // The checks fall at 0.9, 1.1 and 2.1 s, bracketing the first whistle at one second and
        // placing the kick-off before 2.1.
        match.Run(0.9f);
        Assert.Empty(match.Heard);
        match.Run(0.2f);
        Assert.Equal(["RefereeShortWhistleEvent", "ShowScoreboardEvent"], match.Heard);
        match.Run(1.0f);
        Assert.Equal(["RefereeShortWhistleEvent", "ShowScoreboardEvent", "FirstWhistleEvent", "KickOffEvent"],
            match.Heard);
        Assert.Equal(MatchStatus.WaitingForKickOff, match.Manager.MatchFlags);
        Assert.NotNull(match.Ball.HolderPlayer);
    }

    [Fact]
    public void TheKickOffTakerPlaysTheBallAndTheClockRunsOnlyInPlay()
    {
        using var match = TestMatch.KickedOff();
        var taker = match.Ball.HolderPlayer!;
        Assert.False(taker.IsGK);
        Assert.Equal(0, match.Manager.minutes);

        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 2);
        Assert.NotEqual(taker, match.Ball.HolderPlayer);
        match.Run(2);
        // Two seconds of play make about one minute on the match clock.
        Assert.InRange(match.Manager.minutes, 0.9f, 1.1f);
    }

    [Fact]
    public void AWholeMatchEndsWithTheFinalWhistleEventsInOrder()
    {
        using var match = TestMatch.KickedOff(seed: 3);
        var times = new List<float>();
        EventManager.Subscribe<GameTimeEvent>(e => times.Add(e.GameTime));
        match.Listen<RefereeLastWhistleEvent>();
        match.Listen<FinalWhistleEvent>();

        // At half a minute a second, 90 minutes take 180 s of play; the rest of the limit allows
        // for stoppages, when the clock stands still.
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Special, withinSeconds: 420);

        Assert.Equal(["RefereeLastWhistleEvent", "FinalWhistleEvent"], match.Heard);
        // The clock is announced at 90 and then once more at 0, as it is reset after the whistle.
        Assert.Equal(0, times[^1]);
        Assert.Equal(90, times[^2]);
        var x = match.Ball.Position.X;
        // On a 105 m pitch this is X from about 46.7 to 58.3, so the whistle waits for the ball to
        // be near the middle.
        Assert.InRange(x, match.Manager.fieldEndX / 2.25f, match.Manager.fieldEndX - match.Manager.fieldEndX / 2.25f);
    }

    [Fact]
    public void AfterTheFinalWhistleTheSidesWalkOffAndNothingElseRuns()
    {
        using var match = TestMatch.Playing();
        match.Manager.minutes = 90;
        // Full time alone is not enough: the ball is put inside the middle band where the whistle
        // can go.
        match.Ball.ResetBall(match.Manager.CentreSpot);
        match.Step(2);
        Assert.Equal(MatchStatus.Special, match.Manager.MatchFlags);

        var before = match.Home.GamePlayers[5].Position;
        match.Run(2);
        Assert.True(match.Home.GamePlayers[5].Position.Z < before.Z, "He walks toward the tunnel.");
        Assert.Equal(0, match.Manager.minutes);
    }

    [Fact]
    public void AWaitLeftOverFromAClearedMatchRaisesNothingInTheNext()
    {
        using var match = TestMatch.Created();
        match.Listen<KickOffEvent>();
        match.Listen<RefereeShortWhistleEvent>();

        match.Manager.ClearMatch();
        // Three seconds outlast the two-second countdown that was pending when the match was
        // cleared.
        match.Run(3);

        Assert.Empty(match.Heard);
        Assert.Equal(MatchStatus.NotPlaying, match.Manager.MatchFlags);
    }
}
