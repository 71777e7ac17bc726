using Vantor.Ads;
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Navigation;

namespace Vantor.Content.Screens;

/// <summary>
/// The shop: a tab for the eight balls and one for the five stadiums. A card of an owned item chooses it; a card of
/// a locked one shows its price under the row, with Buy as the main action and the unlock-all beside it.
/// </summary>
public static class ShopScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Shop, 0);
        screen.Back(() => menu.Show(MenuScreens.Modes));
        screen.Title("SHOP");
        Ui.CoinBadge(screen.Area).Pin(Alignment.TopRight, new Vector2(220, 56));

        Ui.Sized(Ui.Button(screen.Area, "CoinPack", $"COIN PACK  +{PlayerMoney.CoinPack}",
            PlayerMoney.on10000coinsButton, ButtonKind.Plain, Icons.Coin).Widget, 260, Sizes.Touch)
            .Pin(Alignment.TopRight, new Vector2(260, Sizes.Touch), new Vector2(-236, 0));

        // Rewarded coins: an advert watched to the end pays 500, once.
        Ui.Sized(Ui.Button(screen.Area, "WatchForCoins", "WATCH AN ADVERT  +500", RewardedCoins.on500coinsButton,
            ButtonKind.Plain, Icons.Play).Widget, 320, Sizes.Touch).Pin(Alignment.TopRight,
            new Vector2(320, Sizes.Touch), new Vector2(0, -80));

        var strip = screen.Area.AddChild("Tabs").Pin(Alignment.TopLeft, new Vector2(420, Sizes.Touch),
            new Vector2(0, -80));
        Ui.Stack(strip, LayoutDirection.Row, 8, Alignment.Left);
        var balls = Tab(strip, "BALLS");
        Tab(strip, "STADIUMS");
        var manager = strip.Owner.Add(new NavigationManager
        {
            SelectOnAwake = 0,
            OnSelectSoundId = Sounds.GameSounds.TabSelectCue, // the tab strip's own cue
        });
        strip.Owner.Add(new NavigationGamepadInput { Manager = manager });
        var hint = Ui.Text(screen.Area, "TabKeys", "Q / E   LB / RB", Sizes.Small, FontWeight.Bold, Palette.Muted);
        hint.Widget.Pin(Alignment.TopLeft, new Vector2(200, Sizes.Touch), new Vector2(436, -80));
        hint.Owner.Add(new KeyHints());

        var category = strip.Owner.Add(new NavigationCategory { NavigationManager = manager });
        category.Panels.Add(ShopShelf.Build(screen.Area, menu, ShopKind.Ball, new Vector2(196, 236)));
        category.Panels.Add(ShopShelf.Build(screen.Area, menu, ShopKind.Stadium, new Vector2(300, 236)));
        screen.Panel.OnAppearingEvent.Add(() => category.NavUpdate(manager.CurrentIndex));
        screen.Main(balls);
        // X is the pad's alone: under the keyboard, Enter on the button does it.
        var hints = screen.Hints(("Q / E  LB / RB", "Tabs"), ("X", "Buy"), ("Enter / A", "Choose"),
            ("Esc / B", "Back"));
        Screen.PadOnly(hints, "Buy");
        return screen;
    }

    private static NavigationMember Tab(Widget strip, string text)
    {
        var tab = strip.AddChild(text);
        Ui.Sized(tab, 200, Sizes.Touch);
        var image = tab.Owner.Add(new Image { CornerRadius = Sizes.Radius, CatchesPointer = true });
        var member = tab.Owner.Add(new NavigationMember { Look = Ui.LookOf(ButtonKind.Plain), Target = image });
        var label = Ui.Headline(tab, "Text", text, Sizes.Body, Alignment.Center);
        label.Widget.Stretch();
        var underline = Ui.Box(tab, "Underline", Palette.Lime, 2);
        underline.Widget.Band(0, 4, 0, new Edges(24, 0, 24, 0));
        underline.Owner.Active = false;
        member.onActive.Add(() => (underline.Owner.Active, label.Color) = (true, Palette.Lime));
        member.onDeactive.Add(() => (underline.Owner.Active, label.Color) = (false, Palette.Text));
        return member;
    }
}
