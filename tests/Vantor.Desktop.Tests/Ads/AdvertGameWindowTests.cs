using SDL;
using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Content.Screens.Ads;
using Vantor.Database;
using Vantor.Desktop.Tests.Screens;
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Input;
using Vantor.Menu;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;

namespace Vantor.Desktop.Tests.Ads;

/// <summary>
/// The game itself in a real window with every advert switched on: the menu's app-open advert, the shop's rewarded
/// coins, and over a real match the banner, the offline notice, the timed countdown and the interstitials of a goal,
/// the overlay's pause button and the final whistle. Set VANTOR_SHOTS to a folder to keep a picture of each.
/// </summary>
public sealed class AdvertGameWindowTests
{
    [Fact]
    public void Every_advert_shows_over_the_real_game_and_play_goes_on_rightly_after_each()
    {
        using var profile = new ThrowAwayProfile();
        File.WriteAllText(profile.PathOf(ServiceSettings.FileName), $$"""
            { "probeHost": "{{AdvertRig.RefusingAddress()}}",
              "record": { "adType": 0, "isTimerAd": true, "timerValue": 30, "isInternetPanel": true,
                          "showInterstitialAd": true, "showAppOpenAds": true, "showAppOpenAdsOnResume": true } }
            """);
        using var front = new FrontEnd(profile: profile);
        var game = front.Game;
        var screens = (HouseAdScreens)HouseAdServer.Screens!;

        // The menu's one app-open advert of the process, over the menu; any key closes it.
        front.ThroughSplash();
        game.RunUntil(() => screens.Showing is { Format: AdFormat.AppOpen }, withinSeconds: 3);
        game.Step(20);
        AdvertRig.Shoot(game, "01-menu-app-open");
        front.Key(SDL_Scancode.SDL_SCANCODE_SPACE);
        Assert.Null(screens.Showing);
        game.RunUntil(() => AdsRoot.Ensure().Probe.InternetPanel!.Active, withinSeconds: 8);
        game.Step(10);
        AdvertRig.Shoot(game, "02-menu-offline-notice");
        Assert.False(World.FindNamed("HouseBanner") is { Active: true });

        // The shop's rewarded coins, by mouse: paid once the advert has run to its end.
        var coins = PlayerMoney.GetCurrentCoins();
        front.Click("Shop");
        game.RunUntil(AdsRoot.Ensure().Ads.IsRewardedVideoAvailable);
        AdvertRig.Shoot(game, "03-shop");
        front.Click("WatchForCoins");
        game.Run(1.5f);
        AdvertRig.Shoot(game, "04-rewarded-running");
        Assert.Equal(coins, PlayerMoney.GetCurrentCoins());
        game.Run(MediationSdk.RewardSeconds);
        AdvertRig.Shoot(game, "05-rewarded-earned");
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.Null(screens.Showing);
        Assert.Equal(coins + RewardedCoins.Reward, PlayerMoney.GetCurrentCoins());
        game.Step(60);
        AdvertRig.Shoot(game, "06-shop-after-reward");

        // A real match, steered by touch: the banner at the top, clear of the overlay's controls.
        var manager = StartMatch(game);
        game.RunUntil(() => (manager.MatchFlags & MatchStatus.Playing) != 0, withinSeconds: 10);

        // The overlay waits a few seconds after the stadium is in before it shows.
        game.RunUntil(() => front.Shows("Pause"), withinSeconds: 8);
        game.Step(30);
        AdvertRig.Shoot(game, "07-match-banner-and-offline-notice");
        var banner = BannerBox();
        Assert.True(banner.Max.Y > 720 - 20 && banner.Height < 100, $"The banner is at {banner}.");
        foreach (var control in new[] { "Pause", "TacticDown", "TacticUp", "StickPad" })
        {
            var box = ScreenBox(front.Find(control));
            Assert.True(box.Intersect(banner) is { Width: <= 0 } or { Height: <= 0 },
                $"The banner {banner} covers {control} {box}.");
        }

        // The timed interstitial: its count, then the advert, with the clock still beneath it.
        // A goal's interstitial may come first: it is closed, and the count starts again from its full length after
        // it, so the wait allows for a few goals.
        var counter = AdsRoot.Ensure().Counter.ViewAdMenuWithCounter!;
        for (var second = 0; second < 180 && !counter.Active; second++)
        {
            if (screens.Showing is { Format: AdFormat.Interstitial })
            {
                front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
            }

            for (var frame = 0; frame < 60 && !counter.Active; frame++)
            {
                game.Step();
            }
        }

        Assert.True(counter.Active, "The timed advert's count never came.");
        game.Step(30);
        AdvertRig.Shoot(game, "08-match-countdown");
        game.RunUntil(() => screens.Showing is { Format: AdFormat.Interstitial }, withinSeconds: 8);
        game.Step(20);
        AdvertRig.Shoot(game, "09-match-timed-interstitial");
        AssertStillThenGoesOn(front, manager, SDL_Scancode.SDL_SCANCODE_RETURN);

        // A goal for the person's side, the ball put inside the far goal: the celebration's advert, then the
        // computer's kick-off and play.
        game.RunUntil(AdsRoot.Ensure().Ads.IsInterstitialAvailable, withinSeconds: 5);
        var goals = manager.homeTeamScore;
        manager.ball.ResetBall(new Vector3(manager.fieldEndX + 1f, 0.1f, manager.fieldEndY / 2f));
        game.RunUntil(() => screens.Showing is { Format: AdFormat.Interstitial }, withinSeconds: 5);
        Assert.Equal(goals + 1, manager.homeTeamScore);
        game.Step(20);
        AdvertRig.Shoot(game, "10-goal-interstitial");
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Assert.Null(screens.Showing);
        game.RunUntil(() => (manager.MatchFlags & MatchStatus.Playing) != 0, withinSeconds: 20);
        var afterGoal = manager.minutes;
        game.Run(1);
        Assert.True(manager.minutes > afterGoal, "The clock did not run on after the goal.");

        // The overlay's pause button, tapped: the advert first, and under it the match paused.
        game.RunUntil(AdsRoot.Ensure().Ads.IsInterstitialAvailable, withinSeconds: 5);
        front.Tap("Pause");
        game.RunUntil(() => screens.Showing is { Format: AdFormat.Interstitial }, withinSeconds: 3);
        game.Step(20);
        AdvertRig.Shoot(game, "11-pause-button-interstitial");
        front.Key(SDL_Scancode.SDL_SCANCODE_SPACE);
        Assert.Null(screens.Showing);
        Assert.True(MatchPause.IsPaused);
        MatchPause.Pause();
        var resumed = manager.minutes;
        game.Run(1);
        Assert.True(manager.minutes > resumed, "The clock did not run on after the pause.");

        // The final whistle, with the ball put in the middle band: its advert, then the walk-off goes on.
        game.RunUntil(AdsRoot.Ensure().Ads.IsInterstitialAvailable, withinSeconds: 5);
        var whistled = false;
        manager.FinalWhistle += () => whistled = true;
        manager.minutes = 89.9f;
        manager.ball.ResetBall(new Vector3(manager.fieldEndX / 2f, 0.1f, manager.fieldEndY / 2f));
        game.RunUntil(() => whistled, withinSeconds: 10);
        game.RunUntil(() => screens.Showing is { Format: AdFormat.Interstitial }, withinSeconds: 3);
        game.Step(20);
        AdvertRig.Shoot(game, "12-final-whistle-interstitial");
        game.Click(new Vector2(640, 360));
        game.Step(2);
        Assert.Null(screens.Showing);
        game.Run(2);
        AdvertRig.Shoot(game, "13-after-final-whistle");
        Assert.Equal(1, Clock.Scale);

        // Back to the menu: no banner, and no second app-open advert.
        var unload = MatchEngineLoader.Current!.UnloadMatch();
        game.Finish(unload, withinSeconds: 10);
        SceneDirector.Load("Menu");
        game.Step(60);
        AdvertRig.Shoot(game, "14-menu-after-match");
        Assert.False(World.FindNamed("HouseBanner") is { Active: true });
        Assert.Null(screens.Showing);
    }

