using Vantor.Platform.Animation;
using static Vantor.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Vantor.MatchEngine.Players.PlayerController;

// The kick choice: a volley, header or ground header for a ball taken high a moment ago, a throw for a throw-in
// taker, else the kick asked for; then the foot, by which side of him the ball is to go.
public sealed partial class PlayerAnimator
{
    private static readonly Dictionary<string, int> TransitionHashes = [];
    private static readonly PlayerAnimatorVariable[] RightFooted = FootedVariants("_R");
    private static readonly PlayerAnimatorVariable[] LeftFooted = FootedVariants("_L");

    /// <summary>The kick settings; every kick allowed unless the match gives others.</summary>
    public BallHitAnimationSettings Settings { get; set; } = BallHitAnimationSettings.AllKicks();

    /// <summary>Whether one of the named clips plays on the base layer, or a transition named after it runs.</summary>
    public bool IsCurrentClipBlocker(IReadOnlyList<string> blockers)
    {
        if (animator is null || blockers.Count == 0)
        {
            return false;
        }

        var state = animator.CurrentState(0);
        var transition = animator.TransitionHash(0);
        for (var i = 0; i < blockers.Count; i++)
        {
            if (!animatorVariableHashes.TryGetValue(blockers[i], out var hash))
            {
                continue;
            }

            if (state == hash || (transition != 0 && transition == TransitionHash(blockers[i])))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Chooses and starts the kick clip. <paramref name="result"/> gets the choice before the foot is picked;
    /// false, and nothing played, while a blocking clip plays.
    /// </summary>
    public bool PlayBallHitAnimation(Vector3 targetVelocity, PlayerAnimatorVariable defaultAnim,
        ref PlayerAnimatorVariable result, ref float ballHoldTime, bool disableVolley)
    {
        result = defaultAnim;
        var settings = Settings;
        if (IsCurrentClipBlocker(settings.BallHitActionBlockers))
        {
            return false;
        }

        var (volley, groundHeader, header) = (false, false, false);
        if (Clock.Time < ballHoldTime + settings.SPECIAL_BALL_HIT_TIME_OFFSET && Ball.Current is { } ball)
        {
            var h = ball.Position.Y;
            volley = h > settings.BALL_HEIGHT_VOLLEY_START && h < settings.BALL_HEIGHT_VOLLEY_END;
            groundHeader = h > settings.BALL_HEIGHT_GROUND_HEADER_UNTIL && h < settings.BALL_HEIGHT_VOLLEY_START;
            header = h > settings.BALL_HEIGHT_VOLLEY_END;
        }

        result = volley && !disableVolley && Allowed(Volley_R) ? Volley_R
            : groundHeader && Allowed(GroundHeader_R) ? GroundHeader_R
            : (header || (volley && disableVolley)) && Allowed(Header_R) ? Header_R
            : Allowed(defaultAnim) ? defaultAnim
            : FirstAllowed(defaultAnim);
        if (GetBool(ThrowInIdle))
        {
            result = Throw_R;
            SetBool(ThrowInIdle, false);
        }

        SetTrigger(FootedAnim(result, targetVelocity));
        return true;
    }

    /// <summary>
    /// The footed variant: right when the facing lies clockwise of the kick's direction seen from above (a ball
    /// played to his left goes off his right foot), else left; straight ahead is left.
    /// </summary>
    public PlayerAnimatorVariable FootedAnim(PlayerAnimatorVariable defaultAnim, Vector3 targetVelocity)
    {
        var right = Vectors.SignedAngle(targetVelocity, Owner.Forward) > 0;
        var footed = (right ? RightFooted : LeftFooted)[(int)defaultAnim];
        return footed == ParameterCount ? defaultAnim : footed;
    }

    private static int TransitionHash(string clip)
    {
        if (!TransitionHashes.TryGetValue(clip, out var hash))
        {
            TransitionHashes[clip] = hash = AnimationHash.Of(clip + "Transition");
        }

        return hash;
    }

    private bool Allowed(PlayerAnimatorVariable kick) => Settings.AnimSettings.GetValueOrDefault(kick);

    // The first allowed entry in the settings' order, or the first of all when none is; with no entries at all
    // the kick asked for plays, rather than nothing.
    private PlayerAnimatorVariable FirstAllowed(PlayerAnimatorVariable fallback)
    {
        var first = fallback;
        var any = false;
        foreach (var (kick, allowed) in Settings.AnimSettings)
        {
            if (allowed)
            {
                return kick;
            }

            (first, any) = any ? (first, true) : (kick, true);
        }

        return first;
    }

    // By value, the variant of the same kick for one foot; ParameterCount where the value is no kick.
    private static PlayerAnimatorVariable[] FootedVariants(string suffix)
    {
        var table = new PlayerAnimatorVariable[Names.Length];
        for (var i = 0; i < table.Length; i++)
        {
            var cut = Names[i].IndexOf('_', StringComparison.Ordinal);
            table[i] = cut > 0 && Enum.TryParse<PlayerAnimatorVariable>(Names[i][..cut] + suffix, out var footed)
                ? footed
                : ParameterCount;
        }

        return table;
    }
}
