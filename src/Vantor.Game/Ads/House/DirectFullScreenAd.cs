namespace Vantor.Ads.House;

/// <summary>
/// A full-screen advert of the first network (app open, interstitial, rewarded or rewarded interstitial), loaded and
/// ready to show once. Its events come on the main thread; the house network never pays.
/// </summary>
public sealed class DirectFullScreenAd
{
    private readonly HouseCreative creative;
    private bool shown;
    private bool destroyed;

    static DirectFullScreenAd() => Runtime.OnReset(static () => RewardSeconds = 5);

    private DirectFullScreenAd(AdFormat format, string adUnitId, HouseCreative creative)
    {
        Format = format;
        AdUnitId = adUnitId;
        this.creative = creative;
    }

    /// <summary>Real seconds a rewarded advert runs before it pays.</summary>
    public static float RewardSeconds { get; set; } = 5;

    public AdFormat Format { get; }

    public string AdUnitId { get; }

    // The house network earns nothing, so it never pays; the event keeps the shape the adapter listens to.
#pragma warning disable CS0067
    public event Action<long, string>? OnAdPaid;
#pragma warning restore CS0067

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<string>? OnAdFullScreenContentFailed;

    public static void Load(AdFormat format, string adUnitId, AdRequest request,
        Action<DirectFullScreenAd?, DirectLoadError?> done)
    {
        ArgumentNullException.ThrowIfNull(request);
        HouseAdServer.Fill(adUnitId, (creative, code) => done(
            creative is null ? null : new DirectFullScreenAd(format, adUnitId, creative),
            creative is null
                ? new DirectLoadError(code, code == HouseAdServer.NoFill ? "No fill." : "No screens.")
                : null));
    }

    /// <summary>False once it has been shown or destroyed.</summary>
    public bool CanShowAd() => !shown && !destroyed;

    public string GetResponseInfo() => $"house {Format} '{creative.Headline}' for {AdUnitId}";

    /// <param name="onReward">For the rewarded formats: runs when the player has watched to the end.</param>
    public void Show(Action? onReward = null)
    {
        if (!CanShowAd())
        {
            OnAdFullScreenContentFailed?.Invoke("The advert has already been shown.");
            return;
        }

        shown = true;
        var rewarded = Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        var show = new FullScreenShow(creative, Format, rewarded ? RewardSeconds : 0,
            Opened: () =>
            {
                OnAdFullScreenContentOpened?.Invoke();
                OnAdImpressionRecorded?.Invoke();
            },
            Earned: () => onReward?.Invoke(),
            Clicked: () => OnAdClicked?.Invoke(),
            Closed: () => OnAdFullScreenContentClosed?.Invoke());
        if (!HouseAdServer.TryShow(show))
        {
            OnAdFullScreenContentFailed?.Invoke("Another advert is on the screen.");
        }
    }

    public void Destroy() => destroyed = true;
}
