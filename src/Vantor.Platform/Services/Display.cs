namespace Vantor.Platform.Services;

/// <summary>
/// The surface the game is shown on. The window keeps it up to date; without one it is a 1280×720 screen of one
/// pixel per point, so headless layouts match the window's first size.
/// </summary>
public static class Display
{
    /// <summary>Drawable pixels across.</summary>
    public static int Width { get; private set; } = 1280;

    /// <summary>Drawable pixels up.</summary>
    public static int Height { get; private set; } = 720;

    /// <summary>Pixels per layout point: 2 on a typical high-density display.</summary>
    public static float PixelsPerPoint { get; private set; } = 1;

    public static float Aspect => Height == 0 ? 1 : (float)Width / Height;

    /// <summary>Size in layout points.</summary>
    public static Vector2 SizeInPoints => new(Width / PixelsPerPoint, Height / PixelsPerPoint);

    /// <summary>Called by the window whenever its drawable size or density changes.</summary>
    public static void Resize(int width, int height, float pixelsPerPoint)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        PixelsPerPoint = pixelsPerPoint > 0 ? pixelsPerPoint : 1;
    }

    /// <summary>Raised by the window as each drawn picture goes to the screen.</summary>
    public static event Action? Shown;

    /// <summary>Called by the window once a drawn picture has been handed to the screen.</summary>
    public static void TellShown() => Shown?.Invoke();

    internal static void Reset()
    {
        Resize(1280, 720, 1);
        Shown = null;
    }
}
