using SDL;
using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Content.Screens.Ads;
using Vantor.Platform.Input;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Ads;

/// <summary>
/// Every advert, with everything switched on, in a real window over a stand-in of play whose clock shows whether
/// the game stands still. Set VANTOR_SHOTS to a folder to keep a picture of each.
/// </summary>
public sealed class AdvertWindowTests
{
    [Fact]
    public void Each_advert_covers_or_keeps_clear_of_play_and_play_goes_on_after_it()
    {
        using var game = new TestWindow();
        Log.Level = LogLevel.Info;
        File.WriteAllText(ThrowAwayProfile.Active!.PathOf(ServiceSettings.FileName), $$"""
            { "probeHost": "{{AdvertRig.RefusingAddress()}}",
              "record": { "adType": 1, "isTimerAd": true, "timerValue": 6, "isInternetPanel": true,
                          "showInterstitialAd": true, "showAppOpenAds": true, "showAppOpenAdsOnResume": true } }
            """);
        var play = PlayStandIn.Open();
        var ads = AdsRoot.Ensure();
        var screens = (HouseAdScreens)HouseAdServer.Screens!;

        game.RunUntil(() => World.FindNamed("ConsentDialog") is not null);
        game.Step(10);
        AdvertRig.Shoot(game, "01-consent");
        game.TapKey(SDL_Scancode.SDL_SCANCODE_RIGHT);
        game.TapKey(SDL_Scancode.SDL_SCANCODE_RETURN);
        game.RunUntil(() => ads.Ads.directManager!.IsAdSdkInitialized);
        Assert.Equal("declined", SettingsStore.GetString(DirectConsent.AnswerKey));

        // The banner sits at the top centre; the offline notice comes up under it once the probe has failed.
        ads.Ads.ShowBannerAd();
        game.RunUntil(() => World.FindNamed("HouseBanner") is { Active: true });
        game.RunUntil(() => ads.Probe.Probes >= 1, withinSeconds: 8);
        game.Step(5);
        AdvertRig.Shoot(game, "02-banner-and-offline-notice");
        Assert.True(ads.Probe.InternetPanel!.Active);
        AssertNear(game.ReadPixels()[740, 66], Color.FromRgb(0x16233D));

        // The timed interstitial: the count, then the advert, with play standing still beneath it.
        game.RunUntil(() => ads.Counter.ViewAdMenuWithCounter!.Active, withinSeconds: 12);
        AdvertRig.Shoot(game, "03-countdown");
        game.RunUntil(() => screens.Showing is not null);
        game.Step(30);
        AdvertRig.Shoot(game, "04-interstitial");
        var still = play.Seconds;
        game.Step(60);
        Assert.Equal(still, play.Seconds);
        game.Click(new Vector2(100, 100));
        game.Step(60);
        Assert.Null(screens.Showing);
        Assert.True(play.Seconds > still + 0.9f, "Play did not go on after the advert.");

        // The rewarded advert pays once it has run, and only then.
        var coins = 0;
        game.RunUntil(ads.Ads.IsRewardedVideoAvailable);
        ads.Ads.ShowRewardedAd(() => coins += 500, null);
        game.Run(2);
        AdvertRig.Shoot(game, "05-rewarded-running");
        Assert.Equal(0, coins);
        game.Run(DirectFullScreenAd.RewardSeconds);
        AdvertRig.Shoot(game, "06-rewarded-earned");
        game.TapKey(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        game.Step(2);
        Assert.Equal(500, coins);

        // The next return to the game is skipped after that advert; the one after brings the app-open advert.
        game.RunUntil(ads.Ads.IsAppOpenAvailable);
        foreach (var _ in new[] { 0, 1 })
        {
            game.LoseFocus();
            game.Step(2);
            game.GainFocus();
            game.Step(2);
        }

        game.RunUntil(() => screens.Showing is { Format: AdFormat.AppOpen });
        game.Step(30);
        AdvertRig.Shoot(game, "07-app-open");
        game.TapKey(SDL_Scancode.SDL_SCANCODE_SPACE);
        game.Step(2);

        ads.Ads.HideBannerAd();
        ads.Ads.ShowMRecAd();
        game.RunUntil(() => World.FindNamed("HouseRectangle") is { Active: true });
        game.Step(5);
        AdvertRig.Shoot(game, "08-medium-rectangle");
        ads.Ads.HideMRecAd();
        Assert.Equal(1, Clock.Scale);
    }

    private static void AssertNear((byte R, byte G, byte B, byte A) pixel, Color expected)
    {
        var seen = new Vector3(pixel.R, pixel.G, pixel.B) / 255f;
        Assert.True(Vector3.Distance(seen, new Vector3(expected.R, expected.G, expected.B)) < 0.12f,
            $"Saw {pixel}, wanted {expected}.");
    }


    /// <summary>A pitch with a game clock on it, standing in for play: its seconds are game time.</summary>
    private sealed class PlayStandIn : Component
    {
        private Label clock = null!;

        public float Seconds { get; private set; }

        public static PlayStandIn Open()
        {
            var canvas = Canvas.Create("Play");
            var pitch = canvas.Widget.AddChild("Pitch").Stretch();
            pitch.Owner.Add(new Image { Color = Color.FromRgb(0x2F7D3A) });
            var label = pitch.AddChild("Clock").Pin(Alignment.TopLeft, new Vector2(260, 48), new Vector2(24, -24));
            var stand = canvas.Owner.Add(new PlayStandIn());
            stand.clock = label.Owner.Add(new Label { FontSize = 32, Text = "00:00" });
            return stand;
        }

        protected override void OnFrame()
        {
            Seconds += Clock.Delta;
            clock.Text = $"PLAY {(int)Seconds / 60:00}:{(int)Seconds % 60:00}";
        }
    }
}
