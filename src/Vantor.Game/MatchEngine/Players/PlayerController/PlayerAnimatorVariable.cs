namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>The footballer controller's parameters and kick clips, by the names the content gives them.</summary>
public enum PlayerAnimatorVariable
{
    Horizontal,
    Vertical,
    Speed,
    ThrowInIdle,
    Pass_R,
    Pass_L,
    LongBall_R,
    Shoot_R,
    Volley_R,
    Header_R,
    GroundHeader_R,
    ThrowIn,
    Tackle,
    GKJump,
    Spin,
    Celebrate,
}
