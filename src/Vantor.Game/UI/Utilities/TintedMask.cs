using Vantor.Data;
using Vantor.Platform.Rendering;

namespace Vantor.UI.Utilities;

/// <summary>
/// Crests and kit previews as the menus draw them: a two-colour mask painted in a team's colours. Each pair is made
/// once and kept; the splash makes them all ahead, so that no picker waits on the first sight of a team.
/// </summary>
public static class TintedMask
{
    private static readonly Dictionary<(Texture, Color, Color), Texture> Made = [];

    static TintedMask() => Runtime.OnReset(Made.Clear);

    public static Texture Crest(TeamEntry team) =>
        Of(team.TeamLogo.TeamLogoTexture, team.TeamLogo.TeamLogoColor1, team.TeamLogo.TeamLogoColor2);

    public static Texture Kit(TeamEntry team) =>
        Of(team.HomeKit.PreviewTexture, team.HomeKit.Color1, team.HomeKit.Color2);

    /// <summary>Makes the pixels now rather than at the first draw.</summary>
    public static void Prepare(TeamEntry team)
    {
        _ = Crest(team).Pixels;
        _ = Kit(team).Pixels;
    }

    public static Texture Of(Texture mask, Color first, Color second)
    {
        var key = (mask, first, second);
        if (!Made.TryGetValue(key, out var texture))
        {
            Made[key] = texture = new Texture(mask.Width, mask.Height, () => Paint(mask, first, second))
            {
                Name = $"{mask.Name} tinted",
            };
        }

        return texture;
    }

    private static byte[] Paint(Texture mask, Color first, Color second)
    {
        var source = mask.Pixels ?? new byte[mask.Width * mask.Height * 4];
        var pixels = new byte[source.Length];
        for (var i = 0; i < source.Length; i += 4)
        {
            var colour = Color.Lerp(first, second, source[i] / 255f);
            pixels[i] = (byte)(Scalar.Clamp01(colour.R) * 255);
            pixels[i + 1] = (byte)(Scalar.Clamp01(colour.G) * 255);
            pixels[i + 2] = (byte)(Scalar.Clamp01(colour.B) * 255);
            pixels[i + 3] = source[i + 3];
        }

        return pixels;
    }
}
