using Vantor.MatchEngine;
using Vantor.Tests.MatchEngine.Input;

namespace Vantor.Tests.MatchEngine;

/// <summary>The load's time is written once, as the first picture of the loaded match reaches the screen.</summary>
public sealed class MatchReadyTimerTests
{
    [Fact]
    public void A_loaded_match_names_its_wait_at_its_first_shown_picture_and_only_then()
    {
        using var match = ControlledMatch.Created();
        Log.Level = LogLevel.Info;
        static bool Ready(LogLine line) =>
            line.Message.StartsWith("[MatchEngineLoader] Match ready in ", StringComparison.Ordinal);

        // Without a window nothing is shown, and the loaded match waits for its first picture.
        match.Step(10);
        Assert.DoesNotContain(match.Lines, Ready);

        Display.TellShown();
        Display.TellShown();
        var line = Assert.Single(match.Lines, Ready);
        Assert.Matches(@"Match ready in \d+\.\d\d s\.$", line.Message);
    }
}
