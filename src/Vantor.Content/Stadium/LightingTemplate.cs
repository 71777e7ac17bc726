namespace Vantor.Content.Stadium;

/// <summary>
/// The light of one time of day at one quality level: ambient, fog, the sun (or at night the floodlights' key
/// light), the floodlights, and the strength of the footballers' own blob shadows.
/// </summary>
public sealed record LightingEntry(
    Color AmbientColor,
    Color FogColor,
    float FogStart,
    float FogEnd,
    float LightIntensity,
    Color LightColor,
    float ShadowStrength,
    float SpotLightIntensity,
    Vector3 LightRotation,
    float PlayerFakeShadowPower = 1);

/// <summary>
/// A time of day's lighting: one entry per quality level, and the sky, exposure and lamp glow that go with it.
/// </summary>
public sealed record LightingTemplate(
    MatchLight Time,
    LightingEntry[] Entries,
    Color SkyTop,
    Color SkyHorizon,
    float AmbientIntensity,
    float Exposure,
    float LampGlow,
    float BoardBrightness,
    float Floodlit)
{
    /// <summary>The entry for a quality level; above the last level, the last one.</summary>
    public LightingEntry EntryFor(int quality) => Entries[Math.Clamp(quality, 0, Entries.Length - 1)];

    public static LightingTemplate For(MatchLight time) => time switch
    {
        MatchLight.Morning => new(time, Levels(new LightingEntry(Color.FromRgb(0x9DB8E0), Color.FromRgb(0xB4C8DC), 160,
                1400, 1.0f, Color.FromRgb(0xFFE9D0), 0.8f, 0, new Vector3(26, 62, 0), 0.9f)),
            Color.FromRgb(0x3F7CC8), Color.FromRgb(0xC2D4E6), 0.7f, 1.0f, 0, 0.85f, 0),
        MatchLight.Afternoon => new(time, Levels(new LightingEntry(Color.FromRgb(0xB4C4DC), Color.FromRgb(0xC9CDCB),
                180,
                1500, 0.95f, Color.FromRgb(0xFFDDB0), 0.85f, 0, new Vector3(40, -35, 0), 1)),
            Color.FromRgb(0x3570C0), Color.FromRgb(0xCCD6DE), 0.45f, 0.95f, 0, 0.9f, 0),
        // The floodlights' key light falls steeply from behind the far stand, so that the stand the cameras face
        // stays in the dark and the fan of lamp shadows falls towards the viewer.
        _ => new(time, Levels(new LightingEntry(Color.FromRgb(0x1E2A48), Color.FromRgb(0x05080F), 60, 520, 0.2f,
                Color.FromRgb(0xE6EEFF), 0.5f, 1.1f, new Vector3(66, 192, 0), 1.1f)),
            Color.FromRgb(0x010208), Color.FromRgb(0x0A1222), 0.22f, 0.95f, 1, 0.9f, 0.58f),
    };

    // The same light at every level, but that the cheaper levels soften their shadows for a shorter reach.
    private static LightingEntry[] Levels(LightingEntry entry) =>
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
