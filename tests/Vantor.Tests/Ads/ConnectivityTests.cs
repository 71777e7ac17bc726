/*
 * Points the connectivity probe at a loopback server, or at a port that refuses, and checks the
 * notice panel against the outcome. The probe talks over real sockets, so the tests wait with
 * WaitUntil, which is bounded by real time, for its Probes count to rise before they look at the
 * panel.
 */
using Vantor.Ads;
using static Vantor.Tests.Ads.AdsTest;

namespace Vantor.Tests.Ads;

public class ConnectivityTests
{
    /// <summary>
    /// The status decides and the body does not: a 200 with a sign-in page still counts as
    /// connected.
    /// </summary>
    [Theory]
    [InlineData(204, "", false)]
    [InlineData(200, "<html>Sign in to the hotel network</html>", false)]
    [InlineData(404, "", true)]
    [InlineData(500, "", true)]
    public void Each_probe_answer_shows_or_hides_the_notice(int status, string body, bool noticeShown)
    {
        using var server = new LoopbackServer(status, body);
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 2, \"isInternetPanel\": true",
            probe: server.Address)).Started();
        var probe = game.Ads.Probe;

        game.WaitUntil(() => probe.Probes >= 1);

        Assert.Equal(noticeShown, probe.InternetPanel!.Active);
        Assert.Equal(!noticeShown, probe.haveInternet);
        Assert.True(game.Logged(noticeShown ? "Internet unreachable: HTTP " + status : $"(status: {status})"));
    }

    [Fact]
    public void A_refused_probe_shows_the_notice_without_stopping_play_and_the_next_probe_follows()
    {
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 2, \"isInternetPanel\": true",
            probe: LoopbackServer.RefusingAddress())).Started();
        var probe = game.Ads.Probe;

        var frames = game.WaitUntil(() => probe.Probes >= 2);

        Assert.True(probe.InternetPanel!.Active);
        Assert.Equal(1, Clock.Scale);
        // Each probe accounts for 180 frames, so two need at least 360. The 120 on top allow for
        // frames stepped while the refusals come back in real time.
        Assert.InRange(frames, 2 * 180, 2 * 180 + 120);
    }

    [Fact]
    public void With_the_probe_off_in_the_record_nothing_is_ever_asked()
    {
        using var server = new LoopbackServer(204);
        using var game = new AdsTest(ServicesFile(record: "\"adType\": 2, \"isInternetPanel\": false",
            probe: server.Address)).Started();

        game.Run(10);

        // Counted by the server itself, so a request would show up however it was made.
        Assert.Equal(0, server.Requests);
        Assert.False(game.Ads.Probe.InternetPanel!.Active);
    }
}
