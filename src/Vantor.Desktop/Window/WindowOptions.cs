namespace Vantor.Desktop.Window;

/// <summary>How to open the game's window. Sizes are in points: pixels times the display's density.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Vantor Football";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Keeps the window off screen until <see cref="GameWindow.Show"/>: no empty frame flashes.</summary>
    public bool Hidden { get; init; }

    /// <summary>Waits for the display's refresh on every swap; off, the loop caps its own drawing rate.</summary>
    public bool VSync { get; init; } = true;
}
