/*
 * Handles the life of interstitial and rewarded adverts, from load to dismissal. A failed load is
 * retried after a growing delay, a successful one resets that delay, and a dismissal or failed
 * display asks for the next advert. For rewarded adverts, userHasEarnedReward carries the result
 * from the reward callback to the dismissal, where it decides which notification is raised.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class MediationAdsManager
{
    private void OnInterstitialLoaded(string unit, MediationAdInfo info)
    {
        Log.Info($"Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(string unit, MediationErrorInfo error)
    {
        // Counted before the delay is worked out, so the first failure waits 2 s, the second 4 s,
        // the third 8 s, and the sixth and later ones 64 s.
        interstitialRetryAttempt++;
        var delay = RetryDelay(interstitialRetryAttempt);
        Log.Info($"Interstitial failed to load ({error.Code}), retry in {delay:F0}s");
        CallAfter(delay, nameof(LoadInterstitial));
    }

    // Displays and clicks alike re-arm the countdown.
    private void OnInterstitialDisplayed(string unit, MediationAdInfo info) => AdCounterManager.Instance.OnAdEnd();

    private void OnInterstitialDisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        Log.Info($"Interstitial failed to display ({error.Code})");
        LoadInterstitial();
    }

    private void OnInterstitialHidden(string unit, MediationAdInfo info)
    {
        Log.Info($"Interstitial dismissed");
        AdCounterManager.Instance.OnAdEnd();
        SendIfReady("ad_impression");
        LoadInterstitial();
    }

    /// <summary>
    /// Sends no impression event, because OnInterstitialHidden already sends one for the same
    /// advert.
    /// </summary>
    private void OnInterstitialRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info($"Interstitial revenue paid");
        AdCounterManager.Instance.OnAdEnd();
        TrackAdRevenue(info);
    }

    private void OnRewardedLoaded(string unit, MediationAdInfo info)
    {
        Log.Info($"Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedLoadFailed(string unit, MediationErrorInfo error)
    {
        rewardedRetryAttempt++;
        var delay = RetryDelay(rewardedRetryAttempt);
        Log.Info($"Rewarded load failed ({error.Code}), retry in {delay:F0}s");
        CallAfter(delay, nameof(LoadRewardedAd));
    }

    /// <summary>
    /// The network's label and amount are not passed on; listeners learn only that a reward was
    /// earned.
    /// </summary>
    private void OnRewardedReceivedReward(string unit, string label, int amount, MediationAdInfo info)
    {
        userHasEarnedReward = true;
        OnUserEarnedRewardEvent?.Invoke();
    }

    private void OnRewardedHidden(string unit, MediationAdInfo info)
    {
        Log.Info($"Rewarded ad dismissed");
        AdCounterManager.Instance.OnAdEnd();
        // A reward followed by dismissal raises only the earned event; dismissal alone raises the
        // no-reward event.
        if (!userHasEarnedReward)
        {
            OnVideoLoadedButNoRewardEvent?.Invoke();
        }

        // Cleared after the check, or the next advert would count as watched even if it were
        // closed early.
        userHasEarnedReward = false;
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        Log.Info($"Rewarded failed to display ({error.Code})");
        OnNoVideoAvailableEvent?.Invoke();
        LoadRewardedAd();
    }

    private void OnRewardedRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info($"Rewarded ad revenue paid");
        AdCounterManager.Instance.OnAdEnd();
        SendIfReady("rewarded_impression");
        TrackAdRevenue(info);
    }
}
