using System.Text.Json.Serialization;
using Vantor.Platform.Rendering;

namespace Vantor.Data;

/// <summary>
/// One of a team's two kits, with its goalkeeper's version. The data gives patterns and colours; the mask textures
/// that materials take are made from them on first use.
/// </summary>
public sealed class KitEntry : ICheckedData
{
    public KitPattern Pattern;

    public Color Color1;

    public Color Color2;

    /// <summary>The colour of names and numbers.</summary>
    public Color TextColor;

    [JsonPropertyName("keeperPattern")]
    public KitPattern GKPattern;

    [JsonPropertyName("keeperColor1")]
    public Color GKColor1;

    [JsonPropertyName("keeperColor2")]
    public Color GKColor2;

    [JsonPropertyName("keeperTextColor")]
    public Color GKTextColor;

    private KitMask? preview;
    private KitMask? mask;
    private KitMask? keeperMask;

    /// <summary>The kit as menus show it: the pattern cut to a shirt's outline.</summary>
    [JsonIgnore]
    public Texture PreviewTexture => preview ??= new KitMask(Pattern, preview: true);

    /// <summary>The outfield players' mask for the kit material.</summary>
    [JsonIgnore]
    public Texture KitMaterial => mask ??= new KitMask(Pattern);

    [JsonIgnore]
    public Texture GKKitMaterial => keeperMask ??= new KitMask(GKPattern);

    public void Check(DataCheck check)
    {
        CheckColor(check, Color1, "color1");
        CheckColor(check, Color2, "color2");
        CheckColor(check, TextColor, "textColor");
        CheckColor(check, GKColor1, "keeperColor1");
        CheckColor(check, GKColor2, "keeperColor2");
        CheckColor(check, GKTextColor, "keeperTextColor");
    }

    // A colour that the file leaves out reads as clear, which no kit can be.
    private static void CheckColor(DataCheck check, Color color, string field) =>
        check.That(color.A > 0, field, "is missing or transparent.");
}
