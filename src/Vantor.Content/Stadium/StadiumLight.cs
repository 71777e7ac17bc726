using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;

namespace Vantor.Content.Stadium;

/// <summary>
/// A time of day's lighting as the match's light system takes it: the entries of a <see cref="LightingTemplate"/>,
/// and after them the sky, lamps and boards of the ground the match is played in.
/// </summary>
public sealed class StadiumLight : TimeOfDayTemplate
{
    public StadiumLight(LightingTemplate look)
    {
        Look = look;
        entries = new TemplateEntry[look.Entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var e = look.Entries[i];
            entries[i] = new TemplateEntry(e.AmbientColor, e.FogColor, e.FogStart, e.FogEnd, e.LightIntensity,
                e.LightColor, e.ShadowStrength, e.SpotLightIntensity, e.LightRotation, e.PlayerFakeShadowPower);
        }
    }

    public LightingTemplate Look { get; }

    /// <summary>The asset path of a time of day's lighting.</summary>
    public static string PathOf(DayTimes time) => $"Lighting/{time}";

    public static MatchLight LightOf(DayTimes time) => time switch
    {
        DayTimes.Morning => MatchLight.Morning,
        DayTimes.Afternoon => MatchLight.Afternoon,
        _ => MatchLight.Night,
    };

    public override void OnApplied(TemplateEntry entry) =>
        MatchStadium.Current?.Scene.ApplyLook(Look, entry.PlayerFakeShadowPower);
}
