using Vantor.Ads;

namespace Vantor.MatchEngine;

/// <summary>The match's fixed points for an interstitial: the final whistle and a goal.</summary>
public static class MatchAds
{
    public static void ShowInterstitial(string note)
    {
        InterstitialPoint.Show();
        Log.Info($"{note}");
    }
}
