using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Whom a cross from the flank may go to. The home side attacks toward growing x.</summary>
public sealed class CrossingTests
{
    // The crosser stands wide at a field progress; the team-mate is a given distance behind him and 20 m infield.
    [Theory]
    [InlineData(0.96f, 14, 20, true)]
    [InlineData(0.9f, 14, 20, false)]
    [InlineData(0.96f, 10, 12, false)]
    [InlineData(0.8f, -5, 20, true)]
    [InlineData(0.8f, -21, 20, false)]
    public void ACrossGoesOnlyToATeamMateInfieldWithinItsReach(float progress, float behind, float across,
        bool crosses)
    {
        using var fixture = new BehaviourFixture();
        var crosser = fixture.Outfield(fixture.Home, 0);
        var mate = fixture.Outfield(fixture.Home, 1);
        var x = progress * fixture.Match.Manager.fieldEndX;
        fixture.Place(crosser, new Vector3(x, 0, 5));
        fixture.Place(mate, new Vector3(x - behind, 0, 5 + across));
        fixture.Ball.Hold(crosser);
        Refresh(fixture, crosser, mate);

        // A multiplier that makes the chance certain, so that only the choice of receiver decides.
        var cross = new CrossingBehaviour(0, 1000);
        var asked = fixture.Ask(cross, crosser, TeamBehaviour.Attacking, 105);

        Assert.Equal(crosses, asked || crosser.ballHitAnimationEvent != BallHitAnimationEvent.None);
        Assert.Equal(crosses ? mate : null, crosser.PassingTarget);
    }

    private static void Refresh(BehaviourFixture fixture, params PlayerBase[] players)
    {
        var manager = fixture.Match.Manager;
        foreach (var player in players)
        {
            player.Behave(false, fixture.Time, 1 / 60f, manager.fieldEndX, manager.fieldEndY, MatchStatus.Playing,
                TeamBehaviour.Attacking, 105, fixture.Ball, manager.goalNet1, manager.goalNet2,
                fixture.Home.GamePlayers, fixture.Away.GamePlayers);
        }
    }
}
