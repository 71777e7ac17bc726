namespace Vantor.Ads;

// The advertising side as the match sees it. No ad network is chosen in this build, so nothing is ever shown: the
// match asks at its fixed points and is told no.

/// <summary>The remote configuration in force: whether banners and interstitials may be shown.</summary>
public sealed class AnalyticsManager
{
    public static AnalyticsManager Instance { get; } = new();

    public GameDataConfig GameData { get; } = new();

    public sealed class GameDataConfig
    {
        public bool showBannerAd = true;
        public bool showInterstitialAd = true;
        public float timerValue = 120;
    }
}

/// <summary>The ads facade.</summary>
public sealed class AdsManager
{
    public static AdsManager Instance { get; } = new();

    public void ShowBannerAd() => Log.Info($"Banner: No ad network selected");

    public void HideBannerAd() => Log.Info($"Banner: No ad network selected");

    public bool IsInterstitialAvailable() => false;

    public void ShowInterstitialAd() => Log.Info($"Interstitial: No ad network selected");
}

/// <summary>Paces the timed interstitials.</summary>
public sealed class AdCounterManager
{
    public static readonly AdCounterManager Instance = new();

    public bool IsRunning { get; private set; }

    public float RemainingSeconds { get; private set; }

    public void OnAdEnd()
    {
        IsRunning = true;
        RemainingSeconds = AnalyticsManager.Instance.GameData.timerValue;
    }
}
