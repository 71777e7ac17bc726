using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// The light of one time of day: one entry per quality level, entry i used while the quality level is i. A ground
/// that has more to light than the sun and its lamps (sky, lamp glow, boards) adds that in <see cref="OnApplied"/>.
/// </summary>
public class TimeOfDayTemplate
{
    public TemplateEntry[] entries = [];

    /// <summary>The entry for a quality level; above the last one, the last one.</summary>
    public TemplateEntry EntryFor(int quality) => entries[Math.Clamp(quality, 0, entries.Length - 1)];

    /// <summary>Called after the system has applied an entry of this template.</summary>
    public virtual void OnApplied(TemplateEntry entry)
    {
    }

    /// <summary>One quality level's light.</summary>
    /// <param name="FogStart">Metres from the camera.</param>
    /// <param name="FogEnd">Metres from the camera.</param>
    /// <param name="LightRotation">The main light's Euler angles, degrees.</param>
    /// <param name="PlayerFakeShadowPower">Scales the footballers' blob shadows; 1 is their usual darkness.</param>
    public sealed record TemplateEntry(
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
}
