using Vantor.Data;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>How one footballer or official looks: skin, hair, beard, build, boots, sock tape, kit, number, name.</summary>
public sealed record FootballerLook
{
    public SkinColor Skin { get; init; } = SkinColor.Bright;

    public HairStyles Hair { get; init; } = HairStyles.ShortHair;

    public HairColors HairColor { get; init; } = HairColors.DarkBrown;

    public FacialHairStyles Beard { get; init; }

    public HairColors BeardColor { get; init; } = HairColors.DarkBrown;

    public BootColor Boots { get; init; }

    public SockAccessoryColor SockTape { get; init; }

    public BodyBuild Build { get; init; } = BodyBuild.Standard;

    /// <summary>The side's kit material, shared by the side; the body takes a copy. None dresses an official.</summary>
    public Material? Kit { get; init; }

    /// <summary>1 and up prints the number and name; 0 (officials) prints nothing.</summary>
    public int Number { get; init; }

    public string Name { get; init; } = "";

    /// <summary>A keeper's gloves.</summary>
    public bool Gloves { get; init; }

    /// <summary>The look of a player record, in a kit.</summary>
    public static FootballerLook Of(PlayerEntry player, Material? kit, int number, bool goalkeeper = false) => new()
    {
        Skin = player.SkinColor,
        Hair = player.HairStyles,
        HairColor = player.HairColor,
        Beard = player.FacialHairStyles,
        BeardColor = player.FacialHairColor,
        Boots = player.BootColor,
        SockTape = player.SockAccessoryColor,
        Build = BodyBuild.FromRecord(player.height, player.weight, player.strength),
        Kit = kit,
        Number = number,
        Name = player.Name,
        Gloves = goalkeeper,
    };
}
