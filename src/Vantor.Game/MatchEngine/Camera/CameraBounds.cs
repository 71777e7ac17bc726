using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// What the ground tells the camera rig of its near stand: the line across the near side (z, metres) in front of
/// the stand's back wall, and the line of its front rows. A camera that a mode places further back than the first
/// would look at the back of the stand, a dark wall across the bottom of the picture, so the rig draws it in along
/// its line to the play. For play by a near corner it goes further, up over the front rows (see
/// <see cref="Place"/>).
/// </summary>
public sealed partial class CameraBounds : SceneObjectSingleton<CameraBounds>
{
    /// <summary>The farthest back (lowest z) a camera may stand; no limit unless the ground sets one.</summary>
    public float nearBack = float.NegativeInfinity;

    /// <summary>The line of the near stand's front rows (z, metres); no pull for a near corner unless set.</summary>
    public float nearFront = float.NegativeInfinity;

    /// <summary>Metres along the touchline from one goal line to the other.</summary>
    public float pitchLength = 105;

    // The rig takes the limit at its own start, or here when the ground comes after it.
    protected override void OnStart()
    {
        CameraSystem.Current?.TakeBounds(this);
    }

    /// <summary>The widest view, in degrees, that drawing a camera in may open to.</summary>
    public const float WidestView = 60;

    /// <summary>
    /// Moves a camera that stands behind <paramref name="back"/> along the line to its target until it stands on
    /// it, and widens its view by as much as it came closer, so that the target keeps its size in the picture. The
    /// camera's turn is left as the mode set it: the target stays where it was in the picture.
    /// </summary>
    public static (Vector3 Position, float FieldOfView) KeepInFront(Vector3 position, Vector3 target, float fieldOfView,
        float back)
    {
        if (position.Z >= back || target.Z <= back)
        {
            return (position, fieldOfView);
        }

        var share = (back - position.Z) / (target.Z - position.Z);
        var moved = position + (target - position) * share;
        var half = MathF.Tan(fieldOfView * 0.5f * Scalar.DegreesToRadians) / (1 - share);
        var wider = 2 * MathF.Atan(half) * Scalar.RadiansToDegrees;
        return (moved, MathF.Min(MathF.Max(wider, fieldOfView), WidestView));
    }
}
