/*
 * Builds one shop tab, balls or stadiums, and keeps it in step with what the player owns. Build
 * makes the row through Card and the bar through Detail, and then subscribes Refresh, which
 * rewrites every card and the bar from Shop's state. Pressed and OnBuy change the item shown or
 * the selection, and steer the gamepad focus afterwards. Item numbers start at 1 here and in the
 * calls for ownership, price and purchase, whereas Shop.Selected and menu.Select count from 0,
 * hence the plus and minus ones.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Navigation;

namespace Vantor.Content.Screens;

/// <summary>
/// One tab of the shop: a scrolling row of item cards and, under it, the item shown with what it costs.
/// </summary>
public sealed class ShopShelf : Component
{
    /// <summary>
    /// Index i holds the parts of item i + 1; Refresh relies on Build having added them in item
    /// order.
    /// </summary>
    private readonly List<(Image Lock, Widget Price, Image Check, Label State)> cards = [];
    /// <summary>
    /// Runs parallel to cards: Card adds one tile per item, so tiles[shown - 1] is the card of the
    /// item shown.
    /// </summary>
    private readonly List<InteractiveUIElement> tiles = [];
    private UiManager? menu;
    private ShopKind kind;
    /// <summary>
    /// The item in the detail bar, counted from 1. It may be a locked item, so it can differ from
    /// the one selected for play.
    /// </summary>
    private int shown;
    private Label? name;
    private Label? state;
    private InteractiveUIElement? buy;
    private InteractiveUIElement? all;
    private Image? preview;

    public static Panel Build(Widget area, UiManager menu, ShopKind kind, Vector2 cardSize)
    {
        var root = area.AddChild(kind.ToString()).Stretch(new Edges(0, 40, 0, 152));
        var panel = root.Owner.Add(new Panel());
        var visual = root.AddChild("Visual").Stretch();
        panel.CanvasGroup = visual.Owner.Add(new CanvasGroup());
        // Just the visual child is switched off here; the root that carries the panel and this
        // component stays active.
        visual.Owner.Active = false;
        var shelf = root.Owner.Add(new ShopShelf { menu = menu, kind = kind, shown = Shop.Selected(kind) + 1 });

        var view = visual.AddChild("View").Band(1, cardSize.Y + 16);
        view.ClipsChildren = true;
        // The clear image gives the view a pointer target in the gaps between the cards too.
        view.Owner.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        var scroll = view.Owner.Add(new ScrollView { Horizontal = true, Vertical = false });
        var content = view.AddChild("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 0), new(0, 1), new(0, 0.5f));
        (content.Size, content.Position) = (new Vector2(100, 0), Vector2.Zero);
        // The width follows the cards in the row, so the 100 set above is a starting size; the
        // height comes from the anchors, which span the view.
        content.Owner.Add(new SizeFitter { FitsWidth = true, FitsHeight = false });
        Ui.Stack(content, LayoutDirection.Row, 16, Alignment.Left, new Edges(8, 8, 8, 8));
        scroll.Content = content;
        for (var item = 1; item <= Shop.Count(kind); item++)
        {
            shelf.cards.Add(shelf.Card(content, item, cardSize));
        }

        // With a card height of 236 the view is 252 tall and the bar starts 276 down, which leaves
        // a gap of 24.
        shelf.Detail(visual, cardSize.Y + 40);
        // Refresh writes to the labels and buttons that Detail creates, so the subscriptions must
        // come after it.
        menu.ShopChanged += shelf.Refresh;
        panel.OnAppearingEvent.Add(shelf.Refresh);
        return panel;
    }

    /// <summary>
    /// The menu's event would otherwise keep a reference to this shelf and go on calling Refresh on
    /// destroyed widgets.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (menu is not null)
        {
            menu.ShopChanged -= Refresh;
        }
    }

    /// <summary>
    /// Creates the card for one item, counted from 1, and returns the four parts whose visibility
    /// or text Refresh changes. The picture, name and price are set here once.
    /// </summary>
    private (Image, Widget, Image, Label) Card(Widget row, int item, Vector2 size)
    {
        var names = kind == ShopKind.Ball ? Pictures.BallNames : Pictures.StadiumNames;
        var (tile, picture, line) = Ui.Tile(row, $"Item{item}", names[item - 1].ToUpperInvariant(), "",
            () => Pressed(item), size.Y - 96);
        Ui.Sized(tile.Widget, size.X, size.Y);
        tiles.Add(tile);
        tile.Owner.FindChild("Title")!.Get<Label>().FontSize = Sizes.Body;
        line.Owner.Active = false;
        if (kind == ShopKind.Ball)
        {
            picture.AddChild("Ball").Pin(Alignment.Center, new Vector2(112, 112))
                .Owner.Add(new Image { Texture = Pictures.Ball(item), Color = Color.White });
        }
        else
        {
            Ui.Picture(picture, "Ground", Pictures.Stadium(item));
        }

        var shade = Ui.Box(picture, "Locked", new Color(0.04f, 0.07f, 0.13f, 0.55f));
        shade.Widget.Stretch();
        Ui.Icon(shade.Widget, "Lock", Icons.Lock, Palette.Text, 36).Widget.Pin(Alignment.Center, new Vector2(36, 36));
        var price = Ui.Price(tile.Widget, "Price", Shop.Price(kind, item));
        price.Pin(Alignment.BottomLeft, new Vector2(104, 32), new Vector2(16, 12));
        var check = Ui.Icon(tile.Widget, "Chosen", Icons.Check, Palette.Lime, 28, 3);
        check.Widget.Pin(Alignment.BottomRight, new Vector2(28, 28), new Vector2(-16, 14));
        var status = Ui.Text(tile.Widget, "State", "", Sizes.Small, FontWeight.Bold, Palette.Muted);
        // Shares the bottom left corner with the price; Refresh shows the price on locked cards
        // and this label on owned ones, so the two do not overlap.
        status.Widget.Pin(Alignment.BottomLeft, new Vector2(120, 32), new Vector2(20, 12));
        return (shade, price, check, status);
    }

    private void Detail(Widget visual, float below)
    {
        var bar = Ui.Card(visual, "Detail");
        bar.Band(1, 112, -below);
        var picture = bar.AddChild("Preview").Pin(Alignment.Left, new Vector2(kind == ShopKind.Ball ? 88 : 156, 88),
            new Vector2(12, 0));
        picture.ClipsChildren = true;
        preview = picture.Owner.Add(new Image { Color = Color.White, KeepsAspect = true, CornerRadius = 8 });
        var left = kind == ShopKind.Ball ? 120 : 188;
        name = Ui.Headline(bar, "Name", "", 30);
        name.Widget.Pin(Alignment.TopLeft, new Vector2(420, 44), new Vector2(left, -16));
        state = Ui.Text(bar, "Status", "", Sizes.Body, FontWeight.Medium, Palette.Muted);
        state.Widget.Pin(Alignment.BottomLeft, new Vector2(420, 36), new Vector2(left, 16));
        // The label stays empty until Refresh writes the price, which depends on the state of the
        // shop.
        all = Ui.Button(bar, "UnlockAll", "", () => menu!.BuyAll(kind), ButtonKind.Plain);
        all.Widget.Pin(Alignment.Right, new Vector2(260, Sizes.Touch), new Vector2(-300, 0));
        buy = Ui.Button(bar, "Buy", "", OnBuy, ButtonKind.Main);
        buy.Widget.Pin(Alignment.Right, new Vector2(260, Sizes.Touch), new Vector2(-20, 0));
        buy.Owner.Add(new GamepadClick());
    }

    private void Pressed(int item)
    {
        // Set before Select, so that a refresh raised during that call already shows this item.
        shown = item;
        if (Shop.IsOwned(kind, item))
        {
            menu?.Select(kind, item - 1);
        }

        Refresh();
        // Runs after Refresh, because the Buy button may have been disabled while the item in use
        // was shown. Ownership is asked again here, and a locked item moves the focus to Buy, so a
        // second press can purchase it.
        if (!Shop.IsOwned(kind, item) && buy is not null)
        {
            UI.GamepadInput.SnapManager.AutoSnap(buy, force: false);
        }
    }

    /// <summary>
    /// An owned item is put to use at once. A locked one is bought first and put to use if the
    /// purchase went through, so one press does both.
    /// </summary>
    private void OnBuy()
    {
        if (menu is null)
        {
            return;
        }

        if (Shop.IsOwned(kind, shown))
        {
            menu.Select(kind, shown - 1);
        }
        else if (menu.Buy(kind, shown) == Purchase.Bought)
        {
            menu.Select(kind, shown - 1);
        }
        else
        {
            // Any result other than Bought leaves the selection and the focus as they were.
            return;
        }

        // The button now reads "IN USE" and takes no focus: the focus goes back to the item chosen, not to
        // whichever card lies nearest the button.
        UI.GamepadInput.SnapManager.AutoSnap(tiles[shown - 1], force: true);
    }

    /// <summary>
    /// Recomputes everything from Shop without keeping a copy of ownership, so it can be called at
    /// any time once Detail has run.
    /// </summary>
    private void Refresh()
    {
        var selected = Shop.Selected(kind) + 1;
        for (var i = 0; i < cards.Count; i++)
        {
            var item = i + 1;
            var owned = Shop.IsOwned(kind, item);
            var (shade, price, check, status) = cards[i];
            shade.Owner.Active = !owned;
            price.Owner.Active = !owned;
            check.Owner.Active = item == selected;
            status.Owner.Active = owned;
            status.Text = item == selected ? "IN USE" : "OWNED";
            status.Color = item == selected ? Palette.Lime : Palette.Muted;
        }

        var names = kind == ShopKind.Ball ? Pictures.BallNames : Pictures.StadiumNames;
        // Keeps the name and picture lookups in range. Math.Clamp throws when the upper bound is
        // below 1, so each kind needs at least one item.
        shown = Math.Clamp(shown, 1, Shop.Count(kind));
        var shownOwned = Shop.IsOwned(kind, shown);
        name!.Text = names[shown - 1].ToUpperInvariant();
        preview!.Texture = kind == ShopKind.Ball ? Pictures.Ball(shown) : Pictures.Stadium(shown);
        state!.Text = shown == selected ? "In use for your next match"
            : shownOwned ? "Owned: choose it for your next match"
            : $"Locked: {Ui.Coins(Shop.Price(kind, shown))} coins";
        // With item 1 in use and item 3 locked, showing item 3 reads BUY and its price; once it is
        // bought and selected, the same button reads IN USE.
        Ui.LabelOf(buy!).Text = shown == selected ? "IN USE"
            : shownOwned ? "USE"
            : $"BUY  {Ui.Coins(Shop.Price(kind, shown))}";
        // Disabled for the item in use alone, as there is nothing left to do with it; a locked
        // item keeps it enabled whatever the price.
        buy!.Interactable = shown != selected;
        all!.Owner.Active = !Shop.OwnsAll(kind);
        Ui.LabelOf(all).Text = $"ALL  {Ui.Coins(Shop.AllPrice(kind))}";
    }
}
