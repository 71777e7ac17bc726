/*
 * Puts the goalkeeper in set places and checks what he may do there, from holding and clearing the
 * ball to diving. Much of it turns on who held the ball before him: a Hold by an opponent followed
 * by a Hold by the keeper makes him untouchable, so that pair of calls recurs. Values such as
 * CanSecureBall are worked out in the match step, so cases place him, step, and then read or act.
 * Saves and dives are recognised by the state his animator plays.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.Platform.Animation;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The goalkeeper: his secure area, his protection, his control roll, his clearances and his dives.</summary>
public sealed class KeeperTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(13.9f, true)]
    [InlineData(14f, false)]
    public void TheSecureAreaReachesFourteenMetresOutOfEitherGoal(float out_, bool inside)
    {
        using var match = TestMatch.Playing();
        var home = (GK)match.Keeper(match.Home);
        var away = (GK)match.Keeper(match.Away);
        home.PlayerController.SetInstantPosition(new Vector3(out_, 0, 34));
        // Distance from the far goal is counted back from x = 105. The extra millimetre keeps
        // rounding from putting him inside at the 14 metre limit, which itself counts as outside.
        away.PlayerController.SetInstantPosition(new Vector3(105 - out_ - 0.001f, 0, 34));

        match.Step();

        Assert.Equal(inside, home.CanSecureBall);
        Assert.Equal(inside, away.CanSecureBall);
    }

    [Fact]
    public void AnOpponentsBallProtectsHimAndATeamMatesOutsideHisAreaDoesNot()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        // At 25 metres he is beyond the 14 metre area, so his place gives no protection and the
        // previous holder decides.
        keeper.PlayerController.SetInstantPosition(new Vector3(25, 0, 34));
        match.Step();

        match.Ball.Hold(match.Outfielder(match.Away));
        match.Ball.Hold(keeper);
        Assert.True(keeper.IsGKUntouchable);

        // This Hold replaces the opponent as the last holder, and the protection is decided anew
        // when the keeper takes the ball next.
        match.Ball.Hold(match.Outfielder(match.Home));
        match.Ball.Hold(keeper);
        Assert.False(keeper.IsGKUntouchable);

        match.Ball.Release();
        Assert.False(keeper.IsGKUntouchable);
        Assert.False(keeper.IsHoldingBall);
    }

    [Theory]
    [InlineData(8f, 7f, true)]
    [InlineData(40f, 39f, false)]
    [InlineData(8f, -2.5f, false)]
    public void AProtectedKeeperWaitsForOpponentsBehindHimOnlyInsideHisArea(float out_, float opponentAt, bool waits)
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        keeper.PlayerController.SetInstantPosition(new Vector3(out_, 0, 34));
        match.Step();
        var behind = match.Outfielder(match.Away);
        // Behind the goal line, off the pitch, an opponent is no threat to the kick and need not be waited for.
        behind.PlayerController.SetInstantPosition(new Vector3(opponentAt, 0, 30));
        match.Ball.Hold(behind);
        match.Ball.Hold(keeper);
        var hold = keeper.Behaviours.OfType<GKBallHoldStay>().Single();
        var goal = match.Manager.goalNet1;

        // The behaviour is given its match data by hand and asked directly, so the answer does not
        // depend on which behaviour the keeper would have picked.
        hold.SetBehaviour(keeper, false, 10, 1 / 60f, match.Manager.fieldEndX, match.Manager.fieldEndY,
            MatchStatus.Playing, Vantor.MatchEngine.Tactics.TeamBehaviour.Defending, 52, 0, match.Ball, goal, match.Manager.goalNet2,
            match.Home.GamePlayers, match.Away.GamePlayers);

        Assert.True(keeper.IsGKUntouchable);
        // At 8 metres an opponent at 7 is behind him and makes him wait. At 40 he is outside his
        // area, and an opponent at -2.5 is off the pitch, so neither makes him wait.
        Assert.Equal(waits, hold.Behave(false));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.2f, false)]
    public void ALowBallHeTakesFromNobodyPlaysTheLowSave(float height, bool lowSave)
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        keeper.PlayerController.SetInstantPosition(new Vector3(6, 0, 34));
        match.Step();
        // The ball is reset loose at the chosen height before Hold, so it comes from nobody and
        // its height decides the clip.
        match.Ball.ResetBall(new Vector3(6.5f, height, 34));

        match.Ball.Hold(keeper);
        match.Step();

        Assert.True(keeper.IsGKUntouchable);
        Assert.Equal(lowSave, PlayingState(keeper) == "GKBallSave_Low");
    }

    [Fact]
    public void HeTriesToControlTheBallAtMostOnceASecond()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        var tries = 0;
        // A catch is a matter of chance, so he may fail up to forty times. The 1.01 seconds
        // between tries lets the one-second limit run out; closer calls would be refused without a
        // roll.
        for (var i = 0; i < 40 && !keeper.OnBallTouch(0.5f, 0.1f, match.Ball); i++)
        {
            tries++;
            match.Run(1.01f);
        }

        Assert.True(tries < 40, "a soft ball at his chest is caught within forty tries");
        // No time has passed since the catch, so this touch is refused by the limit, however easy
        // the ball.
        Assert.False(keeper.OnBallTouch(0.5f, 0.1f, match.Ball));
        Assert.InRange(keeper.ForcedClearanceTime - Clock.Time, 2, 3);
    }

    [Fact]
    public void AKeeperWhoseDroppedBallIsTakenNoLongerHoldsIt()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        var striker = match.Outfielder(match.Away);
        match.Ball.Hold(striker);
        match.Ball.Hold(keeper);
        keeper.OnBallHold();
        match.Ball.Release();
        // Called again with the ball already released, it leaves him marked as holding. The mark
        // outlasts the drop and has to be cleared when someone else takes the ball.
        keeper.OnBallHold();
        Assert.True(keeper.IsHoldingBall);

        match.Ball.Hold(striker);
        // The opponent's Hold alone is not relied on; the step gives the keeper his chance to
        // notice the new holder.
        match.Step();

        Assert.False(keeper.IsHoldingBall);
        Assert.False(keeper.IsGKUntouchable);
    }

    [Fact]
    public void HisClearanceGoesToOneOfTheThreeFurthestForward()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        var mates = match.Home.GamePlayers;
        for (var i = 0; i < mates.Length; i++)
        {
            // Places run from x = 5 in steps of 5, so indexes 8, 9 and 10 stand furthest forward
            // at 45, 50 and 55.
            mates[i].PlayerController.SetInstantPosition(new Vector3(5 + i * 5, 0, 10 + i));
        }

        match.Step();
        var chosen = new HashSet<PlayerBase>();
        // The choice varies between calls. With three equal chances, sixty draws would miss one of
        // them less than once in a billion runs.
        for (var i = 0; i < 60; i++)
        {
            chosen.Add(keeper.PassChooser.FindAOpponentToPass()!);
        }

        Assert.Equal([mates[8], mates[9], mates[10]], chosen.OrderBy(p => p.Position.X));
    }

    [Theory]
    [InlineData(0f, true, "GKJumpLeft")]
    [InlineData(-3f, true, "GKJumpRight")]
    [InlineData(7f, false, null)]
    public void HeDivesAtAFastShotNearHimButNeverAtOneWideOfTheMiddle(float wide, bool dives, string? clip)
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        // A dive is not certain on one shot, so it is set up afresh up to twenty times. For the
        // wide shot the same loop shows that none of the twenty brings a dive.
        for (var attempt = 0; attempt < 20 && !keeper.Shield.IsOnJump; attempt++)
        {
            keeper.PlayerController.SetInstantPosition(new Vector3(4, 0, 34));
            match.Ball.ResetBall(new Vector3(10, 0.5f, 34 + wide * 0.6f));
            match.Manager.MatchFlags = MatchStatus.Playing;
            // The sideways speed brings the ball to z = 34 + wide after 8 metres at 20 m/s, or 0.4
            // seconds. With wide = -3 it starts at 32.2, has 1.2 metres to go and so moves at -3
            // m/s across.
            match.Ball.Body.Velocity = new Vector3(-20, 0, 0) + new Vector3(0, 0, 34 + wide - match.Ball.Position.Z) *
                20 / 8;
            match.Step(2);
        }

        Assert.Equal(dives, keeper.Shield.IsOnJump);
        if (clip is not null)
        {
            // Facing up the pitch from the home goal, his left is toward growing z.
            Assert.Equal(clip, PlayingState(keeper));
        }
    }

    // The clip his animator plays, or is fading into.
    private static string? PlayingState(PlayerBase player)
    {
        var animator = player.PlayerController.BodyObject.Find<Animator>()!;
        // During a fade the current state is still the old clip, so the next one is read to see a
        // save that has just begun.
        var state = animator.IsInTransition() ? animator.NextState() : animator.CurrentState(0);
        return animator.Controller.Layers[0].FindState(state)?.Name;
    }

    [Fact]
    public void ACaughtBallIsDropKickedOnceAndNotTakenBackInFlight()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        foreach (var opponent in match.Away.GamePlayers)
        {
            // Opponents are sent far up the pitch, since one behind him in his area would keep him
            // holding the ball.
            opponent.PlayerController.SetInstantPosition(new Vector3(60, 0, opponent.Position.Z));
        }

        keeper.PlayerController.SetInstantPosition(new Vector3(6, 0, 34));
        match.Step();
        match.Ball.Hold(match.Outfielder(match.Away));
        match.Ball.Hold(keeper);
        var kicks = match.Ball.KickCount;

        match.RunUntil(() => match.Ball.KickCount > kicks, withinSeconds: 6);
        // The extra time after the kick would show a second kick or the keeper catching his own
        // clearance.
        match.Run(1.5f);

        Assert.Equal(kicks + 1, match.Ball.KickCount);
        Assert.NotEqual(keeper, match.Ball.HolderPlayer);
        Assert.True((match.Ball.Position - keeper.Position).Flat().Length() > 8);
    }

    [Fact]
    public void OnGuardBesideALooseBallHeLeavesItToTheTeamMateWhoseItIs()
    {
        using var match = TestMatch.Playing();
        var keeper = (GK)match.Keeper(match.Home);
        var mate = match.Outfielder(match.Home);
        foreach (var player in MatchManager.AllPlayers)
        {
            if (!player.IsGK)
            {
                // The rest stand about 60 metres off, too far to reach the ball in the four
                // seconds allowed, which leaves the keeper and one team mate.
                player.PlayerController.SetInstantPosition(new Vector3(70, 0, player.Position.Z));
            }
        }

        // Nearer the ball than the keeper by the way to it, and close enough to him to be kept off by a chaser.
        keeper.PlayerController.SetInstantPosition(new Vector3(10, 0, 12.3f));
        mate.PlayerController.SetInstantPosition(new Vector3(12, 0, 14.5f));
        match.SendBall(new Vector3(10.4f, Ball.Radius, 10.5f), match.Outfielder(match.Away));

        match.RunUntil(() => match.Ball.HolderPlayer is { } holder && holder.GameTeam == match.Home, withinSeconds: 4);
    }
}
