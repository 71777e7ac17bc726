using Vantor.Platform.Rendering;
using Vantor.Utilities;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Lights the match scene for its time of day at the quality level in force: fog, ambient light, the main light,
/// every floodlight and the strength of the footballers' blob shadows.
/// </summary>
public sealed class TimeOfDaySystem : SceneObjectSingleton<TimeOfDaySystem>
{
    /// <summary>The global shader value that scales the footballers' blob shadows.</summary>
    public const string PLAYER_SHADOW_SHADER_PROPERTY = "_ConstantPower";

    public Light? MainLight;

    /// <summary>The floodlights.</summary>
    public Light[] SpotLight = [];

    public SerializableAssetCollection<DayTimes, TimeOfDayTemplate> templates = new();

    public TimeOfDayTemplate? currentTemplate;

    /// <summary>Finds the time's template and applies it.</summary>
    /// <exception cref="InvalidOperationException">The time of day has no template; nothing is applied.</exception>
    public async Task LoadTemplate(DayTimes time)
    {
        var template = await templates.FindAsync(time)
            ?? throw new InvalidOperationException($"[TimeOfDaySystem] No lighting template for {time}.");
        ApplyTemplate(template);
    }

    public void ApplyTemplate(TimeOfDayTemplate template)
    {
        currentTemplate = template;
        var e = template.EntryFor(RenderSettings.Quality);
        Apply(e, MainLight, SpotLight);
        template.OnApplied(e);
    }

    /// <summary>
    /// Sets one entry's fog, ambient light, main light, floodlights and blob shadow strength, in that order;
    /// without a main light, the rest.
    /// </summary>
    public static void Apply(TimeOfDayTemplate.TemplateEntry e, Light? mainLight, IReadOnlyList<Light> spotLights)
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = e.FogColor;
        RenderSettings.FogStart = e.FogStart;
        RenderSettings.FogEnd = e.FogEnd;
        RenderSettings.AmbientColor = e.AmbientColor;
        if (mainLight is not null)
        {
            mainLight.Intensity = e.LightIntensity;
            mainLight.ShadowStrength = e.ShadowStrength;
            mainLight.Color = e.LightColor;
            mainLight.Owner.Rotation = Rotations.FromAngles(e.LightRotation);
        }

        foreach (var lamp in spotLights)
        {
            lamp.Intensity = e.SpotLightIntensity;
        }

        RenderSettings.SetGlobal(PLAYER_SHADOW_SHADER_PROPERTY, e.PlayerFakeShadowPower);
    }

    /// <summary>Applies the last template again, as after a change of quality level.</summary>
    public void RefreshTemplate()
    {
        if (currentTemplate is not null)
        {
            ApplyTemplate(currentTemplate);
        }
    }

    /// <summary>Lets go of the template last looked up.</summary>
    public void Clear() => templates.Release();
}
