/*
 * Checks the three duties of LinkOpener apart from each other: IsAllowed judges a link,
 * StartInfoFor builds the process start for one, and Open drops a link it does not allow and logs
 * a warning. No case here opens a real link, so the tests start no browser.
 */
using Vantor.Desktop.Window;

namespace Vantor.Desktop.Tests.Window;

/// <summary>Only the game's kinds of link are opened, and never through a shell.</summary>
public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://vantor.example/privacy", true)]
    [InlineData("market://details?id=com.vantor.football", true)]
    [InlineData("http://vantor.example/privacy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://vantor.example/a b", false)]
    [InlineData("https://vantor.example/$(reboot)\n", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OpensOnlyHttpsAndMarketLinks(string? url, bool allowed) =>
        Assert.Equal(allowed, LinkOpener.IsAllowed(url));

    [Fact]
    public void HandsTheLinkOverAsOneArgument()
    {
        // The ampersand and semicolon would split a shell command, so the link must come back as
        // the single entry of ArgumentList, with Arguments empty.
        const string url = "https://vantor.example/privacy?a=1&b=2;x";
        var start = LinkOpener.StartInfoFor(url);

        Assert.False(start.UseShellExecute);
        Assert.Equal([url], start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Fact]
    public void RefusesAnotherLinkWithALogLine()
    {
        using var game = new TestRuntime(withContent: false);

        LinkOpener.Open("file:///etc/passwd");

        Assert.Contains(
            game.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("file:///etc/passwd"));
    }
}
