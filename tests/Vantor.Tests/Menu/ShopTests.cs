/*
 * Checks buying, owning and choosing balls and stadiums, and the selector that shows the chosen
 * stadium in the scene. Shop.Buy charges PlayerMoney and records ownership together; Shop.Selected
 * and StadiumSelector then fall back to the first entry when the stored choice cannot be used.
 * Bought items are numbered from one, while choices are indexes from zero. Tests of a restart open
 * a second TestRuntime over the same profile.
 */
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.UI;

namespace Vantor.Tests.Menu;

public class ShopTests
{
    [Theory]
    [InlineData(ShopKind.Ball, 2, 200)]
    [InlineData(ShopKind.Ball, 8, 1400)]
    [InlineData(ShopKind.Stadium, 2, 1000)]
    [InlineData(ShopKind.Stadium, 5, 4000)]
    public void A_balance_equal_to_the_price_buys_and_one_coin_less_does_not(ShopKind kind, int item, int price)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        Assert.Equal(price, Shop.Price(kind, item));
        // One coin short must leave the item unowned; the exact price must then buy it and leave a
        // balance of 0.
        PlayerMoney.SaveCoins(price - 1);
        Assert.Equal(Purchase.NotEnoughCoins, Shop.Buy(kind, item));
        Assert.False(Shop.IsOwned(kind, item));
        PlayerMoney.SaveCoins(price);
        Assert.Equal(Purchase.Bought, Shop.Buy(kind, item));
        Assert.Equal(0, PlayerMoney.GetCurrentCoins());
        // The balance is 0 here, so this answer shows that ownership is looked at before the
        // coins; otherwise it would be NotEnoughCoins.
        Assert.Equal(Purchase.AlreadyOwned, Shop.Buy(kind, item));
        Assert.Equal(0, PlayerMoney.GetCurrentCoins());
    }

    [Fact]
    public void A_purchase_is_saved_with_its_charge_and_survives_a_restart()
    {
        using var profile = new ThrowAwayProfile();
        using (new TestRuntime(withContent: false))
        {
            Assert.Equal(Purchase.Bought, Shop.Buy(ShopKind.Stadium, 3));
            // Item 3 was bought, which is index 2. Index 3 is the fourth stadium, so choosing it
            // is refused.
            Assert.False(Shop.Select(ShopKind.Stadium, 3), "Stadium 4 is not owned.");
            Assert.True(Shop.Select(ShopKind.Stadium, 2));
        }

        using (new TestRuntime(withContent: false))
        {
            Assert.True(Shop.IsOwned(ShopKind.Stadium, 3));
            Assert.Equal(2, Shop.Selected(ShopKind.Stadium));
            Assert.Equal(PlayerMoney.startingCoins - 2000, PlayerMoney.GetCurrentCoins());
        }
    }

    [Fact]
    public void Unlocking_all_takes_the_one_price_and_is_refused_once_everything_is_owned()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        PlayerMoney.SaveCoins(Shop.AllBallsPrice);
        Assert.Equal(Purchase.Bought, Shop.BuyAll(ShopKind.Ball));
        Assert.True(Shop.OwnsAll(ShopKind.Ball));
        Assert.Equal(0, PlayerMoney.GetCurrentCoins());
        // With plenty of coins the refusal can only come from owning everything, and the balance
        // must stay untouched.
        PlayerMoney.SaveCoins(10000);
        Assert.Equal(Purchase.AlreadyOwned, Shop.BuyAll(ShopKind.Ball));
        Assert.Equal(10000, PlayerMoney.GetCurrentCoins());
    }

    /// <summary>
    /// -3 and 99 lie outside the range; 4 is a real ball, but a new profile does not own it.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    [InlineData(4)]
    public void A_stored_choice_that_is_out_of_range_or_not_owned_comes_back_as_the_first(int stored)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        SettingsStore.SetInt(Shop.SelectedBallKey, stored);
        Assert.Equal(0, Shop.Selected(ShopKind.Ball));
        // Ball 8 is the last that can be bought, so 9 is the first number past the end.
        Assert.Equal(Purchase.NoSuchItem, Shop.Buy(ShopKind.Ball, 9));
    }

    /// <summary>
    /// Index 2 is shown when owned and gives way to 0 when not. 7 and -1 match no stadium, so
    /// owning them all does not help.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2)]
    [InlineData(2, false, 0)]
    [InlineData(7, true, 0)]
    [InlineData(-1, true, 0)]
    public void The_stadium_shown_is_the_chosen_one_when_it_is_owned_and_exists(int stored, bool owned, int shown)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        if (owned)
        {
            PlayerMoney.SaveCoins(100000);
            Shop.BuyAll(ShopKind.Stadium);
        }

        SettingsStore.SetInt(Shop.SelectedStadiumKey, stored);
        var selector = new SceneObject("Stadium").Add(new StadiumSelector());
        for (var i = 0; i < Shop.StadiumCount; i++)
        {
            // A ground that was not built leaves its slot empty.
            selector.stadiums.Add(i == 3 ? null : new SceneObject($"Variant{i}", selector.Owner));
        }

        game.Step();
        // The pattern fails on null, so the empty slot counts as not shown.
        Assert.Equal(shown, selector.stadiums.FindIndex(variant => variant is { Active: true }));
        // FindIndex stops at the first match; this also catches a second stadium left active.
        Assert.Single(selector.stadiums, variant => variant is { Active: true });
    }

    [Fact]
    public void The_shops_coin_pack_adds_ten_thousand_coins_that_outlive_a_restart()
    {
        using var profile = new ThrowAwayProfile();
        int expected;
        using (var game = new TestRuntime())
        {
            SceneDirector.Load("Menu");
            game.Step(5);
            // Read once the menu is running, so the test rests on the gain and not on a fixed
            // starting balance.
            expected = PlayerMoney.GetCurrentCoins() + 10000;
            World.Find<UiManager>()!.Show(MenuScreens.Shop);
            game.Run(1);
            // Single throws unless exactly one element bears the name, so a missing or doubled
            // button fails here.
            World.FindAll<InteractiveUIElement>(includeInactive: true)
                .Single(element => element.Owner.Name == "CoinPack").Click();
            game.Step();
            Assert.Equal(expected, PlayerMoney.GetCurrentCoins());
        }

        using (new TestRuntime(withContent: false))
        {
            Assert.Equal(expected, PlayerMoney.GetCurrentCoins());
        }
    }
}
