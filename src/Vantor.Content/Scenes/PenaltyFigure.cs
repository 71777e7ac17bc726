using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Penalty.Flow;
using Vantor.Platform.Animation;

namespace Vantor.Content.Scenes;

/// <summary>
/// The drawn footballer of a shoot-out scene: the kicker in his chosen skin, the keeper in gloves, or the selection
/// screen's preview. Wearing a skin builds the figure afresh under its object.
/// </summary>
public sealed class PenaltyFigure : Component, ISkinTarget
{
    /// <summary>Degrees the figure is turned about the vertical; a figure faces +z unturned.</summary>
    public float yaw { get; set; }

    public bool keeper { get; set; }

    public SceneObject? Figure { get; private set; }

    public static FootballerLook LookOf(KickerSkin skin, bool keeper) => new()
    {
        Skin = (SkinColor)Math.Clamp((int)MathF.Round((1 - Luma(skin.Skin)) * 7) - 1, 0, 5),
        Hair = HairStyles.ShortHair,
        HairColor = Luma(skin.Hair) switch
        {
            < 0.08f => HairColors.Black,
            < 0.2f => HairColors.DarkBrown,
            < 0.45f => HairColors.Brown,
            _ => HairColors.LightYellow
        },
        Boots = Luma(skin.Boots) > 0.7f ? BootColor.White : BootColor.Black,
        Kit = FootballerMaterials.Kit(new KitMask(KitPattern.Sleeves), skin.Shirt, skin.Sleeves),
        Number = skin.Number,
        Gloves = keeper,
    };

    public void ApplySkin(KickerSkin skin)
    {
        Figure?.DestroyNow();
        Figure = FootballerModel.Create(LookOf(skin, keeper), "Figure");
        Figure.SetParent(Owner);
        Figure.LocalPosition = Vector3.Zero;
        Figure.LocalRotation = Rotations.FromAngles(0, yaw, 0);

        // The object's animator moves the new figure's bones from now on.
        if (Owner.Find<Animator>() is { } animator)
        {
            animator.Skeleton = Figure.Find<Skeleton>();
        }
    }

    private static float Luma(Color c) => (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);
}
