using Vantor.Utilities;

namespace Vantor.MatchEngine.Camera;

/// <summary>
/// The match camera rig: follows its target (the ball) from the stand side, easing by frames, and zooms for a
/// celebration. Its forward axis points the way the player looks at the pitch.
/// </summary>
public sealed class CameraSystem : SceneObjectSingleton<CameraSystem>
{
    /// <summary>Share of the remaining way the rig closes each frame.</summary>
    private const float Ease = 0.08f;

    private bool snap;

    /// <summary>The followed object; cleared at the final whistle.</summary>
    public SceneObject? target;

    /// <summary>Metres behind and above the target.</summary>
    public Vector3 Offset { get; set; } = new(0, 18, -32);

    /// <summary>0 is the normal view; a celebration draws in.</summary>
    public float ZoomMultiplier { get; set; }

    public string CurrentCameraType { get; private set; } = "Default";

    public void FocusToBall()
    {
        target = Ball.Current?.Owner;
        snap = true;
    }

    /// <summary>Makes a camera mode active by name.</summary>
    public Task SwitchCamera(string cameraType)
    {
        CurrentCameraType = cameraType;
        return Task.CompletedTask;
    }

    protected override void OnLateFrame()
    {
        if (target is null || !target.IsAlive)
        {
            return;
        }

        var offset = Offset * (1 - ZoomMultiplier * 5);
        var goal = target.Position with { Y = 0 } + offset;
        Owner.Position = snap ? goal : Vector3.Lerp(Owner.Position, goal, Ease);
        snap = false;
        Owner.LookAt(target.Position);
    }
}
