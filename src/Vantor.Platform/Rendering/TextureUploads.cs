namespace Vantor.Platform.Rendering;

/// <summary>
/// Textures that a load knows will be drawn soon, such as the footballers' printed names, numbers and name tags: the
/// renderer uploads them at the start of its next frame rather than at their first draw, and their pixels are made on
/// workers meanwhile, so that play never stops to paint or upload one. Without a renderer nothing is asked.
/// </summary>
public static class TextureUploads
{
    private static readonly List<Texture> Pending = [];
    private static readonly HashSet<Texture> Asked = [];

    static TextureUploads() => Runtime.OnReset(Clear);

    /// <summary>The textures asked for that the renderer has not yet taken.</summary>
    public static IReadOnlyList<Texture> Waiting => Pending;

    /// <summary>Starts making the texture's pixels on a worker and asks the renderer to upload it in its next frame.</summary>
    public static void Ask(Texture? texture)
    {
        if (texture is null or RenderTexture || !Screenshots.HasRenderer || !World.IsDrawn || !Asked.Add(texture))
        {
            return;
        }

        texture.PrepareAside();
        Pending.Add(texture);
    }

    /// <summary>For the renderer: moves the textures to upload now into <paramref name="into"/>; how many.</summary>
    public static int TakePending(List<Texture> into)
    {
        into.AddRange(Pending);
        var count = Pending.Count;
        Clear();
        return count;
    }

    private static void Clear()
    {
        Pending.Clear();
        Asked.Clear();
    }
}
