/*
 * Keeps the state of one full-screen format and takes it from load to reload. Load asks the
 * network and OnLoaded gets the answer: a failure raises Retries and schedules the owner's load
 * method by name, while a success stores the advert, resets the count and wires its events. The
 * owner shows the advert and, when it closes, clears Loaded and loads again. Loaded only records
 * what the load answers and closes have set; IsAvailable asks the advert itself whether it can be
 * shown.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class DirectAdsManager
{
    /// <summary>One full-screen format of the first network: its advert, loaded flag and failures in a row.</summary>
    private sealed class FullScreenSlot(DirectAdsManager owner, AdFormat format, string title, string loadName)
    {
        public AdFormat Format { get; } = format;

        /// <summary>The format's name as it starts a line ("App open"), and inside one ("app open").</summary>
        public string Title { get; } = title;

        public string Lower { get; } = title.ToLowerInvariant();

        public DirectFullScreenAd? Ad { get; set; }

        public bool Loaded { get; set; }

        public int Retries { get; set; }

        public bool IsLoaded => Loaded;

        public bool IsAvailable => Ad is not null && Ad.CanShowAd();

        public void Load(string adUnitId)
        {
            if (Ad is not null && Loaded)
            {
                Log.Info($"{Title} ad is already loaded.");
                return;
            }

            Log.Info($"Loading {Lower} ad.");
            DirectFullScreenAd.Load(Format, adUnitId, new AdRequest(), OnLoaded);
        }

        public void Destroy()
        {
            // Tests the advert and not the flag, since a closed advert may still be held with
            // Loaded false.
            if (Ad is null)
            {
                return;
            }

            Log.Info($"Destroying {Lower} ad.");
            Ad.Destroy();
            Ad = null;
            Loaded = false;
        }

        private void OnLoaded(DirectFullScreenAd? ad, DirectLoadError? error)
        {
            // The answer can arrive after the manager is destroyed; going on would store an advert
            // after the clean-up has run, or schedule a load on a dead component.
            if (!owner.IsAlive)
            {
                return;
            }

            if (error is not null)
            {
                Retries++;
                // The count already includes this failure, so the waits run 1.5, 2.25, 3.375
                // seconds and so on; from the sixth failure on, the wait stays at 1.5 to the power
                // 6, about 11.4 seconds.
                var delay = RetryDelay(Retries);
                Log.Info($"{Title} ad failed to load with error code: {error.Code}");
                if (Format == AdFormat.AppOpen)
                {
                    Log.Info($"Retrying to load app open ad in {delay} seconds. Attempt: {Retries}");
                }

                Loaded = false;
                RaiseStatus(Format, false);
                owner.CallAfter(delay, loadName);
                return;
            }

            if (ad is null)
            {
                Log.Error($"Unexpected error: {Title} ad loaded null ad and null error.");
                return;
            }

            Log.Info($"{Title} ad loaded with response: {ad.GetResponseInfo()}");
            Ad = ad;
            Retries = 0;
            Loaded = true;
            // Raised after the advert and the flag are set, so a subscriber that asks about
            // availability is answered for the new advert.
            RaiseStatus(Format, true);
            Register(ad);
        }

        /// <summary>
        /// Handlers belong to the advert object, not the slot, so a newly loaded advert needs its
        /// own set.
        /// </summary>
        private void Register(DirectFullScreenAd ad)
        {
            ad.OnAdPaid += (value, currency) =>
            {
                Log.Info($"{Title} ad paid {value} {currency}.");
                AdCounterManager.Instance.OnAdEnd();
                if (AnalyticsManager.Instance.ServicesInitialized)
                {
                    AnalyticsManager.Instance.SendCustomEvent(ImpressionEvent);
                }
            };
            ad.OnAdImpressionRecorded += () =>
            {
                Log.Info($"{Title} ad recorded an impression.");
                AdCounterManager.Instance.OnAdEnd();
            };
            ad.OnAdClicked += () => Log.Info($"{Title} ad was clicked.");
            ad.OnAdFullScreenContentOpened += () => Log.Info($"{Title} ad full screen content opened.");
            ad.OnAdFullScreenContentClosed += () => owner.OnFullScreenClosed(this);
            // The two rewarded formats get their failure handler in ShowRewarded instead.
            if (Format == AdFormat.AppOpen)
            {
                ad.OnAdFullScreenContentFailed += failure =>
                    Log.Error($"App open ad failed to open full screen content with error: {failure}");
            }
        }

        /// <summary>
        /// Interstitials report the bare "ad_impression"; the last arm stands for
        /// RewardedInterstitial, the only other format given a slot.
        /// </summary>
        private string ImpressionEvent => Format switch
        {
            AdFormat.AppOpen => "appopen_impression",
            AdFormat.Interstitial => "ad_impression",
            AdFormat.Rewarded => "rewarded_impression",
            _ => "rewarded_interstitial_impression",
        };
    }
}
