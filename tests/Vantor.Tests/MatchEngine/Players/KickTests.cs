/*
 * Follows a kick from its request to the moment the ball leaves. Pass, Cross and Shoot record a
 * pending event and start a clip while the ball stays with the holder; BallHitEvent, called here
 * by hand in place of the clip's hit frame, then releases it and clears the pending state. Cases
 * therefore look at the footballer between the two calls as well as after them. Frozen supplies
 * the holder with the ball at his feet.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The kick in two steps: the request that leaves a kick pending, and the hit frame that plays it.</summary>
public sealed class KickTests
{
    [Fact]
    public void AThrowReachesFifteenMetresAtMostWhileAnOrdinaryPassGoesAllTheWay()
    {
        // Plays one kick in a match of its own and returns the ball's speed over the ground, so
        // the launches being compared share no state.
        float Launch(bool throwIn, float metres)
        {
            using var match = Frozen(out var holder);
            holder.IsThrowHolder = throwIn;
            holder.Pass(holder.Position + new Vector3(0, 0, metres), 1, null);
            // The request alone moves nothing; this call launches the ball and also ends his turn
            // as thrower.
            holder.BallHitEvent();
            Assert.Null(match.Ball.HolderPlayer);
            Assert.False(holder.IsThrowHolder);
            var v = match.Ball.Velocity;
            return MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        }

        // Equal speeds for 15 and 25 metres show the throw's limit, while the ordinary pass still
        // gains speed from 25 to 35.
        Assert.Equal(Launch(true, 15), Launch(true, 25), 3);
        Assert.True(Launch(false, 25) > Launch(true, 25) + 0.1f);
        Assert.True(Launch(false, 35) > Launch(false, 25) + 0.1f);
    }

    [Fact]
    public void AtTheHitFrameTheReceiverRunsForTheBallAndTheTakerIsNoLongerOne()
    {
        using var match = Frozen(out var holder);
        var receiver = match.Home.GamePlayers[7];
        holder.IsCornerHolder = true;

        holder.Cross(holder.Position + new Vector3(20, 0, 5), receiver);
        Assert.Equal(BallHitAnimationEvent.LongBall, holder.ballHitAnimationEvent);
        // Between request and hit frame the ball is still his, which is what lets a tackle in that
        // time cancel the kick.
        Assert.Equal(holder, match.Ball.HolderPlayer);
        holder.BallHitEvent();

        Assert.Equal(BallHitAnimationEvent.None, holder.ballHitAnimationEvent);
        Assert.IsType<BallChasingWithoutCondition>(receiver.ActiveBehaviour);
        // The chase is given to the receiver from outside his own choosing, and -1 goes with it as
        // his next decision time.
        Assert.Equal(-1, receiver.NextBehaviour);
        Assert.Null(holder.PassingTarget);
        Assert.False(holder.IsCornerHolder);
    }

    [Fact]
    public void ARequestFromAFootballerWithoutTheBallChangesNothing()
    {
        using var match = Frozen(out var holder);
        var other = match.Home.GamePlayers[7];

        other.Pass(other.Position + Vector3.UnitX * 10, 0.5f, holder);
        other.Shoot(Vector3.UnitX * 20);

        Assert.Equal(BallHitAnimationEvent.None, other.ballHitAnimationEvent);
        Assert.Null(other.PassingTarget);
    }

    [Fact]
    public void AHitFrameWhileNotPlayingKeepsTheKickAndOneAfterTheBallIsLostDropsIt()
    {
        using var match = Frozen(out var holder);
        holder.Shoot(new Vector3(20, 1, 0));
        // The status changes after the request, so it is the hit frame, not Shoot, that meets a
        // match not being played.
        match.Manager.MatchFlags = MatchStatus.NotPlaying;

        holder.BallHitEvent();
        Assert.Equal(BallHitAnimationEvent.Shoot, holder.ballHitAnimationEvent);
        Assert.Equal(holder, match.Ball.HolderPlayer);

        // Play is allowed again before the ball is released, so the lost ball is now the one
        // reason for dropping the kick.
        match.Manager.MatchFlags = MatchStatus.Freeze;
        match.Ball.Release();
        holder.BallHitEvent();
        Assert.Equal(BallHitAnimationEvent.None, holder.ballHitAnimationEvent);
        // A speed under 1 shows that the dropped shot gave the loose ball no push.
        Assert.True(match.Ball.Velocity.Length() < 1);
    }

    [Theory]
    [InlineData(true, PlayerAnimatorVariable.GKDegage_R)]
    [InlineData(false, PlayerAnimatorVariable.LongBall_R)]
    public void AProtectedKeeperClearsWithHisDropKick(bool protectedHold, PlayerAnimatorVariable clip)
    {
        using var match = Frozen(out _);
        var keeper = match.Keeper(match.Home);
        match.Ball.Hold(keeper);
        // Set after Hold, because Hold works out the protection itself and would overwrite an
        // earlier value.
        keeper.IsGKUntouchable = protectedHold;

        keeper.Cross(keeper.Position + new Vector3(40, 0, 0), null);

        Assert.Equal(clip, keeper.latestHitAnim);
        Assert.Equal(BallHitAnimationEvent.LongBall, keeper.ballHitAnimationEvent);
    }

    /// <summary>
    /// The two volleys fit 150000 / agility in milliseconds: 3000 at 50 and 1500 at 100. A ball at
    /// 0.3 gets the ordinary shot, which does not put him out.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 50, "disable for :3000")]
    [InlineData(1.6f, 100, "disable for :1500")]
    [InlineData(0.3f, 50, null)]
    public void AVolleyTakesTheShooterOutLongerTheLessAgileHeIs(float height, int agility, string? disable)
    {
        using var match = Frozen(out var holder);
        typeof(MatchPlayer).GetProperty(nameof(MatchPlayer.ActualAgility))!.SetValue(holder.MatchPlayer, agility);
        // The length of the disable is read from the log, so the level must let information lines
        // through before the shot.
        Log.Level = LogLevel.Info;
        // Lifted after Frozen has given him the ball, so he still holds it and its height alone
        // picks volley or ordinary shot.
        match.Ball.Owner.Position = holder.Position + new Vector3(0.4f, height, 0);

        holder.Shoot(new Vector3(20, 2, 0));

        Assert.Equal(height > 1 ? PlayerAnimatorVariable.Volley_R : PlayerAnimatorVariable.Shoot_R,
            holder.latestHitAnim);
        Assert.Equal(disable is null, holder.PlayerController.IsPhysicsEnabled);
        Assert.Equal(disable is not null, match.Lines.Any(l => l.Message == disable));
    }

    // A frozen match whose home outfielder holds the ball in midfield.
    private static TestMatch Frozen(out PlayerBase holder)
    {
        var match = TestMatch.Playing();
        holder = match.Outfielder(match.Home);
        holder.PlayerController.SetInstantPosition(new Vector3(40, 0, 30));
        holder.PlayerController.IsPhysicsEnabled = true;

        // The ball starts at his feet, not on its way to them from wherever play left it.
        match.Ball.ResetBall(holder.Position + new Vector3(0, Ball.Radius, 0));
        match.Ball.Hold(holder);
        // Freeze is set once the ball is held, and the step that follows settles the holder before
        // a case asks him to kick.
        match.Manager.MatchFlags = MatchStatus.Freeze;
        match.Step();
        return match;
    }
}
