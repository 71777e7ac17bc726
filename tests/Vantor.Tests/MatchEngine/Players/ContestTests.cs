/*
 * Settles contests for the ball under fixed conditions and follows how long the loser stays down.
 * Being out shows as IsPhysicsEnabled turning false, so the cases run the clock to just before and
 * just after the expected return and read that flag. Chance is taken out by extreme skills, or
 * measured over many rolls. The tackle cases start from Frozen, which puts holder and opponent a
 * metre apart in a match whose Freeze flag is set.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The ball-control roll, the slide tackle's waits and outcome, and the length of a disable.</summary>
public sealed class ContestTests
{
    [Fact]
    public void WhileHisTackleClipPlaysHeNeitherDecidesNorKicks()
    {
        using var match = TestMatch.Playing();
        var player = match.Outfielder(match.Home);
        match.Ball.Hold(player);
        player.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackling);
        // The trigger needs a step to take effect, so that the tackle clip is playing when he is
        // asked to decide.
        match.Step();
        player.ActiveBehaviour = null;
        // Behaviour and next decision time are both cleared, so a decision made during the clip
        // would show as a non-null ActiveBehaviour.
        player.NextBehaviour = 0;

        // Several looks, so that the side's skipped decisions cannot pass for the clip's hold.
        for (var i = 0; i < 20; i++)
        {
            player.ProcessBehaviours(Clock.Time);
        }

        Assert.Null(player.ActiveBehaviour);
        Assert.False(player.PlayBallHitAnimation(Vector3.UnitX, PlayerAnimatorVariable.Pass_R, true));
    }

    /// <summary>
    /// The roll falls evenly between half the difficulty and all of it and succeeds when skill
    /// beats it. At 100 the range is 50 to 100, so a skill of 60 wins 10 parts in 50, or 0.2; at 40
    /// the top is below 60, and at 130 the bottom, 65, is above it.
    /// </summary>
    [Theory]
    [InlineData(40f, 60, 1.0)]
    [InlineData(100f, 60, 0.2)]
    [InlineData(130f, 60, 0.0)]
    public void AControlRollLiesBetweenHalfTheDifficultyAndAllOfIt(float difficulty, int ballControl, double share)
    {
        using var match = TestMatch.Playing();
        var settings = EngineSettings.Current!;
        // The settings object is shared through EngineSettings.Current, so both curves are saved
        // here and put back in the finally block, even when an assertion throws.
        var (height, impulse) = (settings.BallControlHeightMultiplierCurve,
            settings.BallControlDifficultyCurveByImpactPulseCurve);
        try
        {
            settings.BallControlHeightMultiplierCurve = KeyframeCurve.Constant(1);
            settings.BallControlDifficultyCurveByImpactPulseCurve = KeyframeCurve.Constant(difficulty);
            var player = match.Outfielder(match.Away);
            SetSkill(player, nameof(MatchPlayer.ActualBallControl), ballControl);
            // A holder who touches his own ball is put out without a chance of control, so the
            // ball is let go before the rolls.
            match.Ball.Release();
            var controlled = 0;
            const int Rolls = 400;
            for (var i = 0; i < Rolls; i++)
            {
                controlled += player.OnBallTouch(0.3f, 5, match.Ball) ? 1 : 0;
            }

            // At a share of 0.2 the spread over 400 rolls is about 0.02, so a margin of 0.06 is
            // three times that.
            Assert.InRange(controlled / (double)Rolls, share - 0.06, share + 0.06);
            // One failed roll puts him out, and no time passes in the loop to bring him back, so
            // he is still in play just when all rolls succeeded.
            Assert.Equal(controlled == Rolls, player.PlayerController.IsPhysicsEnabled);
        }
        finally
        {
            (settings.BallControlHeightMultiplierCurve, settings.BallControlDifficultyCurveByImpactPulseCurve) =
                (height, impulse);
        }
    }

    [Fact]
    public void TheHolderTouchingHisOwnBallIsOutForFourTenthsOfASecond()
    {
        using var match = Frozen(out var holder, out _);

        Assert.False(holder.OnBallTouch(0.2f, 1, match.Ball));
        match.Run(0.35f);
        Assert.False(holder.PlayerController.IsPhysicsEnabled);
        match.Run(0.1f);
        Assert.True(holder.PlayerController.IsPhysicsEnabled);
    }

    [Fact]
    public void AWonSlideTackleFreesTheBallWhereItIsAndKeepsTheHolderDownLongerThanTheTackler()
    {
        using var match = Frozen(out var holder, out var tackler);
        // Keeping at 0 against tackling at 100 leaves the outcome of the slide in no doubt.
        SetSkill(holder, nameof(MatchPlayer.ActualBallKeeping), 0);
        SetSkill(tackler, nameof(MatchPlayer.ActualTackling), 100);
        match.Listen<PlayerSlideTackleEvent>();
        match.Listen<PlayerWinTheBallEvent>();
        match.Listen<PlayerLossTheBallEvent>();
        match.Listen<PlayerTackledEvent>();

        tackler.Tackle(match.Ball);
        Assert.False(tackler.PlayerController.IsPhysicsEnabled);
        // The ball stays with the holder for the first 0.2 seconds and is lost by 0.3, so the
        // tackle is decided after a wait and not at the call.
        match.Run(0.2f);
        Assert.Equal(holder, match.Ball.HolderPlayer);
        match.Run(0.1f);

        Assert.Null(match.Ball.HolderPlayer);
        Assert.Equal(["PlayerSlideTackleEvent", "PlayerWinTheBallEvent", "PlayerLossTheBallEvent",
            "PlayerTackledEvent"], match.Heard);
        Assert.Equal(holder, match.Ball.LastHolder);
        // Counted from the tackle, the tackler is still down at 1.4 seconds and up at 1.5, while
        // the holder is down at 1.5 and up by 2.5.
        match.Run(1.1f);
        Assert.False(tackler.PlayerController.IsPhysicsEnabled);
        match.Run(0.1f);
        Assert.True(tackler.PlayerController.IsPhysicsEnabled);
        Assert.False(holder.PlayerController.IsPhysicsEnabled);
        match.Run(1.0f);
        Assert.True(holder.PlayerController.IsPhysicsEnabled);
    }

    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 0.5f)]
    public void ATackleThatCannotWinOnlyPutsTheTacklerDownForAWhile(bool onTheKeeper, float gap)
    {
        using var match = Frozen(out var holder, out var tackler);
        SetSkill(holder, nameof(MatchPlayer.ActualBallKeeping), 100);
        SetSkill(tackler, nameof(MatchPlayer.ActualTackling), 0);
        if (onTheKeeper)
        {
            // The keeper replaces the outfielder as holder after the skills are set, so he keeps
            // his own skill and the tackler's 0 still applies.
            holder = match.Keeper(match.Home);
            match.Ball.Hold(holder);
        }

        tackler.PlayerController.SetInstantPosition(holder.Position + new Vector3(gap, 0, 0));
        match.Listen<PlayerSlideTackleEvent>();
        match.Listen<PlayerWinTheBallEvent>();

        tackler.Tackle(match.Ball);
        // Against the keeper the tackler is back between 1.15 and 1.25 seconds, against an
        // outfielder between 1.4 and 1.5.
        match.Run(onTheKeeper ? 1.15f : 1.4f);
        Assert.False(tackler.PlayerController.IsPhysicsEnabled);
        match.Run(0.1f);

        Assert.True(tackler.PlayerController.IsPhysicsEnabled);
        Assert.Equal(holder, match.Ball.HolderPlayer);
        Assert.True(holder.PlayerController.IsPhysicsEnabled);
        Assert.Equal(["PlayerSlideTackleEvent"], match.Heard);
    }

    /// <summary>
    /// 0.0625 and 0.1875 are exact in binary, so 62.5 and 187.5 are true ties and go to the even 62
    /// and 188. Half time scale doubles 400 to 800, and a scale of 0 counts as 1 instead of
    /// dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 1f, 62)]
    [InlineData(0.1875f, 1f, 188)]
    [InlineData(0.4f, 0.5f, 800)]
    [InlineData(0.4f, 0f, 400)]
    public void ADisableLastsItsGameSecondsInRealMillisecondsRoundedToEven(float seconds, float scale, int ms) =>
        Assert.Equal(ms, PlayerBase.DisableMilliseconds(seconds, scale));

    // A frozen match whose home outfielder holds the ball, with an opponent beside him, both in play.
    private static TestMatch Frozen(out PlayerBase holder, out PlayerBase other)
    {
        var match = TestMatch.Playing();
        holder = match.Outfielder(match.Home);
        other = match.Outfielder(match.Away);
        holder.PlayerController.SetInstantPosition(new Vector3(40, 0, 30));
        other.PlayerController.SetInstantPosition(new Vector3(41, 0, 30));
        holder.PlayerController.IsPhysicsEnabled = other.PlayerController.IsPhysicsEnabled = true;
        match.Ball.Hold(holder);
        match.Manager.MatchFlags = MatchStatus.Freeze;
        return match;
    }

    /// <summary>
    /// Reflection writes the property whatever access its setter has. Callers pass nameof, so a
    /// renamed skill breaks the build and not the test run.
    /// </summary>
    private static void SetSkill(PlayerBase player, string skill, int value) =>
        typeof(MatchPlayer).GetProperty(skill)!.SetValue(player.MatchPlayer, value);
}
