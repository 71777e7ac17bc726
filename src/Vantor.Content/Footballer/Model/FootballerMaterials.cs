using Vantor.Data;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The footballer's materials: the kit template that kit materials are copied from, the officials' dress, and the
/// hair material. All draw with the footballer shader; the names are the ones the look code writes.
/// </summary>
public static class FootballerMaterials
{
    public const string Shader = "footballer";
    public const string MaskTexture = "_MaskTexture";
    public const string FirstColor = "_FirstColor";
    public const string SecondColor = "_SecondColor";
    public const string BootColor = "_BootColor";
    public const string SockAccessoriesColor = "_SockAccessoriesColor";
    public const string GKGlovesColor = "_GKGlovesColor";
    public const string SkinColor = "_SkinColor";
    public const string HairColor = "_Color";

    /// <summary>A beard's colour, which may differ from the hair's when the body wears both.</summary>
    public const string BeardColor = "_BeardColor";
    public const string BrowColor = "_BrowColor";
    public const string FakeClothPower = "_FakeClothPower";
    public const string NumberTexture = "_PlayerNumberRenderTexture";
    public const string NameTexture = "_PlayerNameRenderTexture";
    public const string HairTexture = "_HairTexture";
    public const string BeardTexture = "_BeardTexture";

    /// <summary>Keepers' gloves, light grey; the look switches only the alpha, which shows or hides them.</summary>
    public static readonly Color Gloves = Color.FromRgb(0xE8ECE4, 0);

    private static Material? officials;

    static FootballerMaterials() => Runtime.OnReset(static () => officials = null);

    /// <summary>A new kit template: plain white, no print, gloves off.</summary>
    public static Material Template()
    {
        var material = new Material(Shader, "Kit");
        material.Set(MaskTexture, new KitMask(KitPattern.Plain));
        material.Set(FirstColor, Color.White);
        material.Set(SecondColor, Color.White);
        material.Set(BootColor, LookColors.Boots[0]);
        material.Set(SockAccessoriesColor, Color.Clear);
        material.Set(SkinColor, LookColors.Of(Vantor.Data.SkinColor.Bright));
        material.Set(BrowColor, LookColors.Hair[1]);
        material.Set(GKGlovesColor, Gloves);
        material.Set(FakeClothPower, 1f);
        material.Set(NumberTexture, ShirtPrint.Blank);
        material.Set(NameTexture, ShirtPrint.Blank);
        return material;
    }

    /// <summary>
    /// A kit material for a side: a copy of the template with the mask and both colours, each turned so that it
    /// reads as itself through the match's tone mapping.
    /// </summary>
    public static Material Kit(Texture mask, Color first, Color second)
    {
        var material = Template();
        material.Set(MaskTexture, mask);
        material.Set(FirstColor, LookTone.ForSurface(first));
        material.Set(SecondColor, LookTone.ForSurface(second));
        return material;
    }

    /// <summary>The officials' dress, one material shared by all three: near-black with charcoal trim and shorts.</summary>
    public static Material Officials => officials ??= Kit(
        new KitMask(KitPattern.Plain), Color.FromRgb(0x17181B), Color.FromRgb(0x26282C));

    /// <summary>A hair material of a colour, for cuts and beards alike.</summary>
    public static Material Hair(Color color)
    {
        var material = new Material(Shader, "Hair");
        material.Set(HairColor, color);
        material.Set(BeardColor, color);
        material.Set(HairTexture, HairStrands.Texture);
        return material;
    }
}
