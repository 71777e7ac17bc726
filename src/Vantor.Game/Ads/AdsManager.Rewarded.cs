/*
 * Carries a rewarded request to the selected network and its outcome back to the caller's two
 * callbacks. The direct adapter takes the callbacks as arguments, while the mediation adapter
 * reports through events, which a RewardedRequest turns into one callback. Both paths call
 * BeforeFullScreen only once an advert is known to be ready, so a request that finds none leaves
 * the countdown running.
 */
namespace Vantor.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Shows a rewarded advert: <paramref name="onSuccess"/> runs once when the player has watched it to the end,
    /// <paramref name="onFailure"/> when the request fails. With nothing ready at the call, neither runs.
    /// </summary>
    public void ShowRewardedAd(Action? onSuccess, Action? onFailure)
    {
        // With None neither callback runs, whereas a selected network without its adapter calls
        // onFailure.
        switch (selectedNetwork)
        {
            case AdNetwork.None:
                Log.Info($"Rewarded: No ad network selected");
                break;
            case AdNetwork.Direct:
                ShowDirectRewarded(onSuccess, onFailure);
                break;
            case AdNetwork.Mediation:
                ShowMediationRewarded(onSuccess, onFailure);
                break;
        }
    }

    private void ShowDirectRewarded(Action? onSuccess, Action? onFailure)
    {
        if (directManager is null)
        {
            Log.Warning("DirectAdsManager not assigned!");
            onFailure?.Invoke();
            return;
        }

        // A rewarded video comes first; the rewarded interstitial is tried only when no video is
        // ready.
        if (directManager.IsRewardedVideoAvailable())
        {
            BeforeFullScreen();
            directManager.ShowRewardedAdIfReady(onSuccess, onFailure);
        }
        else if (directManager.IsRewardedInterstitialAvailable())
        {
            BeforeFullScreen();
            directManager.ShowRewardedInterstitialAdIfReady(onSuccess, onFailure);
        }
    }

    private void ShowMediationRewarded(Action? onSuccess, Action? onFailure)
    {
        if (mediationManager is null)
        {
            Log.Warning("MediationAdsManager not assigned!");
            onFailure?.Invoke();
            return;
        }

        if (!mediationManager.IsRewardedVideoAvailable())
        {
            return;
        }

        // Subscribes before the show call, so that an outcome raised during it is still heard. The
        // adapter's events keep the request alive until then.
        new RewardedRequest(mediationManager, onSuccess, onFailure).Listen();
        BeforeFullScreen();
        mediationManager.ShowRewardedAdIfReady();
    }

    private static void BeforeFullScreen()
    {
        DataConstants.skipNextAppOpenAd = true;
        AdCounterManager.Instance.OnAdStarted();
    }

    /// <summary>One rewarded request on the second network: the first of its three outcomes ends it.</summary>
    private sealed class RewardedRequest(MediationAdsManager adapter, Action? onSuccess, Action? onFailure)
    {
        public void Listen()
        {
            adapter.OnUserEarnedRewardEvent += Earned;
            adapter.OnNoVideoAvailableEvent += Failed;
            adapter.OnVideoLoadedButNoRewardEvent += Failed;
        }

        private void Earned()
        {
            // Unsubscribes before the callback, so that a callback which starts another rewarded
            // advert does not have this request answer for that one too.
            Release();
            onSuccess?.Invoke();
        }

        private void Failed()
        {
            Release();
            onFailure?.Invoke();
        }

        /// <summary>
        /// Removes all three handlers whichever event fired; one left behind would run an old
        /// callback on a later advert's outcome.
        /// </summary>
        private void Release()
        {
            adapter.OnUserEarnedRewardEvent -= Earned;
            adapter.OnNoVideoAvailableEvent -= Failed;
            adapter.OnVideoLoadedButNoRewardEvent -= Failed;
        }
    }
}
