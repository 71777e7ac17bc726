using Vantor.Platform.Widgets;
using Vantor.UI.Navigation;
using Vantor.Utilities;

namespace Vantor.UI.GamepadInput;

// Keeping the focused element in view: after a focus change its scroll view glides to bring it to the view's middle
// for a while, never past the content's ends, and gives way at once to the player's own drag or wheel.
public sealed partial class SnapManager
{
    /// <summary>Seconds a scroll view is followed after a focus change.</summary>
    public const float SNAP_FOR_SECONDS = 2f;

    /// <summary>Share of the remaining way the content moves each second.</summary>
    public const float SNAP_SPEED = 10f;

    private ScrollView? scrollRect;
    private SnapScrollViewExtension? scrollRectExtension;
    private SnapScrollViewExtension? scrollHorizontalBarExtension;
    private SnapScrollViewExtension? scrollVerticalBarExtension;
    private float snapFor;

    /// <summary>The scroll view being followed, or null.</summary>
    public ScrollView? FollowedScrollView => scrollRect;

    private void Follow(ScrollView view, float now)
    {
        (scrollRect, snapFor) = (view, now + SNAP_FOR_SECONDS);
        Log.Info($"Scroll rected snap.");
        scrollRectExtension = SnapScrollViewExtension.On(view.Owner);
        scrollHorizontalBarExtension = view.HorizontalBar is { } across ? SnapScrollViewExtension.On(across.Owner)
            : null;
        scrollVerticalBarExtension = view.VerticalBar is { } down ? SnapScrollViewExtension.On(down.Owner) : null;
    }

    private void FollowScroll(float now)
    {
        if (scrollRect is null || Pointed?.gObject?.Find<Widget>() is not { } target)
        {
            return;
        }

        if (!scrollRect.IsAlive || now > snapFor || scrollRectExtension is { IsDraggingByUser: true }
            || scrollHorizontalBarExtension is { IsDraggingByUser: true }
            || scrollVerticalBarExtension is { IsDraggingByUser: true })
        {
            scrollRect = null;
            return;
        }

        // Content that fits has nowhere to go.
        var fits = scrollRect.VisibleFraction;
        if (scrollRect.Content is not { } content || (scrollRect.Vertical && fits.Y > 0.998f)
            || (scrollRect.Horizontal && fits.X > 0.998f))
        {
            return;
        }

        var goal = NavigationScrollSnapper.CalculateSnapPosition(scrollRect, target.Box.Center,
            scrollRect.Horizontal && !scrollRect.Vertical);

        // Real frame time, as the cursor's: the focus works while the game is paused. The view keeps to its ends.
        SnapScrollViewExtension.MovingForFocus = true;
        scrollRect.MoveBy((goal - content.Position) * Scalar.Clamp01(Clock.Step * SNAP_SPEED));
        SnapScrollViewExtension.MovingForFocus = false;
    }
}
