using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>Where a shot may be tried from, and when a chip is on. The home side attacks toward growing x.</summary>
public sealed class ShootingTests
{
    // The attacked goal's middle is at (105, 34) and its posts 3.66 m either side.
    [Theory]
    [InlineData(0.5f, 7, false)]
    [InlineData(7, 7, true)]
    [InlineData(0.5f, 3, true)]
    [InlineData(20, 0, true)]
    public void FromBesideTheGoalOnItsLineNoShotIsTried(float along, float across, bool canShoot)
    {
        using var fixture = new BehaviourFixture();
        var shooter = fixture.Outfield(fixture.Home, 0);
        fixture.Place(shooter, new Vector3(105 - along, 0, 34 + across));
        var shot = new ShootingBehaviour(0, 1);
        fixture.Ask(shot, shooter, TeamBehaviour.Attacking, 105);

        Assert.Equal(canShoot, shot.CanShoot());
    }

    [Theory]
    [InlineData(25, 12, true)]
    [InlineData(25, 1, false)]
    [InlineData(15, 12, false)]
    public void AChipIsOnOnlyFromFarEnoughOutWhenTheKeeperHasLeftHisGoal(float out_, float keeperOut, bool chip)
    {
        using var fixture = new BehaviourFixture();
        var shooter = fixture.Outfield(fixture.Home, 0);
        fixture.Place(shooter, new Vector3(105 - out_, 0, 34));
        fixture.Place(fixture.Match.Keeper(fixture.Away), new Vector3(105 - keeperOut, 0, 34));
        var behaviour = new ChipShootingBehaviour();
        fixture.Ask(behaviour, shooter, TeamBehaviour.Attacking, 105);

        Assert.Equal(chip, behaviour.IsGoalNetAvailableForChipShoot());
    }
}
