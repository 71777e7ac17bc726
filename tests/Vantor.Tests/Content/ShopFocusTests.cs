/*
 * Drives the shop by keys, mouse and direct snaps, and checks where the focus lands and which
 * scroll view follows it. Both tests open the shop through OpenShop on a throw-away profile, look
 * elements up by name with Element, and step the game after each input so that it is taken in
 * before anything is asserted.
 */
using Vantor.Menu;
using Vantor.Platform.Input;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;
using Vantor.Tests.Input;
using Vantor.UI;
using Vantor.UI.GamepadInput;

namespace Vantor.Tests.Content;

public class ShopFocusTests
{
    [Fact]
    public void After_buying_by_keys_the_focus_goes_back_to_the_item_bought()
    {
        // Made before the game, so it is disposed after it: the game never outlives the profile it
        // runs on.
        using var profile = new ThrowAwayProfile();
        using var game = new InputTest();
        OpenShop(game);
        var tile = Element("Item2");
        Assert.True(SnapManager.AutoSnap(tile, force: true));
        Tap(game, Key.Enter);
        var buy = Element("Buy");
        Assert.Same(buy, SnapManager.Pointed);

        // The first Enter, on the tile, moved the focus to Buy; this one presses Buy itself.
        Tap(game, Key.Enter);
        game.Run(0.5f);

        Assert.True(Shop.IsOwned(ShopKind.Ball, 2));
        // Owning and selecting are separate: item 2 is bought while item 1 stays the selected one.
        Assert.Equal(1, Shop.Selected(ShopKind.Ball));
        Assert.Same(tile, SnapManager.Pointed);
    }

    [Fact]
    public void The_focus_glides_its_card_to_the_shelfs_middle_until_the_player_scrolls_it_himself()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new InputTest();
        OpenShop(game);
        var view = Element("Item1").Owner.FindAbove<ScrollView>()!;
        var middle = view.Widget.ScreenCenter.X;

        SnapManager.AutoSnap(Element("Item5"), force: true);
        Assert.Same(view, SnapManager.Current!.FollowedScrollView);
        game.Run(1);
        Assert.Equal(middle, Element("Item5").Owner.Get<Widget>().ScreenCenter.X, 1f);

        // A wheel turn takes the view over at once: the focus glides it no further.
        SnapManager.AutoSnap(Element("Item1"), force: true);
        game.Step(2);
        // The pointer is put over the middle of the view first, so that the wheel turn falls on
        // it.
        game.MouseMove(new Vector2(middle, view.Widget.ScreenCenter.Y));
        game.Wheel(new Vector2(0, 1));
        game.Step();
        Assert.Null(SnapManager.Current.FollowedScrollView);
        // Taken only after the focus has let go, so any later movement would come from a glide
        // still running.
        var left = view.Content!.Position;
        game.Run(0.5f);
        Assert.Equal(left, view.Content.Position);
    }

    // The menu under keys, on the shop's screen.
    private static void OpenShop(InputTest game)
    {
        game.UseScheme("Keyboard&Mouse");
        SceneDirector.Load("Menu");
        game.Step(5);
        World.Find<UiManager>()!.Show(MenuScreens.Shop);
        game.Run(1);
    }

    /// <summary>
    /// Single throws on no match as on several, so a name has to be unique among the active
    /// elements.
    /// </summary>
    private static InteractiveUIElement Element(string name) =>
        World.FindAll<InteractiveUIElement>().Single(element => element.Owner.Name == name && element.Owner.IsActiveInScene);

    private static void Tap(InputTest game, Key key)
    {
        game.KeyDown(key);
        game.KeyUp(key);
        game.Step();
    }
}
