using Vantor.Platform.Widgets;

namespace Vantor.UI.Navigation;

/// <summary>Where a scroll view's content must go so that a point on it comes to the view's middle line.</summary>
public static class NavigationScrollSnapper
{
    /// <summary>
    /// The content's new position (in its parent's points) that brings the target point, in canvas points, to the
    /// view's pivot along the scrolling axis; the other axis is left as it is.
    /// </summary>
    public static Vector2 CalculateSnapPosition(ScrollView scrollRect, Vector2 snapTargetCanvasPosition,
        bool isHorizontal)
    {
        var content = scrollRect.Content ?? scrollRect.Widget;
        var view = scrollRect.Widget.Box;
        var pivot = view.Min + (view.Size * scrollRect.Widget.Pivot);
        var a = content.Position;
        var shift = pivot - snapTargetCanvasPosition;
        return isHorizontal ? new Vector2(a.X + shift.X, a.Y) : new Vector2(a.X, a.Y + shift.Y);
    }
}
