using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Utilities;
using Vantor.Platform.Animation;
using Vantor.Platform.Physics;

namespace Vantor.Content.Footballer;

/// <summary>
/// The body every footballer and official is made from: a capsule, his animator with its hit-frame relay, the
/// points where he carries the ball, the head look, a keeper's grip on the ball, the name billboard and his mover.
/// </summary>
public static class FootballerBody
{
    /// <summary>Metres: the capsule's radius and full height.</summary>
    public const float Radius = 0.35f;
    public const float Height = 1.8f;

    /// <summary>Metres from a held ball's centre to each palm.</summary>
    public const float GripHalfWidth = 0.125f;

    public static void Register() => AssetStore.RegisterTemplate(PlayerBase.BodyTemplate, Build);

    private static SceneObject Build()
    {
        var body = new SceneObject("Footballer") { Layer = Layer.Named(Tags.PLAYER_LAYER) };
        body.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = Height,
            Center = new Vector3(0, Height * 0.5f, 0),
            Material = new PhysicsMaterial(0.1f, 0.4f),
        });
        body.Add(new RigidBody
        {
            Mass = 75,
            UsesGravity = false,
            FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation,
            MaxPush = 3,
        });
        var animator = body.Add(new Animator(FootballerController.Controller));
        body.Add(new PlayerEventReceiver());
        var points = body.Add(new PlayerBallPoint());
        var held = points.Point(PlayerBallPoint.Situation.GK);

        // Palms on either side of the ball, fingers pointing ahead and up.
        var right = held.AddChild("Right grip", new Vector3(GripHalfWidth, 0, -0.02f));
        var left = held.AddChild("Left grip", new Vector3(-GripHalfWidth, 0, -0.02f));
        right.LocalRotation = left.LocalRotation = Rotations.FromAngles(-115, 0, 0);
        body.Add(new IKController
        {
            leftHand = left,
            rightHand = right,
            animator = animator,
            holdLayer = FootballerController.HandsLayer,
        });
        body.Add(new HeadLook { animator = animator });
        // Metres ahead of the ankle: the foot's shadow lies under the middle of the boot, heel to toe.
        body.Add(new PlayerAnimator { footShadowForwardOffset = 0.05f });
        NameBillboard.Build(body);
        body.Add(new CodeBasedController());
        return body;
    }
}
