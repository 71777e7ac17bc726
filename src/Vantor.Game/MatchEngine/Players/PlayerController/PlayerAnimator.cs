using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Utilities;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;
using Vantor.Utilities;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// The only way the game talks to a footballer's animator: it sets the parameters by the names of
/// <see cref="PlayerAnimatorVariable"/>, tells which clip plays, chooses the kick clip for a kick, turns the head,
/// lays the foot shadows and feeds the dribble effect. A kick waits for the clip's hit frame, and only then does
/// the ball leave.
/// </summary>
public sealed partial class PlayerAnimator : Component
{
    public const string BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME = "Speed";

    private static readonly string[] Names = Enum.GetNames<PlayerAnimatorVariable>();
    private static readonly int[] Hashes = [.. Names.Select(AnimationHash.Of)];
    private static readonly int DribbleSpeedHash = AnimationHash.Of(BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME);

    private Animator? animator;
    private Dictionary<string, int> animatorVariableHashes = [];
    private SkinnedMeshRenderer? clothRenderer;

    /// <summary>Metres ahead of the foot bone that its shadow lies.</summary>
    public float footShadowForwardOffset { get; set; } = 0.2f;

    /// <summary>The hand placement of a keeper's grip on the ball; null on a body without one.</summary>
    public IKController? gkIkController { get; set; }

    public HeadLook? headLook { get; set; }

    /// <summary>The ball-dribble effect's own animator, fed with its float "Speed"; may be absent.</summary>
    public Animator? ballDribbleAnimator { get; set; }

    public PlayerBallPoint? ballPoint { get; set; }

    /// <summary>Kept for inspection; nothing reads it.</summary>
    public Vector3 AnimatorDirection { get; private set; }

    /// <summary>Told at a kick clip's hit frame.</summary>
    public Action? HitFrame { get; set; }

    public Animator? Animator => animator;

    public IKController? GKIKController => gkIkController;

    protected override void OnCreated()
    {
        animator = Owner.Find<Animator>();
        gkIkController ??= Owner.Find<IKController>();
        headLook ??= Owner.Find<HeadLook>();
        ballPoint ??= Owner.Find<PlayerBallPoint>();
        if (animator is not null)
        {
            animatorVariableHashes = AnimatorEnumHasher.GetHashes<PlayerAnimatorVariable>(animator);
        }
    }

    private bool Live => animator is not null && Owner.Active;

    public void SetTrigger(PlayerAnimatorVariable variable)
    {
        if (!Live)
        {
            return;
        }

        Log.Info($"[PlayerRenderer] SetTrigger () => {Names[(int)variable]}");
        if (variable is PlayerAnimatorVariable.GKJumpLeft or PlayerAnimatorVariable.GKJumpRight &&
            Ball.Current is { } ball && ball.Position.Y > HighDiveHeight)
        {
            // A ball toward the top corner gets the high dive, which only its height tells apart.
            animator!.CrossFade(Names[(int)variable] + "High", 0.08f);
            return;
        }

        animator!.SetTrigger(Hashes[(int)variable]);
    }

    /// <summary>Metres of ball height from which a keeper's dive is the high one.</summary>
    public const float HighDiveHeight = 1.1f;

    public void SetBool(PlayerAnimatorVariable variable, bool value)
    {
        if (Live)
        {
            animator!.SetBool(Hashes[(int)variable], value);
        }
    }

    public void SetFloat(PlayerAnimatorVariable variable, float value)
    {
        if (!Live)
        {
            return;
        }

        animator!.SetFloat(Hashes[(int)variable], value);
        if (variable == PlayerAnimatorVariable.MoveSpeed && Cloth()?.Material is { } material)
        {
            material.Set("_FakeClothPower", value + 1);
        }
    }

    public float GetFloat(PlayerAnimatorVariable variable) => Live ? animator!.GetFloat(Hashes[(int)variable]) : 0;

    public bool GetBool(PlayerAnimatorVariable variable) => Live && animator!.GetBool(Hashes[(int)variable]);

    public void SetLayerWeight(int layerIndex, float value)
    {
        if (Live && layerIndex < animator!.LayerCount)
        {
            animator.SetLayerWeight(layerIndex, value);
        }
    }

    public void SetAnimatorSpeed(float f)
    {
        if (Live)
        {
            animator!.Speed = f;
        }
    }

    public void SetAnimator(bool value)
    {
        if (animator is not null)
        {
            animator.Enabled = value;
        }
    }

    /// <summary>Turns the head toward a world point; nothing on a body without a head look.</summary>
    public void SetLook(float deltaTime, Vector3 worldPosition, float weight) =>
        headLook?.SetTarget(ref deltaTime, worldPosition, weight);

    public Vector3 BallPosition(PlayerBallPoint.Situation situation) =>
        ballPoint?.GetPosition(situation) ?? Owner.Position;

    public Quaternion BallRotation(PlayerBallPoint.Situation situation) =>
        ballPoint?.GetRotation(situation) ?? Owner.Rotation;

    /// <summary>Called by a kick clip's hit-frame event, through the body's event relay.</summary>
    internal void RaiseHitFrame() => HitFrame?.Invoke();

    private SkinnedMeshRenderer? Cloth()
    {
        // Looked for again until found: the model may be hung on the body after it was made.
        if (clothRenderer is not { IsAlive: true } && animator?.Skeleton is not null)
        {
            clothRenderer = Owner.FindBelow<SkinnedMeshRenderer>(includeInactive: true);
        }

        return clothRenderer;
    }
}
