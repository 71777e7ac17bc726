namespace Vantor.Platform.Widgets;

/// <summary>Lays out the widget canvases and hands them this frame's pointer, key and text events.</summary>
public static partial class WidgetSystem
{
    /// <summary>Screen points that edges, notches and rounded corners take away; the window sets them.</summary>
    public static Edges SafeMargins { get; set; }

    /// <summary>The enabled canvases, in order of drawing, as of the last layout.</summary>
    public static IReadOnlyList<Canvas> CanvasesInOrder => Sorted;

    internal static List<Canvas> Canvases { get; } = [];

    internal static List<Selectable> Selectables { get; } = [];

    private static List<Canvas> Sorted { get; } = [];

    /// <summary>
    /// The widget phase of a frame: lay out, so that the pointer meets what is there now; the pointer, keys and
    /// text; scrolling; then the controls' looks, so that they show this frame's input.
    /// </summary>
    internal static void Update()
    {
        LayOut();
        DispatchInput();
        MoveScrollViews();
        RefreshControls();
    }

    internal static void Reset()
    {
        Canvases.Clear();
        Sorted.Clear();
        Selectables.Clear();
        SafeMargins = default;
        ResetInput();
    }
}