    [Fact]
    public void Out_of_the_box_a_match_shows_only_a_small_banner_at_the_top_and_nothing_interrupts_it()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestWindow(width: 960, height: 540);
        Assert.False(File.Exists(profile.PathOf(ServiceSettings.FileName)));
        SceneDirector.Load("DefaultScene");
        game.Step(2);
        var ads = AdsRoot.Ensure();
        var screens = (HouseAdScreens)HouseAdServer.Screens!;
        var manager = StartMatch(game);
        game.RunUntil(() => World.FindNamed("HouseBanner") is { Active: true }, withinSeconds: 10);
        game.RunUntil(() => (manager.MatchFlags & MatchStatus.Playing) != 0, withinSeconds: 10);
        game.Run(4);
        AdvertRig.Shoot(game, "15-shipped-record-match-960x540");

        var banner = BannerBox();
        Assert.True(banner.Max.Y > 540 - 20 && banner.Height < 100 && banner.Width < 960 / 2 + 1, $"{banner}");
        Assert.False(ads.Probe.InternetPanel!.Active);
        Assert.Equal(0, ads.Probe.Probes);

        // The final whistle brings no advert: the walk-off goes straight on.
        var whistled = false;
        manager.FinalWhistle += () => whistled = true;
        manager.minutes = 89.9f;
        manager.ball.ResetBall(new Vector3(manager.fieldEndX / 2f, 0.1f, manager.fieldEndY / 2f));
        game.RunUntil(() => whistled, withinSeconds: 10);
        game.Run(2);
        Assert.Null(screens.Showing);
        Assert.Equal(1, Clock.Scale);
        Assert.False(ads.Counter.ViewAdMenuWithCounter!.Active);
    }

    private static MatchManager StartMatch(TestWindow game)
    {
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.Home };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        game.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false), withinSeconds: 30);
        var manager = MatchManager.Current!;
        if (HumanControl.All.Count == 0)
        {
            HumanControl.Attach(manager);
        }

        var player = PlayerInput.All[0];
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme("Touch", throwIfNotFound: true));
        _ = World.Find<InputMobile>() ?? InputMobile.Load();
        return manager;
    }

    // A full-screen advert holds the match's clock; closed by a device, the clock runs again.
    private static void AssertStillThenGoesOn(FrontEnd front, MatchManager manager, SDL_Scancode key)
    {
        var still = manager.minutes;
        front.Game.Step(60);
        Assert.Equal(still, manager.minutes);
        front.Key(key);
        Assert.Null(((HouseAdScreens)HouseAdServer.Screens!).Showing);
        // The clock goes on at once, or once a goal's celebration that the advert broke into is over.
        for (var frame = 0; frame < 12 * 60 && manager.minutes <= still; frame++)
        {
            // A goal against the person's side leaves its kick-off to him: a tap on the overlay's pass.
            if ((manager.MatchFlags & MatchStatus.WaitingForKickOff) != 0 && frame % 60 == 59)
            {
                front.Tap("Pass");
            }

            front.Game.Step();
        }

        Assert.True(manager.minutes > still, "The match did not go on after the advert.");
    }

    private static Box BannerBox() => ScreenBox(World.FindAll<Widget>()
        .Single(w => w.Owner is { Name: "Banner", Parent.Name: "HouseBanner" } && w.Owner.IsActiveInScene));

    // A widget's rectangle in window pixels, y up.
    private static Box ScreenBox(Widget widget)
    {
        var scale = widget.Canvas?.Scale ?? 1;
        var a = Vector2.Transform(widget.Box.Min, widget.ToCanvas) * scale;
        var b = Vector2.Transform(widget.Box.Max, widget.ToCanvas) * scale;
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
