using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// A built ground and the handles that its lighting and the match reach for: the sun, the floodlights, the board
/// faces, the crowd and the two nets.
/// </summary>
public sealed class StadiumScene(
    SceneObject root,
    StadiumVariant variant,
    StadiumStyle style,
    float length,
    float width,
    Light sun,
    Floodlights floodlights,
    Material boards,
    CrowdCulling crowd,
    IReadOnlyList<GoalNetCloth> nets)
{
    /// <summary>The name of the global shader value that scales the footballers' blob shadows.</summary>
    public const string PlayerShadowValue = TimeOfDaySystem.PLAYER_SHADOW_SHADER_PROPERTY;

    public SceneObject Root { get; } = root;

    public StadiumVariant Variant { get; } = variant;

    public StadiumStyle Style { get; } = style;

    public float Length { get; } = length;

    public float Width { get; } = width;

    public Light Sun { get; } = sun;

    public Floodlights Floodlights { get; } = floodlights;

    public CrowdCulling Crowd { get; } = crowd;

    /// <summary>
    /// The line across the near side (z, metres) just in front of the near stand's back wall: a camera further back
    /// would see the back of the stand across the bottom of its picture.
    /// </summary>
    public float NearCameraLimit { get; init; } = float.NegativeInfinity;

    /// <summary>
    /// The line across the near side (z, metres) over the near stand's front rows, that a camera is drawn in to for
    /// play by a near corner, so that the stand passes under and behind it.
    /// </summary>
    public float NearFrontLimit { get; init; } = float.NegativeInfinity;

    /// <summary>The home goal's net (on x = 0), then the away goal's.</summary>
    public IReadOnlyList<GoalNetCloth> Nets { get; } = nets;

    public StadiumLight? CurrentTemplate { get; private set; }

    /// <summary>Lights the ground for a time of day at the quality level in force.</summary>
    public void Apply(MatchLight time) => Apply(StadiumLight.For(time));

    public void Apply(StadiumLight template)
    {
        var e = template.EntryFor(RenderSettings.Quality);
        TimeOfDaySystem.Apply(e, Sun, Floodlights.Lamps);
        ApplyLook(template, e.PlayerFakeShadowPower);
    }

    /// <summary>
    /// What a time of day changes beyond the sun and the lamps: sky, exposure, the floodlights' wash and glow, the
    /// boards and the blob shadows' darkness.
    /// </summary>
    public void ApplyLook(StadiumLight template, float shadowPower)
    {
        CurrentTemplate = template;
        RenderSettings.AmbientIntensity = template.AmbientIntensity;
        RenderSettings.SkyTop = template.SkyTop;
        RenderSettings.SkyHorizon = template.SkyHorizon;
        RenderSettings.SkyBelow = Color.Lerp(template.SkyHorizon, Color.Black, 0.6f);
        RenderSettings.Exposure = template.Exposure;
        RenderSettings.GroundColor = template.Time == MatchLight.Night
            ? Color.FromRgb(0x2E4A2A)
            : Color.FromRgb(0x6E8A4A);
        PitchDecals.SetShadowPower(shadowPower);
        FloodlitShadows.Light(Floodlights, Length, Width, template.Floodlit > 0, RenderSettings.Quality, shadowPower);

        // The floodlights' wash on grass and crowd, in linear light; the lamps light the footballers themselves.
        var wash = Color.FromRgb(0xF2F4FF).ToLinear() * template.Floodlit;
        RenderSettings.SetGlobal("_Floodlit", wash with { W = template.Floodlit > 0 ? 1 : 0 });
        Root.FindChild("Skyline")?.FindBelow<MeshRenderer>()?.Material?.Set("_Color",
            template.Time == MatchLight.Night ? Color.FromRgb(0x30343C) : Color.White);
        // The lamps are aimed at the grass: at night the stands' concrete and roofs lie in their spill only.
        var structure = template.Time == MatchLight.Night ? Color.FromRgb(0xA4A8B2) : Color.White;
        foreach (var part in Root.FindChild("Stands")?.FindAllBelow<MeshRenderer>(includeInactive: true) ?? [])
        {
            if (part.Material is { Shader: "Lit" } material)
            {
                material.Set("_Color", structure);
            }
        }

        var on = template.LampGlow > 0;
        Floodlights.Faces.Set("_Color", on ? Color.FromRgb(0xFFFBF0) : Color.FromRgb(0x8C9096));
        Floodlights.Faces.Set("_Brightness", on ? 6f : 0.8f);
        Floodlights.Glow.Set("_Brightness", template.LampGlow * 2.5f);
        Floodlights.Glow.Set("_Color", on ? Color.FromRgb(0xFFF6E0) : Color.Black);
        // Painted boards have only the floodlights' spill to show by; screens shine by their own light.
        var painted = !BoardSet.Of(Variant).Screen && template.Floodlit > 0;
        boards.Set("_Brightness", template.BoardBrightness * (painted ? BoardSet.PaintAtNight : 1));
    }

    /// <summary>Applies the last template again, after a change of quality level.</summary>
    public void Refresh()
    {
        if (CurrentTemplate is not null)
        {
            Apply(CurrentTemplate);
        }
    }
}
