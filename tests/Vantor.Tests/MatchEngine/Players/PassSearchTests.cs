/*
 * Exercises the pass search on a small fixed scene: a passer, a receiver and opponents parked out
 * of the way. Each test builds the scene with Scene, moves whoever matters to its case, and calls
 * one of the passer's search methods. Tests that depend on templates or blocking limits overwrite
 * them in EngineSettings.Current after the scene is built and before the search runs. The same
 * search is examined at several depths, from the sight check in CanSeeTarget through the offered
 * points and the ordered options to the final target.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players;
using Vantor.Tests.MatchEngine.Behaviours;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>
/// The pass-point search: templates place points for each receiver, points near a line or behind the passer's
/// reach drop out, and opponents close the short and the long ball apart. The home side attacks toward growing x.
/// </summary>
public sealed class PassSearchTests
{
    /// <summary>
    /// With no types given the template allows both the short and the long ball, so a test names
    /// types only when it wants fewer.
    /// </summary>
    private static ThroughtPassOption Template(string name, int priority = 0, params PassType[] types) => new()
    {
        Name = name,
        IsEnabled = true,
        Priority = priority,
        PassTypes = types.Length == 0 ? [PassType.ShortPass, PassType.LongPass] : types,
    };

    // Passer in midfield, one receiver 15 m ahead; everybody else far along the touch line.
    private static (BehaviourFixture Fixture, PlayerBase Passer, PlayerBase Receiver) Scene(float receiverZ = 30)
    {
        // The passer stands at x = 40 and the receiver at x = 55, both at z = 30 unless the case
        // moves the receiver sideways. Opponents go to z = 60, which leaves the lane between the
        // two empty. The caller owns the fixture and must dispose it, hence the discard-named
        // using in each test.
        var fixture = new BehaviourFixture();
        var passer = fixture.Outfield(fixture.Home, 0);
        var receiver = fixture.Outfield(fixture.Home, 1);
        fixture.Place(passer, new Vector3(40, 0, 30));
        fixture.Place(receiver, new Vector3(55, 0, receiverZ));
        foreach (var opponent in fixture.Away.GamePlayers)
        {
            fixture.Place(opponent, new Vector3(opponent.IsGK ? 103 : 10, 0, 60));
        }

        fixture.Ball.Hold(passer);
        return (fixture, passer, receiver);
    }

    /// <summary>
    /// The array is one longer than the number enabled, and its last entry is switched off. The
    /// case of 14 therefore passes 15 templates and still finds the receiver, which shows that
    /// disabled ones do not count toward the limit. With 15 enabled the search returns an invalid
    /// target with no player, and an error is expected as well.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void TheEnabledTemplatesDecideWhetherThereIsAPass(int enabled, bool found)
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;
        var templates = new ThroughtPassOption[enabled + 1];
        for (var i = 0; i < templates.Length; i++)
        {
            templates[i] = Template($"T{i}");
        }

        templates[^1].IsEnabled = false;
        EngineSettings.Current!.ThroughtPassOptions = templates;

        var target = passer.FindPassTarget([passer, receiver], fixture.Match.Manager.goalNet2.Position, false);

        Assert.Equal(found, target.IsValid);
        Assert.Equal(found ? receiver : null, target.ActualTarget);
        if (enabled >= PassPointSlots)
        {
            fixture.Match.ExpectError("Pass points has 15");
        }
    }

    /// <summary>
    /// The touch line lies at z = 0, so the bound check falls somewhere between 4 and 6 m from it.
    /// One template yields one point for the receiver; the pattern is false for a null list as well
    /// as for an empty one.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void APointNearerATouchLineThanTheBoundCheckIsNotOffered(float z, bool offered)
    {
        var (fixture, passer, receiver) = Scene(z);
        using var _ = fixture;
        EngineSettings.Current!.ThroughtPassOptions = [Template("Feet")];

        Assert.Equal(offered, passer.FindPassPositions(receiver) is { Count: 1 });
    }

    [Theory]
    [InlineData(new[] { PassType.LongPass }, false, true)]
    [InlineData(new[] { PassType.ShortPass }, true, false)]
    [InlineData(new[] { PassType.ShortPass, PassType.LongPass }, true, true)]
    public void WithNobodyInTheWayAPointAllowsExactlyItsTemplatesTypes(PassType[] types, bool canShort, bool canLong)
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;

        // An empty opponent list and a list of distant opponents must give the same answer, so
        // that the mere presence of opponents closes nothing.
        Assert.Equal((canShort, canLong), passer.CanSeeTarget(types, receiver, receiver.Position, []));
        Assert.Equal((canShort, canLong), passer.CanSeeTarget(types, receiver, receiver.Position,
            fixture.Away.GamePlayers));
    }

    [Fact]
    public void AnOpponentOnTheLineClosesTheShortBallButNotTheLongOne()
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;
        // The opponent is 7 m from the passer and 8 m from the receiver, 0.3 m off their line.
        // Seen from the passer that is about 2.5 degrees, well inside the secure angle of 20, so
        // the short ball is closed. He is farther than 2 m from both ends, so the long ball stays
        // open. Constant curves keep these limits the same at any distance.
        fixture.Place(fixture.Outfield(fixture.Away, 0), new Vector3(47, 0, 30.3f));
        var settings = EngineSettings.Current!;
        settings.CanSeeAngleModByDistanceCurve = KeyframeCurve.Constant(1);
        settings.CanSeeSecureAngleBetweenPasserAndThread = 20;
        settings.PassingCrossBlockApproveDistanceToPasserByDistance = KeyframeCurve.Constant(2);
        settings.PassingCrossBlockApproveDistanceToTargetByDistance = KeyframeCurve.Constant(2);

        Assert.Equal((false, true), passer.CanSeeTarget([PassType.ShortPass, PassType.LongPass], receiver,
            receiver.Position, fixture.Away.GamePlayers));
    }

    [Fact]
    public void ShortOptionsComeBeforeLongOnesOfEqualScoreAndAKeeperIsOfferedOnlyShortOnes()
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;
        var keeper = fixture.Match.Keeper(fixture.Home);
        // The keeper stands 15 m behind the passer, as far away as the receiver is in front.
        fixture.Place(keeper, new Vector3(25, 0, 30));
        var settings = EngineSettings.Current!;
        settings.ThroughtPassOptions = [Template("Feet")];
        settings.PassingCrossPriority = 0;

        var options = passer.AvailablePassTargets([receiver, keeper], Vector3.Zero)!;

        // The one template allows both types, yet the keeper yields a single short option. Short
        // before long holds within a receiver's own options: the receiver's long ball still comes
        // ahead of the keeper's short one.
        Assert.Equal([PassType.ShortPass, PassType.LongPass, PassType.ShortPass],
            options.Select(o => o.PassType).ToArray());
        Assert.Equal([receiver, receiver, keeper], options.Select(o => o.Receiver).ToArray());
    }

    /// <summary>
    /// The receiver is moved to x = 10, 30 m behind the passer, with the lane still empty. His
    /// position alone rules him out, and ignoreChecks brings him back.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyIgnoringTheChecksLetsATeamMateFarBehindBeConsidered(bool ignoreChecks, bool found)
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;
        fixture.Place(receiver, new Vector3(10, 0, 30));
        EngineSettings.Current!.ThroughtPassOptions = [Template("Feet")];

        var target = passer.FindPassTarget([receiver], Vector3.Zero, ignoreChecks);

        Assert.Equal(found, target.IsValid);
    }

    [Fact]
    public void ASecondSearchInTheSameFrameSeesAnOpponentWhoSteppedIntoTheLane()
    {
        var (fixture, passer, receiver) = Scene();
        using var _ = fixture;
        var settings = EngineSettings.Current!;
        settings.ThroughtPassOptions = [Template("Feet")];
        settings.CanSeeAngleModByDistanceCurve = KeyframeCurve.Constant(1);
        settings.CanSeeSecureAngleBetweenPasserAndThread = 20;
        settings.PassingCrossBlockApproveDistanceToPasserByDistance = KeyframeCurve.Constant(2);
        settings.PassingCrossBlockApproveDistanceToTargetByDistance = KeyframeCurve.Constant(2);

        // ToArray copies the types at once, so nothing the second search does to its results can
        // change what the first one is remembered to have found. No frame is stepped between the
        // two calls; an answer cached for the frame would still list the short ball.
        var before = passer.AvailablePassTargets([receiver], Vector3.Zero)!.Select(o => o.PassType).ToArray();
        fixture.Place(fixture.Outfield(fixture.Away, 0), new Vector3(47, 0, 30.3f));
        var after = passer.AvailablePassTargets([receiver], Vector3.Zero)!.Select(o => o.PassType).ToArray();

        Assert.Contains(PassType.ShortPass, before);
        Assert.Equal([PassType.LongPass], after);
    }
}
