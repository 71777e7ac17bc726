namespace Vantor.Platform.Rendering;

// Colours are sRGB as a designer picks them; the renderer lights in linear light and tone-maps at the end.
public static partial class RenderSettings
{
    /// <summary>Light that comes from everywhere, added to every surface before the sun and lamps.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>Multiplies <see cref="AmbientColor"/>.</summary>
    public static float AmbientIntensity { get; set; }

    /// <summary>The light bounced up from the ground, mixed into the ambient of downward-facing surfaces.</summary>
    public static Color GroundColor { get; set; }

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Metres from the camera where fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres from the camera where fog hides everything.</summary>
    public static float FogEnd { get; set; }

    /// <summary>The sky dome straight overhead.</summary>
    public static Color SkyTop { get; set; }

    /// <summary>The sky dome at the horizon.</summary>
    public static Color SkyHorizon { get; set; }

    /// <summary>Below the horizon, where no stand hides it.</summary>
    public static Color SkyBelow { get; set; }

    /// <summary>How bright the sky is, as a multiplier of its colours.</summary>
    public static float SkyIntensity { get; set; }

    /// <summary>Brightens or darkens the whole picture before tone mapping; 1 leaves it.</summary>
    public static float Exposure { get; set; }

    /// <summary>How strongly edges facing away from the camera catch light, lifting figures off the grass.</summary>
    public static float RimStrength { get; set; }

    private static void ResetLook()
    {
        // A clear afternoon.
        AmbientColor = Color.FromRgb(0xB4C8E6);
        AmbientIntensity = 0.45f;
        GroundColor = Color.FromRgb(0x6E8A4A);
        FogEnabled = true;
        FogColor = Color.FromRgb(0xB9CCDD);
        FogStart = 120;
        FogEnd = 900;
        SkyTop = Color.FromRgb(0x3C78C8);
        SkyHorizon = Color.FromRgb(0xBFD6EA);
        SkyBelow = Color.FromRgb(0x59646E);
        SkyIntensity = 1;
        Exposure = 1;
        RimStrength = 0.35f;
    }
}
