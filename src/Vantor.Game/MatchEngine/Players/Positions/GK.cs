using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players;

/// <summary>
/// The goalkeeper: his own short decision list, a longer reach (longer still in a dive), and hands: a ball he
/// holds in open play cannot be tackled.
/// </summary>
public sealed class GK(GameTeam team, MatchPlayer player, object? kit) : PlayerBase(team, player, kit)
{
    private IReadOnlyList<BaseBehaviour>? list;

    /// <summary>He has thrown himself at a shot.</summary>
    public bool IsDiving { get; set; }

    protected override BaseBehaviour[] PrivateBehaviours => [];

    public override IReadOnlyList<BaseBehaviour> Behaviours => list ??=
    [
        new OurGKDegageBehaviour(), new GKDegage(), new GKJumpBehaviour(), new GKBallChasing(),
        new GKShieldBehaviour(),
    ];

    public override float TouchReach => IsDiving ? 0.9f + MatchPlayer.ActualJump / 100f * 1.6f : 1.0f;

    public override float TouchHeight => 2.3f + MatchPlayer.ActualJump / 100f * 0.4f;

    /// <summary>His hands hold a ball unless it comes very hard or far from him; a parry is a touch without hold.</summary>
    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        var speed = ball.Speed;
        var stretch = Scalar.Clamp01(((ball.Position - Position).Flat().Length() - 0.6f) / 1.5f);
        var difficulty = Scalar.Clamp01(speed / 30) * 0.6f + stretch * 0.4f;
        var skill = (MatchPlayer.ActualBallKeeping + MatchPlayer.ActualJump) * 0.5f;
        var roll = Dice.Play.Between(0, 100) * difficulty * 1.4f;
        IsDiving = false;
        return roll < skill * 0.7f;
    }

    public override void OnBallHold()
    {
        base.OnBallHold();
        IsGKUntouchable = !IsGoalKickHolder;
        PlayerController.InstantStop();
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        IsGKUntouchable = false;
    }
}
