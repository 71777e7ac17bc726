namespace Vantor.Platform.Rendering;

/// <summary>
/// One step of the quality ladder: what the renderer spends on shadows, edges and detail. Drawing triangles is what
/// costs most, so the lower steps save first on the shadow pass and on distant figures.
/// </summary>
/// <param name="Name">Shown in the settings.</param>
/// <param name="ShadowMapSize">Pixels along each side of the sun's shadow map.</param>
/// <param name="ShadowDistance">Metres from the camera that the shadow map covers.</param>
/// <param name="ShadowSamples">Samples softening each shadow edge: 1, 4 or 9.</param>
/// <param name="Multisamples">Samples a pixel for smooth edges: 0 (off), 2, 4 or 8.</param>
/// <param name="FullDetailShadows">Whether shadows use the full meshes rather than the low-detail ones.</param>
/// <param name="DetailDistanceScale">Multiplies every renderer's low-detail distance.</param>
/// <param name="MaxLamps">Point and spot lights lit at once, the brightest first.</param>
/// <param name="Anisotropy">Samples along slanted surfaces such as the pitch seen low: 1 (off) to 16.</param>
public sealed record QualityLevel(
    string Name,
    int ShadowMapSize,
    float ShadowDistance,
    int ShadowSamples,
    int Multisamples,
    bool FullDetailShadows,
    float DetailDistanceScale,
    int MaxLamps,
    int Anisotropy)
{
    /// <summary>
    /// Whether a level without multisampling smooths the stair-steps along edges of the finished picture, which
    /// costs a fraction of drawing every pixel several times.
    /// </summary>
    public bool SmoothEdges { get; init; }

    /// <summary>
    /// Whether that smoothing also reads each edge pixel's corner neighbours, which follows a slanted edge's true lean
    /// and blends further along it, for a little more of the finished picture's time.
    /// </summary>
    public bool FineSmoothing { get; init; }

    /// <summary>
    /// The share of the window's width and height that the 3D picture is drawn at, 0.5 to 1, before it is brought up
    /// to the window's size; the panels are always painted at the window's own. Nearly every pixel of a match is
    /// shaded grass, so the pixels drawn are what a frame costs most.
    /// </summary>
    public float RenderScale
    {
        get;
        init => field = Math.Clamp(value, 0.5f, 1f);
    } = 1;
}
