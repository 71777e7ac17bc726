using Vantor.Desktop.Window;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>Reading a drawn picture at the places the game's cameras name (pixels from the bottom left).</summary>
public static class Pixels
{
    public static (byte R, byte G, byte B) At(FrameImage image, Vector3 screen)
    {
        var (x, y) = ((int)MathF.Round(screen.X), image.Height - 1 - (int)MathF.Round(screen.Y));
        var (r, g, b, _) = image[Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1)];
        return (r, g, b);
    }

    public static float Brightness(FrameImage image, Vector3 screen)
    {
        var (r, g, b) = At(image, screen);
        return 0.2126f * r + 0.7152f * g + 0.0722f * b;
    }

    /// <summary>The kit's red: strong red, little green.</summary>
    public static bool IsKit(FrameImage image, Vector3 screen)
    {
        var (r, g, _) = At(image, screen);
        return r > 80 && r > 2 * g;
    }
}
