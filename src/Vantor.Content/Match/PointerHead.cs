using Vantor.Platform.Widgets;

namespace Vantor.Content.Match;

/// <summary>
/// Draws the steered footballer's arrow where the listener put it: its object holds a screen point in pixels and a
/// turn about the screen's forward axis, and the arrowhead shown is the one of the four ways nearest that turn.
/// </summary>
public sealed class PointerHead : Component
{
    public SceneObject Arrow { get; init; } = null!;

    public Canvas Canvas { get; init; } = null!;

    public Widget Head { get; init; } = null!;

    public Label Glyph { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var at = Canvas.FromScreen(new Vector2(Arrow.Position.X, Arrow.Position.Y));
        var size = Head.Size;

        // Pinned by its bottom-left corner: the arrowhead's tip sits a little above the point over his head.
        Head.Position = new Vector2(at.X - size.X / 2, at.Y);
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
