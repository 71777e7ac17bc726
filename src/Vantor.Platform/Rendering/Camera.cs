namespace Vantor.Platform.Rendering;

/// <summary>
/// A view of the world: where it looks from (its object), what it sees (its culling layers) and where the picture
/// goes (the screen, or a <see cref="RenderTexture"/>). Cameras draw in rising <see cref="Order"/>.
/// </summary>
public sealed partial class Camera : Component
{
    private int renderRequests;

    public static LiveList<Camera> Live { get; } = new();

    /// <summary>Degrees from the bottom to the top of the view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres to the nearest drawn point.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Metres to the farthest drawn point.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>Draws without perspective, <see cref="OrthographicSize"/> metres from the middle to the top.</summary>
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5;

    public LayerSet CullingLayers { get; set; } = LayerSet.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>sRGB; the background for <see cref="CameraClear.SolidColor"/>.</summary>
    public Color ClearColor { get; set; } = new(0.04f, 0.08f, 0.15f);

    /// <summary>Lower orders draw first; a later camera draws over an earlier one.</summary>
    public int Order { get; set; }

    /// <summary>The part of the screen or target it fills, as fractions from the bottom left.</summary>
    public ViewRect Viewport { get; set; } = ViewRect.Full;

    /// <summary>Where the picture goes; none for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>False for a camera that draws only when asked through <see cref="RenderOnce"/>.</summary>
    public bool RendersEveryFrame { get; set; } = true;

    /// <summary>Pixels across the part of the screen or target that it fills.</summary>
    public int PixelWidth => Math.Max(1, (int)MathF.Round((Target?.Width ?? Display.Width) * Viewport.Width));

    /// <summary>Pixels up the part of the screen or target that it fills.</summary>
    public int PixelHeight => Math.Max(1, (int)MathF.Round((Target?.Height ?? Display.Height) * Viewport.Height));

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>
    /// Asks the renderer to draw this camera at its next frame, even if it does not render every frame.
    /// </summary>
    public void RenderOnce() => renderRequests++;

    /// <summary>
    /// For the renderer: whether this camera is to be drawn now. It uses up one <see cref="RenderOnce"/>.
    /// </summary>
    public bool TakeTurn()
    {
        if (renderRequests > 0)
        {
            renderRequests = 0;
            return true;
        }

        return RendersEveryFrame;
    }

    protected override void OnEnabled() => Live.Join(this);

    protected override void OnDisabled() => Live.Leave(this);
}

/// <summary>What a <see cref="Camera"/> puts behind everything before it draws.</summary>
public enum CameraClear
{
    /// <summary>The sky dome of <see cref="RenderSettings"/>.</summary>
    Sky,

    SolidColor,

    /// <summary>Keeps the picture and clears only depth, to draw over an earlier camera.</summary>
    DepthOnly,

    /// <summary>Keeps picture and depth, so that what it draws adds up over the frames (pitch marks).</summary>
    Nothing,
}

/// <summary>A rectangle of a screen or texture as fractions of it, from the bottom left.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public static ViewRect Full => new(0, 0, 1, 1);
}
