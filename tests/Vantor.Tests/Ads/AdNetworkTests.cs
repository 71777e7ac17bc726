/*
 * Runs the advert facade over the house advert server, mostly once for each of the two networks,
 * so that both adapters keep to the same rules. The tests cover the waits between failed loads,
 * the payment for rewarded adverts, the closing of full-screen ones, an unknown network number and
 * the consent question. Each test writes its choice of network into a services file and calls
 * Started before it uses the facade. Where the networks differ, in wait growth, reward time or
 * failure callback, the expected value is picked by network.
 */
using Vantor.Ads;
using Vantor.Ads.House;
using static Vantor.Tests.Ads.AdsTest;

namespace Vantor.Tests.Ads;

public class AdNetworkTests
{
    public static TheoryData<AdNetwork> Networks => [AdNetwork.Direct, AdNetwork.Mediation];

    /// <summary>
    /// The text in more goes straight after the last member of the record, so it has to bring its
    /// own leading comma.
    /// </summary>
    private static AdsTest Playing(AdNetwork network, string more = "") =>
        new AdsTest(ServicesFile(record: $"\"adType\": {(int)network}, \"isTimerAd\": false{more}")).Started();

    [Theory]
    [MemberData(nameof(Networks))]
    public void Failed_loads_wait_longer_each_time_up_to_a_cap_and_a_success_starts_again(AdNetwork network)
    {
        using var game = new AdsTest(ServicesFile(record: $"\"adType\": {(int)network}, \"isTimerAd\": false"));
        var unit = network == AdNetwork.Direct ? "house-direct-interstitial" : "house-mediation-interstitial";
        var asked = new List<float>();
        // Subscribed before Started, so that the very first request is recorded as asked[0].
        HouseAdServer.LoadRequested += each =>
        {
            if (each == unit)
            {
                asked.Add(Clock.Time);
            }
        };
        HouseAdServer.FailNext(unit, 7);
        game.Started();

        game.RunUntil(() => game.Facade.IsInterstitialAvailable(), withinSeconds: 400);

        var growth = network == AdNetwork.Direct ? 1.5f : 2f;
        // The wait after n failures is growth to the power n, with n held at 6. Direct waits 1.5
        // s, 2.25 s and so on up to about 11.39 s; mediation waits 2, 4, 8, 16, 32 and 64 s. The
        // seventh failure waits as long as the sixth.
        float[] expected = [.. Enumerable.Range(1, 7).Select(failures => MathF.Pow(growth, Math.Min(6, failures)))];
        // Seven failed requests and the eighth, which succeeds.
        Assert.Equal(8, asked.Count);
        for (var i = 0; i < 7; i++)
        {
            // A failure is known only once the load time has passed, so the gap between two
            // requests is LoadSeconds plus the wait. The 0.05 s either way leaves room for whole
            // frames.
            Assert.InRange(asked[i + 1] - asked[i] - HouseAdServer.LoadSeconds, expected[i] - 0.05f,
                expected[i] + 0.05f);
        }

        if (network == AdNetwork.Mediation)
        {
            Assert.True(game.Logged("Interstitial failed to load (3), retry in 64s"));
        }

        // Shown and closed, it loads again at once; a failure then waits the first delay again.
        HouseAdServer.FailNext(unit, 1);
        game.Facade.ShowInterstitialAd();
        game.Step(30);
        game.PressAnyKey();
        game.RunUntil(() => game.Facade.IsInterstitialAvailable(), withinSeconds: 10);
        // Closing the advert sends request asked[8], which fails, and its retry is asked[9]. The
        // gap is growth to the power 1 again, which shows that the success cleared the count of
        // failures.
        Assert.Equal(10, asked.Count);
        Assert.InRange(asked[9] - asked[8] - HouseAdServer.LoadSeconds, growth - 0.05f, growth + 0.05f);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_rewarded_advert_pays_once_and_only_when_watched_to_the_end(AdNetwork network)
    {
        using var game = Playing(network);
        var (coins, failures) = (0, 0);
        game.RunUntil(game.Facade.IsRewardedVideoAvailable);

        game.Facade.ShowRewardedAd(() => coins += 500, () => failures++);
        game.Step(2);
        Assert.Equal(AdFormat.Rewarded, Screens.Showing?.Format);
        // While the advert is up, game time stands still and the player's action map is off; both
        // must be back once it closes.
        Assert.Equal(0, Clock.Scale);
        Assert.False(game.Player.CurrentMap!.Enabled);

        // A key this soon after the advert appears does not close it, whereas the press a full
        // second into the second advert below cuts that one short.
        game.PressAnyKey();
        Assert.Equal(AdFormat.Rewarded, Screens.Showing?.Format);
        // Stops half a second short of the reward time, then runs half a second past it. The coins
        // arrive at that moment, before the advert is closed.
        game.Run(RewardSeconds(network) - 0.5f);
        Assert.Equal(0, coins);
        game.Run(1);
        Assert.Equal(500, coins);
        game.PressAnyKey();
        game.Step();

        Assert.Null(Screens.Showing);
        Assert.Equal(1, Clock.Scale);
        Assert.True(game.Player.CurrentMap!.Enabled);
        Assert.Equal((500, 0), (coins, failures));

        // A second advert closed early pays nothing, and the first request is not paid again.
        game.RunUntil(game.Facade.IsRewardedVideoAvailable);
        var second = 0;
        game.Facade.ShowRewardedAd(() => second += 500, () => failures++);
        game.Run(1);
        game.PressAnyKey();
        game.Run(RewardSeconds(network) + 1);

        Assert.Equal((500, 0), (coins, second));
        // Mediation reports an advert closed early through the failure callback; direct calls
        // neither callback.
        Assert.Equal(network == AdNetwork.Mediation ? 1 : 0, failures);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void Every_format_is_drawn_and_each_full_screen_one_closes_by_any_device(AdNetwork network)
    {
        using var game = Playing(network);
        game.RunUntil(() => game.Facade.IsInterstitialAvailable() && game.Facade.IsAppOpenAvailable());

        game.Facade.ShowBannerAd();
        game.Step(30);
        Assert.NotNull(World.FindNamed("HouseBanner"));

        var presses = new Action[]
        {
            () => game.PadDown(Platform.Input.GamepadButton.East),
            () => game.MouseDown(new Vector2(100, 100)),
        };
        game.PadAdded();
        // The interstitial is closed with the pad and the app-open advert with the mouse.
        foreach (var (show, press) in new (Action, Action)[]
                 {
                     (game.Facade.ShowInterstitialAd, presses[0]), (game.Facade.ShowAppOpenAd, presses[1]),
                 })
        {
            show();
            game.Step(30);
            Assert.NotNull(Screens.Showing);
            press();
            game.Step();
            Assert.Null(Screens.Showing);
            // Both releases are sent in each round, whichever was pressed, so that nothing is
            // still held when the next advert opens.
            game.PadUp(Platform.Input.GamepadButton.East);
            game.MouseUp(new Vector2(100, 100));
        }

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void An_unknown_network_number_switches_both_adapters_off_and_answers_no_to_everything()
    {
        // Neither network has the number 7, so no adapter is chosen and both owners stay inactive.
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 7")).Started();
        game.Run(2);

        Assert.True(game.Logged("Using ad network: 7"));
        Assert.False(game.Facade.directManager!.Owner.Active);
        Assert.False(game.Facade.mediationManager!.Owner.Active);
        Assert.False(game.Facade.IsInterstitialAvailable() || game.Facade.IsRewardedVideoAvailable());
        // One flag serves both callbacks: the request must end without a reward and without a
        // failure.
        var called = false;
        game.Facade.ShowRewardedAd(() => called = true, () => called = true);
        Assert.False(called);
    }

    [Fact]
    public void The_consent_question_is_asked_once_and_its_answer_kept_before_the_network_starts()
    {
        // With consentGiven false the harness does not store its usual "declined", so there is no
        // answer yet and the dialog comes up.
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 1"), consentGiven: false).Started();
        game.RunUntil(() => World.FindNamed("ConsentDialog") is not null);
        // The SDK must still be waiting while the question is open; it starts only after Enter has
        // answered it.
        Assert.False(game.Facade.directManager!.IsAdSdkInitialized);

        game.KeyDown(Platform.Input.Key.Enter);
        game.RunUntil(() => game.Facade.directManager.IsAdSdkInitialized);

        Assert.Equal("granted", Platform.Storage.SettingsStore.GetString(DirectConsent.AnswerKey));
        Assert.True(DirectConsent.IsPersonalised);
        Assert.True(game.Logged("Consent form loaded and shown successfully."));
    }

    private static float RewardSeconds(AdNetwork network) =>
        network == AdNetwork.Direct ? DirectFullScreenAd.RewardSeconds : MediationSdk.RewardSeconds;
}
