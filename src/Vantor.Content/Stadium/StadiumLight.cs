using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;

namespace Vantor.Content.Stadium;

/// <summary>
/// A time of day's lighting: one entry per quality level (ambient, fog, the sun or at night the floodlights' key
/// light, the floodlights, and the strength of the footballers' own blob shadows), and the sky, exposure, lamp glow
/// and boards that go with it in the ground the match is played in.
/// </summary>
public sealed class StadiumLight : TimeOfDayTemplate
{
    public StadiumLight(MatchLight time, TemplateEntry[] levels, Color skyTop, Color skyHorizon, float ambientIntensity,
        float exposure, float lampGlow, float boardBrightness, float floodlit)
    {
        (Time, entries, SkyTop, SkyHorizon, AmbientIntensity) = (time, levels, skyTop, skyHorizon, ambientIntensity);
        (Exposure, LampGlow, BoardBrightness, Floodlit) = (exposure, lampGlow, boardBrightness, floodlit);
    }

    public MatchLight Time { get; }

    public Color SkyTop { get; }

    public Color SkyHorizon { get; }

    public float AmbientIntensity { get; }

    public float Exposure { get; }

    /// <summary>How brightly the floodlights' lamps glow, 0 by day.</summary>
    public float LampGlow { get; }

    public float BoardBrightness { get; }

    /// <summary>The floodlights' wash on grass and crowd, 0 by day.</summary>
    public float Floodlit { get; }

    /// <summary>The asset path of a time of day's lighting.</summary>
    public static string PathOf(DayTimes time) => $"Lighting/{time}";

    public static MatchLight LightOf(DayTimes time) => time switch
    {
        DayTimes.Morning => MatchLight.Morning,
        DayTimes.Afternoon => MatchLight.Afternoon,
        _ => MatchLight.Night,
    };

    public static StadiumLight For(MatchLight time) => time switch
    {
        MatchLight.Morning => new StadiumLight(time, Levels(new TemplateEntry(Color.FromRgb(0x9DB8E0),
                Color.FromRgb(0xB4C8DC), 160, 1400, 1.0f, Color.FromRgb(0xFFE9D0), 0.8f, 0, new Vector3(26, 62, 0),
                0.9f)),
            Color.FromRgb(0x3F7CC8), Color.FromRgb(0xC2D4E6), 0.7f, 1.0f, 0, 0.85f, 0),
        MatchLight.Afternoon => new StadiumLight(time, Levels(new TemplateEntry(Color.FromRgb(0xB4C4DC),
                Color.FromRgb(0xC9CDCB), 180, 1500, 0.95f, Color.FromRgb(0xFFDDB0), 0.85f, 0,
                new Vector3(40, -35, 0), 1)),
            Color.FromRgb(0x3570C0), Color.FromRgb(0xCCD6DE), 0.45f, 0.95f, 0, 0.9f, 0),
        // The floodlights' key light falls steeply from behind the far stand, so that the stand the cameras
        // face stays in the dark and the fan of lamp shadows falls towards the viewer.
        _ => new StadiumLight(time, Levels(new TemplateEntry(Color.FromRgb(0x1E2A48), Color.FromRgb(0x05080F), 60,
                520, 0.2f, Color.FromRgb(0xE6EEFF), 0.5f, 1.1f, new Vector3(66, 192, 0), 1.1f)),
            Color.FromRgb(0x010208), Color.FromRgb(0x0A1222), 0.22f, 0.95f, 1, 0.9f, 0.58f),
    };

    public override void OnApplied(TemplateEntry entry) =>
        MatchStadium.Current?.Scene.ApplyLook(this, entry.PlayerFakeShadowPower);

    // The same light at every level, but that the cheaper levels soften their shadows for a shorter reach.
    private static TemplateEntry[] Levels(TemplateEntry entry) =>
    [
        entry with
        {
            ShadowStrength = entry.ShadowStrength * 0.9f,
            PlayerFakeShadowPower = entry.PlayerFakeShadowPower * 1.15f,
        },
        entry with { ShadowStrength = entry.ShadowStrength * 0.95f },
        entry,
        entry,
        entry,
    ];
}
