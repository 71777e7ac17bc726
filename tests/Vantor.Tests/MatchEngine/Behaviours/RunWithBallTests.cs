/*
 * Tests when a holder sets off or keeps going with the ball. Holder puts him and the ball on a
 * spot, and the fixture's Ask then derives ball progress from where the ball lies before the
 * behaviour decides. No match frame is stepped, so markers, skills and field progress are set by
 * hand where a case depends on them. The dribble start is random and is judged by its share over
 * many asks.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;
using static Vantor.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Running with the ball: the windows of ball progress and height, the markers test, and the dribble roll.</summary>
public sealed class RunWithBallTests
{
    /// <summary>
    /// A null picks the run that needs a raised ball: at progress 0.6 it refuses a height of 0.3
    /// and accepts 0.6, as its least height is 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, true, true)]
    [InlineData(0.5f, 0f, true, false)]
    [InlineData(0.6f, 0f, false, false)]
    [InlineData(0.8f, 0f, false, true)]
    [InlineData(0.6f, 0.3f, null, false)]
    [InlineData(0.6f, 0.6f, null, true)]
    public void ARunKeepsToItsWindowOfBallProgressAndItsLeastBallHeight(float progress, float height, bool? early,
        bool runs)
    {
        using var fixture = new BehaviourFixture();
        var holder = Holder(fixture, new Vector3(progress * 105, 0, 34), height);
        // The first argument is the least ball progress, and the last two numbers are the least
        // ball height and the greatest progress. The early run thus covers 0 to 0.4, the late one
        // 0.7 to 1, and the third 0 to 0.65.
        var run = early switch
        {
            true => new RunForwardWithBallBehaviour(0, ForwardCurve.Wingman, BewareMod.SuperCareful, false, 0, 0.4f,
                MovementType.Normal),
            false => new RunForwardWithBallBehaviour(0.7f, ForwardCurve.EarlyToGoal, BewareMod.Normal, false, 0, 1,
                MovementType.BestHeCanDo),
            null => new RunForwardWithBallBehaviour(0, ForwardCurve.Wingman, BewareMod.Risky, false, 0.5f, 0.65f,
                MovementType.BestHeCanDo),
        };

        Assert.Equal(runs, fixture.Ask(run, holder, TeamBehaviour.Attacking, offsideLine: 104));
        // A refused run must leave the act untouched.
        Assert.Equal(runs ? Acts.RunningForward : Acts.Nothing, holder.CurrentAct);
    }

    [Theory]
    [InlineData(4f, false)]
    [InlineData(-15f, true)]
    public void ACarefulRunnerWaitsWhileAMarkerAheadCouldCatchHimButADribblerGoesAnyway(float ahead, bool runs)
    {
        using var fixture = new BehaviourFixture();
        var holder = Holder(fixture, new Vector3(40, 0, 34), 0);
        var marker = fixture.Outfield(fixture.Away, 0);
        fixture.Place(marker, holder.Position + new Vector3(ahead, 0, 0));
        marker.PlayerController.IsPhysicsEnabled = true;
        // The marker is listed by hand, since no frame runs here. At 4 m ahead he holds the
        // careful runner back; at 15 m behind he does not.
        holder.Markers.Add(marker);
        var careful = new RunForwardWithBallBehaviour(0, ForwardCurve.Wingman, BewareMod.SuperCareful, false, 0, 1,
            MovementType.Normal);

        Assert.Equal(runs, fixture.Ask(careful, holder, TeamBehaviour.Attacking, offsideLine: 104));
        // He is recorded as the chaser in both cases, even when the run goes ahead.
        Assert.Equal(marker, holder.chaserTarget);
        // Asked as already active, the dribble does not depend on the random roll that guards its
        // start, so the result is certain.
        Assert.True(fixture.Ask(new DribblingBehaviour(ForwardCurve.MostlyStraight), holder,
            TeamBehaviour.Attacking, offsideLine: 104, isAlreadyActive: true));
    }

    [Fact]
    public void ARunAtTheGoalEndsOnTheLineRatherThanInTheNet()
    {
        using var fixture = new BehaviourFixture();
        var holder = Holder(fixture, new Vector3(102, 0, 38), 0);
        var run = new RunForwardWithBallBehaviour(0, ForwardCurve.EarlyToGoal, BewareMod.Risky, true, 0, 1,
            MovementType.BestHeCanDo);

        // The first ask starts the run and the other 29 continue it. He stands 3 m from the goal
        // line, so a target set further ahead would pass it; the chosen target is checked each
        // time, not his position.
        for (var i = 0; i < 30; i++)
        {
            fixture.Ask(run, holder, TeamBehaviour.Attacking, offsideLine: 104, isAlreadyActive: i > 0);
            Assert.InRange(holder.runForwardBehaviourFinalPosition.X, 0, fixture.Match.Manager.fieldEndX);
        }
    }

    [Theory]
    [InlineData(80, 0.75f, 0.04)]
    [InlineData(50, 1f, 0)]
    public void ADribbleStartsOnARollWeightedBySkillAndFieldProgress(int skill, float fieldProgress, double share)
    {
        using var fixture = new BehaviourFixture();
        var holder = Holder(fixture, new Vector3(60, 0, 34), 0);
        // The names are plain strings, so renaming one of these properties shows up only as a
        // failure at run time.
        foreach (var name in new[] { "ActualTopSpeed", "ActualDribbleSpeed", "ActualBallKeeping" })
        {
            typeof(MatchPlayer).GetProperty(name)!.SetValue(holder.MatchPlayer, skill);
        }

        // Field progress is forced to the case's value, whatever his spot at x = 60 would give.
        typeof(PlayerBase).GetProperty(nameof(PlayerBase.PlayerFieldProgress))!.SetValue(holder, fieldProgress);
        var dribble = new DribblingBehaviour(ForwardCurve.MostlyStraight);
        var started = 0;
        const int Rolls = 3000;
        for (var i = 0; i < Rolls; i++)
        {
            // Leaving isAlreadyActive false makes each ask a new attempt to start, with its own
            // roll.
            started += fixture.Ask(dribble, holder, TeamBehaviour.Attacking, offsideLine: 104) ? 1 : 0;
        }

        // For a share of 0.04 the band is 0.028 to 0.053, or 84 to 159 starts in 3000. The extra
        // 0.001 allows up to 3 starts when the share is 0.
        Assert.InRange(started / (double)Rolls, share * 0.7, share * 1.3 + 0.001);
    }

    private static PlayerBase Holder(BehaviourFixture fixture, Vector3 at, float ballHeight)
    {
        var holder = fixture.Outfield(fixture.Home, 9);
        fixture.Place(holder, at);
        fixture.Ball.Hold(holder);
        // Height is counted from the ground to the ball's underside, so 0 puts its centre one
        // radius up, at rest on the grass.
        fixture.Ball.Owner.Position = at with { Y = ballHeight + Ball.Radius };
        return holder;
    }
}
