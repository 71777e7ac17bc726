using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Animators;
using Vantor.UI.GamepadInput;
using Vantor.UI.Navigation;

namespace Vantor.Content.Theme;

/// <summary>
/// One screen of the menus, or a popup over one: a panel that fades in and out, its own focus layer, a title, a way
/// back (button, Escape, the pad's cancel) and a bar of the keys that work it. <see cref="Area"/> is where the
/// screen's contents go: inside generous margins and the display's safe area.
/// </summary>
public sealed class Screen
{
    private Screen(SceneObject root, Panel panel, CanvasGroup group, SnapLayer layer, Widget area,
        CancelShortcut cancel)
    {
        (Root, Panel, Group, Layer, Area, Cancel) = (root, panel, group, layer, area, cancel);
    }

    public SceneObject Root { get; }

    public Panel Panel { get; }

    public CanvasGroup Group { get; }

    public SnapLayer Layer { get; }

    public Widget Area { get; }

    public CancelShortcut Cancel { get; }

    public Widget Visual => Group.Owner.Get<Widget>();

    /// <summary>A full screen, closed at first; <paramref name="layer"/> orders its focus against popups.</summary>
    public static Screen Make(Widget parent, string name, byte layer, Panel? panel = null)
    {
        var root = parent.AddChild(name).Stretch();
        panel = root.Owner.Add(panel ?? new Panel());
        var visual = root.AddChild("Visual").Stretch();
        var group = visual.Owner.Add(new CanvasGroup());
        visual.Owner.Active = false;
        panel.CanvasGroup = group;
        panel.AppearAnimation.Add(UIAnimation.Fade(group, 1, 0.18f, from: 0));
        panel.DisappearAnimation.Add(UIAnimation.Fade(group, 0, 0.12f));

        // The screens' sweep as each one opens; the one closing beside it stays quiet, so a change sounds once.
        panel.AppearSoundId ??= Sounds.GameSounds.PanelAppearCue;
        var snap = root.Owner.Add(new SnapLayer { Layer = layer });
        var cancel = root.Owner.Add(new CancelShortcut { Panel = panel, Layer = snap });
        var safe = visual.AddChild("Safe").Stretch();
        safe.Owner.Add(new SafeArea());
        var area = safe.AddChild("Area").Stretch(new Edges(Sizes.Margin, 32, Sizes.Margin, 40));
        return new Screen(root.Owner, panel, group, snap, area, cancel);
    }

    /// <summary>A popup: the screen below is shaded and covered, and the contents sit on a centred card.</summary>
    public static Screen Popup(Widget parent, string name, byte layer, Vector2 size, Panel? panel = null)
    {
        var screen = Make(parent, name, layer, panel);
        var shade = screen.Visual.AddChild("Shade").Stretch();
        shade.Owner.Add(new Image { Color = Palette.Shade, CatchesPointer = true });
        shade.Owner.SiblingIndex = 0;
        var card = Ui.Card(screen.Area, "Card", Palette.Card);
        card.Pin(Alignment.Center, size);
        var inner = card.AddChild("Inner").Stretch(new Edges(32));
        return new Screen(screen.Root, screen.Panel, screen.Group, screen.Layer, inner, screen.Cancel);
    }

    /// <summary>The title at the top left, after the back button when there is one.</summary>
    public Label Title(string text, bool withBack = true)
    {
        var title = Ui.Headline(Area, "Title", text);
        title.Widget.Pin(Alignment.TopLeft, new Vector2(760, 56), new Vector2(withBack ? 80 : 0, 0));
        return title;
    }

    /// <summary>The way back: a round button at the top left, Escape and the pad's cancel button.</summary>
    public InteractiveUIElement Back(Action back)
    {
        var button = Ui.Button(Area, "Back", "", back, ButtonKind.Plain, Icons.Back);
        button.Widget.Pin(Alignment.TopLeft, new Vector2(Sizes.Touch, Sizes.Touch));
        button.Owner.FindBelow<LayoutGroup>(includeInactive: true)!.Padding = new Edges(0);
        Ui.LabelOf(button).Owner.Active = false;
        Cancel.Back.Add(back);
        return button;
    }

    /// <summary>Makes an element the one the focus starts on when the screen opens.</summary>
    public T Main<T>(T element)
        where T : Component
    {
        Layer.SnapAtAppears.Insert(0, element.Owner);
        return element;
    }

    /// <summary>The keys and buttons that work the screen, along its bottom edge.</summary>
    public Widget Hints(params (string Keys, string Does)[] hints) => HintBar(Area, hints);

    /// <summary>
    /// A bar of key chips, each with what it does, along the bottom of a widget; shown only while keys or a pad work
    /// the game.
    /// </summary>
    public static Widget HintBar(Widget parent, params (string Keys, string Does)[] hints) =>
        HintBar(parent, Alignment.Right, hints);

    /// <summary>The bar of key chips, its row gathered to one side or the middle.</summary>
    public static Widget HintBar(Widget parent, Alignment align, params (string Keys, string Does)[] hints)
    {
        var bar = parent.AddChild("Hints").Band(0, 32);
        bar.Owner.Add(new KeyHints());
        Ui.Stack(bar, LayoutDirection.Row, Sizes.Grid * 3, align);
        foreach (var (keys, does) in hints)
        {
            var hint = bar.AddChild($"Hint {does}");
            Ui.Stack(hint, LayoutDirection.Row, Sizes.Grid, Alignment.Center);
            var chip = Ui.Card(hint, "Keys", Palette.Track);
            var label = Ui.Text(chip, "Text", keys, Sizes.Small, FontWeight.Bold, Palette.Text, Alignment.Center);
            label.Widget.Stretch(new Edges(8, 0, 8, 0));
            var chipWidth = 16 + Ui.Width(label);
            Ui.Sized(chip, chipWidth, 28);
            var text = Ui.Text(hint, "Does", does, Sizes.Small, FontWeight.Medium, Palette.Muted);
            var textWidth = Ui.Width(text);
            Ui.Sized(text, textWidth, 28);
            Ui.Sized(hint, chipWidth + Sizes.Grid + textWidth, 32);
        }

        return bar;
    }

    /// <summary>Marks the chips of a bar whose button is a pad's alone, such as X, to show only under a pad.</summary>
    public static Widget PadOnly(Widget bar, params string[] does)
    {
        var hints = bar.Owner.Find<PadOnlyHints>() ?? bar.Owner.Add(new PadOnlyHints());
        foreach (var name in does)
        {
            hints.Hints.Add(bar.Owner.FindChild($"Hint {name}")
                ?? throw new ArgumentException($"The bar has no hint '{name}'.", nameof(does)));
        }

        return bar;
    }

    public void Show() => Panel.Appear();

    public void Hide() => Panel.Disappear();
}
