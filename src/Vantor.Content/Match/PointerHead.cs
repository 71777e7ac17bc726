using Vantor.Platform.Widgets;

namespace Vantor.Content.Match;

/// <summary>
/// Draws the steered footballer's arrow where the listener put it: its object holds a screen point in pixels and a
/// turn about the screen's forward axis, and the arrowhead shown is the one of the four ways nearest that turn. It
/// stays wholly on the picture and clear of the controls marked with <see cref="PointerHeadKeepOut"/>.
/// </summary>
public sealed class PointerHead : Component
{
    public SceneObject Arrow { get; init; } = null!;

    public Canvas Canvas { get; init; } = null!;

    public Widget Head { get; init; } = null!;

    public Label Glyph { get; init; } = null!;

    // The controls' boxes in this canvas's points, refilled every frame.
    private readonly List<Box> controls = [];

    protected override void OnLateFrame()
    {
        var at = Canvas.FromScreen(new Vector2(Arrow.Position.X, Arrow.Position.Y));
        var size = Head.Size;
        controls.Clear();
        var shown = PointerHeadKeepOut.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var box = shown[i].ScreenBox();
            controls.Add(new Box(Canvas.FromScreen(box.Min), Canvas.FromScreen(box.Max)));
        }

        // Pinned by its bottom-left corner: the arrowhead's tip sits a little above the point over his head.
        Head.Position = PointerHeadPlacement.Place(new Vector2(at.X - size.X / 2, at.Y), size, Canvas.Widget.Box,
            controls);
        var degrees = Arrow.Rotation.ToAngles().Z;
        degrees = (degrees % 360 + 540) % 360 - 180;
        var glyph = degrees switch
        {
            >= -45 and < 45 => "▶",
            >= 45 and < 135 => "▲",
            >= -135 and < -45 => "▼",
            _ => "◀",
        };
        if (Glyph.Text != glyph)
        {
            Glyph.Text = glyph;
        }
    }
}
