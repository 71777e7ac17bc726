using System.Text.Json.Serialization;
using Vantor.Platform.Rendering;

namespace Vantor.Data;

/// <summary>A team's crest: an outline and an emblem, in two colours. Its mask texture is made on first use.</summary>
public sealed class LogoEntry : ICheckedData
{
    public CrestShape Shape;

    public CrestEmblem Emblem;

    /// <summary>The field of the crest.</summary>
    [JsonPropertyName("color1")]
    public Color TeamLogoColor1;

    /// <summary>The rim and the emblem.</summary>
    [JsonPropertyName("color2")]
    public Color TeamLogoColor2;

    private CrestMask? texture;

    [JsonIgnore]
    public Texture TeamLogoTexture => texture ??= new CrestMask(Shape, Emblem);

    public void Check(DataCheck check)
    {
        check.That(TeamLogoColor1.A > 0, "color1", "is missing or transparent.");
        check.That(TeamLogoColor2.A > 0, "color2", "is missing or transparent.");
        check.That(TeamLogoColor1 != TeamLogoColor2, "color2", "is the same as color1.");
    }
}
