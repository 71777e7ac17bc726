using Vantor.MatchEngine;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;
using Vantor.Platform.Physics;

namespace Vantor.Content.Footballer;

/// <summary>The body every footballer and official is made from: an upright capsule, his animator and his mover.</summary>
public static class FootballerBody
{
    /// <summary>Metres: the capsule's radius and full height.</summary>
    public const float Radius = 0.35f;
    public const float Height = 1.8f;

    public static void Register() => AssetStore.RegisterTemplate(PlayerBase.BodyTemplate, Build);

    private static SceneObject Build()
    {
        var body = new SceneObject("Footballer") { Layer = Layer.Named(Tags.PLAYER_LAYER) };
        body.Add(new CapsuleCollider
        {
            Radius = Radius, Height = Height, Center = new Vector3(0, Height * 0.5f, 0),
            Material = new PhysicsMaterial(0.1f, 0.4f),
        });
        body.Add(new RigidBody
        {
            Mass = 75, UsesGravity = false, FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation, MaxPush = 3,
        });
        body.Add(new Animator(FootballerController.Controller));
        body.Add(new PlayerAnimator());
        body.Add(new CodeBasedController());
        return body;
    }
}
