/*
 * Keeps two tables by ad unit, one of loaded full-screen adverts and one of banner slots, and
 * reports what happens to them through one callback object per format. A full-screen advert goes
 * from Load, through HouseAdServer.Fill, into its table, and Show takes it out and hands it to
 * HouseAdServer.TryShow. A banner is made by CreateView and then shown or hidden through its slot,
 * in either order. Results come back later through callbacks, so listeners subscribe before they
 * ask.
 */
namespace Vantor.Ads.House;

/// <summary>
/// The second network's client, in the game's own house version: readiness, loads and shows by ad unit, banners
/// made by ad unit and position, and format callbacks on the main thread. Adverts come from
/// <see cref="HouseAdServer"/>.
/// </summary>
public static class MediationSdk
{
    public const string NetworkName = "HouseAds";

    /// <summary>
    /// An entry with a null creative records a failed load; a unit with no entry has had no answer
    /// yet or has been shown since.
    /// </summary>
    private static readonly Dictionary<string, (AdFormat Format, HouseCreative? Creative)> FullScreen = [];
    private static readonly Dictionary<string, BannerSlot> Banners = [];

    /// <summary>
    /// A reset puts new callback objects in place, so handlers added to the old ones no longer hear
    /// of later loads and must be added again.
    /// </summary>
    static MediationSdk() => Runtime.OnReset(static () =>
    {
        FullScreen.Clear();
        Banners.Clear();
        SdkInitializedEvent = null;
        Configuration = new MediationConfiguration(false, "");
        RewardSeconds = 5;
        AppOpen = new();
        Banner = new();
        MRec = new();
        Interstitial = new();
        Rewarded = new();
    });

    public static event Action<MediationConfiguration>? SdkInitializedEvent;

    public static MediationConfiguration Configuration { get; private set; } = new(false, "");

    /// <summary>Real seconds a rewarded advert runs before it pays.</summary>
    public static float RewardSeconds { get; set; } = 5;

    public static MediationCallbacks AppOpen { get; private set; } = new();

    public static MediationCallbacks Banner { get; private set; } = new();

    public static MediationCallbacks MRec { get; private set; } = new();

    public static MediationCallbacks Interstitial { get; private set; } = new();

    public static MediationCallbacks Rewarded { get; private set; } = new();

    public static void InitializeSdk() => Start().Forget();

    public static bool IsReady(string adUnitId) =>
        FullScreen.TryGetValue(adUnitId, out var ad) && ad.Creative is not null;

    public static void Load(AdFormat format, string adUnitId)
    {
        var callbacks = CallbacksOf(format);
        HouseAdServer.Fill(adUnitId, (creative, code) =>
        {
            // Stored before the callbacks run, so a Loaded handler can call Show at once. A failed
            // load also overwrites an advert that was still waiting, and IsReady then turns false.
            FullScreen[adUnitId] = (format, creative);
            if (creative is null)
            {
                callbacks.LoadFailed(adUnitId, new MediationErrorInfo(code, "No fill."));
            }
            else
            {
                callbacks.Loaded(adUnitId, Info(adUnitId));
            }
        });
    }

    /// <summary>Shows a loaded advert of the unit; an advert is shown once.</summary>
    public static void Show(string adUnitId)
    {
        // A unit with nothing loaded returns without raising any callback, so callers check
        // IsReady first.
        if (!FullScreen.TryGetValue(adUnitId, out var ad) || ad.Creative is not { } creative)
        {
            return;
        }

        // Taken out before the attempt, so the advert is spent even if the show is refused, and
        // the unit needs another Load. Handlers can start that load themselves without this method
        // removing its result.
        FullScreen.Remove(adUnitId);
        var callbacks = CallbacksOf(ad.Format);
        var info = Info(adUnitId);
        var rewarded = ad.Format == AdFormat.Rewarded;
        var show = new FullScreenShow(creative, ad.Format, rewarded ? RewardSeconds : 0,
            Opened: () => callbacks.Displayed(adUnitId, info),
            Earned: () => callbacks.Rewarded(adUnitId, info),
            Clicked: () => callbacks.Clicked(adUnitId, info),
            Closed: () => callbacks.Hidden(adUnitId, info));
        if (!HouseAdServer.TryShow(show))
        {
            callbacks.DisplayFailed(adUnitId, new MediationErrorInfo(-1, "Another advert is on the screen."), info);
        }
    }

