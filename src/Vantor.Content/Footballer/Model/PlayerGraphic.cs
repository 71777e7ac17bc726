using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Dresses a footballer's body for one player: the kit (its own copy of the side's material), boots, sock tape and
/// skin, the printed number and name, the hair cut and beard and their colour, the body's build, a keeper's gloves
/// and a linesman's flag. It also tells the match where the head, hands and name tag are.
/// </summary>
public sealed class PlayerGraphic : Component
{
    public const string BOOT_COLOR_MATERIAL_PROPERTY = FootballerMaterials.BootColor;
    public const string SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY = FootballerMaterials.SockAccessoriesColor;
    public const string GK_GLOVES_COLOR_MATERIAL_PROPERTY = FootballerMaterials.GKGlovesColor;
    public const string HAIR_COLOR_MATERIAL_PROPERTY = FootballerMaterials.HairColor;
    public const string SKIN_COLOR_MATERIAL_PROPERTY = FootballerMaterials.SkinColor;
    public const string FAKE_CLOTH_POWER = FootballerMaterials.FakeClothPower;
    public const string PLAYER_NAME_RENDER_TEXTURE = FootballerMaterials.NameTexture;
    public const string PLAYER_NUMBER_RENDER_TEXTURE = FootballerMaterials.NumberTexture;
    public const string FIRST_COLOR = FootballerMaterials.FirstColor;
    public const string SECOND_COLOR = FootballerMaterials.SecondColor;

    internal PlayerGraphic(Skeleton skeleton, SkinnedMeshRenderer body, MeshRenderer[] hair, MeshRenderer[] beards, SceneObject flag, SceneObject tag, BodyBuild build)
    {
        (Skeleton, mainRenderer, hairRenderers, facialHairRenderers, refereeFlag, NameTag, Build) =
            (skeleton, body, hair, beards, flag, tag, build);
    }

    private readonly SkinnedMeshRenderer? mainRenderer;
    private readonly MeshRenderer[] hairRenderers;
    private readonly MeshRenderer[] facialHairRenderers;
    private readonly SceneObject? refereeFlag;

    public Skeleton Skeleton { get; }

    /// <summary>The body, which carries the kit material.</summary>
    public SkinnedMeshRenderer? MainRenderer => mainRenderer;

    /// <summary>One per hair cut, in the order of <see cref="HairStyles"/> from ShortHair.</summary>
    public IReadOnlyList<MeshRenderer> HairRenderers => hairRenderers;

    /// <summary>One per beard, in the order of <see cref="FacialHairStyles"/> from Mustache.</summary>
    public IReadOnlyList<MeshRenderer> FacialHairRenderers => facialHairRenderers;

    public SceneObject? RefereeFlag => refereeFlag;

    /// <summary>Where the name tag and offside marker hang over him; it does not follow his animation.</summary>
    public SceneObject NameTag { get; }

    public SceneObject Head => Skeleton.Find(HumanBone.Head)!;

    public SceneObject LeftHand => Skeleton.Find(HumanBone.LeftHand)!;

    public SceneObject RightHand => Skeleton.Find(HumanBone.RightHand)!;

    /// <summary>The build his body was made for; his height is the rig's scale.</summary>
    public BodyBuild Build { get; private set; }

    /// <summary>Dresses him as a player of a side: shirt number (0 for officials), the side's kit and his record.</summary>
    public void SetPlayer(int number, Material kit, PlayerEntry player)
    {
        if (mainRenderer is null)
        {
            return;
        }

        Log.Info($"SetPlayer {kit}");
        Wear(FootballerLook.Of(player, kit, number));
    }

    /// <summary>Shows a keeper's gloves, by the alpha of the gloves colour.</summary>
    public void SetGKGloves(bool goalkeeper)
    {
        if (mainRenderer?.Material is not { } material)
        {
            return;
        }

        Log.Info($"[PlayerRenderer] SetGKGloves: _GKGlovesColor {(goalkeeper ? "True" : "False")}");
        var color = material.GetColor(GK_GLOVES_COLOR_MATERIAL_PROPERTY);
        material.Set(GK_GLOVES_COLOR_MATERIAL_PROPERTY, color.WithAlpha(goalkeeper ? 1 : 0));
    }

