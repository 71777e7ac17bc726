namespace Vantor.Platform.Widgets;

/// <summary>Lays out the widget canvases and hands them this frame's pointer, key and text events.</summary>
public static partial class WidgetSystem
{
    internal static void Update()
    {
    }

    internal static void Reset()
    {
    }
}
