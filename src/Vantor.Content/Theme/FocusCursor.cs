using Vantor.Platform.Widgets;
using Vantor.UI.GamepadInput;

namespace Vantor.Content.Theme;

/// <summary>The focus manager of a scene with its cursor: a lime frame on a canvas above every screen.</summary>
public static class FocusCursor
{
    /// <param name="parent">The set of screens that carries it, or null for the scene's top.</param>
    /// <param name="replacing">True for a set loaded while the set it replaces still stands: its manager waits for
    /// the other to go, so that two never listen at once.</param>
    public static SnapManager Make(SceneObject? parent = null, bool replacing = false)
    {
        var canvas = Ui.Canvas("FocusCursor", 100, parent);
        var panel = canvas.Widget.AddChild("CursorPanel").Stretch();
        var cursor = panel.AddChild("Cursor", 0, 0);
        (cursor.AnchorMin, cursor.AnchorMax, cursor.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        Dress(cursor);
        cursor.Owner.Active = false;
        var manager = canvas.Owner.Add(new SnapManager
        {
            GamepadCursorPanel = panel.Owner,
            GamepadCursor = cursor,
            Enabled = !replacing,
        });
        if (replacing)
        {
            canvas.Owner.Add(new FocusHandOver { Manager = manager });
        }

        return manager;
    }

    /// <summary>Gives a widget the focus frame's look: a lime outline with a faint glow, over its whole box.</summary>
    public static void Dress(Widget frame)
    {
        frame.Owner.Add(new Image
        {
            Color = Color.Clear,
            OutlineColor = Palette.Lime,
            OutlineWidth = 3,
            CornerRadius = Sizes.Radius + 6,
            CatchesPointer = false,
        });
        var glow = frame.AddChild("Glow").Stretch(new Edges(-3));
        glow.Owner.Add(new Image
        {
            Color = Color.Clear,
            OutlineColor = Palette.Lime.WithAlpha(0.25f),
            OutlineWidth = 3,
            CornerRadius = Sizes.Radius + 9,
            CatchesPointer = false,
        });
    }
}
