using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Rendering;
using Vantor.Platform.Storage;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// The match camera rig: follows its target (the ball) and eases toward the pose that the current camera mode
/// wants, by a fixed share of the way each frame, and narrows the view for a celebration. A switch of mode or of
/// target jumps straight to the new pose.
/// </summary>
public sealed class CameraSystem : SceneObjectSingleton<CameraSystem>
{
    /// <summary>The mode the rig starts in when the player has chosen none.</summary>
    public const string StartingMode = "Stadium";

    /// <summary>The settings key of the player's mode: an index into <see cref="ChosenModes"/>.</summary>
    public const string CameraSettingKey = "SETTING_CAMERA";

    /// <summary>The modes a player may choose from, in the pause panel's order.</summary>
    public static readonly string[] ChosenModes = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    private Camera? camera;

    /// <summary>The camera it drives; the one on its own object when unset.</summary>
    public Camera? Camera
    {
        get => camera is { IsAlive: true } ? camera : camera = Owner.Find<Camera>();
        set => camera = value;
    }

    /// <summary>Camera modes by name, loaded on demand.</summary>
    public SerializableAssetCollection<string, MatchCamera> matchCameras = new();

    /// <summary>The followed object; cleared at the final whistle, which leaves the camera where it is.</summary>
    public SceneObject? target;

    public float positionDifferencePower = 0.25f;
    public float rotationDifferencePower = 0.25f;

    /// <summary>The field of view is divided by this plus one; a celebration draws in.</summary>
    public float ZoomMultiplier { get; set; }

    /// <summary>
    /// The farthest back (lowest z, metres) the camera may stand, in front of the near stand's back wall; the ground
    /// sets it through <see cref="CameraBounds"/>. No limit unless set.
    /// </summary>
    public float nearStandBack = float.NegativeInfinity;

    /// <summary>
    /// The line of the near stand's front rows (z, metres), which the camera moves out to for play by a near corner;
    /// set with <see cref="nearStandBack"/>. No move unless set.
    /// </summary>
    public float nearStandFront = float.NegativeInfinity;

    /// <summary>Metres from one goal line to the other, for telling where the near corners are.</summary>
    public float pitchLength = 105;

    public bool instantTransitionInNextFrame;
    public float CameraPositionSpeed = 4;
    public float CameraRotationSpeed = 20;
    public float CameraZoomSpeed = 4;

    public MatchCamera? CurrentCamera { get; private set; }

    /// <summary>The name the current mode was asked for by; kept even when no mode has that name.</summary>
    public string? CurrentCameraType { get; private set; }

    // The player's stored mode, which the pause panel wrote in an earlier match; else the starting mode.
    protected override void OnStart()
    {
        if (CameraBounds.Current is { } bounds)
        {
            TakeBounds(bounds);
        }

        var chosen = SettingsStore.GetInt(CameraSettingKey, -1);
        SwitchCamera(chosen >= 0 && chosen < ChosenModes.Length ? ChosenModes[chosen] : StartingMode).Forget();
    }

    /// <summary>Takes the ground's limits on where the camera may stand.</summary>
    public void TakeBounds(CameraBounds bounds)
    {
        nearStandBack = bounds.nearBack;
        nearStandFront = bounds.nearFront;
        pitchLength = bounds.pitchLength;
    }

    /// <summary>Makes a camera mode active by name; the next update jumps to its pose.</summary>
    public async Task SwitchCamera(string cameraType)
    {
        Log.Info($"[CameraSystem] Switch Camera: {cameraType}");
        var mode = await matchCameras.FindAsync(cameraType);
        CurrentCamera = mode;
        CurrentCameraType = cameraType;
        instantTransitionInNextFrame = true;
        EventManager.Trigger(new MatchCameraActiveEvent());
    }

    /// <summary>Follows the ball again, jumping to the mode's pose at the next update.</summary>
    public void FocusToBall()
    {
        SetTarget(Ball.Current?.Owner);
        instantTransitionInNextFrame = true;
    }

    public void SetTarget(SceneObject? newTarget)
    {
        Log.Info($"[SetTarget] {newTarget?.Name}");
        target = newTarget;
        EventManager.Trigger(newTarget is null ? null! : new MatchCameraActiveEvent());
    }

    protected override void OnLateFrame() => UpdateRig();

    /// <summary>One step of the rig, as each frame takes it.</summary>
    public void UpdateRig()
    {
        if (target is null || !target.IsAlive || CurrentCamera is not { } mode)
        {
            return;
        }

        // The fixed step, not the frame's time: the rig eases by the same share every frame, paused or not.
        var dt = Clock.Step;
        var (position, rotation, fov) = mode.Behave(ref dt, target.Position);
        (position, rotation, fov) = CameraBounds.Place(position, rotation, fov, target.Position, nearStandBack,
            nearStandFront, pitchLength);
        var wanted = fov / (ZoomMultiplier + 1);
        var view = Camera;
        if (instantTransitionInNextFrame)
        {
            instantTransitionInNextFrame = false;
            Owner.Position = position;
            Owner.Rotation = rotation;
            if (view is not null)
            {
                view.FieldOfView = wanted;
            }

            return;
        }

        var p = Owner.Position;
        var gap = Vector3.Distance(p, position);
        var a = Scalar.Clamp01(positionDifferencePower * (gap + 1) * dt * CameraPositionSpeed);
        Owner.Position = p + (position - p) * a;
        var current = Owner.Rotation;
        var dot = MathF.Abs(Quaternion.Dot(current, rotation));
        var angle = dot > 0.999999f ? 0 : 2 * MathF.Acos(MathF.Min(dot, 1)) * Scalar.RadiansToDegrees;
        var b = Scalar.Clamp01(rotationDifferencePower * (angle + 1) * dt * CameraRotationSpeed);
        Owner.Rotation = Quaternion.Normalize(Quaternion.Lerp(current, rotation, b));
        if (view is not null)
        {
            var f = view.FieldOfView;
            view.FieldOfView = f + (wanted - f) * Scalar.Clamp01(dt * CameraZoomSpeed);
        }
    }
}
