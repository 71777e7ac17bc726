/*
 * Loads, shows and destroys the four full-screen formats, each through its FullScreenSlot. A show
 * goes ahead only if the slot holds an advert that can be shown; otherwise it logs an error and
 * shows nothing. When a shown advert closes, its slot calls OnFullScreenClosed, which re-arms the
 * countdown, marks the slot unloaded and asks for the next advert. Both rewarded formats share
 * ShowRewarded and the one pending callback in _currentOnSuccess.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class DirectAdsManager
{
    /// <summary>Real seconds before the next load after this many failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(1.5f, Math.Min(6, failures));

    /// <summary>
    /// The constructor gives the slot this method's name, and the slot passes that name to
    /// CallAfter to try again after a failed load; the other three full-screen load methods are
    /// used the same way.
    /// </summary>
    public void LoadAppOpenAd() => appOpen.Load(_appOpenAdUnitId);

    public bool IsAppOpenAvailable() => appOpen.IsAvailable;

    public void ShowAppOpenAd()
    {
        if (!appOpen.IsAvailable)
        {
            Log.Error("App open ad is not ready yet.");
            // The ask is not remembered: an advert that arrives later waits for the next call.
            LoadAppOpenAd();
            return;
        }

        Log.Info($"Showing app open ad.");
        appOpen.Ad!.Show();
    }

    public void DestroyAppOpenAd() => appOpen.Destroy();

    public void LoadInterstitialAd() => interstitial.Load(_interstitialAdUnitId);

    public bool IsInterstitialAvailable() => interstitial.IsAvailable;

    public void ShowInterstitialAd()
    {
        if (!interstitial.IsAvailable)
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        Log.Info($"Showing interstitial ad.");
        interstitial.Ad!.Show();
    }

    public void DestroyInterstitialAd() => interstitial.Destroy();

    public void LoadRewardedAd() => rewarded.Load(_rewardedAdUnitId);

    public bool IsRewardedVideoAvailable() => rewarded.IsAvailable;

    public void ShowRewardedAdIfReady(Action? onSuccess = null, Action? onFailure = null) =>
        ShowRewarded(rewarded, onSuccess, onFailure);

    public void DestroyRewardedAd() => rewarded.Destroy();

    public void LoadRewardedInterstitialAd() => rewardedInterstitial.Load(_rewardedInterstitialAdUnitId);

    /// <summary>An advert object is held; whether it can still be shown is tested by the show.</summary>
    public bool IsRewardedInterstitialAvailable() => rewardedInterstitial.Ad is not null;

    public void ShowRewardedInterstitialAdIfReady(Action? onSuccess = null, Action? onFailure = null) =>
        ShowRewarded(rewardedInterstitial, onSuccess, onFailure);

    public void DestroyRewardedInterstitialAd() => rewardedInterstitial.Destroy();

    private void ShowRewarded(FullScreenSlot slot, Action? onSuccess, Action? onFailure)
    {
        if (!slot.IsAvailable)
        {
            Log.Error($"{slot.Title} ad is not ready yet.");
            onFailure?.Invoke();
            return;
        }

        Log.Info($"Showing {slot.Lower} ad.");
        var ad = slot.Ad!;
        ad.OnAdFullScreenContentFailed += error => Log.Error($"{slot.Title} ad failed to show: {error}");
        // Stored before Show, because OnRewardCompleted takes it from the field; the next rewarded
        // show of either format overwrites it.
        _currentOnSuccess = onSuccess;
        ad.Show(() => OnRewardCompleted(slot));
    }

    // One show pays at most once: the callback is cleared as it runs.
    private void OnRewardCompleted(FullScreenSlot slot)
    {
        if (slot.Format == AdFormat.Rewarded)
        {
            Log.Info($"Rewarded ad completed successfully.");
        }

        var success = _currentOnSuccess;
        // Cleared before the call, so that a callback which starts another rewarded show does not
        // lose the callback that show stores.
        _currentOnSuccess = null;
        success?.Invoke();
        if (slot.Format == AdFormat.RewardedInterstitial)
        {
            Log.Info($"Rewarded interstitial ad completed successfully.");
        }
    }

    private void OnFullScreenClosed(FullScreenSlot slot)
    {
        Log.Info($"{slot.Title} ad full screen content closed.");
        AdCounterManager.Instance.OnAdEnd();
        if (slot.Format == AdFormat.AppOpen)
        {
            slot.Loaded = false;
            // With the advert dropped, IsAppOpenAvailable is false until a new one loads; the
            // other formats hold the closed advert object until its successor replaces it.
            slot.Ad = null;
            LoadAppOpenAd();
            return;
        }

        slot.Retries = 0;
        // Load returns early while an advert is held and flagged as loaded, so the flag must fall
        // before Reload.
        slot.Loaded = false;
        Reload(slot.Format);
    }

    private void Reload(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                LoadInterstitialAd();
                break;
            case AdFormat.Rewarded:
                LoadRewardedAd();
                break;
            case AdFormat.RewardedInterstitial:
                LoadRewardedInterstitialAd();
                break;
        }
    }
}
