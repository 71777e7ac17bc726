/*
 * Starts the ad services with a record that does or does not ask for an interstitial, then presses
 * pause in the shooting scene. The wait for a loaded interstitial comes first, so its absence in
 * the false case is the record's choice and not a late load.
 */
using Vantor.Ads;
using Vantor.Penalty.Flow;
using Vantor.Tests.Ads;

namespace Vantor.Tests.Penalty;

/// <summary>The shoot-out's one advert point: an interstitial before its pause, when the record asks for one.</summary>
public class PenaltyAdvertTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_shows_an_interstitial_first_only_when_the_record_asks(bool asked)
    {
        var record = $"\"adType\": {(int)AdNetwork.Direct}, \"isTimerAd\": false, " +
            $"\"showInterstitialAd\": {(asked ? "true" : "false")}";
        using var game = new AdsTest(AdsTest.ServicesFile(record: record)).Started();
        game.RunUntil(() => game.Facade.IsInterstitialAvailable(), withinSeconds: 30);
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);

        World.Find<GameplayButtons1>()!.onpause();
        game.Step(10);
        // The pause itself must hold in both cases.
        Assert.Equal(0, Clock.Scale);
        Assert.True(World.Find<GameplayButtons1>()!.PausePanel!.Active);
        Assert.Equal(asked, AdsTest.Screens.Showing is not null);
    }
}
