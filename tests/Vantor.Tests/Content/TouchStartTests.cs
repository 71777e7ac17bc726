/*
 * Starts sessions on the touchscreen, or in one test on the default device, and checks what the
 * player then sees. Each test builds an InputTest, which must exist before the input system or a
 * scene is touched, then loads a screen and lets frames run before reading any widget. ShownHints
 * collects the hint bars of active objects for two tests, while NamesKeys picks out labels by
 * their text. Hidden means a GroupAlpha of 0 on a widget whose object stays active, so the hints
 * can be found while they are invisible.
 */
using Vantor.Input;
using Vantor.Menu;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.Tests.Input;
using Vantor.UI;
using Vantor.UI.GamepadInput;

namespace Vantor.Tests.Content;

public class TouchStartTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_started_on_touch_keeps_it_and_hovers_nothing_past_the_pointers_first_place(
        bool joinedBefore)
    {
        using var game = new InputTest(joinPlayer: joinedBefore);
        InputSystem.StartOn(InputSystem.Touchscreen);
        // The two cases cover both orders: a player who joined before the switch to touch, and one
        // who joins after it. Both must end up on the Touch scheme.
        if (!joinedBefore)
        {
            InputSetup.JoinPlayer();
        }

        Assert.Equal("Touch", PlayerInput.All[0].CurrentSchemeName);

        // Where the pointer stood when the window came up under it: neither a use of the mouse nor a hover.
        game.MouseMove(new Vector2(300, 200));
        game.Step();
        Assert.Equal("Touch", PlayerInput.All[0].CurrentSchemeName);
        Assert.Empty(WidgetSystem.ActivePointers);

        // Only this second move, ten units to the right, counts as use of the mouse. The scheme
        // changes at once, without a further step.
        game.MouseMove(new Vector2(310, 200));
        Assert.Equal("Keyboard&Mouse", PlayerInput.All[0].CurrentSchemeName);
    }

    // The menus' focus is the focus manager's frame; the shoot-out's screens ring the focused button instead.
    [Theory]
    [InlineData("Menu", true)]
    [InlineData("PenaltyCharacterSelection", false)]
    public void A_screen_on_touch_shows_no_focus_nor_key_hints_until_a_key_is_pressed(string scene, bool framed)
    {
        using var game = new InputTest();
        InputSystem.StartOn(InputSystem.Touchscreen);
        SceneDirector.Load(scene);
        game.Run(1);
        var hints = ShownHints();
        // Assert.All passes on an empty list, so this check keeps the alpha test below from
        // succeeding without a single hint.
        Assert.NotEmpty(hints);

        Assert.All(hints, widget => Assert.Equal(0, widget.GroupAlpha));
        // The flag chooses what counts as visible focus: the snap manager's cursor panel for the
        // menu, or a focused widget for the other scene.
        Assert.False(framed ? SnapManager.Current!.GamepadCursorPanel!.Active : WidgetSystem.Focused is not null);

        game.KeyDown(Key.DownArrow);
        game.KeyUp(Key.DownArrow);
        // The key goes down and up before any frame runs, so the press alone must bring back hints
        // and focus, and they must stay after the release.
        game.Step(2);
        Assert.All(ShownHints(), widget => Assert.Equal(1, widget.GroupAlpha));
        Assert.True(framed ? SnapManager.Current!.GamepadCursorPanel!.Active : WidgetSystem.Focused is not null);
    }

    // Every label that names keys or pad buttons, on every menu screen: a lone one outside the hint bar would
    // stay lit on touch.
    [Fact]
    public void On_touch_no_menu_screen_names_a_key()
    {
        using var game = new InputTest();
        InputSystem.StartOn(InputSystem.Touchscreen);
        SceneDirector.Load("Menu");
        game.Run(1);
        var menu = World.Find<UiManager>()!;
        string[] screens =
        [
            MenuScreens.Modes, MenuScreens.Shop, MenuScreens.Settings, MenuScreens.Tournament, MenuScreens.Groups,
            MenuScreens.Penalty,
        ];
        foreach (var screen in screens)
        {
            // Labels are collected only after the screen is shown and time has run, because the
            // filter looks at which objects are active at that moment.
            menu.Show(screen);
            game.Run(1);
            var naming = World.FindAll<Label>()
                .Where(label => label.Owner.IsActiveInScene && NamesKeys(label.Text))
                .ToList();
            Assert.NotEmpty(naming);
            Assert.All(naming, label => Assert.True(label.Widget.GroupAlpha == 0, $"{screen}: '{label.Text}'"));
        }
    }

    [Fact]
    public void No_key_hint_of_a_menu_screen_is_shrunk_to_fit_its_box()
    {
        using var game = new InputTest();
        SceneDirector.Load("Menu");
        game.Run(1);
        var menu = World.Find<UiManager>()!;
        foreach (var screen in new[] { MenuScreens.Modes, MenuScreens.Shop, MenuScreens.Groups, MenuScreens.Penalty })
        {
            menu.Show(screen);
            game.Run(1);
            var labels = ShownHints().SelectMany(bar => bar.Owner.FindAllBelow<Label>()).ToList();
            Assert.NotEmpty(labels);
            // Layout.FontSize is the size actually drawn and FontSize the size asked for. They
            // differ once a text is shrunk to its box.
            Assert.All(labels, label => Assert.True(label.Layout.FontSize == label.FontSize,
                $"{screen}: '{label.Text}' drawn at {label.Layout.FontSize} of {label.FontSize}"));
        }
    }

    /// <summary>
    /// The match is ordinal and case-sensitive and looks for substrings, so "Escape" counts through
    /// "Esc" but "enter" does not. A hint that names some other key needs its word added here, or
    /// the touch test passes over it.
    /// </summary>
    private static bool NamesKeys(string text) =>
        text.Contains("Esc", StringComparison.Ordinal) || text.Contains("Enter", StringComparison.Ordinal)
        || text.Contains("LB", StringComparison.Ordinal) || text.Contains("Arrows", StringComparison.Ordinal);

    /// <summary>
    /// Filters by activity and not by alpha, so faded-out bars are returned too. Each hint bar must
    /// carry a Widget on its own object.
    /// </summary>
    private static List<Widget> ShownHints() => World.FindAll<KeyHints>()
        .Where(hints => hints.Owner.IsActiveInScene)
        .Select(hints => hints.Owner.Get<Widget>())
        .ToList();
}
