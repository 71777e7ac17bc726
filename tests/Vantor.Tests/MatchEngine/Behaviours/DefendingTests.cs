/*
 * Checks two defensive behaviours by placing footballers of both sides, giving one the ball and
 * asking a fresh behaviour for its decision through the fixture. The pressing tests ask straight
 * after placing, while the marking test first runs one match frame. Besides the returned decision,
 * they read the state the behaviour leaves on the footballer, such as his current act.
 */
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Pressing the holder, and the deepest defenders minding the most advanced attackers.</summary>
public sealed class DefendingTests
{
    /// <summary>
    /// The two gaps straddle the limit of about 1.33 m.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(1.4f, false)]
    public void APresserFacingTheHolderGoesInWithinFourThirdsOfAMetre(float gap, bool tackles)
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Away, 0);
        var presser = fixture.Outfield(fixture.Home, 0);
        fixture.Place(holder, new Vector3(50, 0, 30));
        // The home side faces growing x when placed, so standing at a smaller x makes the presser
        // look straight at the holder.
        fixture.Place(presser, new Vector3(50 - gap, 0, 30));
        fixture.Ball.Hold(holder);

        var goesOn = fixture.Ask(new TryToTackleBehaviour(), presser, TeamBehaviour.Defending, offsideLine: 52);

        // True means he is still closing in. Once he tackles, the behaviour returns false, his
        // physics are switched off and his act changes, so false here does not mean that nothing
        // happened.
        Assert.Equal(!tackles, goesOn);
        Assert.Equal(!tackles, presser.PlayerController.IsPhysicsEnabled);
        Assert.Equal(tackles ? Acts.Tackling : Acts.GoingToTackle, presser.CurrentAct);
    }

    [Fact]
    public void NobodyPressesAHolderOfHisOwnSide()
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Home, 0);
        fixture.Place(holder, new Vector3(50, 0, 30));
        fixture.Ball.Hold(holder);

        // Unlike the false of a started tackle, this one is a refusal: the holder is a team-mate.
        Assert.False(fixture.Ask(new TryToTackleBehaviour(), fixture.Outfield(fixture.Home, 1),
            TeamBehaviour.Attacking, offsideLine: 60));
    }

    [Fact]
    public void WhileHisSideAttacksTheDeepestDefenderStaysFiveMetresGoalSideOfTheMostAdvancedAttacker()
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Home, 9);
        fixture.Place(holder, new Vector3(70, 0, 34));
        // The home defenders stand at x = 20, 25 and 28 and the away attackers at 30, 35 and 40,
        // so the deepest defender is 10 m from the most advanced attacker. Those not placed here
        // begin near the halfway line.
        float[] deep = [20, 25, 28];
        for (var i = 0; i < deep.Length; i++)
        {
            fixture.Place(fixture.Outfield(fixture.Home, i), new Vector3(deep[i], 0, 20 + i * 10));
            fixture.Place(fixture.Outfield(fixture.Away, i), new Vector3(30 + i * 5, 0, 20 + i * 10));
        }

        fixture.Ball.Hold(holder);
        fixture.Match.Step();
        var deepest = fixture.Outfield(fixture.Home, 0);

        Assert.True(fixture.Ask(new MarkTheLastGuy(), deepest, TeamBehaviour.Attacking, offsideLine: 90));
        Assert.Equal(Acts.MarkTheLastGuy, deepest.CurrentAct);
        // The sixth outfielder was left near x = 51, well ahead of the three deep defenders, so
        // the job is not his.
        Assert.False(fixture.Ask(new MarkTheLastGuy(), fixture.Outfield(fixture.Home, 5), TeamBehaviour.Attacking,
            offsideLine: 90));
    }
}
