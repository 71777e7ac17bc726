/*
 * Covers three pieces that restarts rely on: the random choice among the nearest team-mates, the
 * turn toward a point before passing, and the match status that lets a kick-off go. The choice is
 * sampled many times to check both who is eligible and how evenly they are picked. The other tests
 * give the taker the ball and compare a refused ask with an accepted one on the same object.
 */
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Who the takers of kick-offs and throw-ins play to, and the kick-off's turn before it passes.</summary>
public sealed class SetPieceTests
{
    // Team-mates stand 2, 4, 6 ... metres from the taker; the keeper, when counted out, stands nearest of all.
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheReceiverIsOneOfTheNearestTeamMatesEachAboutEquallyOften(int count, bool outfieldOnly)
    {
        using var fixture = new BehaviourFixture();
        var side = fixture.Home.GamePlayers;
        var taker = fixture.Outfield(fixture.Home, 0);
        fixture.Place(taker, new Vector3(40, 0, 30));
        var keeper = fixture.Match.Keeper(fixture.Home);
        // When keepers are excluded he stands 1 m from the taker, so he would be picked if the
        // filter failed. Otherwise he is 40 m away, too far to be among the nearest four.
        fixture.Place(keeper, new Vector3(40, 0, outfieldOnly ? 31 : 70));
        var step = 0;
        foreach (var mate in side)
        {
            if (mate != taker && !mate.IsGK)
            {
                // The step is raised before use, so the mates stand at x = 42, 44, 46 and so on,
                // and the nearest four end at 48.
                fixture.Place(mate, new Vector3(40 + 2 * ++step, 0, 30));
            }
        }

        var nearest = new NearestMates(count);
        var picks = new Dictionary<PlayerBase, int>();
        for (var i = 0; i < 2000; i++)
        {
            var pick = nearest.PickOne(taker, side, outfieldOnly)!;
            picks[pick] = picks.GetValueOrDefault(pick) + 1;
        }

        Assert.Equal(count, picks.Count);
        // The keeper's x of 40 would pass the distance check alone, so he is ruled out separately.
        Assert.All(picks.Keys, p => Assert.True(!p.IsGK && p.Position.X <= 40 + 2 * count + 0.01f));
        // Each of four mates should get about 500 picks, within 400 to 600; each of five about
        // 400, within 320 to 480.
        Assert.All(picks.Values, n => Assert.InRange(n, 2000 / count * 0.8, 2000 / count * 1.2));
    }

    [Fact]
    public void ATakerWithNoTeamMateToPickPicksNobody()
    {
        using var fixture = new BehaviourFixture();
        var taker = fixture.Outfield(fixture.Home, 0);

        // The taker is in the list himself and the keeper is excluded, so no candidate is left and
        // the result is null.
        Assert.Null(new NearestMates(5).PickOne(taker, [taker, fixture.Match.Keeper(fixture.Home)], true));
    }

    [Fact]
    public void PassToTargetPassesOnlyOnceHeFacesThePoint()
    {
        using var fixture = new BehaviourFixture();
        var taker = fixture.Outfield(fixture.Home, 0);
        fixture.Place(taker, new Vector3(52.5f, 0, 34));
        fixture.Ball.ResetBall(new Vector3(52.5f, 0.1f, 34));
        fixture.Ball.Hold(taker);
        var behind = new Vector3(40, 0, 34);

        // Placing him turned him toward growing x, so the point at x = 40 is at his back. This
        // call must neither start a hit nor release the ball.
        Assert.False(taker.PassToTarget(1 / 60f, behind));
        Assert.Equal(BallHitAnimationEvent.None, taker.ballHitAnimationEvent);
        Assert.Same(taker, fixture.Ball.HolderPlayer);

        taker.PlayerController.SetInstantRotation(Rotations.Look(behind - taker.Position));
        Assert.True(taker.PassToTarget(1 / 60f, behind));
        // Either outcome counts as a pass: the hit animation is pending, or the ball has already
        // left him.
        Assert.True(taker.ballHitAnimationEvent == BallHitAnimationEvent.Pass || fixture.Ball.HolderPlayer != taker,
            "facing the point, he asked for no pass");
    }

    [Fact]
    public void AKickOffWaitsForTheWhistleStatusAlone()
    {
        using var fixture = new BehaviourFixture();
        var taker = fixture.Outfield(fixture.Home, 0);
        fixture.Ball.ResetBall(taker.Position with { Y = 0.1f });
        fixture.Ball.Hold(taker);
        var kickOff = new KickOffBehaviour();
        var manager = fixture.Match.Manager;
        var own = manager.goalNet1;
        // The fixture's Ask hands over a Playing status, so the behaviour is set up directly here
        // to vary it.
        bool Ask(MatchStatus status)
        {
            kickOff.SetBehaviour(taker, false, 10, 1 / 60f, manager.fieldEndX, manager.fieldEndY, status,
                TeamBehaviour.Attacking, 105, 0, fixture.Ball, own, manager.goalNet2, fixture.Home.GamePlayers,
                fixture.Away.GamePlayers);
            return kickOff.Behave(false);
        }

        // The waiting flag is present in both asks; the added Freeze alone blocks the first. The
        // refusal must not use up the kick-off, as the same instance has to accept next.
        Assert.False(Ask(MatchStatus.WaitingForKickOff | MatchStatus.Freeze));
        Assert.True(Ask(MatchStatus.WaitingForKickOff));
    }
}
