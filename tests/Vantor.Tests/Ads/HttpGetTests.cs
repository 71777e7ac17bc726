/*
 * Checks how HttpGet.Fetch sorts answers into outcomes, using a loopback server for those that
 * need a real reply.
 */
namespace Vantor.Tests.Ads;

public class HttpGetTests
{
    /// <summary>
    /// The cap is inclusive: 100 bytes under a cap of 100 succeed, while 101 give DataError. A
    /// failed answer keeps its status code, but its body comes back empty.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, HttpOutcome.Success)]
    [InlineData(200, 101, 100, HttpOutcome.DataError)]
    [InlineData(204, 0, 100, HttpOutcome.Success)]
    [InlineData(302, 0, 100, HttpOutcome.ProtocolError)]
    [InlineData(503, 10, 100, HttpOutcome.ProtocolError)]
    public async Task An_answer_is_taken_whole_up_to_its_cap_and_a_redirect_is_not_followed(int status, int length,
        int cap, HttpOutcome outcome)
    {
        using var server = new LoopbackServer(status, new string('a', length));

        var answer = await HttpGet.Fetch(new Uri(server.Address), TimeSpan.FromSeconds(5), cap);

        Assert.Equal(outcome, answer.Outcome);
        Assert.Equal(status, answer.StatusCode);
        Assert.Equal(outcome == HttpOutcome.Success ? length : 0, answer.Body.Length);
    }

    [Fact]
    public async Task An_address_the_game_may_not_ask_is_refused_without_a_request()
    {
        // Plain http to this host is refused, though the loopback address above is fetched over
        // plain http.
        var answer = await HttpGet.Fetch(new Uri("http://config.example/record.json"), TimeSpan.FromSeconds(1), 100);

        Assert.Equal(HttpOutcome.Refused, answer.Outcome);
    }
}
