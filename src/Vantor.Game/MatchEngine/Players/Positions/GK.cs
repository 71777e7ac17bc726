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

    /// <summary>Metres he reaches in the dive at the present shot, drawn once a shot.</summary>
    public float DiveReach { get; private set; } = 1;

    private int diveKick = -1;

    public override float TouchReach => IsDiving ? DiveReach : 0.75f;

    /// <summary>Draws his reach for this kick once: a good day's dive goes further.</summary>
    public void PrepareDive(int kick)
    {
        if (kick == diveKick)
        {
            return;
        }

        diveKick = kick;
        DiveReach = 0.5f + MatchPlayer.ActualJump / 100f * Dice.Play.Between(0f, 1.1f);
    }

    /// <summary>Game seconds before he moves for a shot, by his reaction.</summary>
    public float ReactionDelay => 0.12f + (100 - MatchPlayer.ActualReaction) / 100f * 0.3f;

    public override float TouchHeight => 2.3f + MatchPlayer.ActualJump / 100f * 0.4f;

    /// <summary>His hands hold a ball unless it comes hard or far from him; else he parries it.</summary>
    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        var speed = ball.Speed;
        var stretch = Scalar.Clamp01(((ball.Position - Position).Flat().Length() - 0.6f) / 1.5f);
        var difficulty = MathF.Min(speed / 22, 1.3f) * 0.7f + stretch * 0.5f;
        var skill = (MatchPlayer.ActualBallKeeping + MatchPlayer.ActualJump) * 0.5f;
        var roll = Dice.Play.Between(0, 100) * difficulty * 1.6f;
        IsDiving = false;
        return roll < skill * 0.7f;
    }

    public override void OnBallHold()
    {
        base.OnBallHold();
        IsGKUntouchable = !IsGoalKickHolder;
        PlayerController.InstantStop();
        if (IsGKUntouchable)
        {
            PlayerController.Animator.GKIKController?.LerpTo(1);
        }
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        IsGKUntouchable = false;
        PlayerController.Animator.GKIKController?.LerpTo(0);
    }
}
