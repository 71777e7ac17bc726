using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Theme;

/// <summary>How a button looks: the lime main action, a card-coloured one, or a quiet one with only its text.</summary>
public enum ButtonKind
{
    Main,
    Plain,
    Quiet,
}

/// <summary>
/// The small vocabulary that screens are composed from: text, cards, buttons, icons and rows, each in the theme.
/// Every maker returns the widget, so that a screen places it where its picture has it.
/// </summary>
public static partial class Ui
{
    /// <summary>Design size: a screen laid out for it fits every window from 960×540 to 4K, 4:3 to 21:9.</summary>
    public static readonly Vector2 Reference = new(1280, 720);

    public static Canvas Canvas(string name, int order, SceneObject? parent = null)
    {
        var canvas = Platform.Widgets.Canvas.Create(name, order, parent);
        canvas.ReferenceSize = Reference;
        return canvas;
    }

    public static Label Text(Widget parent, string name, string text, float size = Sizes.Body,
        FontWeight weight = FontWeight.Regular, Color? color = null, Alignment align = Alignment.Left)
    {
        var widget = parent.AddChild(name, 200, size * 1.6f);
        return widget.Owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Weight = weight,
            Color = color ?? Palette.Text,
            Align = align,
            Overflow = TextOverflow.Shrink,
        });
    }

    /// <summary>
    /// The width a label's text takes at its full size, rounded up to a whole point, so that a box sized by it never
    /// shrinks the text to fit.
    /// </summary>
    public static float Width(Label label) =>
        MathF.Ceiling(label.LayoutFor(new Vector2(float.PositiveInfinity, float.PositiveInfinity)).Size.X);

    /// <summary>A slanted bold title.</summary>
    public static Label Headline(Widget parent, string name, string text, float size = Sizes.Title,
        Alignment align = Alignment.Left, Color? color = null)
    {
        var label = Text(parent, name, text, size, FontWeight.Bold, color, align);
        label.Headline = true;
        return label;
    }

    public static Image Box(Widget parent, string name, Color color, float radius = 0)
    {
        var widget = parent.AddChild(name);
        return widget.Owner.Add(new Image { Color = color, CornerRadius = radius });
    }

    /// <summary>A raised card.</summary>
    public static Widget Card(Widget parent, string name, Color? color = null)
    {
        var card = parent.AddChild(name);
        card.Owner.Add(new Image
        {
            Color = color ?? Palette.Card,
            CornerRadius = Sizes.Radius,
            OutlineColor = new Color(1, 1, 1, 0.06f),
            OutlineWidth = 1,
        });
        return card;
    }

    public static Image Icon(Widget parent, string name, string path, Color color, float size = 28, float stroke = 0)
    {
        var widget = parent.AddChild(name, size, size);
        return widget.Owner.Add(new Image { Color = color, Path = path, PathStroke = stroke });
    }

    /// <summary>A row or column whose children keep their preferred sizes, spaced on the grid.</summary>
    public static LayoutGroup Stack(Widget widget, LayoutDirection direction, float spacing = Sizes.Grid * 2,
        Alignment align = Alignment.TopLeft, Edges padding = default)
    {
        return widget.Owner.Add(new LayoutGroup
        {
            Direction = direction,
            Spacing = spacing,
            ChildAlignment = align,
            Padding = padding,
            StretchesChildrenAcross = false,
        });
    }

    /// <summary>Tells a parent's row or column what size a child wants.</summary>
    public static T Sized<T>(T component, float width, float height, float grow = 0)
        where T : Component
    {
        var item = component.Owner.Find<LayoutItem>() ?? component.Owner.Add(new LayoutItem());
        (item.PreferredSize, item.Flexible) = (new Vector2(width, height), new Vector2(grow, 0));
        return component;
    }

    public static Widget Sized(Widget widget, float width, float height, float grow = 0)
    {
        Sized<Widget>(widget, width, height, grow);
        return widget;
    }

    /// <summary>The look of a button kind in each state; the focus shows as the gliding cursor, not a ring.</summary>
    public static SelectableLook LookOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Main => new SelectableLook(Palette.Lime, Color.Lerp(Palette.Lime, Color.White, 0.3f),
            Color.Lerp(Palette.Lime, Color.Black, 0.22f), Palette.Locked, Color.Clear)
        { FocusRingWidth = 0 },
        ButtonKind.Plain => new SelectableLook(Palette.CardRaised, Color.FromRgb(0x2B416B),
            Color.FromRgb(0x142038), Palette.Locked.WithAlpha(0.6f), Color.Clear)
        { FocusRingWidth = 0 },
        _ => new SelectableLook(new Color(1, 1, 1, 0), new Color(1, 1, 1, 0.08f), new Color(1, 1, 1, 0.14f),
            new Color(1, 1, 1, 0), Color.Clear)
        { FocusRingWidth = 0 },
    };

    /// <summary>A button with a text and an optional icon before it; at least a touch target high.</summary>
    public static InteractiveUIElement Button(Widget parent, string name, string text, Action onClick,
        ButtonKind kind = ButtonKind.Plain, string? icon = null)
    {
        var widget = parent.AddChild(name, 240, Sizes.Touch);
        var image = widget.Owner.Add(new Image { CornerRadius = Sizes.Radius, CatchesPointer = true });
        var element = widget.Owner.Add(new InteractiveUIElement { Look = LookOf(kind), Target = image });
        var ink = kind == ButtonKind.Main ? Palette.Navy : Palette.Text;
        var row = widget.AddChild("Row").Stretch(new Edges(20, 0, 20, 0));
        Stack(row, LayoutDirection.Row, Sizes.Grid * 1.5f, Alignment.Center);
        if (icon is not null)
        {
            Sized(Icon(row, "Icon", icon, ink, 24, icon is Icons.Back or Icons.Next or Icons.Check ? 2.6f : 0), 24, 24);
        }

        var label = Text(row, "Text", text, Sizes.Body, FontWeight.Bold, ink, Alignment.Center);
        label.Headline = true;
        Sized(label, -1, Sizes.Touch, 1);
        element.onClick.Add(onClick);
        return element;
    }

    public static Label LabelOf(InteractiveUIElement button) => button.Owner.FindBelow<Label>(includeInactive: true)!;
}
