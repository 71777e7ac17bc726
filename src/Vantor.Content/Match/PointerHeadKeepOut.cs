using Vantor.Platform.Widgets;

namespace Vantor.Content.Match;

/// <summary>
/// Marks a widget that the steered footballer's arrowhead stays clear of, such as the touch stick and buttons: drawn
/// over the arrow, they would hide it just where it points at a man off the picture.
/// </summary>
public sealed class PointerHeadKeepOut : Component
{
    private static readonly List<PointerHeadKeepOut> Live = [];

    static PointerHeadKeepOut() => Runtime.OnReset(static () => Live.Clear());

    /// <summary>The marked widgets now on screen.</summary>
    public static IReadOnlyList<PointerHeadKeepOut> Shown => Live;

    /// <summary>The widget's upright bounds in screen points, y up, as last laid out.</summary>
    public Box ScreenBox()
    {
        var widget = Owner.Get<Widget>();
        var scale = widget.Canvas?.Scale ?? 1;
        var box = widget.Box;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.Min.X, box.Max.Y),
                     new(box.Max.X, box.Min.Y)])
        {
            var at = Vector2.Transform(corner, widget.ToCanvas) * scale;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        return new Box(min, max);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
