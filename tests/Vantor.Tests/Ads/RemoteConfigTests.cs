using Vantor.Ads;
using Vantor.Platform.Storage;
using static Vantor.Tests.Ads.AdsTest;

namespace Vantor.Tests.Ads;

public class RemoteConfigTests
{
    private const string CoinsKey = "PlayerCoins";

    [Theory]
    [InlineData("""{ "GameData": { "adType": 0, "timerValue": 45, "showAppOpenAds": true } }""", AdNetwork.Mediation)]
    [InlineData("""{ "GameData": "{\"adType\": 1, \"timerValue\": 45, \"showAppOpenAds\": true}" }""",
        AdNetwork.Direct)]
    public void A_good_record_is_applied_and_starts_its_network(string answer, AdNetwork network)
    {
        using var server = new LoopbackServer(body: answer);
        using var game = new AdsTest(ServicesFile(server.Address)).Started();

        Assert.Equal(network, game.Facade.selectedNetwork);
        Assert.Equal(45, game.Ads.Analytics.GameData.timerValue);
        Assert.True(game.Ads.Analytics.GameData.showAppOpenAds);
        Assert.Equal(1, server.Requests);
        game.WaitUntil(game.Facade.IsRewardedVideoAvailable);
        Assert.True(game.Logged($"Using ad network: {network}"));
    }

    [Fact]
    public void A_partial_record_takes_the_record_defaults_not_the_shipped_values()
    {
        using var server = new LoopbackServer(body: Record("\"adType\": 1"));
        using var game = new AdsTest(ServicesFile(server.Address)).Started();

        var record = game.Ads.Analytics.GameData;
        Assert.Equal(AdNetwork.Direct, game.Facade.selectedNetwork);
        Assert.True(record.isTimerAd);
        Assert.Equal(0, record.timerValue);
        Assert.False(record.showAppOpenAds);
        Assert.True(record.showInterstitialAd);
    }

    [Fact]
    public void An_empty_answer_holds_no_value_so_the_shipped_record_applies()
    {
        using var server = new LoopbackServer(body: "");
        using var game = new AdsTest(ServicesFile(server.Address)).Started();

        Assert.Equal(ShippedRecord.Create().ToJson(), game.Ads.Analytics.GameDataJson);
        Assert.True(game.Logged("Using ad network: Mediation"));
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void Without_an_address_nothing_is_asked_and_the_shipped_record_starts_its_network()
    {
        using var game = new AdsTest().Started();

        var record = game.Ads.Analytics.GameData;
        Assert.Equal(AdNetwork.Mediation, game.Facade.selectedNetwork);
        Assert.False(record.isTimerAd || record.showInterstitialAd || record.showAppOpenAds || record.isInternetPanel);
        Assert.True(record.showBannerAd);
        game.WaitUntil(game.Facade.IsRewardedVideoAvailable);
    }

    [Fact]
    public void The_services_file_replaces_the_shipped_record()
    {
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 2, \"isTimerAd\": false")).Started();

