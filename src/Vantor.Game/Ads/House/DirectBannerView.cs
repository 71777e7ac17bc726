namespace Vantor.Ads.House;

/// <summary>A banner view of the first network: a standard banner or a medium rectangle at a fixed place.</summary>
public sealed class DirectBannerView(string adUnitId, AdFormat size, AdPosition position)
{
    private IAdView? view;
    private bool wantsShown;

    public event Action? OnBannerAdLoaded;

    public event Action<string>? OnBannerAdLoadFailed;

    // The house network never pays, and a banner opens no full-screen content.
#pragma warning disable CS0067
    public event Action<long, string>? OnAdPaid;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;
#pragma warning restore CS0067

    public event Action? OnAdImpressionRecorded;

    public string AdUnitId { get; } = adUnitId;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        HouseAdServer.Fill(AdUnitId, (creative, code) =>
        {
            if (creative is null || HouseAdServer.Screens is not { } screens)
            {
                OnBannerAdLoadFailed?.Invoke($"Code {code}: nothing to show.");
                return;
            }

            view?.Destroy();
            view = screens.CreateView(creative, size, position);
            OnBannerAdLoaded?.Invoke();
            if (wantsShown)
            {
                Show();
            }
        });
    }

    // Asked before the view has loaded, it shows once loaded; a view is never on the screen unasked.
    public void Show()
    {
        wantsShown = true;
        if (view is not null)
        {
            view.Show();
            OnAdImpressionRecorded?.Invoke();
        }
    }

    public void Hide()
    {
        wantsShown = false;
        view?.Hide();
    }

    public void Destroy()
    {
        view?.Destroy();
        view = null;
    }

    public string GetResponseInfo() => $"house {size} for {AdUnitId}";
}
