/*
 * Opens the menu's shop through the input harness and reads two hint chips twice: once after a key
 * press, once after a stick move on an added pad. The bar found under the keyboard is kept and
 * read again under the pad, so it has to live through the change of scheme.
 */
using Vantor.Menu;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;
using Vantor.Tests.Input;
using Vantor.UI;

namespace Vantor.Tests.Content;

/// <summary>A chip for a pad's own button shows under a pad only: no key does what it says.</summary>
public sealed class PadOnlyHintsTests
{
    [Fact]
    public void The_shops_x_to_buy_shows_under_a_pad_and_not_under_the_keyboard()
    {
        using var game = new InputTest();
        SceneDirector.Load("Menu");
        game.Run(1);
        World.Find<UiManager>()!.Show(MenuScreens.Shop);
        game.KeyDown(Key.DownArrow);
        game.KeyUp(Key.DownArrow);
        game.Run(1);
        var bar = World.FindAll<KeyHints>().Single(hints => hints.Owner.IsActiveInScene
            && hints.Owner.FindChild("Hint Buy") is not null).Owner;
        Assert.False(bar.FindChild("Hint Buy")!.Active);
        Assert.True(bar.FindChild("Hint Choose")!.Active);

        game.PadAdded(3);
        // The event carries the id given to PadAdded, 3, and the scheme is read only after two
        // steps have taken it in.
        game.Send(new InputEvent(InputEventKind.GamepadAxis, 3, (int)GamepadAxis.LeftY, Value: 0.9f));
        game.Step(2);
        Assert.Equal("Gamepad", game.Player.CurrentSchemeName);
        Assert.True(bar.FindChild("Hint Buy")!.Active);
    }
}
