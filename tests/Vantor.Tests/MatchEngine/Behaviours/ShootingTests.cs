using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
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

    // Ten metres out with his back to the goal: a ball taken at head height is headed at once, a ball taken at the
    // feet is not struck before he has turned toward the aim.
    [Theory]
    [InlineData(2.0f, true, PlayerAnimatorVariable.Header_R)]
    [InlineData(1.6f, true, PlayerAnimatorVariable.Volley_R)]
    [InlineData(0.11f, false, PlayerAnimatorVariable.Horizontal)]
    public void AHighBallInFrontOfGoalIsStruckFirstTime(float height, bool struck, PlayerAnimatorVariable clip)
    {
        using var fixture = new BehaviourFixture();
        var shooter = fixture.Outfield(fixture.Home, 0);
        fixture.Place(shooter, new Vector3(95, 0, 34));
        shooter.PlayerController.SetInstantRotation(Rotations.FromAngles(0, -90, 0));
        fixture.Ball.Owner.Position = shooter.Position + new Vector3(-0.4f, height, 0);
        fixture.Ball.Hold(shooter);
        var shot = new ShootingBehaviour(0, 1);
        shooter.ActiveBehaviour = shot;

        Assert.True(fixture.Ask(shot, shooter, TeamBehaviour.Attacking, 105));

        Assert.Equal(struck, shooter.ballHitAnimationEvent == BallHitAnimationEvent.Shoot);
        if (struck)
        {
            Assert.Equal(clip, shooter.latestHitAnim);
        }
    }
}
