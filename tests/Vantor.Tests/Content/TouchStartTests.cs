using Vantor.Input;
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
    public void A_game_started_on_touch_keeps_it_past_the_pointers_first_place_until_another_device_is_used(
        bool joinedBefore)
    {
        using var game = new InputTest(joinPlayer: joinedBefore);
        InputSystem.StartOn(InputSystem.Touchscreen);
        if (!joinedBefore)
        {
            InputSetup.JoinPlayer();
        }

        Assert.Equal("Touch", PlayerInput.All[0].CurrentSchemeName);

        // Where the pointer stood when the window came up under it.
        game.MouseMove(new Vector2(300, 200));
        Assert.Equal("Touch", PlayerInput.All[0].CurrentSchemeName);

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
        Assert.NotEmpty(hints);

        Assert.All(hints, widget => Assert.Equal(0, widget.GroupAlpha));
        Assert.False(framed ? SnapManager.Current!.GamepadCursorPanel!.Active : WidgetSystem.Focused is not null);

        game.KeyDown(Key.DownArrow);
        game.KeyUp(Key.DownArrow);
        game.Step(2);
        Assert.All(ShownHints(), widget => Assert.Equal(1, widget.GroupAlpha));
        Assert.True(framed ? SnapManager.Current!.GamepadCursorPanel!.Active : WidgetSystem.Focused is not null);
    }

    private static List<Widget> ShownHints() => World.FindAll<KeyHints>()
        .Where(hints => hints.Owner.IsActiveInScene)
        .Select(hints => hints.Owner.Get<Widget>())
        .ToList();
}
