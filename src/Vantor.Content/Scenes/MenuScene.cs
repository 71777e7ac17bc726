/*
 * Registers the menu scene by name and builds it when the director runs Build. One UiManager is
 * made first and handed to the screen builders, whose panels are then filed with it under
 * MenuScreens keys. Notices and service panels go on a canvas of their own, apart from the
 * screens.
 */
using Vantor.Content.Screens;
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Scenes;

/// <summary>
/// The mode menu: a dimmed stadium behind every screen of the menu, its notices and its loading cover.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Register() => SceneDirector.Register(Name, Build);

    private static void Build()
    {
        Backdrop.Make(0);
        // Must exist before the screens, since each builder below takes it as an argument.
        var menu = new SceneObject("UiManager").Add(new UiManager());
        var screens = Ui.Canvas("MenuScreens", 10).Widget;
        menu.AddScreen(MenuScreens.Modes, ModeMenuScreen.Build(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Settings, SettingsScreen.Build(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Privacy, InfoScreens.Privacy(screens, menu).Panel);
        menu.AddScreen(MenuScreens.RateUs, InfoScreens.RateUs(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Shop, ShopScreen.Build(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Penalty, PenaltyScreen.Build(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Tournament, TournamentScreen.Build(screens, menu).Panel);
        menu.AddScreen(MenuScreens.Groups, GroupsScreen.Build(screens, menu).Panel);
        // Filed with AddPopup rather than AddScreen, unlike the eight panels above.
        menu.AddPopup(MenuScreens.RoundIntro, RoundIntroScreen.Build(screens, menu).Panel);

        var overlay = Ui.Canvas("MenuOverlay", 40).Widget;
        var notices = overlay.AddChild("Notices").Stretch(new Edges(48, 32, 48, 24));
        // The manager is given the notice's scene object, through Owner, rather than its widget.
        menu.NoCoinCanvas = Ui.Notice(notices, "NoCoins", "Not enough coins. Earn more in the shop.", Palette.Gold)
            .Owner;
        menu.NoMoneyCanvas = Ui.Notice(notices, "NoMoney", "You need more coins for that.", Palette.Gold).Owner;
        menu.LoadingPanel = ServicePanels.Loading(overlay);
        ServicePanels.Error(overlay);
        FocusCursor.Make();
    }
}