    public static void CreateBanner(string adUnitId, AdPosition position) =>
        CreateView(adUnitId, AdFormat.Banner, position, Banner);

    public static void CreateMRec(string adUnitId, AdPosition position) =>
        CreateView(adUnitId, AdFormat.MediumRectangle, position, MRec);

    /// <summary>Shows the unit's banner, at once or as soon as it has loaded.</summary>
    public static void ShowBanner(string adUnitId) => SlotOf(adUnitId).Show();

    public static void HideBanner(string adUnitId) => SlotOf(adUnitId).Hide();

    /// <summary>
    /// Both kinds share the slots, so a banner and a medium rectangle need different ad units.
    /// </summary>
    public static void ShowMRec(string adUnitId) => ShowBanner(adUnitId);

    public static void HideMRec(string adUnitId) => HideBanner(adUnitId);

    /// <summary>
    /// The first count includes units whose last load failed, and leaves out adverts already shown.
    /// </summary>
    public static void ShowMediationDebugger() =>
        Log.Info($"[Ads] House network: {FullScreen.Count} full-screen units, {Banners.Count} banner units.");

    private static async Task Start()
    {
        // The frame's wait lets a caller subscribe to SdkInitializedEvent just after
        // InitializeSdk. Screens must be set by the time it ends, or the start reports failure.
        await Wait.NextFrame;
        Configuration = new MediationConfiguration(HouseAdServer.Screens is not null, "ZZ");
        SdkInitializedEvent?.Invoke(Configuration);
    }

    private static void CreateView(string adUnitId, AdFormat format, AdPosition position, MediationCallbacks callbacks)
    {
        var slot = SlotOf(adUnitId);
        HouseAdServer.Fill(adUnitId, (creative, code) =>
        {
            if (creative is null || HouseAdServer.Screens is not { } screens)
            {
                callbacks.LoadFailed(adUnitId, new MediationErrorInfo(code, "No fill."));
                return;
            }

            // Attached before Loaded is raised, so a handler that calls Show or Hide acts on the
            // new view.
            slot.Attach(screens.CreateView(creative, format, position));
            callbacks.Loaded(adUnitId, Info(adUnitId));
        });
    }

    /// <summary>
    /// Makes the slot on first use, so ShowBanner may come before CreateBanner: the slot keeps the
    /// wish, and Attach shows the view when the load is answered.
    /// </summary>
    private static BannerSlot SlotOf(string adUnitId)
    {
        if (!Banners.TryGetValue(adUnitId, out var slot))
        {
            Banners[adUnitId] = slot = new BannerSlot();
        }

        return slot;
    }

    private static MediationCallbacks CallbacksOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => AppOpen,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.MediumRectangle => MRec,
        _ => Banner,
    };

    private static MediationAdInfo Info(string adUnitId) => new(adUnitId, NetworkName, "", 0);

    // A banner's view and whether it was asked to show; one slot per ad unit.
    private sealed class BannerSlot
    {
        private IAdView? view;
        private bool wanted;

        public void Attach(IAdView fresh)
        {
            // A second create for the same unit reuses its slot, so the old view has to go or both
            // would stay on the screen.
            view?.Destroy();
            view = fresh;
            if (wanted)
            {
                view.Show();
            }
        }

        public void Show()
        {
            wanted = true;
            view?.Show();
        }

        public void Hide()
        {
            wanted = false;
            view?.Hide();
        }
    }
}
