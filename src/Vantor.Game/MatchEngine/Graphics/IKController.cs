using Vantor.Animation;
using Vantor.Platform.Animation;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Pulls a goalkeeper's hands onto the ball while he holds it: the weight eases up when he takes hold and down when
/// he lets go, on real time, and each frame places both hands on their grips at the ball and weighs in the arms
/// that cradle it.
/// </summary>
public sealed class IKController : Component, IDynamicFloat
{
    /// <summary>The shape of a weight change, over its progress from 0 to 1.</summary>
    public KeyframeCurve? weightCurve { get; set; }

    /// <summary>Progress a second of a weight change.</summary>
    public float curveSpeed { get; set; } = 4;

    /// <summary>The grips on the ball that the hands go to.</summary>
    public SceneObject? leftHand { get; set; }

    public SceneObject? rightHand { get; set; }

    public Animator? animator { get; set; }

    /// <summary>The layer of the arms' hold, weighed with the hands; -1 for none.</summary>
    public int holdLayer { get; set; } = -1;

    public AnimationQuery? currentAnimation { get; private set; }

    public float weight { get; private set; }

    // The weight last handed to the animator: once at 0, nothing needs handing on until it rises.
    private float applied = -1;

    protected override void OnCreated() => animator ??= Owner.Find<Animator>();

    /// <summary>Eases the hands' weight to a target from wherever it is, replacing any change under way.</summary>
    public void LerpTo(float target)
    {
        currentAnimation?.Stop();
        var query = new AnimationQuery();
        query.AddToQuery(new DynamicFloatAction(this, weight, target, curveSpeed, weightCurve));
        currentAnimation = query;
        query.Start(this, () =>
        {
            if (currentAnimation == query)
            {
                currentAnimation = null;
            }
        });
    }

    public float GetFloat() => weight;

    public void SetFloat(float value) => weight = Scalar.Clamp01(value);

    // Before the animators move, so that the grips follow the body where it stands this frame.
    protected override void OnFrame()
    {
        if (animator is null || (weight == 0 && applied == 0))
        {
            return;
        }

        applied = weight;
        if (holdLayer >= 0 && holdLayer < animator.LayerCount)
        {
            animator.SetLayerWeight(holdLayer, weight);
        }

        Grip(LimbGoal.RightHand, rightHand);
        Grip(LimbGoal.LeftHand, leftHand);
    }

    private void Grip(LimbGoal hand, SceneObject? grip)
    {
        if (grip is null)
        {
            animator!.SetGoal(hand, Vector3.Zero, 0);
            animator.SetGoalRotation(hand, Quaternion.Identity, 0);
            return;
        }

        animator!.SetGoal(hand, grip.Position, weight);
        animator.SetGoalRotation(hand, grip.Rotation, weight);
    }
}
