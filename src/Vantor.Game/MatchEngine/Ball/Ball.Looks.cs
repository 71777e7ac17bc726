using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine;

// What the pitch and the nets read of the ball: where it is, and how much a goal is shaking the net.
public sealed partial class Ball
{
    public const string BALL_POSITION_SHADER_VARIABLE = "_BallPosition";
    public const string NETS_FACTOR_SHADER_VARIABLE = "_NetsFactor";

    /// <summary>Per second: how fast the net effect rises while a goal is shown, and falls back after.</summary>
    public const float NETS_FACTOR_SPEED = 5;
    public const float NETS_FACTOR_DISABLED_SPEED = 0.5f;

    /// <summary>Real seconds a goal shakes the net.</summary>
    private const float GoalShownSeconds = 0.25f;

    private float goalShownUntil = -1;
    private float netsFactor;
    private Action<GoalEvent>? onGoal;

    /// <summary>0 to 1: how much the net is shaken by a goal.</summary>
    public float NetsFactor => netsFactor;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe(onGoal ??= _ =>
            goalShownUntil = Clock.RealTime + GoalShownSeconds / MathF.Max(Clock.Scale, 0.01f));
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe(onGoal);
        base.OnDisabled();
    }

    private void UpdateLooks()
    {
        var shown = Clock.RealTime < goalShownUntil;
        var rate = shown ? NETS_FACTOR_SPEED : NETS_FACTOR_DISABLED_SPEED;
        netsFactor += ((shown ? 1 : 0) - netsFactor) * Scalar.Clamp01(Clock.Delta * rate);
        RenderSettings.SetGlobal(NETS_FACTOR_SHADER_VARIABLE, netsFactor);
        var p = Position;
        RenderSettings.SetGlobal(BALL_POSITION_SHADER_VARIABLE, new Vector4(p.X, p.Y, p.Z, 0));
    }
}
