/*
 * Exercises movement without the ball in hand-placed scenes where no match frame is stepped. Two
 * behaviours are asked through the fixture, and some tests keep one instance over several asks
 * because it carries state from one to the next: whether a run is on, or when it was last granted.
 * Steering round team-mates is called on the footballer directly and changes the target passed by
 * reference.
 */
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Runs off the ball: in behind the line, coming short for a pass, and steering round team-mates.</summary>
public sealed class PositioningTests
{
    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(10, false)]
    public void ARunBehindTheLineStartsOnlyStrictlyBetweenFiveAndTenMetresShortOfIt(float shortOfLine, bool runs)
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Home, 0);
        var runner = fixture.Outfield(fixture.Home, 1);
        fixture.Place(holder, new Vector3(45, 0, 30));
        fixture.Place(runner, new Vector3(60, 0, 34));
        fixture.Ball.Hold(holder);
        var behaviour = new RunBehindDefenseLineBehaviour();

        // The runner stays at x = 60 and the line moves instead. Lines at 65 and 70 lie exactly on
        // the limits and are refused, while 67 is accepted.
        var started = fixture.Ask(behaviour, runner, TeamBehaviour.Attacking, offsideLine: 60 + shortOfLine);

        Assert.Equal(runs, started);
        // The force flag must follow the decision, so a refused run leaves it unset.
        Assert.Equal(runs, behaviour.ForceBehaviour);
    }

    [Fact]
    public void ARunBehindTheLineEndsWhenHisSideLosesTheBall()
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Home, 0);
        var runner = fixture.Outfield(fixture.Home, 1);
        fixture.Place(holder, new Vector3(45, 0, 30));
        fixture.Place(runner, new Vector3(60, 0, 34));
        fixture.Ball.Hold(holder);
        var behaviour = new RunBehindDefenseLineBehaviour();
        // The run has to be under way first, or the refusal below would prove nothing about ending
        // it.
        Assert.True(fixture.Ask(behaviour, runner, TeamBehaviour.Attacking, offsideLine: 67));

        fixture.Ball.Hold(fixture.Outfield(fixture.Away, 0));

        // The same instance is asked as already active, so this tests carrying on, not starting.
        // Ending must also clear the force flag.
        Assert.False(fixture.Ask(behaviour, runner, TeamBehaviour.Defending, offsideLine: 67, isAlreadyActive: true));
        Assert.False(behaviour.ForceBehaviour);
    }

    [Fact]
    public void TheNearestMateAFairWayOffComesToAFreeSpotTenMetresFromTheHolderOnceInTenSeconds()
    {
        using var fixture = new BehaviourFixture();
        var holder = fixture.Outfield(fixture.Home, 0);
        var mate = fixture.Outfield(fixture.Home, 1);
        var further = fixture.Outfield(fixture.Home, 2);
        fixture.Place(holder, new Vector3(40, 0, 34));
        fixture.Place(mate, new Vector3(60, 0, 40));
        fixture.Place(further, new Vector3(68, 0, 40));
        fixture.Ball.Hold(holder);

        // The mate is about 20.9 m from the holder and this one about 28.6 m, so he is refused as
        // not the nearest. He gets his own instance, which keeps the one below untouched.
        Assert.False(fixture.Ask(new BecomeAPassOptionBehaviour(), further, TeamBehaviour.Attacking, 80));
        var behaviour = new BecomeAPassOptionBehaviour();
        Assert.True(fixture.Ask(behaviour, mate, TeamBehaviour.Attacking, 80));
        // The three spots nearest him are ahead, ahead-wide and wide: the first free of them wins.
        var spot = behaviour.Target - holder.Position;
        // A spot straight ahead or to the side is 10 m away; a diagonal one, 10 m along both axes,
        // is 14.14 m away.
        Assert.Contains(MathF.Round(spot.Length(), 2), new[] { 10f, 14.14f });
        Assert.True(spot.X >= 0);

        // The clock starts at 10, so the asks fall at 10, 19 and 21: nine seconds after the first
        // is too soon, eleven is enough.
        fixture.Time += 9;
        Assert.False(fixture.Ask(behaviour, mate, TeamBehaviour.Attacking, 80));
        fixture.Time += 2;
        Assert.True(fixture.Ask(behaviour, mate, TeamBehaviour.Attacking, 80));
    }

    [Fact]
    public void AMateOnTheWayTurnsTheRunByFiftyDegreesAndNobodyNearLeavesItAlone()
    {
        using var fixture = new BehaviourFixture();
        var runner = fixture.Outfield(fixture.Home, 0);
        var mate = fixture.Outfield(fixture.Home, 1);
        fixture.Place(runner, new Vector3(50, 0, 30));
        fixture.Place(mate, new Vector3(51, 0, 30));
        var target = new Vector3(60, 0, 30);

        var far = target;
        // The mate is 1 m away, just outside a reach of 0.9. The list also holds the runner
        // himself, at distance zero, so he must not count as an obstacle.
        runner.AvoidMarkers(fixture.Home.GamePlayers, ref far, 0.9f);
        Assert.Equal(target, far);

        var bent = target;
        runner.AvoidMarkers(fixture.Home.GamePlayers, ref bent, 3);
        var step = bent - runner.Position;
        // The bent target is a short step 2 m from the runner, not a point as far off as the old
        // target, which was 10 m away.
        Assert.Equal(2, step.Length(), 3);
        Assert.Equal(50, Vectors.Angle(step, target - runner.Position), 1);
    }
}
