using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Theme;

// Tiles: big pressable cards with a picture, a title and a line under it.
public static partial class Ui
{
    public static readonly SelectableLook TileLook = new(Palette.Card, Palette.CardRaised, Color.FromRgb(0x111B30),
        Color.FromRgb(0x121A2C), Color.Clear)
    { FocusRingWidth = 0, PressedScale = 0.97f };

    /// <summary>
    /// A pressable card: the picture area on top (returned as <c>Picture</c>, for the caller to fill), then the title
    /// and a line of text. The main tile carries a lime edge.
    /// </summary>
    public static (InteractiveUIElement Tile, Widget Picture, Label Line) Tile(Widget parent, string name,
        string title, string line, Action onClick, float pictureHeight, bool main = false)
    {
        var tile = Card(parent, name);
        var image = tile.Owner.Get<Image>();
        image.CatchesPointer = true;
        if (main)
        {
            (image.OutlineColor, image.OutlineWidth) = (Palette.Lime, 3);
        }

        var element = tile.Owner.Add(new InteractiveUIElement { Look = TileLook, Target = image });
        element.onClick.Add(onClick);
        var picture = tile.AddChild("Picture").Band(1, pictureHeight, -8, new Edges(8, 0, 8, 0));
        picture.ClipsChildren = true;
        picture.Owner.Add(new Image { Color = Palette.Navy, CornerRadius = Sizes.Radius - 4 });
        var heading = Headline(tile, "Title", title, 30);
        heading.Widget.Band(1, 40, -(pictureHeight + 20), new Edges(20, 0, 20, 0));
        var text = Text(tile, "Line", line, Sizes.Small, FontWeight.Medium, Palette.Muted);
        (text.Wraps, text.Overflow) = (true, TextOverflow.Shrink);
        text.Widget.Band(1, 44, -(pictureHeight + 64), new Edges(20, 0, 20, 0));
        return (element, picture, text);
    }

    /// <summary>A picture filling a widget, keeping its proportions and cut to the widget.</summary>
    public static Image Picture(Widget parent, string name, Platform.Rendering.Texture texture, bool cover = true)
    {
        var widget = parent.AddChild(name).Stretch();
        widget.Owner.Add(new AspectCover { Cover = cover });
        return widget.Owner.Add(new Image { Texture = texture, Color = Color.White });
    }

    /// <summary>A gold price chip: a coin and the amount.</summary>
    public static Widget Price(Widget parent, string name, int coins)
    {
        var chip = Card(parent, name, Palette.Navy);
        var row = chip.AddChild("Row").Stretch(new Edges(10, 0, 12, 0));
        Stack(row, LayoutDirection.Row, 6, Alignment.Center);
        Sized(Icon(row, "Coin", Icons.Coin, Palette.Gold, 20), 20, 20);
        Sized(Text(row, "Amount", Coins(coins), Sizes.Small, FontWeight.Bold, Palette.Gold), -1, 28, 1);
        return chip;
    }

    /// <summary>
    /// Sizes its picture to cover (or fit) its parent at the texture's proportions, after every layout.
    /// </summary>
    private sealed class AspectCover : Component
    {
        public bool Cover { get; init; } = true;

        protected override void OnLateFrame()
        {
            if (Owner.Find<Image>()?.Texture is not { } texture || Owner.Find<Widget>() is not { } widget
                || widget.ParentWidget is not { } parent)
            {
                return;
            }

            var box = parent.Box.Size;
            if (box.X <= 0 || box.Y <= 0)
            {
                return;
            }

            var aspect = texture.Width / (float)texture.Height;
            var wide = box.X / box.Y > aspect;
            var size = wide == Cover ? new Vector2(box.X, box.X / aspect) : new Vector2(box.Y * aspect, box.Y);
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (new(0.5f), new(0.5f), new(0.5f));
            (widget.Size, widget.Position) = (size, Vector2.Zero);
        }
    }
}