        Assert.Equal(AdNetwork.None, game.Facade.selectedNetwork);
        Assert.True(game.Logged("No ad network selected - ads disabled"));
    }

    // Each bad answer leaves the shipped record in force and starts no network, while the frames run on.
    [Theory]
    [InlineData(200, "{ \"GameData\": { \"adType\": ", 0, "not valid JSON")]
    [InlineData(200, "[1, 2, 3]", 0, "not a JSON object")]
    [InlineData(200, "{ \"GameData\": { \"adType\": \"many\" } }", 0, "Remote config fetch error")]
    [InlineData(200, "oversized", 0, "longer than")]
    [InlineData(404, "", 0, "HTTP 404")]
    [InlineData(200, "{ \"GameData\": { \"adType\": 1 } }", 4000, "No answer within 1 s")]
    [InlineData(200, "refused", 0, "Connection refused")]
    public void A_bad_answer_keeps_the_shipped_record_and_starts_no_network(int status, string body, int delay,
        string error)
    {
        if (body == "oversized")
        {
            body = "{ \"GameData\": \"" + new string(' ', ProfileRemoteConfig.MaxAnswerBytes) + "\" }";
        }

        using var server = new LoopbackServer(status, body, delay);
        var address = body == "refused" ? LoopbackServer.RefusingAddress() : server.Address;
        using var game = new AdsTest(ServicesFile(address, timeout: 1));
        SettingsStore.SetInt(CoinsKey, 1234);
        _ = game.Ads;
        var frames = game.WaitUntil(() => game.Ads.Analytics.Startup is { IsCompleted: true });

        Assert.True(game.Logged(error), error);
        game.ExpectError("Remote config fetch error");
        AssertNoNetwork(game);
        Assert.Equal(1234, SettingsStore.GetInt(CoinsKey));

        // While the answer was awaited the frames ran on, each no longer than the test's millisecond of sleep.
        Assert.True(delay == 0 || frames > 300, $"{frames} frames");
    }

    [Fact]
    public void An_empty_GameData_value_warns_and_announces_nothing()
    {
        using var server = new LoopbackServer(body: """{ "GameData": "" }""");
        using var game = new AdsTest(ServicesFile(server.Address)).Started();

        Assert.True(game.Logged("Remote config GameData was empty or malformed."));
        AssertNoNetwork(game);
    }

    [Theory]
    [InlineData("https://config.example/record.json", true)]
    [InlineData("http://127.0.0.1:8080/record.json", true)]
    [InlineData("http://localhost:8080/record.json", true)]
    [InlineData("http://[::1]:8080/record.json", true)]
    [InlineData("http://config.example/record.json", false)]
    [InlineData("http://127.0.0.1.example/record.json", false)]
    [InlineData("https://user:secret@config.example/record.json", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://127.0.0.1/record.json", false)]
    [InlineData("record.json", false)]
    public void Only_https_or_plain_http_on_this_machine_may_be_asked(string address, bool allowed) =>
        Assert.Equal(allowed, HttpGet.ParseAllowed(address) is not null);

    [Fact]
    public void A_plain_http_address_elsewhere_is_ignored_with_a_warning_and_nothing_is_asked()
    {
        using var game = new AdsTest(ServicesFile("http://config.example/record.json")).Started();

        Assert.True(game.Logged("must be https, or http on this machine"));
        Assert.True(game.Logged("Using ad network: Mediation"));
    }

    [Fact]
    public void A_services_file_that_is_not_json_is_ignored_with_a_warning()
    {
        using var game = new AdsTest("{ this is not json").Started();

        Assert.True(game.Logged("services.json cannot be read"));
        Assert.True(game.Logged("Using ad network: Mediation"));
    }

    [Fact]
    public void A_second_holder_destroys_itself_and_the_first_keeps_its_record()
    {
        using var game = new AdsTest().Started();
        var first = game.Ads.Analytics;

        var second = new SceneObject("Second").Add(new AnalyticsManager());
        game.Step();

        Assert.False(second.Owner.IsAlive);
        Assert.Same(first, AnalyticsManager.Instance);
    }

    [Fact]
    public void Analytics_go_to_the_capped_file_only_once_the_service_is_ready()
    {
        using var game = new AdsTest();
        var holder = game.Ads.Analytics;
        holder.SendCustomEvent("before_start");
        Assert.True(game.Logged("not initialised"));
        game.Started();

        for (var i = 0; i < 2000; i++)
        {
            holder.SendCustomEvent("ad_impression_" + new string('x', 200));
        }

        var text = File.ReadAllText(AnalyticsFile.FilePath);
        Assert.DoesNotContain("before_start", text);
        Assert.Contains("ad_impression_", text);
        Assert.True(new FileInfo(AnalyticsFile.FilePath).Length <= AnalyticsFile.MaxBytes);
        Assert.True(File.Exists(Path.Combine(Application.ProfileFolder, AnalyticsFile.OldFileName)));
    }

    private static void AssertNoNetwork(AdsTest game)
    {
        Assert.False(game.Logged("Using ad network"));
        game.Run(2);
        Assert.False(game.Facade.IsRewardedVideoAvailable());
        Assert.False(game.Facade.IsInterstitialAvailable());
    }
}
