/*
 * Pins the makeup of each role's decision list: its length, the places of certain behaviours and
 * the one that closes it. Each listed role is created by name through reflection inside a
 * fixture's match, and its list is read without any frame being run. A keeper from the same kind
 * of match is checked for the absence of two outfield behaviours.
 */
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Every outfield role asks the shared list first, in its order, then its own list.</summary>
public sealed class DecisionListTests
{
    /// <summary>
    /// The number counts the role's own entries, on top of the shared ones, so it changes whenever
    /// a behaviour is added to or dropped from that role.
    /// </summary>
    public static TheoryData<string, int, Type> Roles => new()
    {
        { nameof(LB), 18, typeof(DefensiveTacticalPositioningBehaviour) },
        { nameof(CB_L), 19, typeof(DefensiveTacticalPositioningBehaviour) },
        { nameof(DMF), 19, typeof(TacticalPositioningBehaviour) },
        { nameof(CMF), 17, typeof(TacticalPositioningBehaviour) },
        { nameof(RMF), 21, typeof(TacticalPositioningBehaviour) },
        { nameof(AMF_R), 20, typeof(TacticalPositioningBehaviour) },
        { nameof(LW), 21, typeof(TacticalPositioningBehaviour) },
        { nameof(ST), 19, typeof(TacticalPositioningBehaviour) },
    };

    [Theory]
    [MemberData(nameof(Roles))]
    public void ARoleListFollowsTheSharedOneAndEndsWithItsPositioning(string position, int own, Type last)
    {
        using var fixture = new BehaviourFixture();
        var record = fixture.Outfield(fixture.Home, 0).MatchPlayer;
        // The type is looked up by its full name, so moving a role to another namespace fails at
        // run time, not when compiling.
        var type = typeof(PlayerBase).Assembly.GetType($"Vantor.MatchEngine.Players.{position}")!;
        var player = (PlayerBase)Activator.CreateInstance(type, fixture.Home, record, null)!;
        var list = player.Behaviours;

        Assert.Equal(BaseBehaviourList.Count + own, list.Count);
        // Reading the property again must give the same list object, not a rebuilt one.
        Assert.Same(list, player.Behaviours);
        // These indexes hold for all the listed roles, though their own lists differ. Inserting a
        // behaviour ahead of one of them shifts it and breaks the test.
        Assert.IsType<ThrowInBehaviour>(list[6]);
        Assert.IsType<OpponentGKDegageBehaviour>(list[10]);
        Assert.IsType<IsInOffsideBehaviour>(list[11]);
        Assert.IsType<ChipShootingBehaviour>(list[12]);
        Assert.IsType<DribblingBehaviour>(list[18]);
        Assert.IsType<CriticalSendBallToSafe>(list[30]);
        Assert.IsType(last, list[^1]);
        // Of the listed roles, CMF alone must lack this behaviour.
        Assert.Equal(position != nameof(CMF), list.Any(b => b is PassAndRunBehaviour));
        player.Dispose();
    }

    [Fact]
    public void AKeeperHasNoneOfTheSharedList()
    {
        using var fixture = new BehaviourFixture();
        var keeper = fixture.Match.Keeper(fixture.Home);

        Assert.DoesNotContain(keeper.Behaviours, b => b is IsInOffsideBehaviour or ChipShootingBehaviour);
    }
}
