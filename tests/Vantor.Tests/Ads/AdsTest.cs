using System.Diagnostics;
using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Content.Screens.Ads;
using Vantor.Platform.Input;
using Vantor.Platform.Storage;
using Vantor.Tests.Input;

namespace Vantor.Tests.Ads;

/// <summary>
/// A just-started game with a player, whose advert services are made from a services file written first. Network
/// waits are bounded by the wall clock, since a frame here takes no real time.
/// </summary>
public class AdsTest : InputTest
{
    public AdsTest(string? services = null, bool consentGiven = true)
    {
        Log.Level = LogLevel.Info;
        if (services is not null)
        {
            File.WriteAllText(ThrowAwayProfile.Active!.PathOf(ServiceSettings.FileName), services);
        }

        if (consentGiven)
        {
            SettingsStore.SetString(DirectConsent.AnswerKey, "declined");
        }

        // Quick loads, so that tests of pacing are not about load times.
        HouseAdServer.LoadSeconds = 0.1f;
    }

    public AdsRoot Ads => AdsRoot.Ensure();

    public AdsManager Facade => Ads.Ads;

    public static HouseAdScreens Screens => (HouseAdScreens)HouseAdServer.Screens!;

    /// <summary>Makes the services and steps until the start-up chain has ended.</summary>
    public AdsTest Started(double wallSeconds = 10)
    {
        _ = Ads;
        Step();
        WaitUntil(() => Ads.Analytics.Startup is { IsCompleted: true }, wallSeconds);
        return this;
    }

    /// <summary>Steps frames until the condition holds, for at most this many real seconds.</summary>
    public int WaitUntil(Func<bool> condition, double wallSeconds = 10)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < wallSeconds,
                $"Still waiting after {wallSeconds} s.\n{string.Join('\n', Lines.TakeLast(6))}");
            Step();
            frames++;
            Thread.Sleep(1);
        }

        return frames;
    }

    public bool Logged(string text) => Lines.Any(line => line.ToString().Contains(text, StringComparison.Ordinal));

    /// <summary>Closes the full-screen advert with a key, as a player would.</summary>
    public void PressAnyKey()
    {
        KeyDown(Key.Space);
        KeyUp(Key.Space);
    }

    public static string Record(string members) => $$"""{ "GameData": { {{members}} } }""";

    public static string ServicesFile(string? url = null, string? record = null, string? probe = null,
        double timeout = 2)
    {
        var parts = new List<string> { $"\"remoteConfigTimeoutSeconds\": {timeout}" };
        if (url is not null)
        {
            parts.Add($"\"remoteConfigUrl\": \"{url}\"");
        }

        if (record is not null)
        {
            parts.Add($"\"record\": {{ {record} }}");
        }

        if (probe is not null)
        {
            parts.Add($"\"probeHost\": \"{probe}\"");
        }

        return "{ " + string.Join(", ", parts) + " }";
    }
}
