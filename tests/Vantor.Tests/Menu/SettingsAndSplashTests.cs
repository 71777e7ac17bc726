/*
 * Checks which stored links may be opened, how a volume setting reaches the mixer, and how the
 * splash runs into the menu. The link and volume tests need no content; the splash test loads its
 * scene and steps it frame by frame until SceneDirector names the menu.
 */
using Vantor.Menu;
using Vantor.Platform.Sound;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Menu;

public class SettingsAndSplashTests
{
    /// <summary>
    /// The right scheme is not enough: two rows begin with https and are still refused, for a space
    /// or a quote in the address.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("market://details?id=football.vantor", true)]
    [InlineData("http://example.org/privacy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/x\"; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_https_and_market_links_are_ever_opened(string link, bool opened)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        SettingsStore.SetString(ExternalLinks.PrivacyKey, link);
        Assert.Equal(opened ? link : null, ExternalLinks.Privacy);
        Assert.Equal(opened, ExternalLinks.Allowed(link) is not null);
    }

    /// <summary>
    /// The limit itself mutes: 0.001 gives a bus volume of 0, while 0.0011 passes unchanged. The
    /// stored setting keeps the value as given, even when the bus is silent.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 0)]
    [InlineData(0.0011f, 0.0011f)]
    [InlineData(0.7f, 0.7f)]
    public void A_volume_at_or_below_a_thousandth_mutes(float value, float bus)
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        VolumeSettings.Changed(SoundBus.Music, value);
        Assert.Equal(bus, Mixer.GetVolume(SoundBus.Music), 5);
        Assert.Equal(value, VolumeSettings.Stored(SoundBus.Music), 5);
    }

    [Fact]
    public void The_splash_stands_ten_and_a_half_seconds_stepping_through_its_messages_into_the_menu()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime();
        SceneDirector.Load("Splash");
        game.Step();
        var message = World.FindAll<Label>().First(label => label.Owner.Name == "Message");
        var seen = new List<string>();
        var frames = 0;
        while (SceneDirector.CurrentName != "Menu")
        {
            game.Step();
            frames++;
            // A text is noted when it differs from the last one, so a message that stands for many
            // frames counts once.
            if (seen.Count == 0 || seen[^1] != message.Text)
            {
                seen.Add(message.Text);
            }

            // Ends the loop after twenty seconds of frames; a splash that hangs would otherwise
            // keep the test running for ever.
            Assert.True(frames < 20 * Clock.FramesPerSecond, "The splash never handed over.");
        }

        Assert.True(frames >= 10.5f * Clock.FramesPerSecond, $"Handed over after {frames} frames.");
        // Whatever the label showed before the first loading message is skipped; from there the
        // order must match exactly.
        Assert.Equal([.. Splash.fakeLoadingMessages, "Welcome!"], seen.SkipWhile(text => text != "Initializing..."));
    }
}
