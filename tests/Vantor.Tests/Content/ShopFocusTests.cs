using Vantor.Menu;
using Vantor.Platform.Input;
using Vantor.Platform.Storage;
using Vantor.Tests.Input;
using Vantor.UI;
using Vantor.UI.GamepadInput;

namespace Vantor.Tests.Content;

public class ShopFocusTests
{
    [Fact]
    public void After_buying_by_keys_the_focus_goes_back_to_the_item_bought()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new InputTest();
        game.UseScheme("Keyboard&Mouse");
        SceneDirector.Load("Menu");
        game.Step(5);
        World.Find<UiManager>()!.Show(MenuScreens.Shop);
        game.Run(1);
        var tile = Element("Item2");
        Assert.True(SnapManager.AutoSnap(tile, force: true));
        Tap(game, Key.Enter);
        var buy = Element("Buy");
        Assert.Same(buy, SnapManager.Pointed);

        Tap(game, Key.Enter);
        game.Run(0.5f);

        Assert.True(Shop.IsOwned(ShopKind.Ball, 2));
        Assert.Equal(1, Shop.Selected(ShopKind.Ball));
        Assert.Same(tile, SnapManager.Pointed);
    }

    private static InteractiveUIElement Element(string name) =>
        World.FindAll<InteractiveUIElement>().Single(element => element.Owner.Name == name && element.Owner.IsActiveInScene);

    private static void Tap(InputTest game, Key key)
    {
        game.KeyDown(key);
        game.KeyUp(key);
        game.Step();
    }
}
