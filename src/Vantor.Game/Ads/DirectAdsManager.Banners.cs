/*
 * Runs the two embedded formats, banner and MREC, through one shared path. The public methods pass
 * their view field by reference to LoadView or ShowView, which create the view on first need, and
 * Listen ties the view's events to the loaded flag of its format. A view lives until its Destroy
 * method drops it; hiding keeps both the view and its flag. Unlike in the full-screen slots, a
 * failed load here schedules no retry, and no event touches the interstitial countdown.
 */
using Vantor.Ads.House;

namespace Vantor.Ads;

public sealed partial class DirectAdsManager
{
    private DirectBannerView? _bannerView;
    private DirectBannerView? _mrecView;
    private bool _isBannerAdLoaded;
    private bool _isMrecAdLoaded;

    public void LoadBannerAd() => LoadView(ref _bannerView, AdFormat.Banner);

    public void LoadMrecAd() => LoadView(ref _mrecView, AdFormat.MediumRectangle);

    public void ShowBannerAd() => ShowView(ref _bannerView, AdFormat.Banner);

    public void ShowMrecAd() => ShowView(ref _mrecView, AdFormat.MediumRectangle);

    public void HideBannerAd()
    {
        if (_bannerView is not null)
        {
            Log.Info($"Hiding banner ad.");
            _bannerView.Hide();
        }
    }

    public void HideMrecAd()
    {
        if (_mrecView is not null)
        {
            Log.Info($"Hiding MREC ad.");
            _mrecView.Hide();
        }
    }

    public void DestroyBannerAd()
    {
        if (_bannerView is not null)
        {
            Log.Info($"Destroying banner ad.");
            _bannerView.Destroy();
            _bannerView = null;
            // Cleared together with the view: left true, it would make LoadView treat the next
            // view as loaded while its first load is still under way.
            _isBannerAdLoaded = false;
        }
    }

    public void DestroyMrecAd()
    {
        if (_mrecView is not null)
        {
            Log.Info($"Destroying MREC ad.");
            _mrecView.Destroy();
            _mrecView = null;
            _isMrecAdLoaded = false;
        }
    }

    private static string NameOf(AdFormat format) => format == AdFormat.Banner ? "banner" : "MREC";

    private static string TitleOf(AdFormat format) => format == AdFormat.Banner ? "Banner" : "MREC";

    // A show asked before the view exists creates and loads it, and the view shows once it has loaded.
    private void ShowView(ref DirectBannerView? view, AdFormat format)
    {
        if (view is null)
        {
            LoadView(ref view, format);
            // LoadView has filled the caller's field through the reference, so this call reaches
            // the view it has just made.
            view?.Show();
            return;
        }

        Log.Info($"Showing {NameOf(format)} ad.");
        view.Show();
    }

    private void LoadView(ref DirectBannerView? view, AdFormat format)
    {
        var isBanner = format == AdFormat.Banner;
        if (view is null)
        {
            Log.Info($"Creating {NameOf(format)} view.");
            view = new DirectBannerView(isBanner ? _bannerAdUnitId : _mrecAdUnitId, format,
                isBanner ? _bannerAdPosition : _mrecAdPosition);
            // Attached only at creation: a later load reuses the view, and a second set of
            // handlers would count each paid impression twice.
            Listen(view, format);
        }
        else if (isBanner ? _isBannerAdLoaded : _isMrecAdLoaded)
        {
            Log.Info($"{TitleOf(format)} ad is already loaded.");
            return;
        }

        Log.Info($"Loading {NameOf(format)} ad.");
        // Reached for a new view and for one whose flag is false, such as after a failed load; the
        // same view is then asked again.
        view.LoadAd(new AdRequest());
    }

    private void Listen(DirectBannerView view, AdFormat format)
    {
        var title = TitleOf(format);
        var isBanner = format == AdFormat.Banner;
        view.OnBannerAdLoaded += () =>
        {
            Log.Info($"{title} ad loaded with response: {view.GetResponseInfo()}");
            SetViewLoaded(isBanner, true);
        };
        view.OnBannerAdLoadFailed += error =>
        {
            Log.Error($"{title} ad failed to load with error: {error}");
            SetViewLoaded(isBanner, false);
        };
        view.OnAdPaid += (value, currency) =>
        {
            Log.Info($"{title} ad paid {value} {currency}.");
            // SendCustomEvent makes the same test but logs a line when it fails; testing first
            // keeps paid events quiet until the service is up.
            if (AnalyticsManager.Instance.ServicesInitialized)
            {
                AnalyticsManager.Instance.SendCustomEvent(isBanner ? "banner_impression" : "mrec_impression");
            }
        };
        view.OnAdImpressionRecorded += () => Log.Info($"{title} ad recorded an impression.");
        view.OnAdClicked += () => Log.Info($"{title} ad was clicked.");
        view.OnAdFullScreenContentOpened += () => Log.Info($"{title} ad full screen content opened.");
        view.OnAdFullScreenContentClosed += () => Log.Info($"{title} ad full screen content closed.");
    }

    private void SetViewLoaded(bool isBanner, bool loaded)
    {
        if (isBanner)
        {
            _isBannerAdLoaded = loaded;
        }
        else
        {
            _isMrecAdLoaded = loaded;
        }
    }
}
