namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// The footballer animator's parameters, named as the animator names them. Kicks come in a right-footed "_R" and a
/// left-footed "_L" variant whose names differ only after their one underscore.
/// </summary>
public enum PlayerAnimatorVariable
{
    /// <summary>Float: sideways share of the run, -1 (left) to 1 (right), times the running effort.</summary>
    Horizontal = 0,

    /// <summary>Float: forward share of the run, -1 (back) to 1, times the running effort.</summary>
    Vertical = 1,

    /// <summary>Float: metres per second, at least 0.5; the stride's pace follows it.</summary>
    MoveSpeed = 2,

    /// <summary>Float: how quick on his feet, about 0.5 to 1.</summary>
    Agility = 3,
    IsHoldingBall = 4,
    Pass_R = 5,
    LongBall_R = 6,
    Shoot_R = 7,
    Shoot_L = 8,
    Tackling = 9,
    Tackled = 10,
    ThrowInIdle = 11,
    IsHappy = 12,
    Struggle = 13,
    Header_R = 14,
    Volley_R = 15,
    Spin = 16,
    GroundHeader_R = 17,
    Throw_R = 18,
    GKJumpLeft = 19,
    GKJumpRight = 20,
    GKMiss = 21,
    GKBallSave_Low = 22,
    GKDegage_R = 23,
    Pass_L = 24,
    LongBall_L = 25,
    Header_L = 26,
    GroundHeader_L = 27,
    Volley_L = 28,
    Throw_L = 29,
    GKDegage_L = 30,

    /// <summary>How many parameters there are; names none.</summary>
    ParameterCount = 31,
}