    public void SetRefereeFlag(bool shown)
    {
        if (refereeFlag is not null)
        {
            refereeFlag.Active = shown;
        }
    }

    /// <summary>The whole look at once, gloves included; the kit handed in stays as it was.</summary>
    public void Dress(FootballerLook look)
    {
        Wear(look);
        SetGKGloves(look.Gloves);
    }

    // Everything but the gloves, which keep what the new kit's copy says until they are set.
    private void Wear(FootballerLook look)
    {
        if (mainRenderer is null)
        {
            return;
        }

        var kit = look.Kit ?? FootballerMaterials.Officials;
        var material = kit.Copy();
        material.Set(BOOT_COLOR_MATERIAL_PROPERTY, LookColors.Of(look.Boots));
        material.Set(SOCK_ACCESSORIES_COLOR__MATERIAL_PROPERTY, LookColors.Of(look.SockTape));
        material.Set(SKIN_COLOR_MATERIAL_PROPERTY, LookColors.Of(look.Skin));
        var brows = look.Hair == HairStyles.None && look.Beard != FacialHairStyles.None ? look.BeardColor : look.HairColor;
        material.Set(FootballerMaterials.BrowColor, Color.Lerp(LookColors.Of(brows), Color.FromRgb(0x1A120C), 0.35f));
        if (look.Number > 0)
        {
            Log.Info($"Player number: {look.Number}");
            var print = PrintColor(kit.GetColor(FIRST_COLOR), kit.GetColor(SECOND_COLOR));
            var (number, name) = (ShirtPrint.Number(look.Number, print), ShirtPrint.Name(look.Name, print));
            material.Set(PLAYER_NUMBER_RENDER_TEXTURE, number);
            material.Set(PLAYER_NAME_RENDER_TEXTURE, name);

            // Painted and uploaded while the match loads, rather than the first time he comes into view.
            TextureUploads.Ask(number);
            TextureUploads.Ask(name);
        }

        // The body wears the cut and beard, drawn with their colours and grain from its own material.
        material.Set(FootballerMaterials.HairColor, LookColors.Of(look.HairColor));
        material.Set(FootballerMaterials.BeardColor, LookColors.Of(look.BeardColor));
        material.Set(FootballerMaterials.HairTexture, HairStrands.Texture);
        material.Set(FootballerMaterials.BeardTexture, BeardMap.Of(look.Beard));
        mainRenderer.Material = material;
        Show(hairRenderers, (int)look.Hair, LookColors.Of(look.HairColor));
        Show(facialHairRenderers, (int)look.Beard, LookColors.Of(look.BeardColor));
        // A beard thins out over the skin at its edge, and so does a cut at its hairline.
        foreach (var beard in facialHairRenderers)
        {
            beard.Material!.Set(SKIN_COLOR_MATERIAL_PROPERTY, LookColors.Of(look.Skin));
        }

        foreach (var cut in hairRenderers)
        {
            cut.Material!.Set(SKIN_COLOR_MATERIAL_PROPERTY, LookColors.Of(look.Skin));
        }

        Build = look.Build.Rounded();
        mainRenderer.Mesh = FootballerModel.BodyOf(Build, low: false, look.Hair, look.Beard);
        mainRenderer.LowDetailMesh = FootballerModel.BodyOf(Build, low: true, look.Hair, look.Beard);
        mainRenderer.ShadowMesh = FootballerModel.ShadowOf(Build);
    }

    /// <summary>Black print on light kits, white on dark ones, judged by the mean of the two kit colours.</summary>
    public static Color PrintColor(Color first, Color second)
    {
        var mean = Color.Lerp(first, second, 0.5f);
        var luminance = 0.299f * mean.R + 0.587f * mean.G + 0.114f * mean.B;
        return luminance > 0.6f ? new Color(0, 0, 0) : new Color(1, 1, 1);
    }

    private static void Show(MeshRenderer[] renderers, int style, Color color)
    {
        for (var i = 0; i < renderers.Length; i++)
        {
            renderers[i].Owner.Active = i == style - 1;
            if (i == style - 1)
            {
                renderers[i].Material!.Set(FootballerMaterials.HairColor, color);
                renderers[i].Material!.Set(FootballerMaterials.BeardColor, color);
            }
        }
    }
}
