/*
 * Builds the hub screen and connects its controls to the UiManager it is given. Build loads the
 * clubs and countries for the tile pictures, makes four mode tiles through Tile, then a row of
 * small buttons through Small. Presses go to the manager's handlers or to its Show with a screen
 * name. After building, StageLabel goes on refreshing the tournament tile's line from the
 * manager's stage each frame.
 */
using Vantor.Ads;
using Vantor.Content.Theme;
using Vantor.Data;
using Vantor.Database;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;
using Vantor.UI.Navigation;
using Vantor.UI.Utilities;

namespace Vantor.Content.Screens;

/// <summary>The hub: four mode tiles, the coin balance, and the shop, settings, privacy, rate-us and quit.</summary>
public static class ModeMenuScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Modes, 0);
        screen.Title("VANTOR FOOTBALL", withBack: false);
        Ui.CoinBadge(screen.Area).Pin(Alignment.TopRight, new Vector2(220, 56));

        // Four tiles of 272 with three gaps of 24 need 1160 across, and the band is as high as a
        // tile.
        var tiles = screen.Area.AddChild("Tiles").Band(1, 372, -88);
        Ui.Stack(tiles, LayoutDirection.Row, 24, Alignment.Center);
        // The lists serve only for the pictures: the first two entries of each are drawn.
        var clubs = DatabaseService.LoadTeamsByType(TeamType.Club);
        var countries = DatabaseService.LoadTeamsByType(TeamType.Country);

        var club = Tile(tiles, "ClubFriendly", "CLUB FRIENDLY", "Two clubs, one match. Your pick of sides.",
            menu.onclub, main: true);
        Pair(club.Picture, Kit(clubs, 0), Kit(clubs, 1), Pictures.Stadium(2));
        screen.Main(club.Tile);
        // The effect component sits on the screen's root and works through a list, so the club
        // tile's Shine must be added to that list as well as to the tile.
        screen.Root.Add(new ShineEffectLerp()).shineEffects.Add(club.Tile.Owner.Add(new Shine()));

        var national = Tile(tiles, "NationalFriendly", "NATIONAL FRIENDLY", "Any two national teams, head to head.",
            menu.onSpectate);
        Pair(national.Picture, Crest(countries, 0), Crest(countries, 1), Pictures.Stadium(3));

        // The price is drawn only if no tournament is under way when the tile is built; one
        // already begun shows its next stage without a fee.
        var tournament = Tile(tiles, "Tournament", "TOURNAMENT", StageLine(menu.Stage), menu.onTournsmentButton,
            fee: menu.Stage == TournamentStage.NoTournament);
        Ui.Picture(tournament.Picture, "Ground", Pictures.Stadium(4));
        Ui.Icon(tournament.Picture, "Trophy", Icons.Trophy, Palette.Gold, 96).Widget.Pin(Alignment.Center,
            new Vector2(96, 96));
        // StageLabel is given the line that Tile returned, the same label that was first filled
        // through StageLine above.
        tournament.Tile.Owner.Add(new StageLabel { Menu = menu, Line = tournament.Line });

        var penalty = Tile(tiles, "Penalties", "PENALTIES", "Five kicks each. Then you go in goal.",
            menu.OnpenaltyClick);
        Ui.Picture(penalty.Picture, "Ground", Pictures.Stadium(1));
        Ui.Icon(penalty.Picture, "Goal", Icons.Goal, Palette.Text, 120).Widget.Pin(Alignment.Center,
            new Vector2(120, 120), new Vector2(0, 14));
        var ball = penalty.Picture.AddChild("Ball").Pin(Alignment.Bottom, new Vector2(56, 56), new Vector2(0, 10));
        ball.Owner.Add(new Image { Texture = Pictures.Ball(1), Color = Color.White });

        // Five buttons of 200 with four gaps of 16 take 1064 across.
        var row = screen.Area.AddChild("More").Band(0, Sizes.Touch, 48);
        Ui.Stack(row, LayoutDirection.Row, 16, Alignment.Center);
        Small(row, "Shop", "SHOP", Icons.Cart, () => menu.Show(MenuScreens.Shop));
        Small(row, "Settings", "SETTINGS", Icons.Cog, menu.onSettingButton);
        Small(row, "Privacy", "PRIVACY", Icons.Info, () => menu.Show(MenuScreens.Privacy));
        Small(row, "RateUs", "RATE US", Icons.Star, () => menu.Show(MenuScreens.RateUs));
        Small(row, "Quit", "QUIT", Icons.Door, menu.onQuiteButton);
        screen.Hints(("Arrows / D-pad", "Move"), ("Enter / A", "Choose"));

        // The menu's advert points: no banner here, and the one app-open ask of the process.
        screen.Root.Add(new MenuAds());
        return screen;
    }

    /// <summary>
    /// The names run one step ahead of what they might suggest: Round2 is the round of 16 and
    /// Round5 the final. NoTournament, and any stage not listed, falls to the last arm, which
    /// describes the format. Build and StageLabel both use this, so the wording is the same at
    /// first and later.
    /// </summary>
    public static string StageLine(TournamentStage stage) => stage switch
    {
        TournamentStage.GroupStage => "Under way: your next group match.",
        TournamentStage.Round2 => "Group stage done. Round of 16 next.",
        TournamentStage.Round3 => "Quarter-final next.",
        TournamentStage.Round4 => "Semi-final next.",
        TournamentStage.Round5 => "The final awaits.",
        _ => "A group of four, then four knockout rounds.",
    };

    /// <summary>
    /// Wraps Ui.Tile with the fixed size and the price badge, and passes on its three parts so that
    /// Build can fill the picture and keep the line. The badge is on unless the caller says
    /// otherwise, and it only displays ModeEntry.Fee; nothing is charged here.
    /// </summary>
    private static (Vantor.UI.InteractiveUIElement Tile, Widget Picture, Label Line) Tile(Widget row, string name,
        string title, string line, Action onClick, bool main = false, bool fee = true)
    {
        var tile = Ui.Tile(row, name, title, line, onClick, 200, main);
        Ui.Sized(tile.Tile.Widget, 272, 372);
        if (fee)
        {
            Ui.Price(tile.Tile.Widget, "Fee", ModeEntry.Fee).Pin(Alignment.BottomRight, new Vector2(84, 36),
                new Vector2(-16, 16));
        }

        return tile;
    }

    /// <summary>
    /// The order of adding is the order of layers: ground, then the dark shade, then the two
    /// images, which the shade would dim if it came later. At 104 wide and 60 from the centre, the
    /// images leave a gap of 16 between them.
    /// </summary>
    private static void Pair(Widget picture, Platform.Rendering.Texture left, Platform.Rendering.Texture right,
        Platform.Rendering.Texture ground)
    {
        Ui.Picture(picture, "Ground", ground);
        var shade = picture.AddChild("Shade").Stretch();
        shade.Owner.Add(new Image { Color = new Color(0.04f, 0.08f, 0.15f, 0.35f) });
        picture.AddChild("Left").Pin(Alignment.Center, new Vector2(104, 104), new Vector2(-60, 0))
            .Owner.Add(new Image { Texture = left, Color = Color.White, KeepsAspect = true });
        picture.AddChild("Right").Pin(Alignment.Center, new Vector2(104, 104), new Vector2(60, 0))
            .Owner.Add(new Image { Texture = right, Color = Color.White, KeepsAspect = true });
    }

    /// <summary>
    /// Falls back to a ball when the list is too short: with a single club, index 0 gives its kit
    /// and index 1 the ball. An empty list therefore still yields a full tile.
    /// </summary>
    private static Platform.Rendering.Texture Kit(TeamEntry[] teams, int index) =>
        teams.Length > index ? TintedMask.Kit(teams[index]) : Pictures.Ball(1);

    private static Platform.Rendering.Texture Crest(TeamEntry[] teams, int index) =>
        teams.Length > index ? TintedMask.Crest(teams[index]) : Pictures.Ball(1);

    /// <summary>
    /// Sizes the button to 200 by the touch height, which is also the height of the row's band.
    /// </summary>
    private static void Small(Widget row, string name, string text, string icon, Action onClick) =>
        Ui.Sized(Ui.Button(row, name, text, onClick, ButtonKind.Plain, icon).Widget, 200, Sizes.Touch);

    /// <summary>Keeps the tournament tile's line on the stage the menu found at its start.</summary>
    private sealed class StageLabel : Component
    {
        /// <summary>
        /// Both properties may be left unset, in which case OnFrame does nothing.
        /// </summary>
        public UiManager? Menu { get; init; }

        public Label? Line { get; init; }

        protected override void OnFrame()
        {
            if (Menu is { } menu && Line is { } line)
            {
                // Reads the stage anew every frame instead of waiting to be told, so a stage the
                // manager settles after Build still reaches the tile.
                line.Text = StageLine(menu.Stage);
            }
        }
    }
}
