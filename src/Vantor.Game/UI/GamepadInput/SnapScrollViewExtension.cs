using Vantor.Platform.Widgets;

namespace Vantor.UI.GamepadInput;

/// <summary>
/// Marks a scroll view, or one of its bars, as moved by the player: a drag for as long as it lasts, a wheel turn or
/// any other move for the frame it came in. The focus stops gliding the view as soon as the player takes it.
/// </summary>
public sealed class SnapScrollViewExtension : Component
{
    private ScrollView? view;
    private ScrollBar? bar;
    private bool wasDragging;
    private long movedInFrame = -1;

    /// <summary>Set while the focus itself moves a view, so that its own glide is not taken for the player's.</summary>
    internal static bool MovingForFocus { get; set; }

    public bool IsDraggingByUser => Dragging || movedInFrame == Clock.Frame;

    private bool Dragging => view is { IsDragging: true } || bar is { IsDragging: true };

    /// <summary>The marker on a view's or a bar's object, added there when it has none.</summary>
    public static SnapScrollViewExtension On(SceneObject target) =>
        target.Find<SnapScrollViewExtension>() ?? target.Add(new SnapScrollViewExtension());

    protected override void OnCreated()
    {
        view = Owner.Find<ScrollView>();
        bar = Owner.Find<ScrollBar>();
        view?.Scrolled.Add(Moved);
    }

    protected override void OnDestroyed() => view?.Scrolled.Remove(Moved);

    protected override void OnFrame()
    {
        if (Dragging != wasDragging)
        {
            wasDragging = Dragging;
            Log.Info($"{(wasDragging ? "Drag start." : "Drag end.")}");
        }
    }

    private void Moved(Vector2 by)
    {
        if (!MovingForFocus && !Dragging)
        {
            movedInFrame = Clock.Frame;
            Log.Info($"Scrolling.");
        }
    }
}
