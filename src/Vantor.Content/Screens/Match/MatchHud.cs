using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Animators;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// A piece of the match's broadcast graphics: a panel that fades in and out, takes no focus and catches no pointer,
/// so that play goes on under it. <see cref="Visual"/> is its switched root, inside the display's safe area.
/// </summary>
public sealed class MatchHud
{
    private MatchHud(Panel panel, Widget visual) => (Panel, Visual) = (panel, visual);

    public Panel Panel { get; }

    public Widget Visual { get; }

    public static MatchHud Make(Widget parent, string name, Panel panel, float fadeSeconds = 0.25f)
    {
        var root = parent.AddChild(name).Stretch();
        root.Owner.Add(panel);
        var safe = root.AddChild("Safe").Stretch();
        safe.Owner.Add(new SafeArea());
        var visual = safe.AddChild("Visual").Stretch(new Edges(24, 20, 24, 20));
        var group = visual.Owner.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        visual.Owner.Active = false;
        panel.CanvasGroup = group;
        panel.AppearAnimation.Add(UIAnimation.Fade(group, 1, fadeSeconds, from: 0));
        panel.DisappearAnimation.Add(UIAnimation.Fade(group, 0, fadeSeconds));
        return new MatchHud(panel, visual);
    }

    /// <summary>A dark broadcast plate, a little see-through.</summary>
    public static Widget Plate(Widget parent, string name, float alpha = 0.92f)
    {
        var plate = parent.AddChild(name);
        plate.Owner.Add(new Image
        {
            Color = Palette.Navy.WithAlpha(alpha),
            CornerRadius = 10,
            OutlineColor = new Color(1, 1, 1, 0.08f),
            OutlineWidth = 1,
            CatchesPointer = false,
        });
        return plate;
    }

    /// <summary>Text that never catches the pointer.</summary>
    public static Label Text(Widget parent, string name, string text, float size, FontWeight weight,
        Color? color = null, Alignment align = Alignment.Left)
    {
        var label = Ui.Text(parent, name, text, size, weight, color, align);
        label.CatchesPointer = false;
        return label;
    }
}
