namespace Vantor.Platform.Rendering;

/// <summary>What applies to all drawing: the quality level, global shader values, fog, sky and ambient light.</summary>
public static partial class RenderSettings
{
    /// <summary>The level a fresh game starts at, and the one a first match applies.</summary>
    public const int DefaultQuality = 1;

    /// <summary>
    /// The five levels from cheapest to finest. Every one of them grounds each figure with a shadow. The lower three
    /// draw the 3D picture smaller than the window and bring it up, since under a software driver a frame costs
    /// about what its shaded pixels do; each of them draws more of them than the one below. The top two draw at the
    /// window's size and smooth the finished picture's edges, the finest with a closer look at each edge, shadows
    /// reaching further and full-detail figures further off. None multisamples: under a software driver that
    /// costs about as much again as the rest of the frame, where smoothing the finished picture costs a fraction.
    /// </summary>
    public static IReadOnlyList<QualityLevel> QualityLevels { get; } =
    [
        new("Low", 512, 45, 1, 0, false, 0.25f, 2, 1) { RenderScale = 0.6f },
        new("Medium", 1024, 55, 1, 0, false, 0.5f, 4, 1) { SmoothEdges = true, RenderScale = 0.65f },
        new("High", 1024, 65, 4, 0, false, 1, 4, 1) { SmoothEdges = true, RenderScale = 0.75f },
        new("Very high", 2048, 80, 9, 0, false, 1.5f, 8, 1) { SmoothEdges = true },
        new("Maximum", 2048, 100, 9, 0, false, 2, 8, 1) { SmoothEdges = true, FineSmoothing = true },
    ];

    /// <summary>The index of the level in force, 0 to 4. A value outside is held to the nearest level.</summary>
    public static int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels.Count - 1);
    } = DefaultQuality;

    public static QualityLevel CurrentQuality => QualityLevels[Quality];

    /// <summary>Values that every shader sees, by name; a material's own value of the same name wins.</summary>
    public static ShaderValues Globals { get; private set; } = new();

    public static void SetGlobal(string name, float value) => Globals.Set(name, value);

    public static void SetGlobal(string name, Vector4 value) => Globals.Set(name, value);

    public static void SetGlobal(string name, Color value) => Globals.Set(name, value);

    public static void SetGlobal(string name, Texture? value) => Globals.Set(name, value);

    public static float GetGlobalFloat(string name, float fallback = 0) => Globals.GetFloat(name, fallback);

    internal static void Reset()
    {
        Quality = DefaultQuality;
        Globals = new ShaderValues();
        ResetLook();
        Screenshots.Reset();
        RenderTexture.ForgetRequests();
        Camera.Live.Clear();
        Light.Live.Clear();
        MeshRenderer.Live.Clear();
        LineRenderer.Live.Clear();
        ParticleEmitter.Live.Clear();
        MeshInstances.Live.Clear();
    }
}
