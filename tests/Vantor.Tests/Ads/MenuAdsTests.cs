/*
 * Plays the menu's adverts through the real scene and the coin button's own code, with the house
 * server supplying the adverts. Coins are compared with the balance read at the start of each
 * test, and Screens.Showing tells which advert is up. Each test waits for an advert to be
 * available before asking for it, so that a missing one means a rule held it back and not that it
 * was still loading.
 */
using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Menu;
using Vantor.Platform.Input;
using Vantor.UI;
using static Vantor.Tests.Ads.AdsTest;

namespace Vantor.Tests.Ads;

/// <summary>The adverts of the real menu: the shop's rewarded coins, the banner it hides, its app-open ask.</summary>
public class MenuAdsTests
{
    [Fact]
    public void The_shops_button_pays_500_once_for_an_advert_watched_to_the_end_and_nothing_for_one_closed_early()
    {
        // No services file: the shipped record.
        using var game = new AdsTest().Started();
        SceneDirector.Load("Menu");
        game.Step(5);
        var start = PlayerMoney.GetCurrentCoins();
        var menu = World.Find<UiManager>()!;
        menu.Show(MenuScreens.Shop);
        game.Run(1);
        game.WaitUntil(game.Facade.IsRewardedVideoAvailable);
        // Inactive elements are searched too, and Single fails the test if the name is missing or
        // used twice.
        var button = World.FindAll<InteractiveUIElement>(includeInactive: true)
            .Single(element => element.Owner.Name == "WatchForCoins");

        // A second press while the advert is up reaches nothing: the advert holds all input.
        button.Click();
        game.Run(0.5f);
        Assert.Equal(AdFormat.Rewarded, Screens.Showing?.Format);
        button.Click();
        // With the half second already run, this ends about one second past the reward time.
        game.Run(MediationSdk.RewardSeconds + 0.5f);

        // Escape closes the advert and goes no further: the shop beneath stays.
        game.KeyDown(Key.Escape);
        game.Step();
        game.KeyUp(Key.Escape);
        game.Step(2);
        Assert.Null(Screens.Showing);
        Assert.Equal(MenuScreens.Shop, menu.Showing);
        // Exactly one reward, although the button was clicked twice.
        Assert.Equal(start + RewardedCoins.Reward, PlayerMoney.GetCurrentCoins());
        Assert.True(game.Logged("500 coins added"));

        game.WaitUntil(game.Facade.IsRewardedVideoAvailable);
        button.Click();
        game.Run(1);
        // Closed one second in, before the reward is due. The balance below must still be the
        // start plus the one reward from the first advert.
        game.PressAnyKey();
        game.Run(MediationSdk.RewardSeconds + 1);
        Assert.Equal(start + RewardedCoins.Reward, PlayerMoney.GetCurrentCoins());
        Assert.True(game.Logged("Coins not added "));
    }

    [Theory]
    [InlineData(AdNetwork.Mediation)]
    [InlineData(AdNetwork.Direct)]
    public void Two_asks_in_one_frame_show_one_advert_and_pay_once(AdNetwork network)
    {
        using var game = new AdsTest(ServicesFile(record: $"\"adType\": {(int)network}, \"isTimerAd\": false"))
            .Started();
        var start = PlayerMoney.GetCurrentCoins();
        game.WaitUntil(game.Facade.IsRewardedVideoAvailable);

        // No frame is stepped between the two asks, so the second comes before the first advert
        // has had a frame to run.
        RewardedCoins.on500coinsButton();
        RewardedCoins.on500coinsButton();
        game.Run(DirectFullScreenAd.RewardSeconds + 0.5f);
        game.PressAnyKey();
        game.Step(2);

        Assert.Null(Screens.Showing);
        // One reward and no advert left showing: the second ask was neither paid nor kept for
        // later.
        Assert.Equal(start + RewardedCoins.Reward, PlayerMoney.GetCurrentCoins());
    }

    [Fact]
    public void The_menu_hides_the_banner_and_asks_for_an_app_open_advert_once_a_process_when_the_record_asks()
    {
        const string record = "\"adType\": 1, \"isTimerAd\": false, \"showAppOpenAds\": true";
        using var game = new AdsTest(ServicesFile(record: record)).Started();
        game.WaitUntil(game.Facade.IsAppOpenAvailable);
        // The banner is put up before the menu loads, so that its absence afterwards is the menu's
        // doing.
        game.Facade.ShowBannerAd();
        game.Step(5);
        Assert.True(World.FindNamed("HouseBanner") is { Active: true });

        SceneDirector.Load("Menu");
        game.Step(30);
        // The pattern fails for a missing banner as well as an inactive one, so either counts as
        // hidden.
        Assert.False(World.FindNamed("HouseBanner") is { Active: true });
        Assert.Equal(AdFormat.AppOpen, Screens.Showing?.Format);
        game.PressAnyKey();
        game.Step(2);

        // Another app-open advert is ready before the menu loads again, so only the once-a-process
        // rule can keep it from showing.
        game.WaitUntil(game.Facade.IsAppOpenAvailable);
        SceneDirector.Load("Menu");
        game.Step(30);
        Assert.Null(Screens.Showing);
    }

    [Fact]
    public void A_record_that_does_not_ask_leaves_the_app_open_advert_out()
    {
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 1, \"showAppOpenAds\": false")).Started();
        // The advert is loaded and could be shown, which leaves the record's false as the reason
        // it is not.
        game.WaitUntil(game.Facade.IsAppOpenAvailable);

        SceneDirector.Load("Menu");
        game.Step(30);

        Assert.Null(Screens.Showing);
        // The mark for the start-up advert stays unset when the record does not ask for one.
        Assert.False(DataConstants.isAppOpenShowenOnStart);
    }
}
