/*
 * Passes advert requests on to the adapter that selectedNetwork picks. Direct and Mediation are
 * null unless their network is selected and its adapter assigned, so a method can address both
 * with ?. and at most one call goes through. The full-screen requests here first ask
 * WarnIfMissing, then stop the countdown in AdCounterManager, then show the advert.
 */
namespace Vantor.Ads;

public sealed partial class AdsManager
{
    private bool IsNone => selectedNetwork == AdNetwork.None;

    // The adapter of the selected network, when it is one of the two and assigned.
    private DirectAdsManager? Direct => selectedNetwork == AdNetwork.Direct ? directManager : null;

    private MediationAdsManager? Mediation => selectedNetwork == AdNetwork.Mediation ? mediationManager : null;

    public void ShowBannerAd()
    {
        // Logs and carries on: with None both properties below are null, so neither call runs. A
        // selected network without its adapter also does nothing here, and logs nothing.
        if (IsNone)
        {
            Log.Info($"Banner: No ad network selected");
        }

        Direct?.ShowBannerAd();
        Mediation?.ShowBannerAd();
    }

    public void HideBannerAd()
    {
        if (IsNone)
        {
            Log.Info($"Banner: No ad network selected");
        }

        Direct?.HideBannerAd();
        Mediation?.HideBannerAd();
    }

    public void ShowMRecAd()
    {
        if (IsNone)
        {
            Log.Info($"MREC: No ad network selected");
        }

        Direct?.ShowMrecAd();
        Mediation?.ShowMRecAd();
    }

    public void HideMRecAd()
    {
        if (IsNone)
        {
            Log.Info($"MREC: No ad network selected");
        }

        Direct?.HideMrecAd();
        Mediation?.HideMRecAd();
    }

    /// <summary>
    /// The ?? moves on only when Direct is null, not when it answers false. With neither adapter
    /// the result is false.
    /// </summary>
    public bool IsAppOpenAvailable() => Direct?.IsAppOpenAvailable() ?? Mediation?.IsAppOpenAvailable() ?? false;

    public bool IsInterstitialAvailable() =>
        Direct?.IsInterstitialAvailable() ?? Mediation?.IsInterstitialAvailable() ?? false;

    public bool IsRewardedVideoAvailable() =>
        Direct?.IsRewardedVideoAvailable() ?? Mediation?.IsRewardedVideoAvailable() ?? false;

    public void ShowDebugger()
    {
        if (IsNone)
        {
            Log.Info($"Debugger: No ad network selected");
        }

        Direct?.ShowDebugger();
        Mediation?.ShowDebugger();
    }

    public void ShowAppOpenAd()
    {
        if (IsNone)
        {
            Log.Info($"AppOpen: No ad network selected");
            return;
        }

        if (!WarnIfMissing() || !IsAppOpenAvailable())
        {
            return;
        }

        // Stopped before the show call: an OnAdEnd arriving during that call would otherwise be
        // undone, leaving the countdown off.
        AdCounterManager.Instance.OnAdStarted();
        Direct?.ShowAppOpenAd();
        Mediation?.ShowAppOpenAd();
    }

    public void ShowInterstitialAd()
    {
        if (IsNone)
        {
            Log.Info($"Interstitial: No ad network selected");
            return;
        }

        if (!WarnIfMissing())
        {
            return;
        }

        // AdCounterManager uses this up on the first return to the foreground with its countdown
        // running, skipping one app-open advert.
        DataConstants.skipNextAppOpenAd = true;
        AdCounterManager.Instance.OnAdStarted();
        Direct?.ShowInterstitialAd();
        Mediation?.ShowInterstitialAd();
    }

    // False, after a warning, when the selected network is one of the two but its adapter is not assigned.
    private bool WarnIfMissing()
    {
        switch (selectedNetwork)
        {
            case AdNetwork.Direct when directManager is null:
                Log.Warning("DirectAdsManager not assigned!");
                return false;
            case AdNetwork.Mediation when mediationManager is null:
                Log.Warning("MediationAdsManager not assigned!");
                return false;
            // The adapter is assigned here, as the cases above took the null ones.
            case AdNetwork.Direct or AdNetwork.Mediation:
                return true;
            default:
                // None lands here, as does a number outside the enum, without a warning.
                return false;
        }
    }
}
