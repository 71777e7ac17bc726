namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// Which kick clips may play and the ball heights and time after taking the ball at which a kick becomes a volley,
/// a header or a ground header. Heights in metres, times in seconds.
/// </summary>
public sealed class BallHitAnimationSettings
{
    /// <summary>The kicks that may be played; a missing entry counts as not allowed.</summary>
    public Dictionary<PlayerAnimatorVariable, bool> AnimSettings { get; init; } = [];

    /// <summary>While one of these clips plays, no kick starts.</summary>
    public List<string> BallHitActionBlockers { get; init; } = [];

    /// <summary>While one of these clips plays, the footballer skips his decisions.</summary>
    public List<string> BlockBehavioursWhenThisClipsAreaPlaying { get; init; } = [];

    public float BALL_HEIGHT_VOLLEY_END { get; init; } = 1.75f;

    public float BALL_HEIGHT_VOLLEY_START { get; init; } = 1.5f;

    public float BALL_HEIGHT_GROUND_HEADER_UNTIL { get; init; } = 1.1f;

    public float SPECIAL_BALL_HIT_TIME_OFFSET { get; init; } = 0.2f;

    /// <summary>Every kick allowed, nothing blocking: the settings the game plays with unless given others.</summary>
    public static BallHitAnimationSettings AllKicks() => new()
    {
        AnimSettings = new()
        {
            [PlayerAnimatorVariable.Pass_R] = true,
            [PlayerAnimatorVariable.LongBall_R] = true,
            [PlayerAnimatorVariable.Shoot_R] = true,
            [PlayerAnimatorVariable.Volley_R] = true,
            [PlayerAnimatorVariable.Header_R] = true,
            [PlayerAnimatorVariable.GroundHeader_R] = true,
            [PlayerAnimatorVariable.Throw_R] = true,
            [PlayerAnimatorVariable.GKDegage_R] = true,
        },
    };

    /// <summary>
    /// The match's kick options: the special kicks as they allow them, the ordinary ones always, and their
    /// blocking clips and heights.
    /// </summary>
    public static BallHitAnimationSettings From(EngineOptions_BallHitAnimations options)
    {
        var kicks = AllKicks().AnimSettings;
        foreach (var (kick, allowed) in options.AnimSettings)
        {
            kicks[kick] = allowed;
        }

        return new BallHitAnimationSettings
        {
            AnimSettings = kicks,
            BallHitActionBlockers = [.. options.BallHitActionBlockers],
            BlockBehavioursWhenThisClipsAreaPlaying = [.. options.BlockBehavioursWhenThisClipsAreaPlaying],
            BALL_HEIGHT_VOLLEY_END = options.BALL_HEIGHT_VOLLEY_END,
            BALL_HEIGHT_VOLLEY_START = options.BALL_HEIGHT_VOLLEY_START,
            BALL_HEIGHT_GROUND_HEADER_UNTIL = options.BALL_HEIGHT_GROUND_HEADER_UNTIL,
            SPECIAL_BALL_HIT_TIME_OFFSET = options.SPECIAL_BALL_HIT_TIME_OFFSET,
        };
    }
}
