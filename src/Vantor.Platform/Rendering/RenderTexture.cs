namespace Vantor.Platform.Rendering;

/// <summary>
/// A texture that the renderer draws into: the target of a <see cref="Camera"/>, or a snapshot of the screen. It has
/// no pixels of its own on the game's side; without a renderer (headless) it stays blank.
/// </summary>
public sealed class RenderTexture : Texture
{
    private static readonly List<RenderTexture> Waiting = [];
    private bool snapshotWanted;

    /// <param name="withDepth">Whether a camera drawing into it needs a depth buffer (3D) or not (flat
    /// pictures).</param>
    public RenderTexture(int width, int height, bool withDepth = true)
        : base(Math.Max(1, width), Math.Max(1, height))
    {
        WithDepth = withDepth;
    }

    public bool WithDepth { get; }

    /// <summary>For the renderer: the textures waiting for a snapshot, in the order they asked.</summary>
    public static IReadOnlyList<RenderTexture> SnapshotRequests => Waiting;

    /// <summary>
    /// How many times the renderer has drawn into it; widgets showing it can tell a fresh picture by it.
    /// </summary>
    public int DrawCount { get; private set; }

    /// <summary>
    /// True once <see cref="Release"/> was called: the renderer frees its memory and draws into it no more.
    /// </summary>
    public bool IsReleased { get; private set; }

    /// <summary>Changes the size; what was drawn is lost.</summary>
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>
    /// Asks for the picture now on the screen (the cameras' view, without widgets) to be copied in at the renderer's
    /// next frame, before anything that moved this frame is drawn. It is how a cut is hidden behind a cross-fade.
    /// </summary>
    public void RequestSnapshot()
    {
        if (!IsReleased && !snapshotWanted)
        {
            snapshotWanted = true;
            Waiting.Add(this);
        }
    }

    public void Release()
    {
        IsReleased = true;
        if (snapshotWanted)
        {
            snapshotWanted = false;
            Waiting.Remove(this);
        }
    }

    /// <summary>For the renderer: marks the pending snapshot as taken.</summary>
    public void SnapshotTaken()
    {
        if (snapshotWanted)
        {
            snapshotWanted = false;
            Waiting.Remove(this);
        }

        DrawCount++;
    }

    internal static void ForgetRequests()
    {
        foreach (var texture in Waiting)
        {
            texture.snapshotWanted = false;
        }

        Waiting.Clear();
    }

    /// <summary>For the renderer: counts one drawing into it.</summary>
    public void Drawn() => DrawCount++;
}
