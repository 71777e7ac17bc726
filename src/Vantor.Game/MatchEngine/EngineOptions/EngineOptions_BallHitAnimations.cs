using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Which kick clips may be played, which clips block decisions or new kicks while they play, and the heights and
/// pauses of volleys and headers.
/// </summary>
public sealed class EngineOptions_BallHitAnimations : SerializedSingletonScriptable<EngineOptions_BallHitAnimations>
{
    /// <summary>Whether each special kick clip may be chosen; a missing entry is not allowed.</summary>
    public Dictionary<PlayerAnimatorVariable, bool> AnimSettings = [];

    /// <summary>Clip names during which the footballer skips his decisions.</summary>
    public string[] BlockBehavioursWhenThisClipsAreaPlaying = [];

    /// <summary>Clip names during which no kick clip starts.</summary>
    public string[] BallHitActionBlockers = [];

    /// <summary>Seconds out of play after a volley, a header and a ground header, at agility 100.</summary>
    public float BlockForVolley = 1.5f;
    public float BlockForHeader = 0.75f;
    public float BlockForGroundHeader = 0.25f;

    /// <summary>Factor of the kick vector when it is played with the head.</summary>
    public float Header_VelMulti = 0.5f;

    /// <summary>Metres of ball height that part a header, a volley and a ground header from a kick.</summary>
    public float BALL_HEIGHT_VOLLEY_END = 1.75f;
    public float BALL_HEIGHT_VOLLEY_START = 1.5f;
    public float BALL_HEIGHT_GROUND_HEADER_UNTIL = 1.1f;

    /// <summary>Seconds after taking the ball during which volleys and headers are considered.</summary>
    public float SPECIAL_BALL_HIT_TIME_OFFSET = 0.2f;

    /// <summary>Whether a special kick clip is allowed.</summary>
    public bool IsAllowed(PlayerAnimatorVariable clip) => AnimSettings.TryGetValue(clip, out var allowed) && allowed;
}
