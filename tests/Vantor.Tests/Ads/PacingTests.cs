using Vantor.Ads;
using Vantor.Ads.House;
using static Vantor.Tests.Ads.AdsTest;

namespace Vantor.Tests.Ads;

public class PacingTests
{
    private static AdsTest Timed(float seconds, string more = "") => new AdsTest(ServicesFile(
        record: $"\"adType\": 0, \"isTimerAd\": true, \"timerValue\": {seconds}{more}")).Started();

    [Fact]
    public void A_run_out_countdown_counts_three_on_the_overlay_then_shows_the_interstitial()
    {
        using var game = Timed(0);
        var overlay = game.Ads.Counter.ViewAdMenuWithCounter!;
        var label = overlay.Get<AD_Counter>().CounterText!;

        game.RunUntil(() => overlay.Active);
        Assert.True(DataConstants.skipNextAppOpenAd);
        var seen = new List<string>();
        game.RunUntil(() =>
        {
            if (overlay.Active && (seen.Count == 0 || seen[^1] != label.Text))
            {
                seen.Add(label.Text);
            }

            return Screens.Showing is not null;
        });

        Assert.Equal(["SHOWING AD : 3", "SHOWING AD : 2", "SHOWING AD : 1"], seen);
        Assert.Equal(AdFormat.Interstitial, Screens.Showing!.Format);
        Assert.False(game.Ads.Counter.isTimerRunning);

        // Closing it re-arms the countdown from its full length.
        game.Step(30);
        game.PressAnyKey();
        Assert.True(game.Ads.Counter.isTimerRunning);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_game_is_paused_and_rearms_without_an_advert_ready()
    {
        using var game = Timed(30);
        var counter = game.Ads.Counter;
        game.Run(10);
        var left = counter.currentCounter;
        Assert.InRange(left, 19, 21);

        Clock.Scale = 0;
        game.Run(10);
        Assert.Equal(left, counter.currentCounter);

        // Slowed to half speed, ten real seconds are five of the game's.
        Clock.Scale = 0.5f;
        game.Run(10);
        Assert.InRange(counter.currentCounter, left - 5.5f, left - 4.5f);
        Clock.Scale = 1;

        // With no interstitial ready (its unit finds nothing), the run-out countdown starts again at once.
        game.Facade.mediationManager!.interstitialAdUnitId = "house-mediation-empty";
        HouseAdServer.FailNext("house-mediation-empty", 1000);
        game.Run(20);
        Assert.False(game.Ads.Counter.ViewAdMenuWithCounter!.Active);
        Assert.True(counter.isTimerRunning);
        Assert.InRange(counter.currentCounter, 20, 30);
    }

    [Fact]
    public void A_return_to_the_game_shows_an_app_open_advert_unless_another_advert_just_covered_it()
    {
        using var game = Timed(600, ", \"showAppOpenAdsOnResume\": true");
        game.RunUntil(game.Facade.IsAppOpenAvailable);

        DataConstants.skipNextAppOpenAd = true;
        Application.NotifyPaused(true);
        Application.NotifyPaused(false);
        game.Step();
        Assert.Null(Screens.Showing);
        Assert.False(DataConstants.skipNextAppOpenAd);

        Application.NotifyPaused(true);
        Application.NotifyPaused(false);
        game.Step();
        Assert.Equal(AdFormat.AppOpen, Screens.Showing?.Format);
        Assert.False(game.Ads.Counter.isTimerRunning);
    }

    [Fact]
    public void Without_timed_adverts_in_the_record_no_countdown_runs_until_an_advert_ends()
    {
        using var game = new AdsTest().Started();
        var counter = game.Ads.Counter;
        game.Run(5);
        Assert.False(counter.isTimerRunning);

        counter.OnAdEnd();
        Assert.True(counter.isTimerRunning);
        Assert.Equal(ShippedRecord.Create().timerValue, counter.currentCounter);
        game.Run(5);
        Assert.Equal(ShippedRecord.Create().timerValue, counter.currentCounter);
    }
}
