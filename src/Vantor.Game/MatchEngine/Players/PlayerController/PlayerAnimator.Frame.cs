using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Players.PlayerController;

// Every frame: the dribble effect's pace; after the frame, the foot shadows under the feet, fading as a foot rises.
public sealed partial class PlayerAnimator
{
    private SceneObject? footLShadow;
    private SceneObject? footRShadow;
    private Material? footLMaterial;
    private Material? footRMaterial;

    protected override void OnFrame() =>
        ballDribbleAnimator?.SetFloat(DribbleSpeedHash, GetFloat(PlayerAnimatorVariable.MoveSpeed) - 0.5f);

    protected override void OnLateFrame()
    {
        // Only a drawn body has feet to shade; a match played without a picture skips them.
        if (!World.IsDrawn || animator?.Skeleton is not { } skeleton)
        {
            return;
        }

        if (footLShadow is null && FootShadowRenderer.Current is { pool.Length: > 0 } shadows)
        {
            (footLShadow, footRShadow) = (shadows.Get(), shadows.Get());
            footLMaterial = footLShadow.FindBelow<MeshRenderer>()?.Material;
            footRMaterial = footRShadow.FindBelow<MeshRenderer>()?.Material;
        }

        if (footLShadow is null)
        {
            return;
        }

        PlaceShadow(skeleton.Find(HumanBone.LeftFoot), footLShadow, footLMaterial);
        PlaceShadow(skeleton.Find(HumanBone.RightFoot), footRShadow!, footRMaterial);
    }

    protected override void OnDestroyed()
    {
        foreach (var shadow in new[] { footLShadow, footRShadow })
        {
            if (shadow is { IsAlive: true })
            {
                shadow.Active = false;
            }
        }
    }

    private void PlaceShadow(SceneObject? foot, SceneObject shadow, Material? material)
    {
        if (foot is null)
        {
            return;
        }

        // The patch lies flat on the grass under the foot, turned with it, and shrinks as the foot lifts.
        var position = foot.Position;
        var yaw = foot.Rotation.Yaw();
        var ahead = Rotations.FromAngles(0, yaw, 0).Rotate(new Vector3(0, 0, footShadowForwardOffset));
        shadow.Active = true;
        shadow.Place((position + ahead) with { Y = 0 }, Rotations.FromAngles(0, yaw, 0));
        shadow.LocalScale = new Vector3(1 - (Math.Clamp(position.Y / 0.5f, 0, 1) * 0.6f));
        material?.Set("_Power", MathF.Max(0, 0.15f - position.Y));
    }
}
