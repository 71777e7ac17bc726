/*
 * Collides two players directly through BodyDuels and reads the outcome from IsPhysicsEnabled,
 * which goes false for the one who loses his balance, and from who holds the ball.
 */
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The body duel between the holder and an opponent who runs into him.</summary>
public sealed class BodyDuelTests
{
    [Fact]
    public void OneOfTheTwoLosesHisBalanceAndALostDuelFreesTheBall()
    {
        using var match = TestMatch.Playing();
        var holder = match.Outfielder(match.Home);
        var other = match.Outfielder(match.Away);
        var lost = 0;
        for (var i = 0; i < 40; i++)
        {
            // The last round left one man off balance and perhaps the ball free, so both are
            // restored before each duel.
            holder.PlayerController.IsPhysicsEnabled = other.PlayerController.IsPhysicsEnabled = true;
            match.Ball.Hold(holder);

            BodyDuels.Collide(holder, other);

            Assert.NotEqual(holder.PlayerController.IsPhysicsEnabled, other.PlayerController.IsPhysicsEnabled);
            // The holder keeps the ball exactly when he keeps his balance.
            Assert.Equal(holder.PlayerController.IsPhysicsEnabled, match.Ball.HolderPlayer == holder);
            lost += holder.PlayerController.IsPhysicsEnabled ? 0 : 1;
        }

        // Either man can lose: over 40 duels both outcomes must turn up at least once.
        Assert.InRange(lost, 1, 39);
    }

    [Fact]
    public void TeamMatesAndKeepersNeverDuel()
    {
        using var match = TestMatch.Playing();
        var holder = match.Outfielder(match.Home);
        match.Ball.Hold(holder);

        BodyDuels.Collide(holder, match.Home.GamePlayers[5]);
        BodyDuels.Collide(holder, match.Keeper(match.Away));

        Assert.True(holder.PlayerController.IsPhysicsEnabled);
        Assert.Equal(holder, match.Ball.HolderPlayer);
    }
}
